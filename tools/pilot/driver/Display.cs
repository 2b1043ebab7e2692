using Pastime.Desktop;

namespace Pastime.Pilot;

/// <summary>The window in which the pilot takes pictures and times frames.</summary>
internal static class Display
{
    /// <summary>Set for play-through tests, which take no pictures even where there is a screen.</summary>
    public const string HeadlessVariable = "PASTIME_HEADLESS";

    private const int Width = 540;
    private const int Height = 960;

    public static bool IsAvailable => Environment.GetEnvironmentVariable(HeadlessVariable) is null
        && (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")));

    public static Window Open() => Window.Open(Width, Height);
}
