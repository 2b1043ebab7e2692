using System.Globalization;

namespace Pastime.TemplatePack.PathRunner;

/// <summary>A coin gift every few hours. The next time is stored as a binary date, local time marked.</summary>
public sealed class DailyRewardManager : KeptSingleton<DailyRewardManager>
{
    public const string NextRewardTimePPK = "STRELLUMGAMES_DAILY_REWARD_TIME";

    private const int RewardStep = 5;

    public int rewardHours { get; init; } = 6;
    public int rewardMinutes { get; init; }
    public int rewardSeconds { get; init; }
    public int minRewardValue { get; init; } = 50;
    public int maxRewardValue { get; init; } = 100;

    /// <summary>Now when nothing is stored, or when what is stored cannot be read.</summary>
    public DateTime NextRewardTime =>
        Prefs.GetString(NextRewardTimePPK) is { Length: > 0 } text
        && long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var binary)
        && TryFromBinary(binary, out var next)
            ? next
            : Clock.Now;

    public TimeSpan TimeUntilNextReward => NextRewardTime - Clock.Now;

    protected override bool LeavesLate => true;

    public bool CanRewardNow() => TimeUntilNextReward <= TimeSpan.Zero;

    /// <summary>A multiple of five between the two bounds, both included.</summary>
    public int GetRandomReward() => Rng.Range(minRewardValue, maxRewardValue + 1) / RewardStep * RewardStep;

    public void ResetNextRewardTime()
    {
        var next = Clock.Now + new TimeSpan(rewardHours, rewardMinutes, rewardSeconds);
        Prefs.SetString(NextRewardTimePPK, next.ToBinary().ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    private static bool TryFromBinary(long binary, out DateTime time)
    {
        try
        {
            time = DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            time = default;
            return false;
        }
    }
}
