namespace Pastime.Puzzle;

/// <summary>What the screens ask about the unlock lists.</summary>
public static class TrialRules
{
    public static bool IsUnlocked(GameType game) => GameData.GetGameUnLockData().IsUnlock(game.ToString());

    public static bool IsOnTrial(GameType game) => GameData.GetTempGameUnlockData().IsUnlock(game.ToString());

    public static bool IsOnTrial(int sectionId) => GameData.GetTempSectionUnlockData().IsUnlock(sectionId.ToString());

    /// <summary>Whether a level of the current section lies beyond the trial of its game or section.</summary>
    public static bool IsPastTrial(int level) => level >= ServerConfig.ServerData.global.trialSectionLevel
        && (IsOnTrial(LevelManager.gameType) || IsOnTrial(LevelManager.currentSection));

    /// <summary>Opens the popup that ends the running trial: the game's before the section's.</summary>
    public static void ShowLimit() => ContextManager.Instance.Push(IsOnTrial(LevelManager.gameType)
        ? new UnLockGameContext(isTempUnlock: true)
        : new UnLockSectionContext(LevelManager.currentSection, isTempUnlock: true));
}
