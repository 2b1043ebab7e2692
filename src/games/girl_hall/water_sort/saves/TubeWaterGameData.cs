namespace Pastime.GirlHall.WaterSort;

/// <summary>The player's progress. Moves within a level are not saved: it always comes back as it was dealt.</summary>
public static class TubeWaterGameData
{
    public const string levelPrefsKey = "1_TubeWaterGameData_Level";
    public const string gamePrefsKey = "1_TubeWaterGameData_GameIndex";
    public const string archivePrefsKey = "1_TubeWaterGameData_archivePrefsKey";

    private const string NoArchive = "0";

    public static readonly _TubeWaterGameData data = new();
    public static readonly TubeWaterShowInfo showInfo = new();

    /// <summary>An undo is being applied.</summary>
    public static bool isBacking { get; set; }

    public static int Level
    {
        get => Math.Max(1, Prefs.GetInt(levelPrefsKey, 1));
        set => Prefs.SetInt(levelPrefsKey, value);
    }

    /// <summary>The layout drawn for this level; 0 until one is.</summary>
    public static int GameIndex
    {
        get => Prefs.GetInt(gamePrefsKey);
        set => Prefs.SetInt(gamePrefsKey, value);
    }

    public static TubeWaterArchive? Archive
    {
        get => Prefs.GetString(archivePrefsKey, NoArchive) is var json and not NoArchive ? TubeWaterArchive.FromJson(json) : null;
        set => Prefs.SetString(archivePrefsKey, value?.ToJson() ?? NoArchive);
    }
}
