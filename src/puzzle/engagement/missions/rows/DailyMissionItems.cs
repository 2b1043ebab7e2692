/*
 * Fills the four daily rows of the missions page, each tying one mission class to its server
 * settings. The base class calls init to draw a row, reads Status to choose its buttons, and calls
 * Claim after a click. Each Claim marks the model first and pays afterwards, so the base class
 * reads the new status when Claim returns. The time and video rows also listen for their counting
 * events and redraw themselves.
 */
namespace Pastime.Puzzle;

/// <summary>The row of today's new levels.</summary>
public sealed class MissionItemDailyLevelComplete(MissionRow row) : MissionItemDailyBase(row)
{
    protected override int Status => TaskDataDailyLevelComplete.getStatus();

    /// <summary>
    /// Read anew on each use. The settings must contain this entry, since the row reads its target
    /// and reward without a null check.
    /// </summary>
    private static dailyPuzzleCompleted serverData => TaskManager.Missions.dailyPuzzleCompleted!;

    protected override void init()
    {
        Row.Des.SetFormatText("str_Complete{0}L", serverData.Target);
        Row.targetDes.Text = serverData.Target.ToString();
        ShowCoinReward(serverData.Reward);
        ShowProgress(TaskDataDailyLevelComplete.getProgress(), serverData.Target);
    }

    protected override void Claim()
    {
        TaskDataDailyLevelComplete.claim();
        // This claim lowers the count, and the base class refreshes only the buttons afterwards,
        // so the progress is drawn again here: with a target of 3, "7/3" becomes "4/3" and can
        // still be claimed. The other rows keep their count when claimed.
        init();
        PayCoins(serverData.Reward, enCoinChangeMissionType.m_daily_levelpass);
    }
}

/// <summary>The row of today's minutes, which counts on while the page is open.</summary>
public sealed class MissionItemDailyGameTime(MissionRow row) : MissionItemDailyBase(row)
{
    protected override int Status => TaskDataDailyGameTime.getStatus();

    private static dailyGameTime serverData => TaskManager.Missions.dailyGameTime!;

    /// <summary>
    /// TaskManager sends this event after each counted minute, once the new count is stored. The
    /// listener is removed in OnDestroy, so that the event does not reach a row that has gone.
    /// </summary>
    protected override void OnCreate() => VUIEventManager.Instance.AddUIEventListener(enUIEventID.TASK_GAME_TIME_UPDATE, Refresh);

    protected override void OnDestroy() => VUIEventManager.Instance.RemoveUIEventListener(enUIEventID.TASK_GAME_TIME_UPDATE, Refresh);

    protected override void init()
    {
        Row.Des.SetFormatText("str_playgamefor1", serverData.Target);
        ShowCoinReward(serverData.Reward);
        ShowProgress(TaskDataDailyGameTime.getProgress(), serverData.Target);
    }

    protected override void Claim()
    {
        TaskDataDailyGameTime.claim();
        PayCoins(serverData.Reward, enCoinChangeMissionType.m_daily_timesum);
    }
}

/// <summary>The row of today's videos, which counts on while the page is open.</summary>
public sealed class MissionItemDailyVideo(MissionRow row) : MissionItemDailyBase(row)
{
    protected override int Status => TaskDataDailyVideo.getStatus();

    private static dailyVideo serverData => TaskManager.Missions.dailyVideo!;

    /// <summary>
    /// The base class only closes the page, which may lead back to a game; this row goes on to the
    /// home screen.
    /// </summary>
    public override void onGoNowClicked() => GoHome();

    /// <summary>
    /// CountOne sends this event after storing the count, and no longer once the target is reached.
    /// </summary>
    protected override void OnCreate() => VUIEventManager.Instance.AddUIEventListener(enUIEventID.TASK_GAME_VIDEO_UPDATE, Refresh);

    protected override void OnDestroy() => VUIEventManager.Instance.RemoveUIEventListener(enUIEventID.TASK_GAME_VIDEO_UPDATE, Refresh);

    protected override void init()
    {
        Row.Des.SetFormatText("str_Watchvideofo", serverData.Target);
        ShowHalfPriceReward();
        ShowProgress(TaskDataDailyVideo.getProgress(), serverData.Target);
    }

    protected override void Claim()
    {
        TaskDataDailyVideo.claim();
        // The touch blocker that the click put up is lifted when the reward view closes or the
        // finish animation ends, whichever comes first.
        PayHalfPrice();
    }
}

/// <summary>The row of today's hints.</summary>
public sealed class MissionItemDailyHint(MissionRow row) : MissionItemDailyBase(row)
{
    protected override int Status => TaskDataDailyHint.getStatus();

    private static dailyHint serverData => TaskManager.Missions.dailyHint!;

    protected override void init()
    {
        Row.Des.SetFormatText("str_Usehintfor5t", serverData.Target);
        ShowHalfPriceReward();
        ShowProgress(TaskDataDailyHint.getProgress(), serverData.Target);
    }

    /// <summary>
    /// Unlike the level row, this one ends in STATUS_FINISH, so the base class plays the finish
    /// animation instead of offering the claim again.
    /// </summary>
    protected override void Claim()
    {
        TaskDataDailyHint.claim();
        PayHalfPrice();
    }
}
