/*
 * Holds the reward texts by day and works out from the saved claim times whether a gift is due.
 * NeedShow asks the question, and Show asks it again before it pushes the popup. Initialize must
 * come first, since an empty table means no gift. The question itself may reset the saved claim
 * count.
 */
namespace Pastime.Puzzle;

/// <summary>Decides whether a new player has a daily gift to claim.</summary>
public sealed class NewPlayerRewardLogic : BaseMonoSingleton<NewPlayerRewardLogic>, IDiaplayDialog
{
    private Dictionary<int, string> mNewPlayerRewards = [];

    /// <param name="rewards">A reward for each day, counted from 0.</param>
    public void Initialize(Dictionary<int, string> rewards) => mNewPlayerRewards = rewards;

    public string? GetRewards() => mNewPlayerRewards.GetValueOrDefault(GameData.GetNewPlayerRewardsIndex());

    /// <summary>Starts a finished sequence again where the settings say so.</summary>
    public bool HasRewards()
    {
        var days = mNewPlayerRewards.Count;
        if (days == 0)
            return false;
        var claimedToday = GameData.GetLastGetNewPlayerRewardsTime().DayOfYear == Clock.Now.DayOfYear;
        // With 7 days, the sequence is over after 7 claims, or once 7 days have passed since the
        // first claim and none was made today. It then stops, or starts again if the circle switch
        // is on.
        if (GameData.GetNewPlayerRewardsTimes() >= days || (DaysSinceFirstClaim() >= days && !claimedToday))
        {
            if (!ServerConfig.ServerData.newPlayerReward.GetCircleSwitch())
                return false;
            GameData.ResetGetNewPlayerRewardsTimes();
        }

        if (GameData.GetNewPlayerRewardsTimes() > 0 && DaysSinceFirstClaim() > days)
            return false;
        return Clock.Now.GetToTatalDays(GameData.GetLastGetNewPlayerRewardsTime()) >= 1;
    }

    public bool NeedShow() => HasRewards();

    public bool Show()
    {
        // The top context and the loaded scene must agree; with no context on top, nothing is
        // shown.
        var top = ContextManager.Instance.PeekOrNull();
        if (!HasRewards() || !((top is HomeContext && VantorSceneManager.IsHome()) || (top is GameContext && VantorSceneManager.IsGame())))
            return false;
        ContextManager.Instance.Push(new NewPlayerRewardsContext());
        return true;
    }

    /// <summary>
    /// Null stands for no first claim yet, and makes both comparisons in HasRewards false.
    /// </summary>
    private static double? DaysSinceFirstClaim() =>
        GameData.GetFirstGetNewPlayerRewardsTime() is var first && first != DateTime.MinValue ? Clock.Now.GetToTatalDays(first) : null;
}
