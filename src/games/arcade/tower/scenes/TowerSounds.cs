/*
 * Builds the clips once, as static fields: two are mixed with + from synthesised voices, and the
 * third reuses a shared sound.
 */
using static Pastime.Theme.Synth;

namespace Pastime.Arcade.Tower;

/// <summary>The tower's three sounds.</summary>
internal static class TowerSounds
{
    public static readonly AudioClip Cut = (Wood("C3", 0.16f) + Noise(0.12f).BandPass(2400, to: 700).Gain(0.5f)).Clip();
    public static readonly AudioClip Perfect = (Wood("C4", 0.1f) + Notes(Bell, "C5 G5", step: 0.06f)).Clip();
    public static readonly AudioClip Miss = Sounds.Lose;
}
