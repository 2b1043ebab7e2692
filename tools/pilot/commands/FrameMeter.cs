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

/// <summary>The figures of the frames that a script spent in one named part of a scene, such as one toy of the toy menu.</summary>
internal sealed record SectionFigures(string Name, int Frames, Figures Figures);

/// <summary>Steps and draws frames, and keeps their cost. The scripted player's own work between frames is not counted.</summary>
internal sealed class FrameMeter(SceneDefinition? scene = null)
{
    /// <summary>Entering a scene costs the frame that builds it and those in which its start hooks and first pictures come.</summary>
    private const int EntryFrames = 5;

    private readonly List<double> updates = [];
    private readonly List<double> frames = [];
    private readonly List<double> bytes = [];
    private readonly Dictionary<string, (List<double> Updates, List<double> Frames, List<double> Bytes)> sections = [];
    private int framesInScene;
    private double entry;

    /// <summary>The part of the scene that the script is in; its frames are also counted on their own.</summary>
    public string? Section { get; set; }

    public Window Window { get; } = Display.Open();

    public void Step()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        GameLoop.Step();
        var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Window.Draw();
        var frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var allocation = GC.GetAllocatedBytesForCurrentThread() - allocated;
        bytes.Add(allocation);
        updates.Add(update);
        frames.Add(frame);
        if (Section is { } name)
        {
            if (!sections.TryGetValue(name, out var section))
                sections[name] = section = ([], [], []);
            section.Updates.Add(update);
            section.Frames.Add(frame);
            section.Bytes.Add(allocation);
        }
        if ((framesInScene > 0 || Scenes.Current.Definition == scene) && framesInScene++ < EntryFrames)
            entry += frame;
    }

    public void BeginPlay()
    {
        sections.Clear();
        updates.Clear();
        frames.Clear();
        bytes.Clear();
    }

    /// <summary>The figures of each section, in the order they were first entered.</summary>
    public List<SectionFigures> Sections() =>
    [
        .. sections.Select(section => new SectionFigures(section.Key, section.Value.Frames.Count, new Figures(
            0,
            Pilot.Figures.Percentile(section.Value.Updates, 50),
            Pilot.Figures.Percentile(section.Value.Frames, 50),
            Pilot.Figures.Percentile(section.Value.Frames, 99),
            Pilot.Figures.Percentile(section.Value.Bytes, 50),
            0))),
    ];

    public Figures Figures() => new(
        entry,
        Pilot.Figures.Percentile(updates, 50),
        Pilot.Figures.Percentile(frames, 50),
        Pilot.Figures.Percentile(frames, 99),
        Pilot.Figures.Percentile(bytes, 50),
        Pilot.Figures.MemoryNow());
}
