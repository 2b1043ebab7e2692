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

    /// <summary>The light switch snapping over: three clicks with bodies of their own, so that flips in a row do not repeat.</summary>
    public static readonly AudioClip[] SwitchClicks =
    [
        (Wood("G5", 0.035f).Gain(0.7f) + Noise(0.012f).BandPass(4200).Gain(0.35f)).Clip(0.75f, "SwitchClick1"),
        (Wood("E5", 0.04f).Gain(0.7f) + Noise(0.014f).BandPass(3600).Gain(0.35f)).Clip(0.75f, "SwitchClick2"),
        (Wood("A5", 0.03f).Gain(0.7f) + Noise(0.01f).BandPass(4800).Gain(0.3f)).Clip(0.75f, "SwitchClick3"),
    ];

    /// <summary>Two crickets answering each other in the dark: trills of quick soft chirps, the second one lower.</summary>
    public static readonly AudioClip Crickets =
        (Sine("E7", 0.04f).Attack(0.008f).Repeat(4, 0.06f).Gain(0.5f)
            + Sine("C7", 0.04f).Attack(0.008f).Repeat(3, 0.065f).Gain(0.4f).After(0.9f)
            + Sine("E7", 0.04f).Attack(0.008f).Repeat(4, 0.06f).Gain(0.45f).After(1.5f)
            + Sine("C4", 2.4f).Gain(0)).Loop(0.5f, "Crickets");

    /// <summary>One tooth of the zip passing the slider: a tiny bright tick.</summary>
    public static readonly AudioClip ZipperTooth = (Noise(0.018f).BandPass(5200).Gain(0.6f) + Metal("E6", 0.03f).Gain(0.25f)).Clip(0.6f, "ZipperTooth");

    /// <summary>The whole zip running open in one go: a rattling rush that rises, ending on a soft chime.</summary>
    public static readonly AudioClip ZipperOpened = (Noise(0.32f).BandPass(1400, to: 5200).Tremolo(55, 0.6f).Gain(0.7f)
        + Bell("G6", 0.4f).Gain(0.25f).After(0.26f)).Clip(0.8f, "ZipperOpened");
}
