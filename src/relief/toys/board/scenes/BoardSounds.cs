using static Pastime.Theme.Synth;

namespace Pastime.Relief.Toys.Board;

internal static class BoardSounds
{
    /// <summary>Three rising bells when the player completes a line.</summary>
    public static readonly AudioClip PlayerWins = Notes(Bell, "C5 E5 G5 C6", 0.1f, 0.5f).Gain(0.55f).Clip(0.7f, "TrisPlayerWins");

    /// <summary>Two even notes for a full board.</summary>
    public static readonly AudioClip Draw = Notes(Marimba, "E5 E5", 0.16f, 0.3f).Clip(0.6f, "TrisDraw");

    /// <summary>A soft falling phrase when the device completes a line.</summary>
    public static readonly AudioClip DeviceWins = Notes(Keys, "G4 E4 C4", 0.16f, 0.45f).Gain(0.5f).Clip(0.6f, "TrisDeviceWins");

    /// <summary>A felt pen on paper as a mark appears.</summary>
    public static readonly AudioClip Mark = (Noise(0.09f).BandPass(2600, to: 1500).Gain(0.45f) + Wood("A5", 0.04f).Gain(0.25f)).Clip(0.6f, "TrisMark");

    /// <summary>Two wooden tiles knocking.</summary>
    public static readonly AudioClip TileKnock = (Wood("D5", 0.06f).Gain(0.7f) + Noise(0.015f).BandPass(2400).Gain(0.2f)).Clip(0.6f, "FifteenKnock");

    /// <summary>The steel ball hitting a wall of the maze.</summary>
    public static readonly AudioClip BallKnock = (Wood("G4", 0.05f).Gain(0.5f) + Metal("E6", 0.04f).Gain(0.25f)).Clip(0.6f, "MazeKnock");

    /// <summary>The ball dropping into the goal, and a chime.</summary>
    public static readonly AudioClip MazeSolved = (Drum("C3", 0.12f).Gain(0.5f) + Notes(Bell, "G5 C6 E6", 0.08f, 0.45f).Gain(0.5f).After(0.1f))
        .Clip(0.7f, "MazeSolved");
}
