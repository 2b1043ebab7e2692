using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Chalk;

internal static class ChalkSounds
{
    /// <summary>Chalk set on the board: a small dry knock.</summary>
    public static readonly AudioClip ChalkTap = (Wood("A5", 0.04f).Gain(0.6f) + Noise(0.03f).BandPass(3000).Gain(0.3f)).Clip(0.6f, "ChalkTap");

    /// <summary>Chalk drawn along: a gritty scratch.</summary>
    public static readonly AudioClip ChalkScratch =
        (Noise(0.22f).BandPass(3200, to: 2400).Attack(0.02f).Gain(0.5f) + Noise(0.22f).BandPass(5200).Gain(0.12f)).Clip(0.5f, "ChalkScratch");

    /// <summary>The felt eraser rubbing: soft and low.</summary>
    public static readonly AudioClip EraserRub = Noise(0.3f).BandPass(700, to: 900).Attack(0.06f).Gain(0.6f).Clip(0.45f, "EraserRub");

    /// <summary>A fingertip on glass.</summary>
    public static readonly AudioClip GlassTap = (Bell("E6", 0.12f).Gain(0.35f) + Wood("B5", 0.03f).Gain(0.4f)).Clip(0.5f, "GlassTap");

    /// <summary>A finger squeaking across wet glass.</summary>
    public static readonly AudioClip GlassSqueak =
        (Sine("A5", 0.18f).SlideTo("D6").Attack(0.03f).Gain(0.35f) + Noise(0.18f).BandPass(2600).Gain(0.18f)).Clip(0.45f, "GlassSqueak");
}
