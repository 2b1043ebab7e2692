using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Ink;

internal static class InkSounds
{
    /// <summary>A soft brush laid on paper, in three strokes.</summary>
    public static readonly AudioClip[] BrushStrokes =
    [
        Noise(0.3f).BandPass(1400, to: 2200).Attack(0.06f).Gain(0.5f).Clip(0.45f, "InkStrokeLow"),
        Noise(0.26f).BandPass(1900, to: 2800).Attack(0.05f).Gain(0.5f).Clip(0.45f, "InkStrokeMiddle"),
        Noise(0.34f).BandPass(1100, to: 1800).Attack(0.08f).Gain(0.5f).Clip(0.45f, "InkStrokeHigh"),
    ];

    /// <summary>Glass pieces tumbling against each other.</summary>
    public static readonly AudioClip GlassRattle =
        (Bell("E6", 0.08f).Gain(0.35f).Scatter(7, 0.3f) + Noise(0.3f).HighPass(4200).Gain(0.08f)).Clip(0.6f, "KaleidoRattle");
}
