namespace Pastime.Arcade.PuzzleBall;

/// <summary>Where the kit's analytics events end: none is sent.</summary>
public static class CFirebase
{
    public static void LogEvent(string name, params ReadOnlySpan<string> details) { }
}
