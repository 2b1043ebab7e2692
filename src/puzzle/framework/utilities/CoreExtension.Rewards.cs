/*
 * Takes apart reward texts made of a kind in letters and an amount in digits, and turns them into
 * icon names and descriptions. SplitReward does the parsing; the icon and description methods go
 * through Describe, which hands the kind and amount to a callback and settles what happens when
 * either step fails. The prefix tests look only at the start of the raw text and parse nothing.
 */
using System.Text.RegularExpressions;

namespace Pastime.Puzzle;

/// <summary>The letters that start a reward text such as "coin50".</summary>
public static class RewardKind
{
    public const string Coin = "coin";
    public const string Xp = "xp";

    /// <summary>An hour of half-price hints.</summary>
    public const string HalfOff = "halfOff";

    /// <summary>Coins and another spin.</summary>
    public const string OneMore = "oneMore";
}

public static partial class CoreExtension
{
    /// <summary>False when the text names no kind. An absent amount is -1.</summary>
    public static bool SplitReward(this string rewardStr, out string strType, out int value)
    {
        var kind = Letters().Match(rewardStr);
        strType = kind.Success ? kind.Value : "unKnown";
        // Letters and digits are searched for separately, so "coin50" and "50coin" both give
        // "coin" and 50. Without digits the match is empty and fails to parse, as does a number
        // too large for an int; both give -1.
        value = kind.Success && int.TryParse(Digits().Match(rewardStr).Value, out var amount) ? amount : -1;
        if (!kind.Success)
            LogUtil.LogError("UnKnown rewards:" + rewardStr);
        return kind.Success;
    }

    public static bool IsOneMoreReward(this string rewardStr) => rewardStr.StartsWith(RewardKind.OneMore, StringComparison.Ordinal);

    /// <summary>
    /// A oneMore reward counts as well because it also pays coins, so "coin50" and "oneMore20" are
    /// both true.
    /// </summary>
    public static bool HasCoin(this string rewardStr) =>
        rewardStr.StartsWith(RewardKind.Coin, StringComparison.Ordinal) || rewardStr.IsOneMoreReward();

    public static bool IsXp(this string rewardStr) => rewardStr.StartsWith(RewardKind.Xp, StringComparison.Ordinal);

    /// <summary>The name of a reward's icon. A pile of coins grows with the amount's rank in its table.</summary>
    public static string GetRewardIco(this string rewardStr, bool newPlayer = false) =>
        Describe(rewardStr, (kind, amount) => kind switch
    {
        RewardKind.Coin => LocalGlobalSetting.UIRewardsIco.TryGet(kind + CoinPile(amount, newPlayer), ""),
        _ => LocalGlobalSetting.UIRewardsIco.TryGet(kind),
    });

    /// <summary>
    /// The icon depends on the kind alone; neither the amount nor newPlayer changes it.
    /// </summary>
    public static string GetRewardBigIco(this string rewardStr, bool newPlayer = false) =>
        Describe(rewardStr, (kind, _) => LocalGlobalSetting.UIRewardsBigIco.TryGet(kind));

    public static string GetRewardDesc(this string rewardStr) => Describe(rewardStr, (kind, amount) => kind switch
    {
        RewardKind.Coin => $"{amount} {MultiUtils.GetString("str_coins")}",
        RewardKind.Xp => $"{amount} xp",
        RewardKind.HalfOff => MultiUtils.GetString("str_hint50off"),
        RewardKind.OneMore => $"OneMore & {amount} coins",
        _ => null,
    });

    /// <summary>
    /// Kinds without a shorter text here are split again by GetRewardDesc. For an unknown kind that
    /// call logs the error and returns an empty text, not null, so it is not logged twice.
    /// </summary>
    public static string GetRewardDescForNewPlayer(this string rewardStr) => Describe(rewardStr, (kind, amount) => kind switch
    {
        RewardKind.Coin => amount.ToString(),
        RewardKind.HalfOff => MultiUtils.GetString("str_50off"),
        _ => rewardStr.GetRewardDesc(),
    });

    /// <summary>
    /// The result is appended to "coin" to form the icon's key. By rank, 0 gives "coin0", 1 and 2
    /// give "coin1", and 3 or more give "coin2"; "coin3" is kept for new players. A negative rank
    /// gives null, which appends nothing and leaves "coin".
    /// </summary>
    private static int? CoinPile(int amount, bool newPlayer)
    {
        var settings = ServerConfig.Instance.serverData;
        if (newPlayer)
            return settings.newPlayerReward.IsLastCoinIndex(amount) ? 3 : 0;
        return settings.timedReward.GetCoinIndex(amount) switch
        {
            < 0 => null,
            0 => 0,
            <= 2 => 1,
            _ => 2,
        };
    }

    /// <summary>
    /// Null from the callback means an unknown kind and is logged. An empty text is not, so a coin
    /// icon missing from its table, whose default is "", passes silently. A text that does not
    /// split has already been logged by SplitReward.
    /// </summary>
    private static string Describe(string rewardStr, Func<string, int, string?> describe)
    {
        if (!rewardStr.SplitReward(out var kind, out var amount))
            return "";
        var text = describe(kind, amount);
        if (text == null)
            LogUtil.LogError("UnKnown reward type:" + kind);
        return text ?? "";
    }

    [GeneratedRegex("[a-zA-Z]+")]
    private static partial Regex Letters();

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
