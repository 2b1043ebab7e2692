using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Fields;

internal static class FieldSounds
{
    /// <summary>A hand stroking fur: a soft swish of noise.</summary>
    public static readonly AudioClip Brush = Noise(0.25f).BandPass(1800, to: 900).Attack(0.08f).Gain(0.5f).Clip(0.4f, "FurBrush");
}
