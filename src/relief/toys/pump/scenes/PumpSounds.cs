using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Pump;

internal static class PumpSounds
{
    /// <summary>Air pushed through the pump: a breathy whoosh that rises as the handle goes down.</summary>
    public static readonly AudioClip PumpStroke =
        (Noise(0.5f).BandPass(500, to: 1500).Attack(0.08f).Gain(0.7f) + Sine("C3", 0.35f).SlideTo("G3").Attack(0.06f).Gain(0.2f)).Clip(0.7f);

    /// <summary>A balloon giving way: a sharp crack with a low thump under it.</summary>
    public static readonly AudioClip BalloonBurst =
        (Noise(0.22f).LowPass(5000, to: 400).Gain(0.9f) + Drum("A1", 0.25f).Gain(0.8f) + Noise(0.04f).HighPass(3500).Gain(0.5f)).Clip(0.95f);

    /// <summary>Soft squelches of paste moving in the tube, in three sizes.</summary>
    public static readonly AudioClip[] Squeezes =
    [
        (Noise(0.22f).BandPass(420, to: 900).Attack(0.04f).Gain(0.8f) + Sine("E3", 0.18f).SlideTo("B2").Attack(0.03f).Gain(0.3f)).Clip(0.6f, "SqueezeLow"),
        (Noise(0.2f).BandPass(600, to: 1200).Attack(0.04f).Gain(0.8f) + Sine("G3", 0.16f).SlideTo("D3").Attack(0.03f).Gain(0.3f)).Clip(0.6f, "SqueezeMiddle"),
        (Noise(0.18f).BandPass(800, to: 1500).Attack(0.03f).Gain(0.8f) + Sine("B3", 0.14f).SlideTo("E3").Attack(0.03f).Gain(0.3f)).Clip(0.6f, "SqueezeHigh"),
    ];
}
