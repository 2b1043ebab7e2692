/*
 * Parses the rewards for a new player's first days and for the slot gift, and answers queries
 * about them. Both records keep the full reward texts beside a list of just the coin amounts, so
 * positions in the two can differ. For the slot gift, Init lays the weights end to end as ranges,
 * and GetLuckReward finds the range that a random number falls in.
 */
using System.Text.Json.Serialization;
using ProtoBuf;

namespace Pastime.Puzzle;

/// <summary>One reward for each of a new player's first days.</summary>
[ProtoContract]
public sealed class newPlayerReward : baseStringData
{
    [ProtoMember(1)] public string? value;
    [ProtoMember(2)] public string? circleSwitch;

    [JsonIgnore] public Dictionary<int, string> playerRewards = [];
    [JsonIgnore] public readonly List<int> coinRewards = [];

    public override void Init()
    {
        // Days are keyed from 0, so the first day's reward is GetRewardStr(0), and a day past the
        // end gives null.
        playerRewards = value.ConfigSplit().Index().ToDictionary();
        coinRewards.AddRange(CoinAmounts(value.ConfigSplit()));
    }

    public int GetDaysCount() => playerRewards.Count;

    public string? GetRewardStr(int day) => playerRewards.GetValueOrDefault(day);

    public Dictionary<int, string> GetRewards() => playerRewards;

    /// <summary>
    /// Compares a coin amount, not a position; an earlier reward of the same amount also matches.
    /// </summary>
    public bool IsLastCoinIndex(int value) => coinRewards is [.., var last] && last == value;

    public bool GetCircleSwitch() => IsOn(circleSwitch);
}

/// <summary>The weighted rewards of the slot gift.</summary>
[ProtoContract]
public sealed class timedReward : baseStringData
{
    [ProtoMember(1)] public string? probability;

    /// <summary>Minutes between two gifts.</summary>
    [ProtoMember(2)] public double time;

    [ProtoMember(3)] public string? value;

    [JsonIgnore] public readonly List<TimeRewardItem> rewards = [];
    [JsonIgnore] public readonly List<int> coinRewards = [];

    public override void Init()
    {
        var sum = 0;
        foreach (var (weight, reward) in Rows(probability, value))
        {
            // Weights 10, 30 and 60 become 0 to 10, 10 to 40 and 40 to 100. A weight of 0 leaves
            // an empty range that no draw can hit.
            rewards.Add(new TimeRewardItem { beginValue = sum, endValue = sum + weight.ToInt32(), rewardStr = reward });
            sum = rewards[^1].endValue;
        }

        if (rewards.Count == 0)
            throw new FormatException(" server data timedReward error");
        coinRewards.AddRange(CoinAmounts(value.ConfigSplit()));
    }

    public List<TimeRewardItem> GetRewards() => rewards;

    public TimeRewardItem GetReward(int index) => rewards[index];

    /// <summary>Draws a reward by weight; null and -1 when nothing has any weight.</summary>
    public TimeRewardItem? GetLuckReward(out int index)
    {
        var total = rewards is [.., var last] ? last.endValue : 0;
        var draw = total > 0 ? Rng.Range(1, total + 1) : 0;
        // The lower bound is excluded and the upper included, so with those weights 10 picks the
        // first reward and 11 the second. A draw of 0 matches nothing.
        index = rewards.FindIndex(item => item.beginValue < draw && draw <= item.endValue);
        return index < 0 ? null : rewards[index];
    }

    /// <summary>
    /// An index into the coin amounts alone, not one for GetReward; -1 when no coin reward has this
    /// amount.
    /// </summary>
    public int GetCoinIndex(int value) => coinRewards.IndexOf(value);

    public bool IsLastCoinIndex(int value) => coinRewards is [.., var last] && last == value;
}
