using static Pastime.Theme.Synth;

namespace Pastime.BlockPuzzle;

/// <summary>The block puzzle's nine sounds, and the volume of each.</summary>
internal static class BlockSounds
{
    /// <summary>Sixteen unhurried bars, some forty seconds, so that every one of the music's start points lies well inside it.</summary>
    public static readonly AudioClip Music = new Tune(92, "C Am F G  C Em F G  Am Em F C  Dm G C G")
        .Melody(Marimba, """
            E5 - G5 - | A5 G5 E5 - | F5 - A5 - | G5 - - . | E5 - G5 C6 | B5 - G5 - | A5 - F5 - | D5 - - . |
            C5 - E5 A5 | G5 - E5 - | F5 A5 C6 A5 | G5 - - . | F5 - D5 F5 | G5 - B5 - | C6 - G5 E5 | D5 - - .
            """, 0.7f)
        .Chords(Pad).Bass("1 . 5 .", 0.5f).Drums("k . h . s . h .", 0.2f).Clip(0.8f);

    /// <summary>The ticking of the final score's count.</summary>
    public static readonly AudioClip ScoreCount = (Wood("E6", 0.03f) + Wood("G6", 0.03f).After(0.06f)).Loop(0.5f);

    public static readonly AudioClip Click = Sounds.Click;

    public static readonly AudioClip Lose = Notes(Marimba, "G4 E4 C4 A3", step: 0.16f, ring: 0.4f).Clip();

    /// <summary>A piece put down.</summary>
    public static readonly AudioClip Stop = (Wood("C4", 0.07f) + Noise(0.04f).BandPass(1800).Gain(0.35f)).Clip();

    /// <summary>Lines cleared.</summary>
    public static readonly AudioClip Collect = (Notes(Bell, "C5 E5 G5", step: 0.05f) + Noise(0.25f).HighPass(3000, to: 8000).Gain(0.2f)).Clip();

    /// <summary>The board builds up.</summary>
    public static readonly AudioClip Ready = Notes(Pluck, "C4 E4 G4 C5 E5", step: 0.07f).Clip();

    public static readonly AudioClip OverBest = Notes(Bell, "C5 E5 G5 C6 G5 C6", step: 0.09f, ring: 0.5f).Echo().Clip();

    /// <summary>Praise for three lines or more.</summary>
    public static readonly AudioClip Good = Notes(Keys, "G5 C6 E6", step: 0.07f, ring: 0.4f).Clip();

    public static InputAudio[] Configured() =>
    [
        new(TypeAudio.SoundBG, Music, 0.55f),
        new(TypeAudio.SoundScore, ScoreCount, 0.6f),
        new(TypeAudio.SoundClick, Click, 1),
        new(TypeAudio.SoundLose, Lose, 0.9f),
        new(TypeAudio.SoundStop, Stop, 0.9f),
        new(TypeAudio.SounCollect1, Collect, 1),
        new(TypeAudio.SounReady, Ready, 0.7f),
        new(TypeAudio.SoundOverBest, OverBest, 1),
        new(TypeAudio.SoundGood, Good, 1),
    ];
}
