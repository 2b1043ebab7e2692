using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Water;

internal static class WaterSounds
{
    /// <summary>A fingertip knocking on thick glass.</summary>
    public static readonly AudioClip GlassTap = (Wood("A5", 0.05f) + Metal("E7", 0.08f).Gain(0.25f)).Clip(0.7f, "GlassTap");

    /// <summary>Flakes rattling in a cardboard box, one shake.</summary>
    public static readonly AudioClip FoodShake = Noise(0.03f).BandPass(4200).Scatter(5, 0.22f, 0.6f).Clip(0.5f, "FoodShake");

    /// <summary>Two leaves knocking together on the water: a soft hollow bump with a splash.</summary>
    public static readonly AudioClip Bump = (Drum("E3", 0.12f).Gain(0.6f) + Noise(0.1f).LowPass(1400).Gain(0.35f)).Clip(0.7f, "LilyBump");

    /// <summary>Little laps of water, drawn from at random for each ripple.</summary>
    public static readonly AudioClip[] Laps =
    [
        (Sine("D5", 0.09f).SlideTo("A5").Gain(0.5f) + Noise(0.08f).BandPass(900).Gain(0.3f)).Clip(0.4f, "LapHigh"),
        (Sine("A4", 0.1f).SlideTo("E5").Gain(0.5f) + Noise(0.09f).BandPass(700).Gain(0.3f)).Clip(0.4f, "LapLow"),
    ];
}
