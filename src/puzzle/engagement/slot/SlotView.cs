/*
 * Runs the gift from opening to payout. OnEnter fills the three reels from the context's rewards;
 * OnBtnSpinClicked draws an index and Spin starts the reels, which then run in their own updates
 * and report back through callbacks, s1 releasing s2 and s2 releasing s3. The last one calls
 * OnSpinFinished, which pays the reward and leads to OfferOneMore. A watched video sets secondTime
 * and calls OnEnter again on the same context, so OnEnter must reset what a spin has changed.
 */
using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle;

/// <summary>The timed gift: one spin draws a reward, and all three reels stop on it.</summary>
public sealed class SlotView(RewardPopupParts parts) : RewardPopup(parts, VideoClickFrom.slotmachine_pop)
{
    public const string SpinClip = "onSpin";
    public const string BarClip = "bar";

    private const string GuideKey = "is_open_slot";
    private const float ReelStagger = 0.1f;
    private const float AdmireTime = 2;
    private const float ShrinkTime = 0.16f;
    private const float CoinEventDelay = 2.28f;
    private const float ShineReach = 330;

    /// <summary>
    /// Set when Spin runs and cleared only by OnEnter and OnExit, so it stays set after the reels
    /// stop and one entry gives one spin.
    /// </summary>
    private bool isSpainning;
    private Routine? spinRoutine;

    public required SlotComponent s1 { get; init; }
    public required SlotComponent s2 { get; init; }
    public required SlotComponent s3 { get; init; }
    public required Animator spinAnimator { get; init; }
    public required Animator barAnimator { get; init; }
    public required Node guideHand { get; init; }
    public required Node light { get; init; }
    public required Particles particle { get; init; }
    public required Node titlePanel { get; init; }
    public required Node titleStart { get; init; }
    public required Node titleEnd { get; init; }
    public required Label title { get; init; }
    public required Node panelDouble { get; init; }
    public required MultiText oneMoreText { get; init; }
    public required Image knifeLight { get; init; }

    private SlotContext Context => (SlotContext)mContext!;

    public override void OnEnter(BaseContext context)
    {
        isSpainning = false;
        base.OnEnter(context);
        // OnSpinFinished may have slid the panel to titleEnd, and a second spin needs it back at
        // its start.
        titlePanel.LocalPosition = titleStart.LocalPosition;
        foreach (var reel in (SlotComponent[])[s1, s2, s3])
            reel.InitUI(Context.rewards);
        light.Active = panelDouble.Active = false;
        // The time is taken on opening, whether or not the player spins, and the extra spin does
        // not move it.
        if (!Context.secondTime)
            GameData.LastGotReward = Clock.Now;
        guideHand.Active = VPrefs.GetValue<int>(GuideKey) == 0;
        VPrefs.SetValue(GuideKey, 1);
        AudioManager_RVK.PlayOneShot(eAudioId.slotmachine_popup_01);
        oneMoreText.SetFixedText("str_Spin", string.Format("<color=#FFF000FF>{0}</color>{1}", MultiUtils.GetString("str_Spin"), "+1"));
    }

    public override void OnExit(BaseContext context)
    {
        isSpainning = false;
        spinRoutine?.Stop();
        base.OnExit(context);
    }

    public void OnBtnSpinClicked()
    {
        if (isSpainning)
            return;
        spinAnimator.Play(SpinClip);
        barAnimator.Play(BarClip);
        guideHand.Active = false;
        // idx comes from the timedReward table but later picks from Context.rewards, so both must
        // list the rewards in the same order.
        if (ServerConfig.ServerData.timedReward.GetLuckReward(out var idx) == null)
            Close();
        else
            spinRoutine = StartRoutine(Spin(idx));
    }

