/*
 * Runs an endless back-and-forth scale on the ring image, whose Enabled flag doubles as the
 * pulsing state. SetPulsing can be called after each move, as it starts the tween only when the
 * ring is off.
 */
namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>A node's view, with a ring that can pulse behind it.</summary>
public abstract class PulsingNode(float pulseScale) : Component
{
    private const float PulseSeconds = 0.7f;

    private Tween? tween;

    public required Image animImage { get; init; }

    public bool IsPulsing => animImage.Enabled;

    public void playNodeAnim()
    {
        stopNodeAnim();
        animImage.Enabled = true;
        tween = animImage.Node.ScaleTo(pulseScale, PulseSeconds).Forever(LoopKind.BackAndForth);
    }

    public void stopNodeAnim()
    {
        tween?.Kill();
        // Killing the tween can leave the ring part-way through, so its scale is set back.
        animImage.Node.Scaled(1);
        animImage.Enabled = false;
    }

    /// <summary>Leaves a running pulse alone.</summary>
    public void SetPulsing(bool pulsing)
    {
        if (!pulsing)
            stopNodeAnim();
        else if (!IsPulsing)
            playNodeAnim();
    }
}
