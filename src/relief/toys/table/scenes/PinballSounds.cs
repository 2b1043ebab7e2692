using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Table;

internal static class PinballSounds
{
    /// <summary>The plunger letting go: a spring's twang and a rising whoosh.</summary>
    public static readonly AudioClip Launch = (Pluck("E3", 0.25f).SlideTo("E4") + Noise(0.2f).BandPass(600, to: 2400).Gain(0.4f)).Clip(0.8f, "PinballLaunch");

    /// <summary>A flipper's solenoid clacking.</summary>
    public static readonly AudioClip Flipper = (Wood("G3", 0.05f) + Noise(0.02f).HighPass(2000).Gain(0.5f)).Clip(0.8f, "PinballFlipper");

    /// <summary>A bumper's ding.</summary>
    public static readonly AudioClip Bumper = (Bell("C6", 0.25f) + Square("C5", 0.05f).Gain(0.25f)).Clip(0.6f, "PinballBumper");

    /// <summary>The target: a bright rising chime.</summary>
    public static readonly AudioClip Target = Notes(Bell, "E6 G6 C7", 0.05f, 0.2f).Clip(0.8f, "PinballTarget");

    /// <summary>The ball draining: a falling buzz.</summary>
    public static readonly AudioClip Drain = Chip("G4", 0.5f).SlideTo("C3").Clip(0.6f, "PinballDrain");

    /// <summary>The table being shaken: a rattle of the whole cabinet.</summary>
    public static readonly AudioClip Tilt = (Noise(0.3f).LowPass(700).Tremolo(22, 0.8f) + Drum("C3", 0.15f).Gain(0.6f)).Clip(0.8f, "PinballTilt");
}
