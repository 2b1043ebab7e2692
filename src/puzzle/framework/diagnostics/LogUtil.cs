namespace Pastime.Puzzle;

/// <summary>The collection's log. It is silent unless this is a test build or logging was switched on.</summary>
public static class LogUtil
{
    private const string SwitchKey = "test_log";
    private const string SwitchFile = "log.bin";

    private static bool? showLog;

    public static bool isLogOn
    {
        get => showLog ??= VPrefs.GetValue<int>(SwitchKey) == 1 || DataFolder.Exists(SwitchFile);
        set
        {
            VPrefs.SetValue(SwitchKey, value);
            showLog = value;
        }
    }

    /// <summary>Ask before putting together a line that is costly to make.</summary>
    public static bool Writes => ClientVersion.isTestClient || isLogOn;

    public static void Log(object? msg, Component? context = null)
    {
        if (Writes)
            VantorLog.Log(msg, context);
    }

    public static void LogWarning(object? msg)
    {
        if (Writes)
            Engine.Log.Warning($"{msg}");
    }

    public static void LogError(object? msg, Component? context = null)
    {
        if (Writes)
            VantorLog.LogError(msg, context);
    }

    public static void LogException(Exception exception) => LogError(exception);
}

/// <summary>The framework's log, which is always written.</summary>
public static class VantorLog
{
    public static void Log(object? log, Component? context = null) => Engine.Log.Info(Line(log, context));

    public static void LogError(object? log, Component? context = null) => Engine.Log.Error(Line(log, context));

    private static string Line(object? log, Component? context) => context == null ? $"{log}" : $"{log} ({context.GetType().Name})";
}
