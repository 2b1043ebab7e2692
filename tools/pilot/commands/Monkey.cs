using Pastime.App;

namespace Pastime.Pilot;

/// <summary>Random taps, drags and keys. Every move is a script line, so that a failure can be repeated.</summary>
public sealed class Monkey
{
    /// <summary>
    /// Simulated seconds without any change in what can be read or tapped, or in what the player's moves left drawn, after which a
    /// screen is a dead end.
    /// </summary>
    private const float DeadEndTime = 120;

    /// <summary>
    /// Simulated seconds without any change in what can be read or tapped after which the monkey also watches the picture, which
    /// costs more to look at than a frame costs to play.
    /// </summary>
    private const float WatchAfter = DeadEndTime / 4;

    /// <summary>Tenths of a second of a long wait that let the last move's answer play out before the quiet in which it looks.</summary>
    private const int SettlingTenths = 5;

    private const string Restart = "restart";

    /// <summary>How often the program may close itself in one run before the monkey takes it for a fault.</summary>
    private const int MostClosings = 20;

    private readonly Driver game;

    /// <summary>The moves of the runs before this one, each closed by a restart, so that the saved script repeats them all.</summary>
    private readonly List<string> earlier;

    private readonly List<string> script = [];
    private readonly List<string> visited = [];
    private readonly Dictionary<string, int> taps = [];
    private readonly PictureWatch picture = new();
    private string screen = "";
    private float screenSince;
    private bool staying;

    private Monkey(Driver game, List<string>? earlier = null) => (this.game, this.earlier) = (game, earlier ?? []);

    private Random Dice => game.Dice;

    /// <returns>The scenes visited.</returns>
    /// <param name="stayInScene">Stops early when another scene is loaded.</param>
    /// <param name="comeBack">Opens the first scene again whenever another one is loaded, so that all the time is spent in it.</param>
    public static List<string> Play(Driver game, float seconds, bool stayInScene = false, bool comeBack = false) =>
        new Monkey(game).PlayFor(seconds, stayInScene, comeBack);

    private List<string> PlayFor(float seconds, bool stayInScene, bool comeBack)
    {
        staying = stayInScene;
        var (home, end) = (game.Scene, Time.Uptime + seconds);
        var homeName = game.Trip.Scene ?? home;
        Watchdog.LastWords = () => Console.Error.WriteLine(SaveScript());
        try
        {
            while (Time.Uptime < end && !GameLoop.QuitRequested && !(stayInScene && game.Scene != home))
            {
                if (comeBack && game.Scene != home && !SystemDialogs.IsAskingToQuit)
                    Do($"open {homeName}");
                Move();
            }

            // Not by Escape, which a screen that opened after the question would take first.
            if (SystemDialogs.IsAskingToQuit)
                Do("tap Cancel");
        }
        catch (PilotException failure)
        {
            throw new PilotException($"{failure.Message}\n{SaveScript()}");
        }

        return visited;
    }

    /// <summary>
    /// Plays for so many simulated minutes. A game that closes the program, as some do from their own home screen, ends a run
    /// early; the program is then started again on the same data, as a player would, and the monkey plays on.
    /// </summary>
    internal static string Run(Trip trip, float minutes, bool comeBack = false)
    {
        using var scratch = new Scratch();
        var run = trip with { Data = trip.Data ?? scratch.Path };
        List<string> scenes = [], earlier = [], closings = [];
        for (var left = minutes * 60; left > 0;)
        {
            var played = 0f;
            run = Worker.Run(run, null, game =>
            {
                var monkey = new Monkey(game, earlier);
                var start = Time.Uptime;
                scenes.AddRange(monkey.PlayFor(left, stayInScene: false, comeBack).Except(scenes));
                played = Time.Uptime - start;
                if (GameLoop.QuitRequested)
                {
                    closings.Add($"{game.Scene} after {minutes * 60 - left + played:0} s");
                    earlier.AddRange([.. monkey.script, Restart]);
                }
            }, live: true);
            if (left > played && (played <= 0 || closings.Count > MostClosings))
                throw new PilotException($"The program closed itself {closings.Count} times, last in {closings.LastOrDefault()}.");
            left -= played;
        }

        var closed = closings.Count == 0 ? "" : $"; the program closed itself and was started again from {string.Join(", ", closings)}";
        return $"Seed {trip.Seed} from {trip.Scene ?? Launcher.StartScene}: visited {string.Join(", ", scenes)}{closed}";
    }

    private void Move()
    {
        var tappable = Sight.Tappables();
        Notice(tappable);
        if (SystemDialogs.IsAskingToQuit)
            Do("key Escape");
        else
            MakeAnyMove(tappable);
        Rest(Dice.Next(6) == 0 ? Dice.Next(5, 20) : Dice.Next(0, 4));
    }

