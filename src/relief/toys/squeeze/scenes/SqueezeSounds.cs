using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Squeeze;

internal static class SqueezeSounds
{
    /// <summary>A finger sinking into soft foam: a low, breathy squish.</summary>
    public static readonly AudioClip Squish =
        (Noise(0.2f).LowPass(900, to: 260).Attack(0.03f).Gain(0.8f) + Sine("E3", 0.16f).SlideTo("A2").Attack(0.02f).Gain(0.35f)).Clip(0.7f, "Squish");

    /// <summary>Rubber being stretched: a wavering squeak over a soft creak, looped while the ball is pulled.</summary>
    public static readonly AudioClip Stretch =
        (Triangle("E5", 1).Vibrato(7, 0.04f).Gain(0.5f) + Noise(1).BandPass(700).Tremolo(14, 0.6f).Gain(0.6f)).Loop(0.5f, "Stretch");

    /// <summary>Three soft gummy bounces: a dropping boing, a rubbery bop and a plucked plop.</summary>
    public static readonly AudioClip[] GummyBounces =
    [
        Sine("G5", 0.16f).SlideTo("C5").Attack(0.005f).Vibrato(18, 0.03f).Clip(0.6f, "GummyBoing"),
        Triangle("E5", 0.12f).SlideTo("A4").Attack(0.005f).Clip(0.6f, "GummyBop"),
        (Pluck("C5", 0.2f).Gain(0.7f) + Sine("C4", 0.1f).Gain(0.3f)).Clip(0.6f, "GummyPlop"),
    ];

    /// <summary>The puffer ball landing on something: a soft, fluffy pof.</summary>
    public static readonly AudioClip PufferPof =
        (Noise(0.09f).LowPass(1400, to: 500).Attack(0.004f).Gain(0.8f) + Sine("D4", 0.1f).SlideTo("A3").Gain(0.35f)).Clip(0.6f, "PufferPof");
}
