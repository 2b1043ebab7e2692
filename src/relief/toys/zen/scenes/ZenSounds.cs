using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Zen;

internal static class ZenSounds
{
    /// <summary>A finger or the rake dragged through dry sand: a soft grainy hiss that swells and settles.</summary>
    public static readonly AudioClip Sand = (Noise(1.5f).BandPass(2400, to: 1500).Tremolo(7, 0.45f).Attack(0.25f).Gain(0.6f)
        + Noise(1.2f).BandPass(5200).Tremolo(11, 0.6f).Attack(0.3f).Gain(0.2f)).Clip(0.45f, "ZenSand");

    /// <summary>The wave running up the garden and drawing back: a rush that rises, breaks in foam and fades.</summary>
    public static readonly AudioClip Wave = (Noise(1.1f).BandPass(380, to: 1500).Attack(0.7f).Gain(0.8f)
        + Noise(0.9f).BandPass(2600, to: 5400).Tremolo(18, 0.5f).Attack(0.2f).Gain(0.35f).After(0.8f)
        + Noise(1.6f).BandPass(1400, to: 420).Gain(0.6f).After(1.3f)).Clip(0.75f, "ZenWave");
}
