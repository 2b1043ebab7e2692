using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Swing;

internal static class SwingSounds
{
    /// <summary>A glove on a heavy bag: a deep thud with a slap of leather on top.</summary>
    public static readonly AudioClip Punch =
        (Drum("A1", 0.22f).Gain(0.9f) + Noise(0.06f).LowPass(1800, to: 500).Gain(0.7f) + Noise(0.02f).BandPass(2500).Gain(0.3f)).Clip(0.9f);

    /// <summary>A clock's escapement: a dry wooden tick.</summary>
    public static readonly AudioClip Tick = (Wood("E5", 0.05f).Gain(0.8f) + Noise(0.015f).HighPass(4000).Gain(0.3f)).Clip(0.7f);
}