    public void OnBtnWatchVideoClicked()
    {
        LogVideoClick();
        panelDouble.Active = false;
        AskForVideo(AdPosition.SlotRewardDouble, () =>
        {
            // Must come before OnEnter, which reads it to leave LastGotReward alone; OfferOneMore
            // reads it later to close instead of offering again.
            Context.secondTime = true;
            OnEnter(Context);
        });
    }

    public void OnBtnNoClicked() => panelDouble.ScaleTo(0, ShrinkTime).OnComplete(Close);

    /// <summary>Offers one more spin for a video.</summary>
    public void ShowDoublePanel()
    {
        CmAnalytics.LogAppEvent(enFirebase.slotmachinePopup);
        knifeLight.KillTweens();
        knifeLight.Node.At(-ShineReach, 0);
        panelDouble.Scaled(0).Active = true;
        this.Sequence().Append(panelDouble.ScaleTo(1.2f, 0.1f)).Append(panelDouble.ScaleTo(1, 0.1f)).Call(() =>
        {
            AudioManager_RVK.PlayOneShot(eAudioId.video_popup);
            knifeLight.Sequence().Append(knifeLight.Node.LocalMoveXTo(ShineReach, 0.6f)).Interval(1.2f).Forever();
        });
    }

    private static Action<int> Ding(Action<int> then) => index =>
    {
        AudioManager_RVK.PlayOneShot(eAudioId.slot_machine_Ding);
        then(index);
    };

    /// <summary>Only the reel started last ticks, and each may slow down only once the one before has stopped.</summary>
    private IEnumerator<Wait> Spin(int idx)
    {
        isSpainning = true;
        s1.AutoScroll(idx, Ding(_ => s2.BeginOver()), autoOver: true, useAudio: true);
        yield return Wait.Seconds(ReelStagger);
        s1.SetUseAudio(false);
        // AutoScroll overwrites autoOver, so s2 must be started before s1 stops, or BeginOver
        // would be lost. With the default times s1 takes at least 2 + 3 + 2 = 7 seconds, and s2
        // has then looped for longer than its own 3, so it can slow down at once.
        s2.AutoScroll(idx, Ding(_ => s3.BeginOver()), autoOver: false, useAudio: true);
        yield return Wait.Seconds(ReelStagger);
        s2.SetUseAudio(false);
        s3.AutoScroll(idx, Ding(OnSpinFinished), autoOver: false, useAudio: true);
    }

    private void OnSpinFinished(int idx)
    {
        s3.SetUseAudio(false);
        light.Active = true;
        particle.Play();
        After(AdmireTime, () => light.Active = false);
        var reward = Context.rewards[idx].rewardStr;
        // A reward that cannot be split pays nothing and ends the gift.
        if (!reward.SplitReward(out _, out var amount))
        {
            HideOffer(AdmireTime, ShrinkTime);
            Close();
            return;
        }

        title.Text = reward.GetRewardDesc();
        titlePanel.LocalMoveYTo(titleEnd.LocalPosition.Y, 0.3f);
        // Paid now, not after the popup, with a delay of 2.28 seconds for its event, just past the
        // 2 + 0.16 that HideOffer is given.
        GameData.DoAddRewardByStr(reward, enCoinChangeType.chest, enXpChangeType.chest, needEvent: true, CoinEventDelay);
        HideOffer(AdmireTime, ShrinkTime, () => ShowReward(reward, amount, OfferOneMore));
    }

    /// <summary>
    /// Without a video, or after the second spin, the gift closes; a missing video is logged in
    /// either case.
    /// </summary>
    private void OfferOneMore()
    {
        var hasVideo = AdsManagerKiv.IsEnabledAd(AdPosition.SlotRewardDouble);
        if (!hasVideo)
        {
            CmAnalytics.LogAppEvent(enFirebase.ads_video_failed,
                new() { ["From"] = VideoFrom.ToString(), ["reason"] = Device.IsOnline ? "1" : "0" });
        }

        if (hasVideo && !Context.secondTime)
            ShowDoublePanel();
        else
            Close();
    }
}
