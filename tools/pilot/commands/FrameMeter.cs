using System.Diagnostics;
using Pastime.Desktop;

namespace Pastime.Pilot;

/// <summary>Times are milliseconds, memory is megabytes; all but <paramref name="SlowFrame"/> (99th percentile) are medians.</summary>
internal sealed record Figures(double Entry, double Update, double Frame, double SlowFrame, double Bytes, double Memory)
{
    public static double Percentile(List<double> values, int percent) =>
        values.Count == 0 ? 0 : values.Order().ElementAt((values.Count - 1) * percent / 100);

    public static double MemoryNow() => Environment.WorkingSet / 1e6;
}

/// <summary>Steps and draws frames, and keeps their cost. The scripted player's own work between frames is not counted.</summary>
internal sealed class FrameMeter(SceneDefinition? scene = null)
{
    /// <summary>Entering a scene costs the frame that builds it and those in which its start hooks and first pictures come.</summary>
    private const int EntryFrames = 5;

    private readonly List<double> updates = [];
    private readonly List<double> frames = [];
    private readonly List<double> bytes = [];
    private int framesInScene;
    private double entry;

    public Window Window { get; } = Display.Open();

    public void Step()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        GameLoop.Step();
        var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Window.Draw();
        var frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        updates.Add(update);
        frames.Add(frame);
        if ((framesInScene > 0 || Scenes.Current.Definition == scene) && framesInScene++ < EntryFrames)
            entry += frame;
    }

    public void BeginPlay()
    {
        updates.Clear();
        frames.Clear();
        bytes.Clear();
    }

    public Figures Figures() => new(
        entry,
        Pilot.Figures.Percentile(updates, 50),
        Pilot.Figures.Percentile(frames, 50),
        Pilot.Figures.Percentile(frames, 99),
        Pilot.Figures.Percentile(bytes, 50),
        Pilot.Figures.MemoryNow());
}
