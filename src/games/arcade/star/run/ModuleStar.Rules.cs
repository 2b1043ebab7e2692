namespace Pastime.Arcade.MiniGamesStar;

// The numbers of the game: targets, points, gifts and prices.
public sealed partial class ModuleStar
{
    private const int FullBonus = 2000;
    private const uint RevivePrice = 6;
    private const uint LevelsPerRewardStep = 5;

    private static readonly uint[] earlyTargets = [10000, 1000, 2500, 4500, 7000, 9000, 11500];

    public static uint GetTargetScoreByLevel(uint level) =>
        level < earlyTargets.Length ? earlyTargets[level] : 2015 * level + 15 * (level - 6) * (level - 6) - 590;

    public static int ScoreWithStarNumber(int number) => 5 * number * number;

    /// <summary>Which word of praise a group of that size earns; 0 is none.</summary>
    public static int NeedShowWord(int cnt) => cnt switch
    {
        < 6 => 0,
        < 8 => 1,
        < 11 => 2,
        < 14 => 3,
        _ => 4,
    };

    public static int BonusScoreWithRetain(int leftCnt) => Math.Max(0, FullBonus - 20 * leftCnt * leftCnt);

    /// <summary>Whether the cheer-up window follows that level.</summary>
    public static bool ShowJiaYou(uint level) => level is 4 or 9 or 14 or 19 or 28 or 39 || (level > 40 && level % 10 == 0);

    /// <summary>The props that the cheer-up window offers after that level.</summary>
    public static void GetJiaYouItemCnt(uint level, out uint cntColor, out uint cntHammer, out uint cntShuffle) =>
        (cntColor, cntHammer, cntShuffle) = level switch
        {
            _ when !ShowJiaYou(level) => (0u, 0u, 0u),
            4 or 9 => (1u, 1u, 1u),
            14 => (1u, 1u, 2u),
            19 => (1u, 2u, 2u),
            28 => (2u, 1u, 2u),
            _ => (2u, 2u, 2u),
        };

    /// <summary>The price of a revive, which is the same at every level.</summary>
    public static uint RecoveryNeedCoin(uint level) => RevivePrice;

    /// <summary>The coins for a run that ends at that level.</summary>
    public static uint GetRewardCoin(uint level, int mul) => (uint)mul * ((level - 1) / LevelsPerRewardStep + 2);
}
