namespace Pastime.GirlHall.NumberSlide;

/// <summary>The running game and all that is stored: that game, the unlocked sizes and the records. It outlives the scene.</summary>
public static class SudokuData
{
    public const string level_key = "SudokuLevelKey";
    public const string time_key = "SudokuTimeKey";
    public const string step_key = "SudokuStepKey";
    public const string level_info_key = "SudokuLevelInfoKey";
    public const string first_flag_key = "SudokuFirstFlag";

    private const string Yes = "1";
    private const string No = "0";

    private static readonly Dictionary<SudokuLevelType, SudokuRankSave> dic_rank = [];
    private static readonly Dictionary<int, Vector2> dic_borad_num_size = BoardNumSize();

    private static bool is_init;

    public static IReadOnlyList<SudokuLevelType> Sizes { get; } = Enum.GetValues<SudokuLevelType>();

    public static SudokuGameData game_data { get; } = new();

    public static SudokuLastSave last_save { get; } = new();

    /// <summary>The next shuffle restores <see cref="last_save"/> instead.</summary>
    public static bool is_use_last_save { get; set; }

    /// <param name="need_clear_board">A new window will build the cells; otherwise the present ones get their own tiles back.</param>
    public static void Init(SudokuLevelType levelType, int step, int time, bool need_clear_board)
    {
        if (!is_init)
            Log.Info("SudokuData Init");
        is_init = true;
        Reset(levelType, step, time, need_clear_board);
        GetLastLevelSave();
    }

    public static void Reset(SudokuLevelType levelType, int step, int time, bool need_clear_board) =>
        game_data.Reset(levelType, step, time, need_clear_board);

    /// <summary>The size of a digit, by the cells along a side.</summary>
    public static Dictionary<int, Vector2> BoardNumSize() => new()
    {
        [3] = new(100, 150),
        [4] = new(80, 120),
        [5] = new(60, 90),
        [6] = new(50, 75),
        [7] = new(45, 67.5f),
        [8] = new(40, 60),
    };

    /// <summary>The size of one digit on a tile of the running game.</summary>
    public static Vector2 NowNumSize() => dic_borad_num_size[game_data.level];

    /// <summary>Reads the stored game into <see cref="last_save"/>. A damaged one is erased.</summary>
    public static SudokuLastSave GetLastLevelSave()
    {
        var (size, board) = (Prefs.GetString(level_key), Prefs.GetString(level_info_key));
        if (!last_save.TryRead(size, Prefs.GetString(time_key), Prefs.GetString(step_key), board))
            EraseLastLevelSave();
        return last_save;
    }

    public static void SetLastLevelSave(string str_level, string str_time, string str_step, string str_level_info)
    {
        Prefs.SetString(level_key, str_level);
        Prefs.SetString(time_key, str_time);
        Prefs.SetString(step_key, str_step);
        Prefs.SetString(level_info_key, str_level_info);
        GetLastLevelSave();
    }

    public static void EraseLastLevelSave() => SetLastLevelSave("", "", "", "");

    public static string SudokuLevelUnlock(SudokuLevelType levelType) => $"SudokuLevelUnlock_{(int)levelType}";

    /// <summary>Whether a size is open. The small ones always are.</summary>
    public static bool GetLevelSave(SudokuLevelType levelType)
    {
        var isOpen = levelType < SudokuLevelType.Level7 || Prefs.GetString(SudokuLevelUnlock(levelType)) == Yes;
        SetLevelSave(levelType, isOpen);
        return isOpen;
    }

    public static void SetLevelSave(SudokuLevelType levelType, bool is_un_lock) =>
        Prefs.SetString(SudokuLevelUnlock(levelType), is_un_lock ? Yes : No);

    public static string SudokuRankKey(SudokuLevelType levelType) => $"SudokuRankKey_{(int)levelType}";

    /// <summary>Reads every size's record. One that is damaged resets them all.</summary>
    public static IReadOnlyDictionary<SudokuLevelType, SudokuRankSave> GetRankSave()
    {
        var stored = Sizes.Select(size => SudokuRankSave.Parse(size, Prefs.GetString(SudokuRankKey(size)))).ToList();
        var isDamaged = stored.Contains(null);
        foreach (var (size, record) in Sizes.Zip(stored))
            SetRankSave(isDamaged ? new SudokuRankSave(size) : record!);
        return dic_rank;
    }

    /// <summary>Adds the running game, which has just been solved, to its size's record.</summary>
    public static void SetRankSave() => SetRankSave(GetRankSave()[game_data.level_type].With(game_data.Time, game_data.Step));

    public static void SetRankSave(SudokuRankSave record)
    {
        dic_rank[record.level_type] = record;
        Prefs.SetString(SudokuRankKey(record.level_type), record.ToText());
    }

    /// <summary>True only the first time that it is ever asked.</summary>
    public static bool GetFirstFlag()
    {
        if (Prefs.GetString(first_flag_key) != "")
            return false;
        SetFirstFlag();
        return true;
    }

    public static void SetFirstFlag() => Prefs.SetString(first_flag_key, Yes);
}
