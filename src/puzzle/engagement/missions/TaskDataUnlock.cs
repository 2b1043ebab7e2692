/*
 * Derives each game's mission from two stored facts: the unlock data says whether the game is
 * open, and a flag under KEY_PREF plus the game's name says whether its reward was claimed. The
 * server settings decide which games take part, and without an unlock section there are none.
 */
using static Pastime.Puzzle.TaskDataDaily;
using static Pastime.Puzzle.TaskManager;

namespace Pastime.Puzzle;

/// <summary>One mission for each game that the settings list: it can be claimed once the game is unlocked.</summary>
public static class TaskDataUnlock
{
    public const string KEY_PREF = "TaskDataUnlock_";

    private static IEnumerable<string> Games => Missions.unlock?.unlockGameCoin.Keys ?? Enumerable.Empty<string>();

    /// <summary>
    /// Listeners answer the event by reading the unlock data, so the game must be recorded there
    /// before this call if they are to see its reward.
    /// </summary>
    public static void unlockGame(GameType game)
    {
        if (Games.Contains(game.ToString()))
            AnnounceReached(enLogMissionCompleteType.m_unlock);
    }

    public static int getStatus(GameType game) => VPrefs.GetValue<bool>(KEY_PREF + game) ? STATUS_FINISH
        : GameData.GetGameUnLockData().IsUnlock(game.ToString()) ? STATUS_HAS_REWARD
        : STATUS_NO_REWARD;

    public static void claim(GameType game)
    {
        VPrefs.SetValue(KEY_PREF + game, true);
        AnnounceReward();
    }

    public static bool hasNewReward() => getUnlockRewardIndex() >= 0;

    /// <summary>
    /// Counts in the order of the settings' keys, the same order in which the missions page adds
    /// its unlock rows.
    /// </summary>
    public static int getUnlockRewardIndex() => Games.ToList().FindIndex(game => getStatus(game.ToGameType()) == STATUS_HAS_REWARD);
}
