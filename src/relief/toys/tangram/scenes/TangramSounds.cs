using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Tangram;

internal static class TangramSounds
{
    /// <summary>A wooden piece turned on the table: a light tick.</summary>
    public static readonly AudioClip Turn = (Wood("A5", 0.03f).Gain(0.5f) + Noise(0.02f).BandPass(3000).Gain(0.2f)).Clip(0.6f, "TangramTurn");

    /// <summary>A piece dropping into its place in the figure.</summary>
    public static readonly AudioClip Fit = (Wood("E5", 0.07f).Gain(0.7f) + Marimba("B5", 0.2f).Gain(0.3f)).Clip(0.7f, "TangramFit");

    /// <summary>The whole figure laid: a warm rising chord.</summary>
    public static readonly AudioClip Figure = Notes(Marimba, "D5 F#5 A5 D6", 0.08f, 0.55f).Gain(0.6f).Clip(0.7f, "TangramFigure");

    /// <summary>Wood sliding on felt, very soft, heard while a finger moves.</summary>
    public static readonly AudioClip Slide = Noise(0.12f).BandPass(700).Attack(0.03f).Gain(0.12f).Clip(0.5f, "TangramSlide");
}
