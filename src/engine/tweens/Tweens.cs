namespace Pastime.Engine;

/// <summary>Runs all tweens, in the order they were made, and makes those that are not about a node's pose.</summary>
public static class Tweens
{
    private static readonly List<Tween> running = [];

    static Tweens()
    {
        GameLoop.On(Phase.Animation, Advance);
        GameLoop.On(Phase.Reset, () => KillAll());
    }

    /// <summary>The tweens that are playing or paused; a sequence counts as one.</summary>
    public static int LiveCount => running.Count(IsLive);

    /// <summary>An empty sequence that ends with its owner. Without one it outlives scenes.</summary>
    public static Sequence Sequence(this Entity? owner) => new(owner);

    /// <summary>Hands a number to <paramref name="set"/> on every frame as it goes from one value to the other.</summary>
    public static ValueTween TweenValue(this Entity? owner, float from, float to, float seconds, Action<float> set) =>
        owner.TweenValue(() => from, to, seconds, set);

    /// <summary>As the other, from whatever the value is when the tween begins.</summary>
    public static ValueTween TweenValue(this Entity? owner, Func<float> get, float to, float seconds, Action<float> set) =>
        new(owner, () => new Vector4(get()), value => set(value.X), new Vector4(to), seconds) { IsOneNumber = true };

    public static ValueTween TweenValue(this Entity? owner, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        owner.TweenValue(() => get().WithZ(0), to.WithZ(0), seconds, value => set(value.XY()));

    public static ValueTween TweenValue(this Entity? owner, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        new(owner, () => new Vector4(get(), 0), value => set(value.AsVector3()), new Vector4(to, 0), seconds);

    public static ValueTween TweenValue(this Entity? owner, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        new(owner, () => ValueTween.ToVector(get()), v => set(new Color(v.X, v.Y, v.Z, v.W)), ValueTween.ToVector(to), seconds);

    /// <summary>Kills the tweens of a component, or those of a node and its components.</summary>
    public static void KillTweens(this Entity owner, bool complete = false) => KillWhere(tween => Owns(owner, tween), complete);

    /// <summary>
    /// Whether a component, or a node or one of its components, has a tween that is playing or paused. Toys ask it of their
    /// pieces in every frame, so it allocates nothing.
    /// </summary>
    public static bool HasTweens(this Entity owner)
    {
        foreach (var tween in running)
        {
            if (IsLive(tween) && Owns(owner, tween))
                return true;
        }

        return false;
    }

    public static void KillId(object id, bool complete = false) => KillWhere(tween => id.Equals(tween.Label), complete);

    public static void KillAll(bool complete = false) => KillWhere(_ => true, complete);

    internal static void KillWhere(Predicate<Tween> chosen, bool complete)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (IsLive(running[i]) && chosen(running[i]))
                running[i].Kill(complete);
        }
    }

    internal static void Run(Tween tween)
    {
        if (!tween.IsListed)
            running.Add(tween);
        tween.IsListed = true;
    }

    private static bool IsLive(Tween tween) => tween.Parent is null && !tween.IsDone;

    private static bool Owns(Entity owner, Tween tween) => tween.Owner == owner || (tween.Owner as Component)?.Node == owner;

    private static void Advance()
    {
        // What a callback makes waits for the next frame, so a tween that starts itself again cannot hang the program.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (IsLive(tween) && !tween.IsPaused && !Standstill.Holds(tween.Owner))
                    tween.Advance(tween.OnRealTime ? Time.RealDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Faults.Report(exception, tween.Owner);
            }
        }

        running.RemoveAll(static tween => !(tween.IsListed = IsLive(tween)));
    }
}
