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

/// <summary>
/// The figures of the frames that a script spent in one named part of a scene, such as one toy of the toy menu: its entry is
/// its opening (the median one, where it opened several times), its frames those of its play.
/// </summary>
internal sealed record SectionFigures(string Name, int Frames, Figures Figures);

/// <summary>Steps and draws frames, and keeps their cost. The scripted player's own work between frames is not counted.</summary>
internal sealed class FrameMeter(SceneDefinition? scene = null)
{
    /// <summary>Entering a scene costs the frame that builds it and those in which its start hooks and first pictures come.</summary>
    private const int EntryFrames = 5;

    private readonly Frames play = new();
    private readonly Dictionary<string, Frames> sections = [];
    private int framesInScene;
    private double entry;

    /// <summary>The scene shown when the last frame began, once play is timed.</summary>
    private Scene? shown;

    /// <summary>Whether play has led from the scene to another, whose frames are not the scene's own.</summary>
    private bool elsewhere;

    /// <summary>While a part opens: the frames still to come of it once it is open, or null while it is not yet.</summary>
    private int? openingFramesLeft;

    /// <summary>Whether the part that opens is the scene itself, loaded again, whose play is the scene's once it is open.</summary>
    private bool reloading;

    /// <summary>Begins the name of a part that is another scene, to which play has led.</summary>
    public const string OtherScene = "→ ";

    /// <summary>The part of the scene that the script is in; its frames are also counted on their own.</summary>
    public string? Section { get; private set; }

    private bool IsOpening => openingFramesLeft is null or > 0;

    public Window Window { get; } = Display.Open();

    /// <summary>From now on the frames are those of the named part's play.</summary>
    public void Enter(string? name) => (Section, openingFramesLeft, reloading) = (name, 0, false);

    /// <summary>
    /// From now on the frames are those of the named part's opening, and count in its entry rather than in any play, until
    /// <see cref="Opened"/> and the frames in which the part's start hooks and first pictures come.
    /// </summary>
    public void BeginOpening(string name)
    {
        (Section, openingFramesLeft, reloading) = (name, null, false);
        SectionFrames(name).Openings.Add(0);
    }

    public void Opened()
    {
        if (openingFramesLeft is null)
            openingFramesLeft = EntryFrames;
    }

    public void Step()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        GameLoop.Step();
        var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        EnterLoadedScene();
        Window.Draw();
        var frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var allocation = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (Section is { } name && IsOpening)
        {
            var openings = SectionFrames(name).Openings;
            openings[^1] += frame;
            if (openingFramesLeft > 0)
                openingFramesLeft--;
            if (reloading && openingFramesLeft == 0)
                Enter(null);
        }
        else
        {
            if (!elsewhere)
                play.Add(update, frame, allocation);
            if (Section is { } part)
                SectionFrames(part).Add(update, frame, allocation);
        }

        if ((framesInScene > 0 || Scenes.Current.Definition == scene) && framesInScene++ < EntryFrames)
            entry += frame;
    }

    public void BeginPlay()
    {
        (shown, Section, openingFramesLeft) = (Scenes.Current, null, 0);
        sections.Clear();
        play.Clear();
    }

    /// <summary>
    /// Another scene that play leads to (a game from its hall, a loading screen) is a part of its own, which the frame that loads
    /// it opens: neither its opening nor its play counts as the first scene's. The scene loaded again (a tool's reset, the way
    /// back from a game) is opened the same way, and its play after that is the scene's.
    /// </summary>
    private void EnterLoadedScene()
    {
        if (shown is null || Scenes.Current == shown)
            return;
        shown = Scenes.Current;
        elsewhere = shown.Definition != scene;
        BeginOpening(OtherScene + shown.Name);
        Opened();
        reloading = !elsewhere;
    }

    /// <summary>The figures of each section, in the order they were first entered.</summary>
    public List<SectionFigures> Sections() =>
        [.. sections.Select(section => new SectionFigures(section.Key, section.Value.Count, section.Value.Figures(Percentile(section.Value.Openings, 50), 0)))];

    /// <summary>
    /// The play of the whole scene: the frames of the parts' openings are left to the parts, and those of other scenes that play
    /// led to are theirs.
    /// </summary>
    public Figures Figures() => play.Figures(entry, Pilot.Figures.MemoryNow());

    private static double Percentile(List<double> values, int percent) => Pilot.Figures.Percentile(values, percent);

    private Frames SectionFrames(string name)
    {
        if (!sections.TryGetValue(name, out var frames))
            sections[name] = frames = new Frames();
        return frames;
    }

    /// <summary>The update and frame times and the bytes allocated of each frame, and the cost of each opening.</summary>
    private sealed class Frames
    {
        private readonly List<double> updates = [];
        private readonly List<double> frames = [];
        private readonly List<double> bytes = [];

        public List<double> Openings { get; } = [];

        public int Count => frames.Count;

        public void Add(double update, double frame, double allocation)
        {
            updates.Add(update);
            frames.Add(frame);
            bytes.Add(allocation);
        }

        public void Clear()
        {
            updates.Clear();
            frames.Clear();
            bytes.Clear();
            Openings.Clear();
        }

        public Figures Figures(double entry, double memory) =>
            new(entry, Percentile(updates, 50), Percentile(frames, 50), Percentile(frames, 99), Percentile(bytes, 50), memory);
    }
}
