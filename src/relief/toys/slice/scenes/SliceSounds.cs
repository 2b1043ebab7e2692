using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Slice;

internal static class SliceSounds
{
    /// <summary>A knife through a crisp carrot onto the board: a crunch, then the knock of the blade on wood.</summary>
    public static readonly AudioClip Chop =
        (Noise(0.05f).BandPass(2400, to: 900).Gain(0.8f) + Wood("D4", 0.06f).After(0.03f) + Drum("A3", 0.05f).After(0.03f).Gain(0.4f))
        .Clip(0.85f, "CarrotChop");
}
