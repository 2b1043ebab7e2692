using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Pop;

internal static class PopSounds
{
    /// <summary>Plastic giving way: a snap of noise over a soft knock, in three sizes.</summary>
    public static readonly AudioClip[] WrapPops =
    [
        (Noise(0.03f).BandPass(2600, to: 1400).Gain(0.9f) + Drum("C4", 0.05f).Gain(0.5f)).Clip(0.8f, "WrapPopSmall"),
        (Noise(0.035f).BandPass(2100, to: 1100).Gain(0.9f) + Drum("A3", 0.06f).Gain(0.5f)).Clip(0.8f, "WrapPopMiddle"),
        (Noise(0.04f).BandPass(1700, to: 900).Gain(0.9f) + Drum("G3", 0.07f).Gain(0.5f)).Clip(0.8f, "WrapPopLarge"),
    ];

    /// <summary>A soap film that bursts: a bright blip and a breath of air.</summary>
    public static readonly AudioClip[] SoapPops =
    [
        (Sine("E6", 0.05f).SlideTo("E7") + Noise(0.03f).HighPass(3500).Gain(0.4f)).Clip(0.6f, "SoapPopHigh"),
        (Sine("C6", 0.06f).SlideTo("C7") + Noise(0.03f).HighPass(3000).Gain(0.4f)).Clip(0.6f, "SoapPopLow"),
    ];

    /// <summary>A pea leaving its pod.</summary>
    public static readonly AudioClip PeaPop = (Sine("G4", 0.07f).SlideTo("D6") + Wood("C5", 0.05f).Gain(0.6f)).Clip(0.75f);
}
