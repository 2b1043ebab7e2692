using System.Diagnostics;
using Pastime.Pilot.Games;

namespace Pastime.Pilot;

/// <summary>Times each scene under scripted play, beside a bare window that draws one gradient.</summary>
internal static class Bench
{
    private const int BareFrames = 600;

    /// <summary>The monkey may leave a scene with its first tap, and would then time nothing but the leaving.</summary>
    private const float LookingTime = 3;

    /// <param name="parts">Only these parts of the scene's scripted play, where its script names them; none plays it all.</param>
    public static bool Run(Trip trip, IEnumerable<string> scenes, IReadOnlyCollection<string> parts)
    {
        var bare = MeasureBare();
        Console.WriteLine($"{"scene",-34}{"entry ms",16}{"update ms",16}{"frame ms",16}{"frame 99% ms",16}{"bytes",9}{"memory MB",16}");
        Console.WriteLine(Row("bare window", bare, bare));
        Console.WriteLine($"{"program start",-34}{Cell(MeasureStart(trip), bare.Entry, "0")}");
        var passed = Batch.Run(scenes, scene => Rows(scene, Measure(trip, scene, parts), bare), atOnce: 1);
        if (trip.Scene is null)
            RoundTrips.Run(trip, bare.Memory);
        return passed;
    }

    private static Figures MeasureBare()
    {
        Figures? figures = null;
        Worker.Fork(
            () =>
            {
                using var window = Display.OpenBare();
                window.DrawBare();
                var firstFrame = SinceProcessStart();
                var times = Enumerable.Range(0, BareFrames).Select(_ => Milliseconds(window.DrawBare)).ToList();
                figures = new Figures(firstFrame, 0, Figures.Percentile(times, 50), Figures.Percentile(times, 99), 0, Figures.MemoryNow());
            },
            live: true);
        return figures!;
    }

    private static double MeasureStart(Trip trip)
    {
        using var data = new Scratch();
        var start = trip with { Scene = null, Data = data.Path };
        var firstFrame = 0.0;
        Worker.Fork(
            () =>
            {
                using var game = new Driver(start, bench: new FrameMeter());
                firstFrame = SinceProcessStart();
            },
            live: true);
        return firstFrame;
    }

    private static (Figures Whole, List<SectionFigures> Sections) Measure(Trip trip, string scene, IReadOnlyCollection<string> parts)
    {
        using var data = new Scratch();
        var start = trip with { Scene = scene, Data = data.Path };
        Figures? figures = null;
        List<SectionFigures> sections = [];
        Worker.Fork(
            () =>
            {
                App.Launcher.RegisterModules();
                var definition = Modules.FindScene(scene);
                var script = GameScript.All.FirstOrDefault(script => script.Scene is { } name && Modules.FindScene(name) == definition);
                var meter = new FrameMeter(definition);
                using var game = new Driver(start, script is null ? null : script.Prepare, meter);
                game.Wait(0.5f);
                meter.BeginPlay();
                if (script is null)
                    Monkey.Play(game.Wait(LookingTime), seconds: 10, stayInScene: true);
                else if (parts.Count > 0)
                    script.Exercise(game, parts);
                else
                    script.Exercise(game);
                figures = meter.Figures();
                sections = meter.Sections();
            },
            live: true);
        return (figures!, sections);
    }

    /// <summary>
    /// The scene's row, then one for each section that its script named, without memory, and with the cost of its opening
    /// where the script opened it. A part that was only opened, as the menu is when the last toy is left, has no play to show.
    /// </summary>
    private static string Rows(string name, (Figures Whole, List<SectionFigures> Sections) measured, Figures bare) => string.Join(
        '\n',
        [
            Row(name, measured.Whole, bare),
            .. measured.Sections.Select(section => $"{"  " + section.Name + $" ({section.Frames})",-34}"
                + (section.Figures.Entry > 0 ? Cell(section.Figures.Entry, bare.Entry, "0") : $"{"",16}")
                + (section.Frames == 0 ? "" : $"{Cell(section.Figures.Update, bare.Frame, "0.00")}{Cell(section.Figures.Frame, bare.Frame, "0.00")}"
                    + $"{Cell(section.Figures.SlowFrame, bare.Frame, "0.0")}{section.Figures.Bytes,9:0}")),
        ]);

    private static string Row(string name, Figures own, Figures bare) =>
        $"{name,-34}{Cell(own.Entry, bare.Entry, "0")}{Cell(own.Update, bare.Frame, "0.00")}{Cell(own.Frame, bare.Frame, "0.00")}"
        + $"{Cell(own.SlowFrame, bare.Frame, "0.0")}{own.Bytes,9:0}{Cell(own.Memory, bare.Memory, "0")}";

    private static string Cell(double value, double bare, string format) => $"{value.ToString(format)} ({value / bare:0.0}x)".PadLeft(16);

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double SinceProcessStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
}
