/*
 * Runs the popup in which a new player takes today's gift, plain or doubled by a video. Both
 * buttons pass through Take, shrink the offer and end in Grant, which pays, stores the claim time
 * and then shows the reward before closing. On the video path Grant waits for the video's answer,
 * so leaving earlier pays and records nothing.
 */
using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle;

public sealed class NewPlayerRewardsContext() : BaseContext(UIType.NewPlayerRewardsView)
{
    public bool watchVideo { get; set; }
}

/// <summary>A new player's first days, with today's gift to claim or to double by a video.</summary>
public sealed class NewPlayerRewardsView(RewardPopupParts parts) : RewardPopup(parts, VideoClickFrom.sevenday_reward)
{
    private const float ShrinkTime = 0.28f;
    private const float SoundDelay = 0.3f;

    private bool isTaken;

    public required IReadOnlyList<NewPlayerDayItem> dayItems { get; init; }
    public required IReadOnlyDictionary<string, Sprite> rewardSprites { get; init; }
    public required Node btnVideo { get; init; }

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        // The view can be entered more than once, and a flag left set would make both buttons
        // dead.
        isTaken = false;
        foreach (var (index, item) in dayItems.Index())
            item.init(index, rewardSprites);
        btnVideo.Active = AdsManagerKiv.IsEnabledAd(AdPosition.NewPlayerReward);
        After(SoundDelay, () => AudioManager_RVK.PlayOneShot(eAudioId.dailyreward_getcoin));
    }

    public void OnBtnClamClicked()
    {
        if (!Take("claim"))
            return;
        // The shrinking and Grant start together, and Grant waits the same ShrinkTime, so the
        // reward appears as the offer goes.
        HideOffer(0, ShrinkTime);
        Grant(isDouble: false);
    }

    public void OnBtnWatchVideoClicked()
    {
        if (!Take("double"))
            return;
        LogVideoClick();
        HideOffer(0, ShrinkTime, () => AskForVideo(AdPosition.NewPlayerReward, () =>
        {
            ((NewPlayerRewardsContext)mContext!).watchVideo = true;
            Grant(isDouble: true);
        }));
    }

    /// <summary>The buttons can still be hit while they shrink, and a second tap would claim tomorrow's gift.</summary>
    private bool Take(string click)
    {
        if (isTaken)
            return false;
        CmAnalytics.LogAppEvent(enFirebase.dailyRewardPopup, "click", click);
        return isTaken = true;
    }

    private void Grant(bool isDouble)
    {
        // Read before the claim is stored, because the current day's index may move on afterwards.
        var reward = NewPlayerRewardLogic.Instance.GetRewards() ?? "";
        // A reward that cannot be split closes the popup with nothing paid or recorded.
        if (!reward.SplitReward(out _, out var amount))
        {
            Close();
            return;
        }

        // The payment is made here, and the animation only displays it: 50 coins doubled are shown
        // as 100. The count starts from the balance that RewardPopup kept on entry.
        GameData.DoAddRewardByStr(reward, enCoinChangeType.daily, enXpChangeType.daily, needEvent: false, ShrinkTime, isDouble: isDouble);
        GameData.SetLastGetNewPlayerRewardsTime(Clock.Now);
        After(ShrinkTime, () => ShowReward(reward, isDouble ? 2 * amount : amount, Close));
    }
}
