using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Sound;

internal static class SoundClips
{
    /// <summary>The bowl's keynote; its overtones stand at the uneven ratios of a real bowl.</summary>
    private const float BowlHertz = 196;

    private static readonly float[] bowlPartials = [1, 2.76f, 5.40f];

    /// <summary>
    /// The synth's voice: a warm tone with a slow shimmer, tuned to E4 so that the columns run up C major from C4. Every layer lasts
    /// the loop's whole length, so it runs round without a seam at any pitch.
    /// </summary>
    public static readonly AudioClip SynthVoice = (Triangle("E4", 2)
        + Triangle(331f, 2).Gain(0.6f)
        + Sine("E3", 2).Gain(0.35f)
        + Saw("E4", 2).LowPass(1600).Gain(0.2f)
        + Sine("B5", 2).Gain(0.06f)).Vibrato(5, 0.003f).Loop(0.5f, "SynthVoice");

    /// <summary>The bowl singing under the mallet: its keynote and overtones, breathing as a rubbed bowl does.</summary>
    public static readonly AudioClip BowlSong = Recipe.Sum(bowlPartials.Select((ratio, i) =>
        Sine(BowlHertz * ratio, 4).Gain(i == 0 ? 1 : 0.45f / i).Tremolo(1.5f + i, 0.35f))).Loop(0.8f, "BowlSong");

    /// <summary>The bowl struck once: a soft felt knock, then the ring dying away over seconds.</summary>
    public static readonly AudioClip BowlStrike = (Recipe.Sum(bowlPartials.Select((ratio, i) =>
            Sine(BowlHertz * ratio, 6f / (1 + i)).Gain(i == 0 ? 1 : 0.5f / i).Tremolo(2 + i, 0.2f)))
        + Noise(0.05f).LowPass(700).Gain(0.25f)).Clip(1, "BowlStrike");

    /// <summary>A key going down: a deep plastic thock and a faint tick of the switch, three of them so that typing is not one sound.</summary>
    public static readonly AudioClip[] KeyDown =
    [
        (Wood("D4", 0.05f).Gain(0.7f) + Noise(0.012f).BandPass(3800).Gain(0.35f) + Drum("A2", 0.05f).Gain(0.35f)).Clip(0.8f, "KeyDown1"),
        (Wood("C4", 0.05f).Gain(0.7f) + Noise(0.012f).BandPass(3300).Gain(0.35f) + Drum("G2", 0.05f).Gain(0.35f)).Clip(0.8f, "KeyDown2"),
        (Wood("E4", 0.045f).Gain(0.7f) + Noise(0.01f).BandPass(4300).Gain(0.3f) + Drum("B2", 0.05f).Gain(0.35f)).Clip(0.8f, "KeyDown3"),
    ];

    /// <summary>The key springing back: a lighter, higher clack.</summary>
    public static readonly AudioClip[] KeyUp =
    [
        (Wood("A4", 0.035f).Gain(0.6f) + Noise(0.008f).BandPass(5200).Gain(0.25f)).Clip(0.55f, "KeyUp1"),
        (Wood("B4", 0.03f).Gain(0.6f) + Noise(0.008f).BandPass(4700).Gain(0.25f)).Clip(0.55f, "KeyUp2"),
    ];
}
