namespace Pastime.Relief.Shell.Components;

/// <summary>
/// A full-screen effect for its camera: each new frame is laid over the frames before it, which show through and fade, so that
/// what moves leaves a soft wake behind it.
/// </summary>
public sealed class ClearFlagsImageEffect : Component
{
    /// <summary>How much of the earlier frames stays at the most; it leaves room for the new one to show.</summary>
    public const float Wake = 0.85f;

    /// <summary>How far the earlier frames show through, from 0 (not at all) to 1 (as far as they can).</summary>
    public float _maxTransparency { get; set; } = 1;

    /// <summary>The blend with the frames before, which keeps them on the camera.</summary>
    public FrameBlend? _pastFrame { get; private set; }

    protected override void OnEnable()
    {
        _pastFrame = new FrameBlend();
        Node.Add(_pastFrame);
        Blend();
    }

    protected override void OnUpdate() => Blend();

    protected override void OnDisable()
    {
        _pastFrame?.DestroyNow();
        _pastFrame = null;
    }

    private void Blend() => _pastFrame?.Keep = Wake * Maths.Clamp01(_maxTransparency);
}
