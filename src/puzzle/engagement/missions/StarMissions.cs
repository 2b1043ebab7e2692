/*
 * Keeps the missions that have several targets in a row, one for solved levels and one for the
 * player's level. Each class builds a fresh StarLadder from its stored star count, its server
 * targets and the current value, and passes its calls on to it. Only a claim changes what is
 * stored; progress and status are worked out on each read.
 */
using static Pastime.Puzzle.TaskDataDaily;
using static Pastime.Puzzle.TaskManager;

namespace Pastime.Puzzle;

/// <summary>The rules of a ladder of targets. Only the claimed steps, its stars, are stored.</summary>
internal readonly record struct StarLadder(string StarsKey, List<int> Targets, int Value)
{
    public int Stars => Math.Max(VPrefs.GetValue<int>(StarsKey), 0);

    /// <summary>
    /// Capped at the last target, and 0 when the list is empty.
    /// </summary>
    public int Progress => Math.Min(Value, Targets.LastOrDefault());

    public int CurrentTarget => Stars < Targets.Count ? Targets[Stars] : Targets.LastOrDefault();

    /// <summary>
    /// The first test also protects Min, which throws on an empty sequence. With targets 10, 30 and
    /// 60 and a value of 35, a reward waits at 0 stars and at 1 star, but not at 2.
    /// </summary>
    public int Status =>
        Stars >= Targets.Count ? STATUS_FINISH : Progress >= Targets.Skip(Stars).Min() ? STATUS_HAS_REWARD : STATUS_NO_REWARD;

    /// <summary>
    /// Tests for equality with an unclaimed target, so values in between stay quiet: with targets
    /// 10, 30 and 60, 30 announces and 31 does not.
    /// </summary>
    public void AnnounceIfReached(enLogMissionCompleteType origin)
    {
        if (Targets.Skip(Stars).Contains(Progress))
            AnnounceReached(origin);
    }

    /// <summary>
    /// Adds a star without looking at Status, so the caller must have seen STATUS_HAS_REWARD first.
    /// </summary>
    public void Claim()
    {
        VPrefs.SetValue(StarsKey, Stars + 1);
        AnnounceReward();
    }
}

/// <summary>The star mission of solved levels.</summary>
public static class TaskDataLevelComplete
{
    internal static StarLadder Ladder =>
        new(VPrefs.KEY_TASK_LEVELCOMPLETE_STAR, Missions.puzzleCompleted!.targets, GameData.GelAllCompletedLevels());

    /// <summary>
    /// Ladder reads the targets without a null check, so missing settings are caught and reported
    /// before it is built.
    /// </summary>
    public static void update()
    {
        var settings = ServerConfig.ServerData;
        if (settings.mission == null)
            ReportError.Report("TaskDataLevelComplete serverData mission == null：" + settings.GetJsonString());
        else if (settings.mission.puzzleCompleted == null)
            ReportError.Report("TaskDataLevelComplete serverData mission.puzzleCompleted == null" + settings.GetJsonString());
        else
            Ladder.AnnounceIfReached(enLogMissionCompleteType.m_levelsum);
    }

    public static int getStatus() => Ladder.Status;

    public static int getProgress() => Ladder.Progress;

    public static int getCurrentStar() => Ladder.Stars;

    public static int getCurrentTarget() => Ladder.CurrentTarget;

    public static void claim() => Ladder.Claim();
}

/// <summary>The star mission of the player's level.</summary>
public static class TaskDataLevelUp
{
    internal static StarLadder Ladder =>
        new(VPrefs.KEY_TASK_LEVELUP_STAR, Missions.playerLevel!.targets, GameData.GetPlayerData().Level);

    public static void update() => Ladder.AnnounceIfReached(enLogMissionCompleteType.m_lvup);

    public static int getStatus() => Ladder.Status;

    public static int getProgress() => Ladder.Progress;

    public static int getCurrentStar() => Ladder.Stars;

    public static int getCurrentTarget() => Ladder.CurrentTarget;

    public static void claim() => Ladder.Claim();
}
