/*
 * Tracks solved levels and the game, section and level played last. A solved level goes into the
 * level data first, and only new progress goes on to the activity history, the experience and the
 * change event. The last-played games are fields of the record and pass through Change, which
 * raises the same event. The last section and level are separate preferences for each game and
 * bypass the record. Once Initialize has run, the event also saves the record.
 */
namespace Pastime.Puzzle;

public sealed partial class GameData
{
    /// <summary>Records a solved level and credits its experience. True when it was new progress.</summary>
    public static bool SetLevelCompleted(GameType gameType, int sectionId, int levelId)
    {
        LogUtil.Log($"SetLevelCompleted :{gameType}-{sectionId}-{levelId}");
        var isNew = false;
        try
        {
            // The level is recorded before anything is credited, so solving it again gives false
            // here and earns no experience.
            isNew = GetGameLevelData().SetLevelCompleted(gameType, sectionId, levelId);
            if (isNew)
            {
                GetPlayerActiveData().UpdateLevelsHistory();
                // The amount follows the difficulty of the section that is current in
                // LevelManager; sectionId plays no part in it.
                var experience = Instance.mServerData.gameExperience.GetExp(LevelManager.getCurrentSection()!.difficulty);
                GetPlayerData().AddExp(experience, enXpChangeType.level_complete);
            }
        }
        catch (Exception error)
        {
            LogAndReport($"SetLevelCompleted failured:{gameType}-{sectionId}-{levelId}-{error}");
        }

        LogUtil.Log($"SetLevelCompleted :{gameType}-{sectionId}-{levelId}-{isNew}");
        // isNew keeps its value when a later step in the try block throws, so progress already
        // recorded is still announced and returned as true.
        if (isNew)
            Instance.RaiseChanged();
        return isNew;
    }

    /// <summary>The number of solved levels in one section.</summary>
    public static int GetCompletedSectionCount(GameType gameType, int sectionId) =>
        GetGameLevelData().GetSectionCompletedCount(gameType, sectionId);

    /// <summary>The number of finished sections of a game.</summary>
    public static int GetAllCompletedSectionCount(GameType gameType) =>
        GetGameLevelData().KnownSections(gameType)
            .Count(section => section.GetCompletedLevelCount() == GameConfig.GetLevelsCount(gameType, section.Id));

    public static int GetAllCompletedLevelsCount(GameType gameType) => GetGameLevelData().GetAllCompletedLevelsCount(gameType);

    public static int GelAllCompletedLevels() => GetGameLevelData().GelAllCompletedLevels();

    public static bool IsForceNewbieGuide(GameType gameType) =>
        GetAllCompletedLevelsCount(gameType) < 1 || LevelManager.IsForceGuideLevel();

    /// <summary>Exchanges what the player has achieved in two games.</summary>
    public static void SwapGameData(GameType g1, GameType g2)
    {
        GetGameLevelData().SwapProgress(g1, g2);
        GetTempGameLevelData().SwapProgress(g1, g2);
        GetGameEnterLevelData().SwapEnterLevelLog(g1, g2);
        if (GetLastPlayGame() == g2)
            SetLastPlayGame(g1);
        // Swapping progress raises no event, so the record is saved explicitly. The entry log has
        // already written its own store.
        Instance.Save();
    }

    /// <summary>The game that was entered last, played or not.</summary>
    public static GameType GetLastPlayGame() => Instance.mLastPaly;

    public static void SetLastPlayGame(GameType gameType) => Instance.Change(ref Instance.mLastPaly, gameType);

    public static GameType GetLastRealPlayGame() => Instance.mLastRealPlay;

    public static void SetLastRealPlayGame(GameType gameType) => Instance.Change(ref Instance.mLastRealPlay, gameType);

    /// <summary>
    /// Gives -1 when nothing is stored for the game. The game type at the end of the key keeps the
    /// games apart.
    /// </summary>
    public static int GetLastPlaySection(GameType gameType) => VPrefs.GetValue(VPrefs.KEY_LAST_PLAY_SECTION + gameType, -1);

    public static void SetLastPlaySection(GameType gameType, int sectionId) =>
        VPrefs.SetValue(VPrefs.KEY_LAST_PLAY_SECTION + gameType, sectionId);

    public static int GetLastPlayLevel(GameType gameType) => VPrefs.GetValue(VPrefs.KEY_LAST_PLAY_LEVEL + gameType, -1);

    public static void SetLastPlayLevel(GameType gameType, int level) =>
        VPrefs.SetValue(VPrefs.KEY_LAST_PLAY_LEVEL + gameType, level);

    public static void ResetLastPlayLevel(GameType gameType) => SetLastPlayLevel(gameType, -1);

    private void Change(ref GameType game, GameType value)
    {
        // An unchanged value raises no event and so causes no save.
        if (game == value)
            return;
        game = value;
        RaiseChanged();
    }

    private void RaiseChanged() => OnGameDataChangedEvent?.Invoke(this);
}
