/*
 * Supplies the test, and where needed the text, for each kind of reminder. RegisterNotification in
 * the base class calls CheckCondition before GetPushText, and the section reminder relies on that
 * order. The ids 1 to 6 identify the scheduled notifications, so they must stay distinct.
 * Thresholds are copied from the settings on construction.
 */
namespace Pastime.Puzzle;

/// <summary>Little experience is missing for the next level.</summary>
public sealed class LevelUpNotification(pushLevelUp settings) : BaseNotificationCondition(1, settings)
{
    private readonly float threshold = settings.pushCondition;

    /// <summary>
    /// The cast comes before the division, which is therefore not done in integers. With 90 of 120
    /// points the share is 0.25, shown as 25%.
    /// </summary>
    private static float MissingShare => 1 - (float)GameData.GetPlayerData().Exp / GameData.GetPlayerData().GetUpgradeLevelNeedExp();

    public override bool CheckCondition() => MissingShare <= threshold;

    public override string GetPushText() => string.Format(base.GetPushText(), Maths.Round(MissingShare * 100) + "%");
}

/// <summary>A section is nearly finished.</summary>
public sealed class SectionWillPassNotification(pushSectionPass settings) : BaseNotificationCondition(2, settings)
{
    private readonly int mostLeft = settings.pushCondition;
    /// <summary>
    /// Filled by CheckCondition and read by GetPushText, so the text describes the section found by
    /// the latest test.
    /// </summary>
    private (string Game, string Section, int Left) found;

    public override bool CheckCondition()
    {
        // Takes the first match in the order of the progress data. With mostLeft at 3, a section
        // of 20 levels with 18 done matches with 2 left, while a finished one has 0 left and is
        // passed over.
        found = (from game in GameData.GetGameLevelData().mLevelProgress
                 from progress in game.gameSections
                 let section = GameConfig.GetSection(game.eGameType, progress.Id)
                 where section != null
                 let left = section.Count - progress.GetCompletedLevelCount()
                 where left >= 1 && left <= mostLeft
                 select (GameConfig.GetLocalDisplayName(game.eGameType), section.Name, left)).FirstOrDefault();
        // No match yields the default tuple, whose Left is 0.
        return found.Left > 0;
    }

    public override string GetPushText() => string.Format(base.GetPushText(), found.Game, found.Section, found.Left);
}

/// <summary>A regular player is short of coins.</summary>
public sealed class NoCoinsNotification(pushNoCoin settings) : BaseNotificationCondition(3, settings)
{
    private const int RegularDays = 3;

    private readonly int enough = settings.pushCondition;

    /// <summary>
    /// Sent once, after which the manager may give its time of day to another reminder.
    /// </summary>
    public override bool IsRepeat() => false;

    public override bool CheckCondition() =>
        GameData.GetPlayerActiveData().ContinuousActiveDays >= RegularDays && GameData.GetPlayerData().Coin < enough;
}

/// <summary>The player has solved many levels on each of several days.</summary>
public sealed class GiveUpGameNotification(pushGiveUpGame settings) : BaseNotificationCondition(4, settings)
{
    private const int StreakDays = 3;

    private readonly int many = settings.pushCondition;

    public override bool IsRepeat() => false;

    /// <summary>
    /// Every day in the history must exceed the limit, not just three of them. With many at 10,
    /// counts of 11, 12 and 10 fail. A null history fails too.
    /// </summary>
    public override bool CheckCondition() =>
        GameData.GetPlayerActiveData().levelsHistory is { Count: >= StreakDays } days && days.TrueForAll(day => day.count > many);
}

/// <summary>A mission's reward waits.</summary>
public sealed class MissionHasCollectNotification(pushMission settings) : BaseNotificationCondition(5, settings)
{
    public override bool CheckCondition() => TaskManager.Instance.hasNewReward();
}

/// <summary>The plain daily call back.</summary>
public sealed class NotActiveTodayCondition(pushNoActive settings) : BaseNotificationCondition(6, settings)
{
    public override bool CheckCondition() => true;
}
