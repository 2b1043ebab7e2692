using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Jigsaw;

internal static class JigsawSounds
{
    /// <summary>A piece dropping into its slot: a soft wooden clack.</summary>
    public static readonly AudioClip PiecePlaced = (Wood("C5", 0.06f).Gain(0.7f) + Drum("G3", 0.05f).Gain(0.3f)).Clip(0.7f, "JigsawPiecePlaced");

    /// <summary>The picture complete: a bright rising run.</summary>
    public static readonly AudioClip Victory = Notes(Marimba, "C5 E5 G5 C6 E6", 0.09f, 0.5f).Gain(0.6f).Clip(0.75f, "JigsawVictory");

    /// <summary>A camera's shutter: a quick mechanical double click.</summary>
    public static readonly AudioClip Shutter = (Noise(0.03f).BandPass(3800).Gain(0.6f) + Noise(0.04f).BandPass(2200).Gain(0.5f).After(0.07f)
        + Wood("E6", 0.02f).Gain(0.3f)).Clip(0.7f, "JigsawShutter");
}
