namespace Pastime.Relief.Merge;

/// <summary>One entry of the rank list: the name shown and its score.</summary>
public sealed class RankInfo
{
    public string Id { get; set; } = "";

    public int RankCount { get; set; }
}

/// <summary>
/// Everything the relax game keeps between runs, stored as one JSON object whose members are these properties, in this
/// order. The plain constructor is what a stored record is read into; <see cref="CreateNew"/> is a first start's record.
/// </summary>
public sealed class PlayerData
{
    /// <summary>The most the piggy bank holds: its panel counts no coin once it is full.</summary>
    public const int PigBankCapacity = 600;

    public int Level { get; set; }

    public int MaxLevel { get; set; }

    public List<string> LockItemGruops { get; set; } = [.. GameConst.ItemGroups];

    public List<string> UnLockItemGruops { get; set; } = [];

    public int MagnetCount { get; set; }

    public int LightCount { get; set; }

    public int FreezeCount { get; set; }

    public int ClockCount { get; set; }

    public int Gold { get; set; }

    public int Vit { get; set; }

    public int MaxVit { get; set; }

    public int VitTime { get; set; }

    public int InfinitVitTime { get; set; }

    public int LevelChestGoal { get; set; }

    public int StarChestGoal { get; set; }

    public int StarCount { get; set; }

    public int PigBankGold { get; set; }

    public int MaxPigBankGold { get; set; }

    public int SpecialBundleTime { get; set; }

    public Dictionary<string, int> WatchNumbers { get; set; } = [];

    public List<RankInfo> RankInfos { get; set; } = [];

    /// <summary>Seconds since 1970-01-01 UTC at the last save.</summary>
    public double TimeStamp { get; set; }

    /// <summary>
    /// Whether the numbers that set up a level or that screens count out lie where play can bring them: a level from 1, a piggy
    /// bank within its capacity, whose gold flies out one coin for each ten, a rank list no longer than the one made and
    /// without empty entries, which the rank page lists, and the lists of item groups that the main page and each level read.
    /// </summary>
    public bool IsSound() =>
        Level >= 1 && PigBankGold is >= 0 and <= PigBankCapacity && RankInfos is { Count: <= PlayerManager.RankEntries }
        && RankInfos.TrueForAll(info => info != null) && LockItemGruops != null && UnLockItemGruops != null;

    /// <summary>The record of a player who has never played.</summary>
    public static PlayerData CreateNew(double now) => new()
    {
        Level = 1,
        MaxLevel = 100,
        Vit = 5,
        MaxVit = 5,
        VitTime = 360,
        LevelChestGoal = GameConst.LevelTargets[0],
        StarChestGoal = GameConst.StarTargets[0],
        MaxPigBankGold = PigBankCapacity,
        WatchNumbers = GameConst.VideoCounters.ToDictionary(name => name, _ => 0),
        TimeStamp = now,
    };
}
