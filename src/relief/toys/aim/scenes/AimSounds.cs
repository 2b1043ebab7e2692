using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Aim;

internal static class AimSounds
{
    /// <summary>The dart leaving the hand: a short rising whoosh.</summary>
    public static readonly AudioClip Throw = Noise(0.16f).BandPass(900, to: 3600).Gain(0.6f).Clip(0.7f, "DartThrow");

    /// <summary>The dart biting into the board: a dull thock with a little ring of the barrel.</summary>
    public static readonly AudioClip Stick = (Drum("E3", 0.07f).Gain(0.8f) + Wood("B4", 0.04f).Gain(0.5f) + Metal("E6", 0.08f).Gain(0.15f))
        .Clip(0.85f, "DartStick");

    /// <summary>The putter striking the ball: a crisp click.</summary>
    public static readonly AudioClip Putt = (Wood("A5", 0.03f).Gain(0.7f) + Noise(0.015f).BandPass(4200).Gain(0.3f)).Clip(0.7f, "GolfPutt");

    /// <summary>The ball rattling into the cup, then a cheer.</summary>
    public static readonly AudioClip Hole = (Drum("C4", 0.06f).Gain(0.6f) + Wood("G4", 0.05f).After(0.05f).Gain(0.4f)
        + Notes(Bell, "G5 C6 E6 G6", 0.07f, 0.35f).After(0.1f).Gain(0.6f)).Clip(0.85f, "GolfHole");
}
