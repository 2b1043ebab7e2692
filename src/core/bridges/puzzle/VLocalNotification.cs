namespace Pastime.Core;

/// <summary>Schedules and cancels local notifications through the host's plug-in, which fixes the order of the arguments.</summary>
public static class VLocalNotification
{
    /// <summary>A button on a notification. The plug-in sends the player's choice to a node's method.</summary>
    public sealed record Action
    {
        public Action(string identifier, string title, Component? handler)
        {
            Identifier = identifier;
            Title = title;
            NodeName = handler?.Node.Name;
            HandlerMethod = handler == null ? null : "OnAction";
        }

        public string Identifier { get; set; }

        public string Title { get; set; }

        public string? Icon { get; set; }

        public bool Foreground { get; set; } = true;

        public string? NodeName { get; set; }

        public string? HandlerMethod { get; set; }
    }

    private const string LargeIcon = "app_icon";
    private const string SmallIcon = "notify_icon_small";
    private const int Black = 0;

    public static string bundleIdentifier => Device.AppId;

    public static void Initialize(bool isDebug) => Host.Call("setDebugMode", isDebug);

    public static int SetNotification(
        int id, DateTime fireDate, string title, string message, string country, string pushName,
        bool sound = true, bool vibrate = true, bool lights = true)
    {
        Host.Call(
            "SetNotification", id, Milliseconds(fireDate - Clock.Now), title, message, message, Flag(sound), "boing",
            Flag(vibrate), Flag(lights), LargeIcon, SmallIcon, Black, bundleIdentifier, "Default", null, country, pushName);
        return id;
    }

    public static int SendRepeatingNotification(
        int id, DateTime fireDate, TimeSpan timeout, string title, string message, Color bgColor, string languageType, string mdName) =>
        SendRepeatingNotification(
            id, fireDate, Milliseconds(timeout), title, message, bgColor, sound: true, vibrate: true, lights: true,
            LargeIcon, soundName: null, "default", languageType, mdName);

    /// <summary>The plug-in has no buttons on a repeating notification, so <paramref name="actions"/> is not passed on.</summary>
    public static int SendRepeatingNotification(
        int id, DateTime fireDate, long timeoutMs, string title, string message, Color bgColor, bool sound, bool vibrate, bool lights,
        string bigIcon, string? soundName, string channel, string languageType, string mdName, params Action[] actions)
    {
        Host.Call(
            "SetRepeatingNotification", id, Milliseconds(fireDate - Clock.Now), title, message, message, timeoutMs, Flag(sound),
            soundName, Flag(vibrate), Flag(lights), bigIcon, SmallIcon, ToInt(bgColor), bundleIdentifier, channel, languageType, mdName);
        return id;
    }

    public static void ClearNotifications(IEnumerable<int> ids)
    {
        foreach (var id in ids)
            Host.Call("CancelPendingNotification", id);
    }

    /// <summary>The colour as 0xRRGGBB.</summary>
    public static int ToInt(Color color) => Convert.ToInt32(color.ToHex()[1..], 16);

    /// <summary>Copies of the actions for the plug-in to keep; null when there are none.</summary>
    public static List<Action>? PopulateActions(Action[] actions) =>
        actions.Length == 0 ? null : [.. actions.Select(action => action with { })];

    /// <summary>Counts whole seconds only.</summary>
    private static long Milliseconds(TimeSpan span) => (long)span.TotalSeconds * 1000;

    private static int Flag(bool on) => on ? 1 : 0;
}
