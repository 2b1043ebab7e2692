using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Press;

internal static class PressSounds
{
    /// <summary>A deep plastic thock as the big button bottoms out.</summary>
    public static readonly AudioClip ButtonDown = (Drum("A2", 0.09f).Gain(0.8f) + Wood("E4", 0.04f).Gain(0.4f)).Clip(0.8f, "ButtonDown");

    /// <summary>The spring pushing it back: a lighter, higher click.</summary>
    public static readonly AudioClip ButtonUp = (Wood("B4", 0.05f).Gain(0.6f) + Noise(0.015f).BandPass(3200).Gain(0.25f)).Clip(0.7f, "ButtonUp");

    /// <summary>A struck wooden bar, tuned to C; each bar plays it at its own pitch.</summary>
    public static readonly AudioClip XylophoneNote = Marimba("C5", 0.9f).Clip(0.7f, "XylophoneNote");
}
