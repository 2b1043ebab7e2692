using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Turn;

internal static class TurnSounds
{
    /// <summary>The bearings' soft whirr, a seamless loop whose loudness follows the spin.</summary>
    public static readonly AudioClip SpinnerWhirr =
        (Noise(1.2f).BandPass(1500).Tremolo(24).Gain(0.7f) + Sine("G3", 1.2f).Tremolo(24).Gain(0.25f)).Loop(0.5f, "SpinnerWhirr");

    /// <summary>The crank's ratchet: a short dry tick with a little wooden body.</summary>
    public static readonly AudioClip GearClick =
        (Wood("E5", 0.035f).Gain(0.7f) + Noise(0.012f).BandPass(4200).Gain(0.35f)).Clip(0.6f, "GearClick");
}
