using System.Runtime.InteropServices;
using Raylib_cs;
using Thread = System.Threading.Thread;

namespace Pastime.Desktop;

/// <summary>Runs the game in real time: input, focus and pause notices, updates at the game's rate, and drawing.</summary>
internal sealed class WindowLoop : IDisposable
{
    private const int NapMilliseconds = 1, MinimisedNapMilliseconds = 50;

    private readonly Window window;
    private readonly InputFeeder input = new();
    private readonly PosixSignalRegistration[] signals;
    private FramePacer pacer;
    private bool focused = Raylib.IsWindowFocused();
    private bool minimised;
    private volatile bool interrupted;

    public WindowLoop(Window window)
    {
        this.window = window;
        signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(CloseOn)];
    }

    public void Run()
    {
        while (!GameLoop.QuitRequested && !interrupted && !Raylib.WindowShouldClose())
        {
            input.Poll();
            PassOnNotices();
            var updates = minimised ? 0 : pacer.Take(Raylib.GetTime(), Time.FrameRate);
            for (var i = 0; i < updates && !GameLoop.QuitRequested; i++)
                GameLoop.Step();
            if (updates > 0)
                window.Draw();
            else
                Thread.Sleep(minimised ? MinimisedNapMilliseconds : NapMilliseconds);
        }
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    // Being told to stop is the same as the window being closed, so that the game is saved. A second signal is not held back.
    private PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => (context.Cancel, interrupted) = (!interrupted, true));

    private void PassOnNotices()
    {
        if (focused != Raylib.IsWindowFocused())
            GameLoop.NotifyFocus(focused = !focused);
        if (minimised != Raylib.IsWindowMinimized())
            GameLoop.NotifyPause(minimised = !minimised);
    }
}
