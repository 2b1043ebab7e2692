/*
 * Runs the gift button on the home view, whose look follows the time since the last reward. SetUp
 * refreshes it at once and starts a one-second timer, and each tick of timerRewardCall sets the
 * text, icon, state and shake together. The timer pauses while the button is disabled or the app
 * is paused.
 */
namespace Pastime.Puzzle;

public enum SlotIconState
{
    Ready,
    NotReady,
    OneMoreSpin_icon,
    INIT,
}

/// <summary>The home view's gift: it counts down to the next spin of the slot machine, and shakes when that is due.</summary>
public sealed class TimedGiftButton : Component
{
    public const string ReadyIcon = "timerReward";
    public const string WaitingIcon = "icon-giftbox-unclick";

    internal Label txtTimeReward = null!;
    internal Node txtTimeObject = null!;
    internal StatuImage statuImage = null!;
    internal Node giftPanel = null!;

    private Timer? timerReward;
    private Sequence? mySequence;

    public SlotIconState slotIconState { get; private set; } = SlotIconState.INIT;

    /// <summary>
    /// With a wait of 30 minutes and a reward taken 10 minutes ago, 20 minutes are left; after 31
    /// minutes the result is -1 minute, which IsReady takes as due. Exactly zero is not yet due.
    /// </summary>
    private static TimeSpan TimeLeft =>
        TimeSpan.FromMinutes(ServerConfig.ServerData.timedReward.time) - (Clock.Now - GameData.LastGotReward);

    private static bool IsReady => TimeLeft < TimeSpan.Zero;

    public void SetUp()
    {
        timerRewardCall();
        // Later calls keep the first timer and only refresh the display.
        timerReward ??= Timer.Every(1, timerRewardCall, this, realTime: true);
    }

    public void OnBtnTimeRewardClicked()
    {
        ShellRoutes.RequestInterstitial();
        if (!IsReady)
        {
            ShellRoutes.OfferCoins();
            return;
        }

        ContextManager.Instance.Push(new SlotContext());
        timerRewardCall();
        CmAnalytics.LogAppEvent(enFirebase.homepage_chest);
        CmAnalytics.LogAppEvent(enFirebase.slotmachine_icon_click, "State", SlotIconState.Ready);
    }

    protected override void OnEnable() => timerReward?.Paused = false;

    // The view outlives the collection's scenes, and has nothing to count while it is hidden.
    protected override void OnDisable()
    {
        timerReward?.Paused = true;
        StopShake();
    }

    /// <summary>
    /// Coming back to the app must not wake the timer of a hidden button.
    /// </summary>
    protected override void OnAppPause(bool paused) => timerReward?.Paused = paused || !IsRunning;

    private void timerRewardCall()
    {
        var isReady = IsReady;
        txtTimeReward.Text = isReady ? "" : TimeLeft.GetTimeSpanStr();
        txtTimeObject.Active = !isReady;
        slotIconState = isReady ? SlotIconState.Ready : SlotIconState.NotReady;
        statuImage.SetSprite(isReady ? ReadyIcon : WaitingIcon);
        if (isReady)
            mySequence ??= Shake();
        else
            StopShake();
    }

    /// <summary>
    /// The scaling ends at 0.12 + 3 * 0.08 = 0.36 s and the first turn starts at 0.32 s, so they
    /// overlap briefly. Scale and angle end at rest, ready for the next round.
    /// </summary>
    private Sequence Shake() => this.Sequence().Interval(0.12f)
        .Append(giftPanel.ScaleTo(0.8f, 0.08f)).Append(giftPanel.ScaleTo(1.2f, 0.08f)).Append(giftPanel.ScaleTo(1, 0.08f))
        .Insert(0.32f, giftPanel.TurnTo(15, 0.08f))
        .Append(giftPanel.TurnTo(-10, 0.16f)).Append(giftPanel.TurnTo(5, 0.16f)).Append(giftPanel.TurnTo(0, 0.08f))
        .Interval(1).Forever();

    private void StopShake()
    {
        // Killing the sequence can leave the gift half turned, hence the reset below. Null lets
        // the next due tick start a new shake.
        mySequence?.Kill();
        mySequence = null;
        giftPanel.Scaled(1).Turned(0);
    }
}
