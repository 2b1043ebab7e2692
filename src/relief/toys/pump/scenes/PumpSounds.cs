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
}
