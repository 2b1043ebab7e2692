namespace Pastime.TemplatePack;

/// <summary>The values that all the pack's scenes share: the hall wallet, the host's switches and the record array.</summary>
public static class GlobalValue
{
    public const string RecordKey = "TheRecordNumber";
    public const int RecordSlots = 10;

    /// <summary>The snake has offered its revive at least once.</summary>
    public const int SnakeReviveOffered = 1;

    /// <summary>The snake has offered its revive in the current run.</summary>
    public const int SnakeReviveThisRun = 4;

    /// <summary>Circle hopping is unlocked by a store review.</summary>
    public const int CircleHoppingReviewed = 6;

    /// <summary>The lowest slot that a reader touches, plus one: a shorter record is read as a fresh one.</summary>
    private const int SlotsRead = CircleHoppingReviewed + 1;

    /// <summary>The mini-games hall's wallet, so that its balance in memory stays right.</summary>
    public static int Coin
    {
        get => CoinEntity.Instance.coin;
        set
        {
            CoinEntity.Instance.coin = value;
            CoinEntity.Instance.Save();
        }
    }

    /// <summary>1: rewarded videos are offered.</summary>
    public static int VideoAppear { get => Switch("videoAppear", 0); set => Prefs.SetInt("videoAppear", value); }

    /// <summary>Which of the two pack halls a player sees.</summary>
    public static int UITpyeAppear { get => Switch("uiTpyeAppear", 1); set => Prefs.SetInt("uiTpyeAppear", value); }

    /// <summary>1: store reviews are offered.</summary>
    public static int CommentAppear { get => Switch("commentAppear", 0); set => Prefs.SetInt("commentAppear", value); }

    /// <summary>Kept as the host sends it; nothing reads it.</summary>
    public static int GetNoTest_BL { get => Prefs.GetInt("getNoTest_BL", 100); set => Prefs.SetInt("getNoTest_BL", value); }

    /// <summary>Kept as the host sends it; nothing reads it.</summary>
    public static int GetShowAdsLevel { get => Prefs.GetInt("getShowAdsLevel"); set => Prefs.SetInt("getShowAdsLevel", value); }

    /// <summary>The in-memory copy of the record array; null until first loaded.</summary>
    public static int[]? TheRecordNumber { get; set; }

    /// <summary>A one-shot request to skip the runner's start menu at its next start.</summary>
    public static bool IsDirectionGame { get; set; }

    /// <summary>Loads the record array. A stored text that is damaged or too short to hold every slot gives a fresh record.</summary>
    public static int[] LoadRecord()
    {
        int[] record;
        try
        {
            record = PrefsExtend.GetIntArray(RecordKey, 0, RecordSlots);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            record = new int[RecordSlots];
        }

        return TheRecordNumber = record.Length >= SlotsRead ? record : new int[RecordSlots];
    }

    /// <summary>Changes one slot and stores the whole record at once, so that a fresh load never loses a change.</summary>
    public static void SetRecord(int slot, int value)
    {
        var record = TheRecordNumber ?? LoadRecord();
        record[slot] = value;
        PrefsExtend.SetIntArray(RecordKey, record);
    }

    public static int Record(int slot) => (TheRecordNumber ?? LoadRecord())[slot];

    private static int Switch(string key, int fallback)
    {
        if (!Prefs.HasKey(key))
            Prefs.SetInt(key, fallback);
        return Prefs.GetInt(key);
    }
}
