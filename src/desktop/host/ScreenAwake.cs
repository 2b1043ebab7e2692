using Tmds.DBus.Protocol;

namespace Pastime.Desktop;

/// <summary>
/// Keeps the desktop from blanking or locking the screen while the game asks for it (<see cref="Screen.NeverSleeps"/>),
/// and gives that back when it is disposed. Where the desktop offers no way to ask, the game carries on as it is.
/// </summary>
public sealed class ScreenAwake : IDisposable
{
    /// <summary>What the desktop is told, where it shows why the screen stays on.</summary>
    public const string Reason = "A game or toy is open";

    private readonly IScreenSaver? saver;
    private bool held;

    /// <summary>Asks the screen saver of this desktop: the session's service on Linux, the system on Windows.</summary>
    public ScreenAwake()
        : this(ForThisDesktop())
    {
    }

    internal ScreenAwake(IScreenSaver? saver)
    {
        this.saver = saver;
        Screen.SleepChanged.Add(Follow);
        Follow();
    }

    public void Dispose()
    {
        Screen.SleepChanged.Remove(Follow);
        if (held)
            saver?.Release();
        held = false;
        saver?.Dispose();
    }

    private static IScreenSaver? ForThisDesktop()
    {
        if (OperatingSystem.IsWindows())
            return new WindowsExecutionState();
        return OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? new FreedesktopScreenSaver(DBusAddress.Session) : null;
    }

    private void Follow()
    {
        if (saver is null || held == Screen.NeverSleeps)
            return;
        held = !held;
        if (held)
            saver.Hold(Reason);
        else
            saver.Release();
    }
}

/// <summary>A desktop's way of keeping the screen on. Each call returns at once; what it does may finish later.</summary>
internal interface IScreenSaver : IDisposable
{
    void Hold(string reason);

    void Release();
}
