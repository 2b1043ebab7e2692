using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Dice;

internal static class DiceSounds
{
    /// <summary>A die knocking on the felt or on the other die: a dry little clack.</summary>
    public static readonly AudioClip Rattle = (Wood("D6", 0.035f).Gain(0.7f) + Noise(0.02f).BandPass(3400).Gain(0.35f)).Clip(0.7f, "DiceRattle");

    /// <summary>The ball dropping into the cup: a hollow plastic pock and a bright chime.</summary>
    public static readonly AudioClip Cup = (Drum("A3", 0.08f).Gain(0.7f) + Wood("E5", 0.05f).Gain(0.5f)
        + Notes(Bell, "C6 E6 G6", 0.07f, 0.3f).After(0.06f).Gain(0.6f)).Clip(0.85f, "CupHit");

    /// <summary>A coin flicked across the felt: a short metallic tick with a slide.</summary>
    public static readonly AudioClip Flick = (Metal("A6", 0.05f).Gain(0.5f) + Noise(0.09f).BandPass(2200, to: 900).Gain(0.3f)).Clip(0.7f, "CoinFlick");

    /// <summary>A coin through the posts: two bright coin chimes going up.</summary>
    public static readonly AudioClip Goal = (Notes(Bell, "E6 A6 C#7", 0.06f, 0.35f) + Metal("E7", 0.12f).Gain(0.3f)).Clip(0.8f, "CoinGoal");
}
