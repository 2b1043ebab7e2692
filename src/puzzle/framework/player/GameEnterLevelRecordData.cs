/*
 * Remembers how far the player has entered each section, apart from what was solved. The log is
 * read when the object is made and written back whole after each new entry or swap. Only the
 * highest level is kept, so a level that was jumped over counts as entered.
 */
namespace Pastime.Puzzle;

public sealed class EnterLevelRecord
{
    public int sectionId;

    /// <summary>The highest level entered, counted from 1.</summary>
    public int levelCount;
}

/// <summary>The highest level ever entered in each section, solved or not.</summary>
public sealed class GameEnterLevelRecordData
{
    public const string PREFS_KEY = "GameEnterLevelData";

    private readonly Dictionary<GameType, List<EnterLevelRecord>> enterLevels;

    public GameEnterLevelRecordData()
    {
        var stored = VPrefs.GetOrSetAside<Dictionary<GameType, List<EnterLevelRecord>>>(PREFS_KEY);
        enterLevels = stored ?? [];
        if (stored == null)
            Save();
    }

    public void Save() => VPrefs.SetValue(PREFS_KEY, enterLevels);

    /// <summary>Takes a level counted from 1. True when it was never entered before.</summary>
    public bool AddEnterLevel(GameType gameType, int sectionId, int levelId)
    {
        var records = enterLevels.TryGetInstance(gameType);
        var record = records.Find(entry => entry.sectionId == sectionId);
        // A missing record compares as false and goes on to be created. With 5 stored, level 3
        // ends here, while level 7 replaces the 5.
        if (record?.levelCount >= levelId)
            return false;
        if (record == null)
            records.Add(record = new EnterLevelRecord { sectionId = sectionId });
        record.levelCount = levelId;
        Save();
        return true;
    }

    public bool IsFirstEnterLevel(GameType gameType, int sectionId, int levelId) =>
        enterLevels.TryGetInstance(gameType).Exists(entry => entry.sectionId == sectionId && entry.levelCount <= levelId);

    public bool HasEnterGame(GameType gameType) => enterLevels.ContainsKey(gameType);

    public void SwapEnterLevelLog(GameType g1, GameType g2)
    {
        // Both old lists are read before either is replaced, and a game without a log hands over
        // an empty list.
        if (HasEnterGame(g1) || HasEnterGame(g2))
            (enterLevels[g1], enterLevels[g2]) = (enterLevels.TryGet(g2, []), enterLevels.TryGet(g1, []));
        Save();
    }
}
