using static Pastime.Theme.Synth;

namespace Pastime.Arcade.MiniGamesJump;

/// <summary>The hop game's sounds.</summary>
internal static class HopSounds
{
    /// <summary>A climbing scale, so that the ear can count the length of a press.</summary>
    public static readonly AudioClip Charge = Notes(Marimba, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6", step: 0.14f).Clip();

    public static readonly AudioClip Centre = Notes(Bell, "C5 G5", step: 0.07f).Clip();
    public static readonly AudioClip StageDown = Notes(Wood, "C3 G3 C4", step: 0.17f, ring: 0.08f).Clip();
    public static readonly AudioClip PianoTune = Notes(Keys, "E5 G5 A5 G5 E5 D5 C5 D5 E5 G5 C6", step: 0.2f, ring: 0.6f).Clip();
    public static readonly AudioClip Start = Sounds.Start;
    public static readonly AudioClip End = Sounds.Lose;
    public static readonly AudioClip Jump = Sounds.Jump;
    public static readonly AudioClip Land = Sounds.Land;
    public static readonly AudioClip Bonus = Sounds.Reward;

    private const int HighestStep = 7;

    /// <summary>Each centre hit in a row rings one step higher.</summary>
    public static float ComboPitch(int reward) => Pitch.Step(Math.Min(reward / 2 - 1, HighestStep));
}
