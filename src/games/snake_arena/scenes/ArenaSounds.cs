/*
 * Synthesises each clip from notes on first read and keeps it for later reads. The melody has
 * sixteen bars, one for each of the sixteen chords, so a change to one needs the same change to
 * the other.
 */
using static Pastime.Theme.Synth;

namespace Pastime.SnakeArena;

/// <summary>The arena's music and its two effects.</summary>
internal static class ArenaSounds
{
    /// <summary>A bouncing loop in A minor, for slithering about.</summary>
    public static AudioClip Music => field ??= new Tune(108, "Am F C G  Am F G G  F G Em Am  Dm G C G")
        .Melody(Marimba, """
            A5 - C6 A5 | F5 - A5 . | G5 E5 C5 E5 | D5 - B4 . | A4 C5 E5 A5 | F5 E5 C5 A4 | B4 D5 G5 B5 | G5 - - . |
            A5 - F5 A5 | G5 - D5 B4 | E5 - G5 B5 | A5 - E5 C5 | D5 F5 A5 F5 | D5 - B4 G4 | C5 E5 G5 C6 | B5 - G5 . 
            """, 0.8f)
        .Chords(Pad).Bass("1 . 5 .", 0.5f).Drums("k h s h").Clip(0.8f);

    /// <summary>
    /// A short wooden knock with a quieter, slightly shorter sine mixed over it.
    /// </summary>
    public static AudioClip Button => field ??= (Wood("E5", 0.06f) + Sine("A5", 0.05f).Gain(0.4f)).Clip(0.7f);

    public static AudioClip Eat => field ??= Pluck("C6", 0.12f).SlideTo("G6").Clip(0.6f);
}
