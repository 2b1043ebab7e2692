namespace Pastime.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The games' own log. An error line here is routine; see <see cref="Faults"/> for what must never happen.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static bool Enabled { get; set; } = true;

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, object? message)
    {
        if (Enabled)
            Written?.Invoke(level, message?.ToString() ?? "null");
    }
}
