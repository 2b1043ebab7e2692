using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Book;

internal static class BookSounds
{
    /// <summary>Liquid and a loose die knocking about inside the ball; it loops, and is heard only while the ball shakes.</summary>
    public static readonly AudioClip BallRattle =
        (Noise(0.8f).BandPass(700, to: 1100).Tremolo(11, 0.8f).Gain(0.6f) + Wood("E4", 0.05f).Scatter(5, 0.8f, 0.4f).Gain(0.5f)).Loop(0.7f);

    /// <summary>The answer rising out of the dark.</summary>
    public static readonly AudioClip AnswerRises = (Notes(Bell, "E5 G5 B5 E6", step: 0.09f) + Pad("E4", 0.6f).Gain(0.3f)).Echo().Clip();
}
