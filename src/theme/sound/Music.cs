using static Pastime.Theme.Synth;

namespace Pastime.Theme;

/// <summary>Loops of sixteen bars, all in C major or A minor so that the sounds are in tune with them.</summary>
public static class Music
{
    /// <summary>Slow and spacious: puzzles.</summary>
    public static AudioClip Calm => field ??= new Tune(76, "Cmaj7 Am7 Fmaj7 G  Cmaj7 Em7 Fmaj7 Gsus  Am7 Em7 Fmaj7 C  Dm7 Em7 Fmaj7 G")
        .Melody(Keys, """
            E5 - - G5 | E5 - C5 - | A4 - C5 E5 | D5 - - - | E5 - G5 B5 | G5 - E5 - | A5 - - - G5 - E5 - | D5 - - . |
            C6 - B5 A5 | G5 - - E5 | A5 - G5 F5 | E5 - - - | F5 - E5 D5 | G5 - - E5 | C5 - A4 C5 | D5 - - .
            """, 0.8f)
        .Arpeggio(Keys, "1 5 8 5 7 5 3 5", 0.22f).Chords(Pad).Bass("1", 0.5f).Clip(0.85f);

    /// <summary>A skipping tune: jumping and stacking.</summary>
    public static AudioClip Playful => field ??= new Tune(126, "C C F G  C Am Dm G  F F C C  Dm G C G", swing: 0.3f)
        .Melody(Flute, """
            G5 . E5 G5 . E5 C5 . | E5 F5 G5 . C6 - . . | A5 . F5 A5 . F5 C5 . | D5 E5 F5 . G5 - . . |
            G5 . E5 G5 . E5 C6 . | C6 B5 A5 . E5 - . . | F5 . A5 . D5 . F5 . | G5 - . . . G5 A5 B5 |
            C6 - A5 . C6 - A5 . | F5 G5 A5 . F5 - . . | G5 - E5 . G5 - E5 . | C5 D5 E5 . C5 - . . |
            D5 . F5 . A5 . F5 . | G5 . B5 . D6 . B5 . | C6 - G5 E5 C5 - . . | . . D5 . G4 . . .
            """, 0.85f)
        .Chords(Marimba, ". x . x . x . x", 0.17f).Bass("1 . 5 . 8 . 5 .").Drums("k h sh h k h sh h", 0.3f).Clip();

    /// <summary>An easy groove: rolling, flipping, long runs.</summary>
    public static AudioClip Breezy =>
        field ??= new Tune(116, "Fmaj7 Em7 Dm7 Cmaj7  Fmaj7 Em7 Dm7 G7  Am7 Dm7 G7 Cmaj7  Fmaj7 Em7 Dm7 G7")
        .Melody(Keys, """
            . A5 - G5 E5 - C5 - | D5 - - E5 - - . . | . F5 - E5 D5 - A4 - | B4 - - G4 - - . . |
            . A5 - G5 A5 - C6 - | B5 - - G5 - - E5 - | F5 - - A5 - - F5 E5 | D5 - - - . . . . |
            E5 - G5 A5 - - C6 - | A5 - - F5 - - . . | D5 - F5 G5 - - B5 - | G5 - - E5 - - . . |
            . E6 - C6 A5 - E5 - | G5 - - B5 - - G5 - | F5 - - D5 - - C5 - | B4 - - D5 - - . .
            """, 0.85f)
        .Chords(Keys, "x - . x - . x . | . . x - . x - .", 0.15f).Bass("1 - - 5 5 - - 1")
        .Drums("kh h h kw kh h wh kh | kh h wh kh kh w h kh", 0.3f).Clip();
}
