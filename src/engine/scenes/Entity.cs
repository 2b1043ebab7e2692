using System.Diagnostics.CodeAnalysis;

namespace Pastime.Engine;

/// <summary>What nodes and components share: they can be destroyed, and they own routines, tweens, timers and listeners.</summary>
public abstract class Entity
{
    private static readonly List<Entity> doomed = [];
    private static long lastId;

    /// <summary>Grows in the order of building.</summary>
    public long Id { get; } = ++lastId;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => doomed.Add(this);

    /// <summary>Destroys this after so many seconds of game time.</summary>
    public void Destroy(float delay) => Timer.After(delay, Destroy, this);

    public abstract void DestroyNow();

    internal static void DestroyDoomed()
    {
        // Destroy hooks may add to the list.
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }
}

public static class EntityExtensions
{
    /// <summary>Ask this, never <c>!= null</c>: references often outlive the scene of what they point to.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Null once destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
