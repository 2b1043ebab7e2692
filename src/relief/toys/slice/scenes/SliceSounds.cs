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

    /// <summary>An ornament's hook catching on a branch: a small glassy bell.</summary>
    public static readonly AudioClip Hang = (Bell("E7", 0.35f).Gain(0.7f) + Bell("B6", 0.3f).After(0.05f).Gain(0.4f)).Clip(0.55f, "OrnamentHang");

    /// <summary>Thin glass breaking: a crack and a spray of tinkling pieces.</summary>
    public static readonly AudioClip Shatter =
        (Noise(0.08f).HighPass(2500).Gain(0.8f) + Metal("C7", 0.12f).Scatter(9, 0.35f, 0.6f).Gain(0.5f)).Clip(0.8f, "OrnamentShatter");
}
