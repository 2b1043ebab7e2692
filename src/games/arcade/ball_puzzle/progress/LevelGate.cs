namespace Pastime.Arcade.PuzzleBall;

/// <summary>Every tenth level must be bought once. What was bought holds for the same level of every world.</summary>
public static class LevelGate
{
    private const int Spacing = 10;
    private const int FreeLevel = 1;

    /// <summary>Notes that a level is being opened, unless it is a gate that has not been paid.</summary>
    public static bool TryPass(int level)
    {
        if (level <= Engine.Prefs.GetInt(UnlockLevelUI.UnlockedLevelKey, FreeLevel))
            return true;
        if (level != 0 && level % Spacing == 0)
            return false;
        Engine.Prefs.SetInt(UnlockLevelUI.UnlockedLevelKey, level);
        return true;
    }
}
