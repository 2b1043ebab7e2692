/*
 * Keeps a list of reminder conditions, built once from the server settings, and turns those that
 * hold into scheduled notifications. Losing the focus schedules them from the player's data at
 * that moment; regaining it cancels them by id. Initialize has to come first, since with an empty
 * list there is nothing to schedule or cancel.
 */
using Pastime.Core;

namespace Pastime.Puzzle;

/// <summary>Schedules the reminders that apply when the window loses the focus, and cancels them when it is back.</summary>
public sealed class LocalNotificationManager : BaseMonoSingleton<LocalNotificationManager>
{
    private readonly List<BaseNotificationCondition> notificationConditions = [];

    /// <summary>The player's master switch.</summary>
    public static bool IsOn
    {
        get => VPrefs.GetValue(VPrefs.KEY_NOTIFICATION_SWITCH, true);
        set => VPrefs.SetValue(VPrefs.KEY_NOTIFICATION_SWITCH, value);
    }

    private IEnumerable<int> notificationIds => notificationConditions.Select(condition => condition.id);

    /// <summary>Needs the settings, so the launcher makes the manager once it has them.</summary>
    public override void Initialize()
    {
        VLocalNotification.Initialize(ClientVersion.isTestClient);
        // A second call keeps the conditions already made, so no reminder is listed twice.
        if (notificationConditions.Count > 0)
            return;
        var settings = ServerConfig.ServerData;
        // The order of these calls is the order of precedence: when two reminders share a time of
        // day, the one added earlier is tried first.
        Add("pushLevelUp", settings.pushLevelUp, record => new LevelUpNotification(record));
        Add("pushSectionPass", settings.pushSectionPass, record => new SectionWillPassNotification(record));
        Add("pushNoCoin", settings.pushNoCoin, record => new NoCoinsNotification(record));
        Add("pushGiveUpGame", settings.pushGiveUpGame, record => new GiveUpGameNotification(record));
        Add("pushMission", settings.pushMission, record => new MissionHasCollectNotification(record));
        Add("pushNoActive", settings.pushNoActive, record => new NotActiveTodayCondition(record));
        // The ids are fixed numbers, so this also reaches reminders scheduled by an earlier run.
        clearNotifications();
    }

    public void UpdateNoficication(bool on)
    {
        clearNotifications();
        if (on)
            SetNotificationInfo();
    }

    public void clearNotifications() => VLocalNotification.ClearNotifications(notificationIds);

    public void SetNotificationInfo()
    {
        // The stored switch has the last word: UpdateNoficication(true) schedules nothing while
        // IsOn is false.
        if (IsOn)
            ReisterNotifications();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused || !IsOn)
            clearNotifications();
        else
            SetNotificationInfo();
    }

    private void Add<T>(string name, T? record, Func<T, BaseNotificationCondition> make) where T : BasePushData
    {
        // A missing record is logged and skipped, and the other reminders still work.
        if (record == null)
        {
            LogError("The settings have no reminder " + name);
            return;
        }

        notificationConditions.Add(make(record));
        notificationConditions[^1].pushName = name;
    }

    /// <summary>One reminder for each time of day. After a reminder that comes only once, the next in line takes that time.</summary>
    private void ReisterNotifications()
    {
        var taken = new HashSet<DateTime>();
        foreach (var condition in notificationConditions)
        {
            var time = condition.GetRealPushTime();
            // A condition that is switched off or fails its test leaves the time free for a later
            // one.
            if (taken.Contains(time) || !condition.RegisterNotification(intervalOneDay: false))
                continue;
            taken.Add(time);
            if (condition.IsRepeat())
                continue;
            // The follower starts a day later. If pushNoCoin and pushNoActive both hold at 20:00
            // and nothing else does, the first comes tomorrow and the second daily from the day
            // after. The follower's own turn in the loop is then skipped, as its time is taken.
            notificationConditions
                .Find(other => other != condition && other.GetRealPushTime() == time && other.IsSwitchOn() && other.CheckCondition())
                ?.RegisterNotification(intervalOneDay: true);
        }
    }
}
