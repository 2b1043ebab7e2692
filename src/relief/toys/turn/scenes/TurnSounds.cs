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

    /// <summary>A fidget button bottoming out: a soft plastic tap.</summary>
    public static readonly AudioClip CubeButton =
        (Wood("G4", 0.05f).Gain(0.7f) + Noise(0.01f).BandPass(2600).Gain(0.3f)).Clip(0.7f, "CubeButton");

    /// <summary>The ball rolling in its socket: a short low purr.</summary>
    public static readonly AudioClip CubeBall = Noise(0.14f).BandPass(650).Tremolo(38, 0.8f).Attack(0.02f).Clip(0.5f, "CubeBall");

    /// <summary>The toggle snapping over: a crisp high click.</summary>
    public static readonly AudioClip CubeSwitch =
        (Wood("C6", 0.03f).Gain(0.6f) + Noise(0.008f).HighPass(4500).Gain(0.4f)).Clip(0.7f, "CubeSwitch");

    /// <summary>A gear tooth slipping past its pawl: a small metal tick.</summary>
    public static readonly AudioClip CubeGear = Metal("A5", 0.05f).Gain(0.5f).Clip(0.6f, "CubeGear");

    /// <summary>The joystick's rubber dome, creaking as long as the stick moves.</summary>
    public static readonly AudioClip StickCreak = Noise(1).BandPass(420).Tremolo(9, 0.5f).Loop(0.5f, "StickCreak");

    /// <summary>The dial's detents ticking by, a seamless run of clicks.</summary>
    public static readonly AudioClip DialRatchet = Noise(0.012f).BandPass(3000).Repeat(12, 1 / 12f, fade: 1).Loop(0.5f, "DialRatchet");

    /// <summary>A thumb rubbing the smooth pad: a breathy hush.</summary>
    public static readonly AudioClip PadRub = Noise(1.5f).LowPass(900).Tremolo(2.5f, 0.4f).Loop(0.45f, "PadRub");
}
