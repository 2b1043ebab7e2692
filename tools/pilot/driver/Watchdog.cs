using System.Threading;

namespace Pastime.Pilot;

/// <summary>Ends the process when one frame does not end, since a frame that hangs cannot be interrupted.</summary>
internal sealed class Watchdog
{
    private const long PatienceMilliseconds = 60_000;
    private const long Idle = long.MaxValue;

    private long deadline = Idle;

    public Watchdog() => new Thread(Guard) { IsBackground = true }.Start();

    /// <summary>Says how to repeat the run.</summary>
    public static Action? LastWords { get; set; }

    public Frame Watch()
    {
        Volatile.Write(ref deadline, Environment.TickCount64 + PatienceMilliseconds);
        return new Frame(this);
    }

    private void Guard()
    {
        while (Environment.TickCount64 < Volatile.Read(ref deadline))
            Thread.Sleep(1000);
        Console.Error.WriteLine($"Frame {Time.FrameCount} hangs in scene {Scenes.Current.Name}.");
        LastWords?.Invoke();
        Environment.Exit(1);
    }

    public readonly struct Frame(Watchdog watchdog) : IDisposable
    {
        public void Dispose() => Volatile.Write(ref watchdog.deadline, Idle);
    }
}
