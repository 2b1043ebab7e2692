using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Slice;

internal static class SliceSounds
{
    /// <summary>A knife through a crisp carrot onto the board: a crunch, then the knock of the blade on wood.</summary>
    public static readonly AudioClip Chop =
        (Noise(0.05f).BandPass(2400, to: 900).Gain(0.8f) + Wood("D4", 0.06f).After(0.03f) + Drum("A3", 0.05f).After(0.03f).Gain(0.4f))
        .Clip(0.85f, "CarrotChop");

    /// <summary>A petal torn from the flower head: a soft rip and a small, bright pluck.</summary>
    public static readonly AudioClip Pluck = (Noise(0.06f).BandPass(3200, to: 1800).Gain(0.5f) + Pluck("A5", 0.12f).Gain(0.6f)).Clip(0.6f, "PetalPluck");
}
