/*
 * Switches the coin bag between whole and burst. Play bursts it with the figure's own clip, Play2
 * hides the figure at once, and both share Burst for the effect and sound; _Reset must run before
 * the bag can be shown whole again.
 */
using System.Globalization;

namespace Pastime.GirlHall.Tofu;

/// <summary>The bag of coins that hangs above the tower and bursts when the girl climbs past it.</summary>
public sealed class GoldBag : Component
{
    public const string Whole = "animation";
    public const string Bursting = "animation2";
    private const float EffectSeconds = 5;

    public required Node bg { get; init; }
    public required Figure rig { get; init; }
    public required Template effect { get; init; }
    public required IText goldText { get; init; }

    public void Play()
    {
        rig.Play(Bursting);
        Burst();
    }

    public void Play2()
    {
        rig.Node.Active = false;
        Burst();
    }

    public void _Reset()
    {
        // Play2 may have hidden the figure, so it is shown again before its clip starts.
        rig.Node.Active = true;
        rig.Play(Whole);
        bg.Active = true;
    }

    public void SetNum(int num) => goldText.Text = num.ToString(CultureInfo.InvariantCulture);

    private void Burst()
    {
        bg.Active = false;
        var burst = effect.Spawn(Node).At(0, 0);
        burst.Active = true;
        burst.Destroy(EffectSeconds);
        TofuSound.Play(TofuAudioType.Celebrate);
    }
}
