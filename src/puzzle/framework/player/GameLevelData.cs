using System.Text.Json.Serialization;

namespace Pastime.Puzzle;

/// <summary>The highest solved level of every section of every game.</summary>
public sealed class GameLevelData
{
    [JsonPropertyName("sections")] public List<GameSectionsData> mLevelProgress = [];

    /// <summary>False for a stored text that is well-formed, but has null in the place of a list or a record.</summary>
    internal bool IsWhole => mLevelProgress?.TrueForAll(game => game?.gameSections?.TrueForAll(section => section != null) == true) == true;

    public GameSectionsData? GetSectionsData(GameType gameType) => mLevelProgress.Find(game => game.eGameType == gameType);

    public GameSectionData? GetSectionData(GameType gameType, int sectionId) =>
        GetSectionsData(gameType)?.GetSectionData(sectionId);

    /// <summary>True when the level lies beyond the progress so far.</summary>
    public bool SetLevelCompleted(GameType gameType, int sectionId, int levelId)
    {
        var game = GetSectionsData(gameType);
        if (game == null)
            mLevelProgress.Add(game = new GameSectionsData(gameType));
        if (game.GetSectionData(sectionId) is { } section)
            return section.SetLastCompletedLevelId(levelId);
        game.gameSections.Add(new GameSectionData(sectionId, [levelId]));
        return true;
    }

    public int GetSectionCompletedCount(GameType gameType, int sectionId) =>
        GetSectionData(gameType, sectionId)?.GetCompletedLevelCount() ?? 0;

    public int GelAllCompletedLevels() => mLevelProgress.Sum(game => game.gameSections
        .Where(section => GameConfig.IsValidSectionId(game.eGameType, section.Id))
        .Sum(section => section.GetCompletedLevelCount()));

    public int GetAllCompletedLevelsCount(GameType gameType) =>
        KnownSections(gameType).Sum(section => section.GetCompletedLevelCount());

    public int GetAllPreviewCompletedLevelsCount(GameType gameType) =>
        KnownSections(gameType).Sum(section => section.GetPreviewLevelsCount());

    /// <summary>A game's records, without those of sections that the catalogue no longer has.</summary>
    public IEnumerable<GameSectionData> KnownSections(GameType gameType) => mLevelProgress
        .Where(game => game.eGameType == gameType)
        .SelectMany(game => game.gameSections)
        .Where(section => GameConfig.GetSection(gameType, section.Id) != null);

    public bool Clear(GameType gameType)
    {
        if (GetSectionsData(gameType) is { } game)
            return mLevelProgress.Remove(game);
        LogUtil.LogError("find temp section failured " + gameType);
        return false;
    }

    public void SwapProgress(GameType g1, GameType g2)
    {
        var (first, second) = (GetSectionsData(g1), GetSectionsData(g2));
        first?.eGameType = g2;
        second?.eGameType = g1;
    }
}

/// <summary>The progress of one game.</summary>
public sealed class GameSectionsData()
{
    public GameType eGameType;
    public List<GameSectionData> gameSections = [];

    public GameSectionsData(GameType gameType) : this() => eGameType = gameType;

    public GameSectionData? GetSectionData(int sectionId) => gameSections.Find(section => section.Id == sectionId);
}
