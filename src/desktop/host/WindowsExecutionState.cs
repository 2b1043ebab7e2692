using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Pastime.Desktop;

/// <summary>
/// Windows keeps the screen on while a thread says that it needs the display. The state belongs to the thread that sets it,
/// so both calls come from the game's own thread.
/// </summary>
[SupportedOSPlatform("windows")]
internal sealed partial class WindowsExecutionState : IScreenSaver
{
    private const uint Continuous = 0x80000000, SystemRequired = 0x1, DisplayRequired = 0x2;

    public void Hold(string reason) => SetThreadExecutionState(Continuous | SystemRequired | DisplayRequired);

    public void Release() => SetThreadExecutionState(Continuous);

    public void Dispose()
    {
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
