using System.Text.Json.Serialization;
using ProtoBuf;

namespace Pastime.Puzzle;

/// <summary>A record that keeps lists as comma-separated texts, and parses them once it has been read.</summary>
[ProtoContract]
[ProtoInclude(100, typeof(pushActiveUser))]
[ProtoInclude(101, typeof(pushDailyReward))]
[ProtoInclude(102, typeof(playerLevel))]
[ProtoInclude(103, typeof(puzzleCompleted))]
[ProtoInclude(104, typeof(unlock))]
[ProtoInclude(105, typeof(adsettings))]
[ProtoInclude(106, typeof(gameExperience))]
[ProtoInclude(107, typeof(gameUnclock))]
[ProtoInclude(108, typeof(newPlayerReward))]
[ProtoInclude(109, typeof(timedReward))]
[ProtoInclude(110, typeof(userLevel))]
[ProtoInclude(111, typeof(GameSectionData))]
[ProtoInclude(112, typeof(BasePushData))]
public abstract class baseStringData : IJsonOnDeserialized
{
    public abstract void Init();

    /// <summary>A record that fails to parse keeps what it had parsed until then.</summary>
    [ProtoAfterDeserialization]
    public void OnDeserialized()
    {
        try
        {
            Init();
        }
        catch (Exception error)
        {
            LogUtil.LogError(error);
        }
    }

    protected static bool IsOn(string? setting) => "on".Equals(setting, StringComparison.OrdinalIgnoreCase);

    /// <summary>The items of two parallel lists; none at all when their lengths differ.</summary>
    protected static IEnumerable<(string, string)> Rows(string? first, string? second)
    {
        var (left, right) = (first.ConfigSplit(), second.ConfigSplit());
        return CoreExtension.CheckLength(left, right) ? left.Zip(right) : [];
    }

    protected static void ParseLadder(string? targetList, string? rewardList, List<int> targets, Dictionary<int, int> rewards)
    {
        foreach (var (target, reward) in Rows(targetList, rewardList))
        {
            targets.Add(target.ToInt32());
            rewards.TryAdd(targets[^1], reward.ToInt32());
        }
    }

    protected static IEnumerable<int> CoinAmounts(IEnumerable<string> rewards) => rewards
        .Where(reward => reward.StartsWith(RewardKind.Coin, StringComparison.Ordinal))
        .Select(reward => reward.Replace(RewardKind.Coin, "").ToInt32());

    /// <summary>Whether the catalogue is loaded and has the game; a game that it lacks is logged.</summary>
    protected static bool IsKnownGame(string name, string logPrefix)
    {
        if (!GameConfig.IsInitialized)
            return false;
        if (UtilExtension.TryParseName(name, out GameType type) && GameConfig.HasGame(type))
            return true;
        LogUtil.LogError(logPrefix + name + "'s game config is not found.");
        return false;
    }
}
