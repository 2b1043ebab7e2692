using Pastime.App;
using Pastime.Desktop;

namespace Pastime.Pilot;

/// <summary>
/// Plays the real program on a simulated clock, through the same input path as the window. A fault, or anything that the
/// player could not do, throws a <see cref="PilotException"/>. There is one for each process, since games keep static state.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private const float BootPatience = 60;
    private const float DefaultPatience = 10;

    private readonly List<string> faults = [];
    private readonly Watchdog watchdog = new();
    private Window? window;

    /// <param name="prepare">Runs once storage is open and before the first scene, to set preferences and settings.</param>
    /// <param name="bench">Draws and times every frame.</param>
    internal Driver(Trip trip, Action? prepare = null, FrameMeter? bench = null)
    {
        (Trip, Meter, Dice) = (trip, bench, new Random(trip.Seed));
        Faults.Reported += faults.Add;
        Clock.Simulate(trip.UtcNow);
        var boot = Launcher.Start(trip, (trip.Seed, prepare ?? delegate { }));
        Puzzle.ToolFiles.Folder = DataFolder.Root;
        WaitUntil(() => boot.IsDone, BootPatience, "the first scene to open");
    }

    public Trip Trip { get; }

    /// <summary>The player's own random numbers, which leave the game's alone.</summary>
    public Random Dice { get; }

    /// <summary>The name of the scene loaded last.</summary>
    public string Scene => Scenes.Current.Name;

    /// <summary>The folder for pictures with a relative name. Only the commands that want pictures set it.</summary>
    internal string? PictureFolder { get; set; }

    internal List<string> Pictures { get; } = [];

    /// <summary>Called before every frame.</summary>
    internal Action? BeforeFrame { get; set; }

    internal Window Window => window ??= Meter?.Window ?? Display.Open();

    private FrameMeter? Meter { get; }

    /// <summary>Names the part of the scene that the script plays now, so that the benchmark also times it on its own.</summary>
    public Driver InSection(string? name)
    {
        Meter?.Enter(name);
        return this;
    }

    /// <summary>
    /// Names the part of the scene that the script opens now, such as a toy from its menu: the benchmark counts what follows as
    /// the part's opening, apart from its play, until <see cref="Opened"/> and the few frames after.
    /// </summary>
    public Driver Opening(string name)
    {
        Meter?.BeginOpening(name);
        return this;
    }

    /// <summary>The part named by <see cref="Opening"/> is open: its play begins once its first frames are drawn.</summary>
    public Driver Opened()
    {
        Meter?.Opened();
        return this;
    }

    private Recording? recording;

    /// <summary>What has been heard since <see cref="Listen"/>, as samples from −1 to 1; empty when nothing listens.</summary>
    public IReadOnlyList<float> Heard => recording?.Heard ?? [];

    public Driver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeFrame?.Invoke();
            using (watchdog.Watch())
            {
                if (Meter is null)
                    GameLoop.Step();
                else
                    Meter.Step();
            }

            recording?.Frame();
            ThrowOnFault();
        }

        return this;
    }

    /// <summary>
    /// From now on keeps what the player would hear, and writes it to the sound file when the run ends. Each clip is made in
    /// full before it starts, so that it is heard on time however slowly it is made.
    /// </summary>
    public Driver Listen(string path)
    {
        recording?.Save();
        recording = new Recording(PictureFolder is null ? path : Path.Combine(PictureFolder, path));
        recording.Start();
        return this;
    }

    public Driver Wait(float seconds) => Step(Maths.Round(seconds * Time.FrameRate));

    /// <summary>
    /// Waits and draws every frame, where there is a screen: for pictures of what builds up over frames drawn one after the
    /// other, such as a blend with the frame before.
    /// </summary>
    public Driver WaitDrawing(float seconds)
    {
        for (var frame = Maths.Round(seconds * Time.FrameRate); frame > 0; frame--)
        {
            Step();
            if (PictureFolder is not null && Display.IsAvailable)
                Window.Draw();
        }

        return this;
    }

    /// <summary>Plays on until the condition holds, and fails if it has not within so many simulated seconds.</summary>
    public Driver WaitUntil(
        Func<bool> condition,
        float patience = DefaultPatience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, patience) ? this : throw Failure($"Waited {patience} s in vain for {what}.");

    public bool TryWaitUntil(Func<bool> condition, float patience)
    {
        for (var deadline = Time.Uptime + patience; !condition(); Step())
        {
            if (Time.Uptime >= deadline)
                return false;
        }

        return true;
    }

    public Driver ExpectScene(string name, float patience = DefaultPatience) =>
        WaitUntil(() => Scenes.Find(name) == Scenes.Current, patience, $"the scene {name}");

    /// <summary>
    /// Opens a scene the way a player reaches it, through whatever its module opens first (the start scene and a hall, the toy
    /// menu), less the waits, and waits until it is open: a game that lives beside its hall opens over the hall, as it does when
    /// the program starts in it. A name that two modules use is given with its module.
    /// </summary>
    public Driver Open(string name, float patience = DefaultPatience)
    {
        var definition = Modules.FindScene(name) ?? throw Failure($"There is no scene \"{name}\"; ./pilot scenes lists them.");
        var opening = Routine.Start(definition.Module.Open(definition));
        return WaitUntil(
            () => opening.IsDone && !Scenes.IsLoading && Scenes.Current.Definition == definition, patience, $"the scene {name} to open");
    }

    /// <summary>Waits for a visible text that contains this one.</summary>
    public Driver ExpectText(string text, float patience = DefaultPatience) =>
        WaitUntil(() => Shows(text), patience, $"the text \"{text}\"");

    /// <summary>Waits until the target could be tapped.</summary>
    public Driver Expect(string target, float patience = DefaultPatience) =>
        WaitUntil(() => CanTap(target), patience, $"\"{target}\" to be tappable");

    public bool Shows(string text) => Sight.Texts().Any(seen => seen.Text.Contains(text, StringComparison.Ordinal));

    public bool CanTap(string target) => Sight.Locate(target) is not null;

    /// <summary>The game's first active component of a type, for a scripted player to read the board from.</summary>
    public T Find<T>() where T : class => Scenes.FindComponent<T>() ?? throw Failure($"There is no active {typeof(T).Name}.");

    /// <summary>Moves the date on, without any frames passing.</summary>
    public Driver AdvanceClock(double hours)
    {
        Clock.Simulate(Clock.UtcNow.AddHours(hours));
        return this;
    }

    /// <summary>Saves a picture of the screen. In a test or the benchmark it does nothing, so they can share a tour's steps.</summary>
    public Driver Shot(string name)
    {
        if (PictureFolder is null || !Display.IsAvailable)
            return this;
        var path = Path.GetFullPath(Path.Combine(PictureFolder, name.EndsWith(".png") ? name : name + ".png"));
        Window.SavePicture(path);
        Pictures.Add(path);
        ThrowOnFault();
        return this;
    }

    /// <summary>Closes the program as the window's close button does.</summary>
    public void Dispose()
    {
        recording?.Save();
        GameLoop.Shutdown();
        window?.Dispose();
    }

    internal void ThrowOnFault()
    {
        if (faults.Count == 0)
            return;
        var report = string.Join('\n', faults.Distinct());
        faults.Clear();
        throw new PilotException($"Fault in scene {Scene}: {report}");
    }

    internal static PilotException Failure(string message) => new($"{message}\n{Sight.Describe()}");
}
