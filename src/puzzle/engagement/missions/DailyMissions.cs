/*
 * Counts the daily missions and decides when each can be claimed. The counters sit in one stored
 * TaskDataDaily record, read with getTaskData and written through Change, while the targets come
 * from the server settings in Missions. Game time, hints and videos each wrap their counter and
 * claimed flag in a fresh OnceADay, which holds their common rules; completed levels have rules of
 * their own because they can be claimed repeatedly. An update stores the new count before it
 * dispatches an event, so a listener that reads the status again sees the change.
 */
using Pastime.Core;
using Pastime.Core.WembGame;
using static Pastime.Puzzle.TaskDataDaily;
using static Pastime.Puzzle.TaskManager;

namespace Pastime.Puzzle;

/// <summary>The rules of a mission whose count stops at its target, and which can be claimed once a day.</summary>
internal readonly record struct OnceADay(int Count, int Target, bool Claimed)
{
    /// <summary>
    /// Claimed is tested first, because the count stays at its target after a claim and would
    /// otherwise offer the reward again.
    /// </summary>
    public int Status => Claimed ? STATUS_FINISH : Count >= Target ? STATUS_HAS_REWARD : STATUS_NO_REWARD;

    public void CountOne(Action<TaskDataDaily> count, enLogMissionCompleteType origin, enUIEventID? counted = null)
    {
        if (Count >= Target)
            return;
        Change(count);
        if (counted is { } id)
            VUIEventManager.Instance.DispatchUIEvent(id);
        // Count is still the value from before Change, since this struct is a snapshot. With a
        // target of 5, the call that finds 4 stores 5 and announces it; later calls return at the
        // top.
        if (Count + 1 == Target)
            AnnounceReached(origin);
    }

    public void Claim(Action<TaskDataDaily> markClaimed)
    {
        if (Count < Target)
            return;
        Change(markClaimed);
        AnnounceReward();
    }
}

public static class TaskDataDailyGameTime
{
    private static OnceADay Today => new(getProgress(), Missions.dailyGameTime!.Target, getTaskData().dailyGameTimeFinished);

    public static void update() => Today.CountOne(record => record.dailyGameTime++, enLogMissionCompleteType.m_daily_timesum);

    public static int getStatus() => Today.Status;

    public static int getProgress() => getTaskData().dailyGameTime;

    public static void claim() => Today.Claim(record => record.dailyGameTimeFinished = true);
}

public static class TaskDataDailyHint
{
    private static OnceADay Today => new(getProgress(), Missions.dailyHint!.Target, getTaskData().dailyHintTimesFinished);

    public static void update() => Today.CountOne(record => record.dailyHintTimes++, enLogMissionCompleteType.m_daily_usehints);

    public static int getStatus() => Today.Status;

    public static int getProgress() => getTaskData().dailyHintTimes;

    public static void claim() => Today.Claim(record => record.dailyHintTimesFinished = true);
}

public static class TaskDataDailyVideo
{
    /// <summary>Whether the missions page shows this mission. While it does not, its reward is never announced.</summary>
    public static bool IsOffered => AdsManagerKiv.IsEnabledAd(AdPosition.MissionReward);

    private static OnceADay Today => new(getProgress(), Missions.dailyVideo!.Target, getTaskData().dailyVideoTimesFinished);

    public static void update() =>
        Today.CountOne(record => record.dailyVideoTimes++, enLogMissionCompleteType.m_daily_watchvideo,
            enUIEventID.TASK_GAME_VIDEO_UPDATE);

    public static int getStatus() => Today.Status;

    public static int getProgress() => getTaskData().dailyVideoTimes;

    public static void claim() => Today.Claim(record => record.dailyVideoTimesFinished = true);
}

/// <summary>Can be claimed once for every full target of new levels, any number of times a day.</summary>
public static class TaskDataDailyLevelComplete
{
    private static int Target => Missions.dailyPuzzleCompleted!.Target;

    public static void update()
    {
        Change(record => record.dailyLevelComplete++);
        if (getStatus() == STATUS_HAS_REWARD)
            AnnounceReward();
        // A target of 0 is ruled out first, because the remainder would divide by zero. With a
        // target of 3, the log is written when the count reaches 3 or 6.
        if (Target != 0 && getProgress() % Target == 0)
            LogMissionComplete(enLogMissionCompleteType.m_daily_levelpass);
    }

    public static int getStatus() => getProgress() >= Target ? STATUS_HAS_REWARD : STATUS_NO_REWARD;

    public static int getProgress() => getTaskData().dailyLevelComplete;

    public static void claim()
    {
        if (getStatus() != STATUS_HAS_REWARD)
            return;
        // Takes off one target and keeps the rest: with a target of 3, a count of 7 becomes 4,
        // which can be claimed again, and then 1.
        Change(record => record.dailyLevelComplete -= Target);
        AnnounceReward();
    }
}
