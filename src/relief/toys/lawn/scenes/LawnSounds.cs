using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Lawn;

internal static class LawnSounds
{
    /// <summary>A small petrol engine ticking over: a low buzzing putter that loops every second without a seam.</summary>
    public static readonly AudioClip Engine = (Saw("A1", 1).LowPass(650).Tremolo(24, 0.55f).Gain(0.7f)
        + Square("A2", 1).LowPass(900).Tremolo(24, 0.6f).Gain(0.2f)
        + Noise(1).BandPass(500).Tremolo(24, 0.7f).Gain(0.35f)).Loop(0.5f, "MowerEngine");

    /// <summary>The blade shaving wood: three short dry rasps, so that turns in a row do not repeat.</summary>
    public static readonly AudioClip[] Shavings =
    [
        (Noise(0.16f).BandPass(3200, to: 2200).Tremolo(40, 0.6f).Gain(0.7f) + Wood("C5", 0.03f).Gain(0.2f)).Clip(0.45f, "Shaving1"),
        (Noise(0.14f).BandPass(2700, to: 3600).Tremolo(46, 0.6f).Gain(0.7f) + Wood("E5", 0.03f).Gain(0.2f)).Clip(0.45f, "Shaving2"),
        (Noise(0.18f).BandPass(3600, to: 2400).Tremolo(36, 0.6f).Gain(0.7f) + Wood("A4", 0.03f).Gain(0.2f)).Clip(0.45f, "Shaving3"),
    ];
}
