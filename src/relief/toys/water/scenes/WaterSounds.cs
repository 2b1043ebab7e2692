using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Water;

internal static class WaterSounds
{
    /// <summary>A fingertip knocking on thick glass.</summary>
    public static readonly AudioClip GlassTap = (Wood("A5", 0.05f) + Metal("E7", 0.08f).Gain(0.25f)).Clip(0.7f, "GlassTap");

    /// <summary>Flakes rattling in a cardboard box, one shake.</summary>
    public static readonly AudioClip FoodShake = Noise(0.03f).BandPass(4200).Scatter(5, 0.22f, 0.6f).Clip(0.5f, "FoodShake");
}
