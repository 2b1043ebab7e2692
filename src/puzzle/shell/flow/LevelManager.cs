/*
 * Keeps the current type, section and level in static state, which nearly all the methods here
 * read instead of taking parameters. Types must be registered before they are played. playGame
 * sets that state, saves it as last played and lets the type's manager show the level;
 * levelComplete then records the result and announces it, without moving on. playNextLevel works
 * out the following level and goes through playGame again.
 */
using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle;

/// <summary>The hub of the level flow: which level the player is on, starting levels, and recording solved ones.</summary>
public static class LevelManager
{
    private static readonly Dictionary<GameType, PuzzleGame> registry = [];
    /// <summary>
    /// One manager for each type, made on first use. Registering a type again does not replace a
    /// manager already held here.
    /// </summary>
    private static readonly Dictionary<GameType, ILevelManager> managerCache = [];
    /// <summary>
    /// Filled on the first request for a type and not cleared here, so a type keeps the list it was
    /// first given.
    /// </summary>
    private static readonly Dictionary<GameType, List<ResponseSection>> sectionCache = [];

    /// <summary>The type being played, or chosen on the home screen.</summary>
    public static GameType gameType { get; set; } = GameType.UNKNOW;

    public static string? gameName { get; set; }

    /// <summary>A section's id.</summary>
    public static int currentSection { get; set; }

    /// <summary>Counted from 0.</summary>
    public static int currentLevel { get; set; }

    public static float gameStartTime { get; private set; }

    /// <summary>Levels solved since the program started.</summary>
    public static int currentlevelCompleteCount { get; private set; }

    public static IEnumerable<PuzzleGame> Games => registry.Values;

    private static string TrialState => GameData.GetTempGameUnlockData().IsUnlock(gameType.ToString()) ? "preview" : "unlocked";

    public static void Register(PuzzleGame game) => registry[game.Type] = game;

    /// <summary>
    /// Throws for a type that was not registered, since both the missing row and a null manager end
    /// in the same exception.
    /// </summary>
    public static ILevelManager CreateLevelManager(GameType type) =>
        registry.GetValueOrDefault(type)?.CreateManager() ?? throw new InvalidOperationException("该游戏不存在!");

    /// <summary>
    /// Works on the current gameType, so that must be set before the call.
    /// </summary>
    public static ILevelManager getManager() =>
        managerCache.GetValueOrDefault(gameType) ?? (managerCache[gameType] = CreateLevelManager(gameType));

    /// <summary>
    /// The state is set first because the steps below depend on it: TrialState, DescribeLevel and
    /// getManager all read gameType. The section must be an id from the type's list, or the lookup
    /// for the game context at the end fails after the manager has already been started.
    /// </summary>
    public static void playGame(GameType type, int section, int level)
    {
        (gameStartTime, gameType, currentSection, currentLevel) = (Time.RealTime, type, section, level);
        GameData.SetLastPlayGame(type);
        GameData.SetLastRealPlayGame(type);
        GameData.SetLastPlaySection(type, section);
        GameData.SetLastPlayLevel(type, level);

        // Levels count from 0 in this class, but this record and the analytics count from 1, so
        // level 0 goes in as 1.
        var isFirstEntry = GameData.GetGameEnterLevelData().AddEnterLevel(type, section, level + 1);
        CmAnalytics.LogAppEvent(enFirebase.gameplay_EnterLevel,
            new(DescribeLevel()) { ["newlevel"] = isFirstEntry.ToString(), ["state"] = TrialState });

        getManager().playGame(currentSection, currentLevel);
        ContextManager.Instance.PopAll([UIType.SceneLoadingView]);
        // Pushed after the views are cleared, so that PopAll cannot take the new game context
        // away.
        ContextManager.Instance.Push(new GameContext(getCurrentSection()!.Name, currentLevel + 1));
    }

    public static void playNewbieLevel(GameType type)
    {
        // Needs a type with at least one section; the guide is marked as shown only once the level
        // was started without an exception.
        playGame(type, GameConfig.GetFirstSection(type)!.Id, 0);
        GameData.SetNewGameShown(type);
    }

    /// <summary>After the game's last level this loads the home scene instead, and does not call back.</summary>
    public static void playNextLevel(Action? callback = null)
    {
        // This check has to come before the section check, because the game's last level is also
        // the last of its section and has no section after it. In a section of 20 levels, level 5
        // leads to 6, and level 19 to level 0 of the next section.
        if (isEndLevelInGame())
        {
            VantorSceneManager.LoadScene(LocalGlobalSetting.SCENE_HOME);
            return;
        }

        if (isLastLevelInSection())
            playGame(gameType, GameConfig.GetNextSectionId(gameType, currentSection), 0);
        else
            playGame(gameType, currentSection, currentLevel + 1);
        callback?.Invoke();
    }

