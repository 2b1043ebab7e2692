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

    /// <summary>
    /// A window for the game: as a player's does, it has the driver build its usual programs, and warms the picture and physics
    /// libraries up meanwhile.
    /// </summary>
    public static Window Open()
    {
        _ = Task.Run(Art.WarmUp);
        _ = Task.Run(Physics3D.WarmUp);
        var window = OpenBare();
        window.WarmUp();
        return window;
    }

    /// <summary>A window that nothing but the yardstick of the benchmark draws in.</summary>
    public static Window OpenBare() => Window.Open(Width, Height);
}
