namespace Pastime.Engine;

/// <summary>Where spatial sound is heard from. Without one switched on, sound is heard from the main camera.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> running = [];

    /// <summary>The listeners switched on, the newest last.</summary>
    public static IReadOnlyList<AudioListener> All => running;

    /// <summary>The newest listener's place, else the main camera's, else the origin.</summary>
    public static Vector3 Position => running.Count > 0 ? running[^1].Node.Position : Camera.Main?.Node.Position ?? default;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