    /// <summary>A puzzle controller calls this when the player has solved the current level.</summary>
    public static void levelComplete()
    {
        var useTime = Time.RealTime - gameStartTime;
        // These defaults stand if the block below throws, so the completion event and the
        // analytics still go out with a usable result.
        var (isNew, state) = (false, "unlocked");
        try
        {
            LogUtil.Log("levelComplete useTime:" + useTime);
            // True only if the level's index is not below the solved count and the save reports a
            // change. With 5 levels solved, replaying level 2 gives false, and the level tasks
            // below are not advanced again.
            isNew = setProgress(currentSection, currentLevel);
            state = TrialState;
            if (isNew)
            {
                TaskDataLevelComplete.update();
                TaskDataDailyLevelComplete.update();
            }

            AdsManagerKiv.CreateAd(AdPosition.BannerSettlement);
        }
        catch (Exception error)
        {
            ReportError.Report("LevelManager.levelComplete:" + error);
        }

        currentlevelCompleteCount++;
        // Moves the resume point past the solved level: after level 4 it is 5. After a section's
        // last level there is no such index, so the saved one is reset.
        if (isLastLevelInSection())
            GameData.ResetLastPlayLevel(gameType);
        else
            GameData.SetLastPlayLevel(gameType, currentLevel + 1);

        // Sent after the progress and the resume point are stored, so listeners that read them
        // find the new values, unless saving failed above.
        VUIEventManager.Instance.DispatchUIEvent(enUIEventID.UI_Game_Completed,
            new() { int_param1 = currentSection, int_param2 = currentLevel, bool_param1 = isNew, gameType = gameType });
        if (GameData.IsForceNewbieGuide(gameType))
            CmAnalytics.LogAppEvent(enFirebase.gamelplay_GuideComplete, "from", gameType);
        CmAnalytics.LogAppEvent(enFirebase.gameplay_LevelComplete,
            new(DescribeLevel()) { ["newlevel"] = isNew.ToString(), ["state"] = state, ["time"] = useTime.ToString() });
    }

    /// <summary>The analytics parameters "from", "section" and "level" of the current level.</summary>
    public static Dictionary<string, object> DescribeLevel() => new()
    {
        ["from"] = gameType.ToString(),
        ["section"] = getCurrentSection()?.GetEnName() ?? "",
        ["level"] = $"{currentLevel + 1}",
    };

    public static List<ResponseSection> getSectionList() =>
        sectionCache.GetValueOrDefault(gameType) ?? (sectionCache[gameType] = GameConfig.GetSections(gameType));

    public static ResponseSection? getCurrentSection() => getSectionList().Find(section => section.Id == currentSection);

    /// <summary>The number of solved levels in a section of the current game.</summary>
    public static int getProgress(int section) => GameData.GetCompletedSectionCount(gameType, section);

    /// <summary>True when the level was newly solved.</summary>
    public static bool setProgress(int section, int level) =>
        level >= getProgress(section) && GameData.SetLevelCompleted(gameType, section, level);

    /// <summary>Where a game goes on; its very first level once all are solved.</summary>
    public static (int Section, int Level) FirstUnsolved(GameType type)
    {
        // Takes the first section with fewer solved levels than it holds. As levels count from 0,
        // the solved count is also the index to go on with: with 10 of 10 solved in the first
        // section and 3 of 10 in the second, the result is the second section's id and 3.
        var open = GameConfig.GetSections(type).Find(section => GameData.GetCompletedSectionCount(type, section.Id) < section.Count);
        return open == null ? (GameConfig.GetFirstSection(type)!.Id, 0) : (open.Id, GameData.GetCompletedSectionCount(type, open.Id));
    }

    /// <summary>
    /// Holds while the level's index equals the solved count, so it turns false once this level has
    /// been counted; code that needs the answer has to ask before levelComplete.
    /// </summary>
    public static bool isNewLevel() => currentLevel == getProgress(currentSection);

    /// <summary>
    /// A section of 20 levels ends at index 19. If the current section is not found, the comparison
    /// with null gives false.
    /// </summary>
    public static bool isLastLevelInSection() => currentLevel >= getCurrentSection()?.Count - 1;

    public static bool isEndLevelInGame() => GameConfig.IsLastSection(gameType, currentSection) && isLastLevelInSection();

    /// <summary>
    /// Either source is enough: the game's own data for the section and level, or the check the
    /// type registered. A missing game or check counts as no.
    /// </summary>
    public static bool isGuideLevel() => GameConfig.GetGameInfo(gameType)?.IsGuideLevel(getCurrentSection(), currentLevel) == true
        || registry.GetValueOrDefault(gameType)?.IsGuideLevel?.Invoke() == true;

    public static bool IsForceGuideLevel() => registry.GetValueOrDefault(gameType)?.IsForceGuideLevel?.Invoke() == true;

    public static bool IsFirstSection() => IndexOfSection() == 0;

    /// <summary>
    /// Gives -1 when the type has no game info, which also makes IsFirstSection false.
    /// </summary>
    public static int IndexOfSection() => GameConfig.GetGameInfo(gameType)?.IndexOfSection(getCurrentSection()) ?? -1;
}
