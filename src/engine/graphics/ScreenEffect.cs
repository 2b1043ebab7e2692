namespace Pastime.Engine;

/// <summary>
/// Redraws what the camera on the same node has drawn, within its viewport, once it is done: the picture there then includes
/// what shallower cameras drew beneath it. Effects apply in the order in which they were switched on.
/// </summary>
public abstract class ScreenEffect : Component
{
    private Camera? camera;

    protected override void OnEnable()
    {
        camera = Node.Find<Camera>();
        camera?.Add(this);
    }

    protected override void OnDisable() => camera?.Remove(this);
}

/// <summary>Leaves the earlier frames showing through the new one, like a screen that is never quite cleared.</summary>
public sealed class FrameBlend : ScreenEffect
{
    /// <summary>How much of the picture before stays, from 0 (none) to 1 (all of it, so nothing new shows).</summary>
    public float Keep { get; set => field = Maths.Clamp01(value); } = 0.8f;
}

/// <summary>Folds the picture into mirrored sectors around the viewport's centre.</summary>
public sealed class Kaleidoscope : ScreenEffect
{
    public int Sectors { get; set => field = Math.Max(1, value); } = 6;

    /// <summary>Turns the part of the picture that each sector shows, in degrees.</summary>
    public float Offset { get; set; }

    /// <summary>Turns the whole figure, in degrees.</summary>
    public float Roll { get; set; }

    /// <summary>Whether every other sector is a mirror image, so that neighbours meet without a seam.</summary>
    public bool Symmetry { get; set; } = true;
}
