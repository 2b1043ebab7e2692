/*
 * Beats a coin icon in short pulses until the given time is covered.
 */
namespace Pastime.Puzzle;

/// <summary>Pulses a coin counter's icon while coins arrive.</summary>
public sealed class GoldInfoUI(Node goldImage) : Component
{
    private const float PulseSeconds = 0.1f;
    private const float PulseScale = 1.4f;

    public void showCoinReachAnim(float animTime)
    {
        // A pulse cut short leaves the icon enlarged, so its scale is reset before the new one.
        this.KillTweens();
        goldImage.Scaled(1);
        // Rounded up to whole pulses: 0.25 seconds gives 3.
        this.Sequence()
            .Append(goldImage.ScaleTo(PulseScale, PulseSeconds / 2))
            .Append(goldImage.ScaleTo(1, PulseSeconds / 2))
            .Loops(Maths.Ceiling(animTime / PulseSeconds));
    }
}
