using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Lawn;

internal static class LawnSounds
{
    /// <summary>A small petrol engine ticking over: a low buzzing putter that loops every second without a seam.</summary>
    public static readonly AudioClip Engine = (Saw("A1", 1).LowPass(650).Tremolo(24, 0.55f).Gain(0.7f)
        + Square("A2", 1).LowPass(900).Tremolo(24, 0.6f).Gain(0.2f)
        + Noise(1).BandPass(500).Tremolo(24, 0.7f).Gain(0.35f)).Loop(0.5f, "MowerEngine");
}
