/*
 * Builds the clips when the class is initialised, each by shaping or adding synthesizer voices and
 * ending with Clip. The fields are static and read-only, so callers share the same clips.
 */
using static Pastime.Theme.Synth;

namespace Pastime.TemplatePack.Balls;

/// <summary>The eight sounds of balls and bricks, in one key. Hits are short and soft, since a volley makes many.</summary>
internal static class BallsSounds
{
    public static readonly AudioClip Bounce = Triangle("G4", 0.14f).SlideTo("D6").Clip(0.6f);
    public static readonly AudioClip BrickHit = (Wood("G5", 0.04f) + Sine("D6", 0.03f).Gain(0.4f)).Clip(0.45f);
    public static readonly AudioClip Button = (Marimba("D5", 0.08f) + Sine("G5", 0.03f).Gain(0.5f)).Clip(0.6f);
    public static readonly AudioClip Coin = Notes(Bell, "B5 E6", 0.05f, 0.16f).Clip(0.6f);
    /// <summary>
    /// After and Gain bind to the pad chord alone, before the sum, while the closing Clip takes
    /// both voices together.
    /// </summary>
    public static readonly AudioClip GameOver = (Notes(Keys, "D5 B4 G4", 0.16f) + Chord(Pad, "G3 D4", 0.9f).After(0.4f).Gain(0.5f)).Clip(0.85f);
    public static readonly AudioClip Laser = Saw("G5", 0.22f).SlideTo("G3").LowPass(2400).Clip(0.45f);
    public static readonly AudioClip PlusOne = Notes(Marimba, "G5 D6", 0.05f, 0.12f).Clip(0.65f);
    public static readonly AudioClip StartGame = (Notes(Bell, "G4 B4 D5 G5", 0.07f, 0.3f) + Chord(Pad, "G3 D4 B4", 0.6f).Gain(0.4f)).Clip(0.75f);
}
