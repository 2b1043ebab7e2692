namespace Pastime.Engine;

/// <summary>
/// Programming errors: an exception in game code, or required content that is missing. The frame goes on, the fault is
/// written to the fault log, and a test or pilot run fails. Apart from <see cref="Log"/>, which games may switch off.
/// </summary>
public static class Faults
{
    private static readonly HashSet<string> missing = [];

    public static event Action<string>? Reported;

    public static int Count { get; private set; }

    public static void Report(string message)
    {
        Count++;
        Reported?.Invoke(message);
    }

    public static void Report(Exception exception, object? source = null) =>
        Report(source is null ? exception.ToString() : $"In {source}: {exception}");

    /// <summary>Reports required content that does not exist, once for each name.</summary>
    public static void Missing(string kind, string name)
    {
        var message = $"Missing {kind}: {name}";
        if (missing.Add(message))
            Report(message);
    }

    /// <summary>Runs game code and turns an exception into a fault.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal static void Reset()
    {
        Count = 0;
        missing.Clear();
    }
}
