using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Tilt;

internal static class TiltSounds
{
    /// <summary>Hollow knocks of the canes, each cane a note of the pentatonic scale, so that the grove sounds like a wind chime.</summary>
    public static readonly AudioClip[] CaneKnocks = [.. new[] { "C4", "D4", "E4", "G4", "A4", "C5" }.Select((note, index) =>
        (Wood(note, 0.22f).Gain(0.8f) + Marimba(note, 0.35f).Gain(0.35f) + Noise(0.02f).BandPass(1800).Gain(0.15f)).Clip(0.7f, $"CaneKnock{index}"))];

    /// <summary>Two glossy balls meeting: a short bright clack.</summary>
    public static readonly AudioClip BallClack = (Wood("E6", 0.03f).Gain(0.7f) + Noise(0.01f).BandPass(5000).Gain(0.3f)).Clip(0.6f, "BallClack");

    /// <summary>The whole trayful rattling in a shake.</summary>
    public static readonly AudioClip TrayRattle = (Wood("G5", 0.03f).Scatter(9, 0.35f) + Noise(0.35f).BandPass(2600).Gain(0.12f)).Clip(0.7f, "TrayRattle");
}
