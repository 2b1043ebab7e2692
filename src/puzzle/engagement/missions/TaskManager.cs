/*
 * Drives the daily missions with time and finds the first claimable one. One timer compares the
 * date every second and clears the record when it changes; the other is a one-minute timer that
 * renews itself until the game time target is reached. OnStart covers a date change that happened
 * while the program was not running. The static helpers send the event and the log entry that the
 * mission classes share.
 */
namespace Pastime.Puzzle;

/// <summary>Runs the missions' two clocks, and answers whether any reward waits.</summary>
public sealed class TaskManager : BaseMonoSingleton<TaskManager>
{
    private const float Minute = 60;
    private const float DateCheckInterval = 1;

    private Timer? midnightTimer;
    private Timer? minuteTimer;
    private DateTime today;

    public enum enLogMissionCompleteType
    {
        m_lvup,
        m_levelsum,
        m_unlock,
        m_daily_levelpass,
        m_daily_usehints,
        m_daily_timesum,
        m_daily_watchvideo,
    }

    internal static mission Missions => ServerConfig.ServerData.mission;

    private static bool HasPlayedEnough => TaskDataDailyGameTime.getProgress() >= Missions.dailyGameTime!.Target;

    /// <summary>Watches the date rather than counting down to midnight, since no timer runs while the machine sleeps.</summary>
    public void startDailyTimer()
    {
        if (midnightTimer != null)
            return;
        today = Clock.Now.Date;
        midnightTimer = Timer.Every(DateCheckInterval, ResetOnNewDay, this, realTime: true);
    }

    /// <summary>
    /// Cancels the running timer first, so there is one count at a time; a minute already begun is
    /// lost and starts over.
    /// </summary>
    public void starGameTimeCounter()
    {
        minuteTimer?.Cancel();
        minuteTimer = After(Minute, CountMinute);
    }

    public bool hasNewReward() => getFirstRewardIndex() >= 0;

    /// <summary>The missions page's row of the first mission that can be claimed; -1 when there is none.</summary>
    public int getFirstRewardIndex()
    {
        // The order must match the fixed rows of the missions page, because the index is used to
        // scroll there. The video keeps its place even when it is not offered, so the rows after
        // it do not shift.
        int[] rows =
        [
            TaskDataDailyLevelComplete.getStatus(),
            TaskDataDailyGameTime.getStatus(),
            TaskDataDailyVideo.IsOffered ? TaskDataDailyVideo.getStatus() : TaskDataDaily.STATUS_NO_REWARD,
            TaskDataDailyHint.getStatus(),
            TaskDataLevelUp.getStatus(),
            TaskDataLevelComplete.getStatus(),
        ];
        if (Array.IndexOf(rows, TaskDataDaily.STATUS_HAS_REWARD) is var row and >= 0)
            return row;
        // Unlock rows follow the six fixed ones: the third listed game, index 2, gives row 8.
        return TaskDataUnlock.getUnlockRewardIndex() is var game and >= 0 ? rows.Length + game : -1;
    }

    /// <summary>
    /// Sent after a claim as well as when a target is reached, so it means that the waiting rewards
    /// may have changed; listeners must ask hasNewReward.
    /// </summary>
    internal static void AnnounceReward() => VUIEventManager.Instance.DispatchUIEvent(enUIEventID.TASK_NEW_REWARD);

    internal static void LogMissionComplete(enLogMissionCompleteType origin) =>
        CmAnalytics.LogAppEvent(enFirebase.gameplay_missioncomplete, "from", origin);

    internal static void AnnounceReached(enLogMissionCompleteType origin)
    {
        AnnounceReward();
        LogMissionComplete(origin);
    }

    protected override void OnStart() => TaskDataDaily.checkTaskData();

    private void ResetOnNewDay()
    {
        if (Clock.Now.Date == today)
            return;
        today = Clock.Now.Date;
        TaskDataDaily.clearTaskData();
        // The minute timer stops for good once the target is reached, so a new day has to start it
        // again.
        starGameTimeCounter();
    }

    private void CountMinute()
    {
        // The counter can also be started when the target is already met; it then ends here
        // without counting.
        if (HasPlayedEnough)
            return;
        TaskDataDailyGameTime.update();
        VUIEventManager.Instance.DispatchUIEvent(enUIEventID.TASK_GAME_TIME_UPDATE);
        if (!HasPlayedEnough)
            starGameTimeCounter();
    }
}
