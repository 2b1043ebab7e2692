namespace Pastime.Relief.Merge;

/// <summary>The relax game's fixed tables and names.</summary>
public static class GameConst
{
    /// <summary>The item groups in the order in which they unlock.</summary>
    public static readonly IReadOnlyList<string> ItemGroups =
        ["yueqi", "wanju", "food", "zhuti", "animal", "fruit", "yundong", "ball", "che", "number", "gongju", "zimu", "cube"];

    /// <summary>The levels at which the level chest opens, in turn.</summary>
    public static readonly IReadOnlyList<int> LevelTargets =
        [5, 8, 12, 16, 20, 25, 30, 35, 40, 45, 50, 55, 60, 65, 70, 75, 80, 85, 90, 95, 100];

    public static readonly IReadOnlyList<int> StarTargets = [300, 500, 1000];

    /// <summary>The unlock bar after the first to fifth won level of each five; at 100 the next group opens.</summary>
    public static readonly IReadOnlyList<float> UnLockGroupProgress = [15, 32, 46, 67, 100];

    public const string MagnetProp = "MagnetProp";
    public const string ClockProp = "ClockProp";
    public const string LightProp = "LightProp";
    public const string FreezeProp = "FreezeProp";

    public const string PigBankAd = "PigBankAd";
    public const string SpecialBundleAd = "SpecialBundleAd";
    public const string MasterBundleAd = "MasterBundleAd";
    public const string SuperBundleAd = "SuperBundleAd";
    public const string VitX3Ad = "VitX3Ad";
    public const string InfiniteVitX1Ad = "InfiniteVitX1Ad";
    public const string InfiniteVitX6Ad = "InfiniteVitX6Ad";

    /// <summary>The rewarded-video counters of a new record.</summary>
    public static readonly IReadOnlyList<string> VideoCounters =
        [PigBankAd, SpecialBundleAd, MasterBundleAd, SuperBundleAd, VitX3Ad, InfiniteVitX1Ad, InfiniteVitX6Ad];

    public const string MergeFail = "Merge Fail";
    public const string MergeSuccess = "Special & Powerup (38)";
    public const string Freeze = "Freeze";
    public const string GameFail = "Soft Fail";
    public const string GameWin = "Game Reward";
    public const string StarCollect = "StarCollect";
    public const string ClickButton = "UI_Click_Tap_Hybrid_Muffled_mono";
    public const string CointCollect = "collect_coin_04";
    public const string NotCoinCollect = "Coins (10)";

    public const string level_start_count = "level_start_count";
    public const string level_pass_count = "level_pass_count";
    public const string level_over_count = "level_over_count";
    public const string level_revive1_count = "level_revive1_count";
    public const string level_revive2_count = "level_revive2_count";
}
