using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Book;

internal static class BookSounds
{
    /// <summary>A leaf of paper sweeping over and settling, in three weights.</summary>
    public static readonly AudioClip[] PageTurns =
    [
        (Noise(0.3f).BandPass(3200, to: 1300).Attack(0.08f) + Noise(0.06f).LowPass(700).Gain(0.6f).After(0.24f)).Clip(0.7f, "PageTurnLight"),
        (Noise(0.36f).BandPass(2600, to: 1000).Attack(0.1f) + Noise(0.07f).LowPass(600).Gain(0.7f).After(0.3f)).Clip(0.7f, "PageTurnMiddle"),
        (Noise(0.42f).BandPass(2200, to: 900).Attack(0.12f).Tremolo(18, 0.3f) + Noise(0.08f).LowPass(500).Gain(0.7f).After(0.36f)).Clip(0.7f, "PageTurnHeavy"),
    ];

    /// <summary>Paper sliding over paper as the heap is shaken.</summary>
    public static readonly AudioClip HeapRustle = Noise(0.45f).BandPass(2400, to: 1500).Attack(0.05f).Tremolo(14, 0.5f).Clip(0.6f);

    /// <summary>The letter found: a bright rising chime.</summary>
    public static readonly AudioClip LetterFound = (Notes(Bell, "C5 E5 G5 C6", step: 0.08f) + Chord(Pad, "C4 E4 G4", 0.7f).Gain(0.3f)).Echo().Clip();

    /// <summary>Liquid and a loose die knocking about inside the ball; it loops, and is heard only while the ball shakes.</summary>
    public static readonly AudioClip BallRattle =
        (Noise(0.8f).BandPass(700, to: 1100).Tremolo(11, 0.8f).Gain(0.6f) + Wood("E4", 0.05f).Scatter(5, 0.8f, 0.4f).Gain(0.5f)).Loop(0.7f);

    /// <summary>The answer rising out of the dark.</summary>
    public static readonly AudioClip AnswerRises = (Notes(Bell, "E5 G5 B5 E6", step: 0.09f) + Pad("E4", 0.6f).Gain(0.3f)).Echo().Clip();
}
