namespace Pastime.Puzzle;

/// <summary>The JSON form of a section, and of a level tool's file.</summary>
public sealed class BaseLevelList<L>
{
    public List<L> list = [];
}

/// <summary>The level manager of a type whose section text is a <see cref="BaseLevelList{L}"/>.</summary>
public abstract class BaseLevelHelper<L>(GameType gameType) : ILevelManager where L : class
{
    private static readonly Dictionary<string, BaseLevelList<L>> levelDataDict = [];
    private static L? levelData;

    public GameType gameType { get; } = gameType;

    /// <summary>The record that the last playGame chose. It is shared, so copy what play changes.</summary>
    public static L? GetLevelData() => levelData;

    public virtual void playGame(int section, int level)
    {
        InitSectionData(section);
        levelData = GetCurrentLevel();
        if (IsScenceActive())
            RefreshLevelData();
        else
            VantorSceneManager.LoadSceneAsync(GetSceneName());
    }

    public abstract string GetSceneName();

    /// <summary>Makes the running controller load the current level again; false when there is none.</summary>
    public abstract bool RefreshLevelData();

    public string SectionName(int section) => $"{gameType}_{section}";

    public bool IsScenceActive() => VantorSceneManager.activeSceneName == GetSceneName();

    public string LoadSectionData(int section) => GameConfig.GetSectionStr(gameType, section);

    public BaseLevelList<L> InitSectionData(int section)
    {
        var key = SectionName(section);
        if (!levelDataDict.TryGetValue(key, out var levels))
            levelDataDict[key] = levels = JsonHelper.Parse<BaseLevelList<L>>(LoadSectionData(section)) ?? new();
        return levels;
    }

    public List<L> GetLevelList(int section) => InitSectionData(section).list;

    public L? GetCurrentLevel() => GetLevelList(LevelManager.currentSection)?.ElementAtOrDefault(LevelManager.currentLevel);
}
