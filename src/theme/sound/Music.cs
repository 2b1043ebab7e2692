using static Pastime.Theme.Synth;

namespace Pastime.Theme;

/// <summary>Loops of sixteen bars, all in C major or A minor so that the sounds are in tune with them.</summary>
public static class Music
{
    /// <summary>Bright and welcoming: halls and menus.</summary>
    public static AudioClip Sunny => field ??= new Tune(108, "C G Am F  C G F G  F G Em Am  Dm G C C", swing: 0.2f)
        .Melody(Marimba, """
            E5 - G5 - C6 - G5 E5 | D5 - G5 - B5 - - . | C5 - E5 - A5 - G5 E5 | F5 - A5 G5 F5 - - . |
            E5 - G5 - C6 - D6 E6 | D6 - B5 - G5 - - . | A5 - C6 A5 F5 - G5 A5 | G5 - - - . . E5 G5 |
            A5 - - A5 C6 - A5 - | B5 - - G5 D5 - G5 - | G5 - - E5 B5 - G5 - | A5 - - - E5 - . . |
            F5 - A5 - D6 - C6 A5 | B5 - G5 - D5 - E5 D5 | C5 - - - E5 - G5 - | C5 - - - . . C5 D5
            """)
        .Chords(Pluck, ". x . x").Bass("1 - . 1 5 - . 5").Drums("k h w h k h w h", 0.35f).Clip();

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

    /// <summary>Driving: fast arcade play.</summary>
    public static AudioClip Arcade => field ??= new Tune(138, "Am F C G  Am F C G  F G Am Am  F G Em Em")
        .Melody(Chip, """
            A4 - . E5 - . A5 - | G5 - F5 - C5 - . . | C5 - . E5 - . G5 - | D5 - - - B4 - . . |
            A4 - . E5 - . A5 - | C6 - A5 - F5 - . . | G5 - . E5 - . C5 E5 | D5 - - - . . G5 - |
            A5 - - F5 - - A5 - | B5 - - G5 - - B5 - | C6 - B5 A5 E5 - - - | . . E5 G5 A5 - G5 E5 |
            F5 - - A5 - - C6 - | D6 - - B5 - - G5 - | B5 - G5 - E5 - - - | . . E5 D5 B4 - G4 -
            """, 0.8f)
        .Arpeggio(Pluck, "1 5 8 5 3 5 8 5", 0.25f).Bass("1 1 8 1 1 8 1 5", 0.6f)
        .Drums("k h ks h k h ks h | k h ks h k h ks kh", 0.4f).Clip();

    /// <summary>A music-box waltz: dressing up, toys, gentle sorting.</summary>
    public static AudioClip Dreamy => field ??= new Tune(104, "C Em F C  Dm Am F G  C Em F Am  Dm G7 C C", beatsPerBar: 3)
        .Melody(Bell, """
            G5 - E6 | B5 - G5 | A5 C6 F6 | E6 - - | D6 - - E6 F6 - | E6 C6 A5 | C6 - A5 | G5 - - |
            G5 C6 E6 | G6 - E6 | F6 - - E6 C6 - | E6 - - | F6 D6 A5 | B5 - D6 | C6 - - | . . E5
            """, 0.6f)
        .Chords(Keys, ". x x", 0.14f).Chords(Pad, gain: 0.14f).Bass("1 - - | 5 - -", 0.45f).Clip(0.85f);

    /// <summary>On tiptoe, in a minor key: mines, mazes, concentration.</summary>
    public static AudioClip Mystery => field ??= new Tune(92, "Am Am Dm Em  Am Am F Em  Dm Am F C  Dm Am Esus Em", swing: 0.25f)
        .Melody(Pluck, """
            A4 . C5 . E5 . . D5 | C5 . A4 . . . . . | D5 . F5 . A5 . . F5 | E5 - - . B4 . . . |
            A4 . C5 . E5 . . A5 | G5 . E5 . . . . . | F5 . E5 . C5 . A4 . | B4 - - - . . . . |
            A5 - . F5 D5 . F5 . | E5 - . C5 A4 . . . | C6 - . A5 F5 . A5 . | G5 - - - E5 . . . |
            F5 . E5 . D5 . F5 . | E5 . C5 . A4 . C5 . | B4 - - - A4 - . . | B4 . . . E4 . G4 .
            """, 0.9f)
        .Arpeggio(Bell, ". | . . . . . 5 8 .", 0.16f, octave: 5).Chords(Pad).Bass("1 . 5 .").Drums("k . w h . h w .", 0.3f).Clip(0.9f);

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