    /// <summary>
    /// Waits so many tenths of a second. On a screen whose texts and controls have stood still for a while, a long wait is also a
    /// look at the picture in quiet, and a change that the moves before it left drawn counts as the screen answering.
    /// </summary>
    private void Rest(int tenths)
    {
        if (tenths < 2 * SettlingTenths || Time.Uptime - screenSince < WatchAfter || SystemDialogs.IsAskingToQuit)
        {
            Do($"wait {tenths / 10f}");
            return;
        }

        Do($"wait {SettlingTenths / 10f}");
        picture.BeginQuiet(game.Scene);
        Do($"wait {(tenths - SettlingTenths) / 10f}");
        if (picture.EndQuiet())
            screenSince = Time.Uptime;
    }

    private void MakeAnyMove(List<Sighting> tappable)
    {
        if (Input.SeveralFingers && Dice.Next(4) == 0)
        {
            MoveHeldFinger();
            return;
        }

        if (Dice.Next(30) == 0)
        {
            Do(Dice.Next(3) switch
            {
                0 => "tilt 0 0",
                1 => $"tilt {Dice.Next(-9, 10) / 10f} {Dice.Next(-9, 10) / 10f}",
                _ => $"shake {Dice.Next(1, 10) / 10f}",
            });
            return;
        }

        switch (Dice.Next(100))
        {
            case < 35 when tappable.Count > 0:
                Do($"tap {Words(Choose(tappable))}");
                break;
            case < 40 when tappable.Count > 0:
                var (point, scene) = (Words(Choose(tappable)), game.Scene);
                Do($"tap {point}");

                // One that stays in its scene stops as soon as another loads, also between the two taps of a double tap.
                if (!staying || game.Scene == scene)
                    Do($"tap {point}");
                break;
            case < 60:
                Do($"tap {Words(Anywhere())}");
                break;
            case < 70:
                Do($"hold {Words(Anywhere())} {Dice.Next(1, 12) / 10f}");
                break;
            case < 98:
                Do($"drag {Words(Anywhere())} {Words(Anywhere())} {Dice.Next(1, 8) / 10f}");
                break;
            default:
                Do("key Escape");
                break;
        }
    }

    /// <summary>Puts down, moves or lifts one of a few held fingers, or lifts them all.</summary>
    private void MoveHeldFinger()
    {
        var finger = Dice.Next(1, 4);
        var down = Input.TouchOf(finger) is { IsLifting: false };
        switch (Dice.Next(10))
        {
            case < 6:
                Do($"finger {finger} {Words(Anywhere())}{(down ? $" {Dice.Next(1, 6) / 10f}" : "")}");
                break;
            case < 9 when down:
                Do($"lift {finger}");
                break;
            default:
                Do("lift all");
                break;
        }
    }

    /// <summary>
    /// Prefers what it has tapped least, so that it sees every screen and does not always take the way home. On a screen that has
    /// not changed for half the dead-end time it chooses among all alike: a way out shared by many screens, such as the toys' back
    /// button, has been tapped so often that it would otherwise wait behind every new control.
    /// </summary>
    private Vector2 Choose(List<Sighting> tappable)
    {
        var stuck = Time.Uptime - screenSince > DeadEndTime / 2;
        var chosen = tappable.MinBy(seen => (stuck ? 1 : taps.GetValueOrDefault(seen.Node.Path) + 1) * Dice.NextDouble())!;
        taps[chosen.Node.Path] = taps.GetValueOrDefault(chosen.Node.Path) + 1;
        return chosen.Point;
    }

    private void Notice(List<Sighting> tappable)
    {
        if (!visited.Contains(game.Scene))
            visited.Add(game.Scene);

        // The quit question comes up anywhere, so it is no sign that the screen below it is alive.
        if (SystemDialogs.IsAskingToQuit)
            return;
        var now = string.Join('|', [game.Scene, .. tappable.Concat(Sight.Texts()).Select(seen => seen.Text)]);
        if (now != screen)
        {
            (screen, screenSince) = (now, Time.Uptime);
            picture.Forget();
        }
        else if (Time.Uptime - screenSince > DeadEndTime)
            throw Driver.Failure($"Nothing changed this screen for {DeadEndTime} s.");
    }

    private void Do(string line)
    {
        script.Add(line);
        Script.RunLine(game, line);
    }

    private string SaveScript()
    {
        var trip = game.Trip;
        var file = Path.Combine(Path.GetTempPath(), $"monkey-{trip.Scene?.Replace(':', '-')}-{trip.Seed}-{Environment.ProcessId}.pilot");
        File.WriteAllLines(file, [.. earlier, .. script]);
        var options = (trip.Scene is null ? "" : $" --scene \"{trip.Scene}\"")
            + (trip.Hall is null ? "" : $" --hall {trip.Hall.ToString()!.ToLowerInvariant()}")
            + (trip.Language is null ? "" : $" --language {trip.Language}")
            + (trip.NoHost ? " --no-host" : "")
            + (trip.Developer ? " --developer" : "");
        return $"To repeat: ./pilot run {file} --seed {trip.Seed}{options}";
    }

    private Vector2 Anywhere() => new(Dice.Next(Screen.Width), Dice.Next(Screen.Height));

    private static string Words(Vector2 point) => $"{point.X:0} {point.Y:0}";
}
