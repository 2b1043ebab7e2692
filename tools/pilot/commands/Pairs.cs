using System.Diagnostics;
using Pastime.App;
using Pastime.Core;
using Pastime.Core.MiniGamesHall;
using Pastime.Pilot.Games;
using Pastime.Puzzle;
using Pastime.Relief.Shell;
using Pastime.TemplatePack;
using Pastime.TemplatePack.PackHall;

namespace Pastime.Pilot;

/// <summary>
/// Every game entered after every other, the way a player goes (hall, A, back, B, back), and every toy after every other (toy
/// menu, A, back, B, back), each ordered pair once, with a look after every visit at what it left behind. The visits follow a
/// round that takes each pair in turn, so that n entries cost about n² visits rather than 2n²; the round is cut into stretches
/// that run side by side, each in a fresh process, and a stretch that finds a fault starts again after it in a fresh one. Besides,
/// each toy is followed by a game and each game by a toy, and the mini-games hall's games are entered once from it in its order.
/// </summary>
internal static class Pairs
{
    /// <summary>A few taps and drags: enough for a game to set what it sets.</summary>
    private const float StaySeconds = 1;

    /// <summary>Visits in one process, which keep a stretch to a few minutes.</summary>
    private const int GameVisitsAStretch = 16;

    private const int ToyVisitsAStretch = 40;

    /// <summary>Lines of a failure's description that are printed; the rest is the screen, which the first of its kind shows.</summary>
    private const int ShortFailureLines = 4;

    private const string ArenaHome = "MainMenu/TopBar/Row/Home";

    /// <summary>Half-second waits for the end of an arena round to come down to its menu.</summary>
    private const int ArenaPatience = 60;

    private static readonly string[] arenaCloses = ["CloseResurrection", "CloseDoubleXp", "CloseLevel", "Statistics/Card/Close"];

    /// <summary>
    /// Games and toys take every ordered pair of their own kind; crossings go from the toy menu to the hall and back, a toy
    /// followed by a game and a game by a toy, until each toy and each game has been in one; the mini hall takes its games once in
    /// its own order.
    /// </summary>
    public enum Kind { Games, Toys, Crossings, Mini }

    private enum Home { Hall, ToyMenu, PackHall }

    private sealed record Entry(string Name, Home Home, Action<Driver> Visit);

    /// <summary>What one stretch found: its failures, and how far it came.</summary>
    private sealed record Outcome(List<Failure> Failures, int Checked, int Unchecked);

    private sealed record Failure(string First, string Second, string What, string Repeat);

    /// <param name="only">Only the pairs with one of these in them; none is all.</param>
    public static bool Run(Trip trip, IReadOnlyList<Kind> kinds, IReadOnlyList<string> only, int workers)
    {
        Launcher.RegisterModules();
        var clock = Stopwatch.StartNew();
        List<(Kind Kind, string[] Visits)> stretches = [];
        foreach (var kind in kinds)
        {
            var names = Entries(kind).Select(entry => entry.Name).ToList();
            var unknown = only.Where(name => !names.Contains(name, StringComparer.OrdinalIgnoreCase)).ToList();
            if (only.Count > 0 && unknown.Count == only.Count)
                continue;
            var chosen = names.Select(name => only.Count == 0 || only.Contains(name, StringComparer.OrdinalIgnoreCase)).ToList();
            var round = kind switch
            {
                Kind.Crossings => Crossings(names.Count(name => ToyNames.Contains(name)), names.Count, chosen),
                Kind.Mini => chosen.Contains(true) ? [.. Enumerable.Range(0, names.Count)] : [],
                _ => Round(names.Count, (first, second) => chosen[first] || chosen[second]),
            };
            var length = kind == Kind.Toys ? ToyVisitsAStretch : GameVisitsAStretch;
            for (var start = 0; start < round.Count - 1; start += length)
                stretches.Add((kind, [.. round.Skip(start).Take(length + 1).Select(index => names[index])]));
            Console.WriteLine($"{kind}: {names.Count} entries, {round.Count - 1} pairs in {(round.Count + length - 2) / length} stretches");
        }

        if (stretches.Count == 0)
            throw new PilotException($"No game or toy is called {string.Join(", ", only)}.");
        List<Outcome> outcomes = [];
        var done = 0;
        Parallel.ForEach(stretches, new ParallelOptions { MaxDegreeOfParallelism = workers }, stretch =>
        {
            var outcome = RunStretch(trip, stretch.Kind, stretch.Visits);
            lock (outcomes)
            {
                outcomes.Add(outcome);
                done++;
                var failed = outcome.Failures.Count == 0 ? "" : $", {outcome.Failures.Count} failed";
                Console.WriteLine($"{done}/{stretches.Count} {stretch.Kind}: {stretch.Visits[0]} to {stretch.Visits[^1]}{failed}"
                    + $" ({clock.Elapsed:h\\:mm\\:ss})");
                foreach (var failure in outcome.Failures)
                    Console.WriteLine($"  FAILED {failure.First} then {failure.Second}: {Shorten(failure.What)}");
            }
        });

        return Summarise(outcomes, clock.Elapsed);
    }

    /// <summary>Plays one stretch of the round, in as many fresh processes as its failures take.</summary>
    private static Outcome RunStretch(Trip trip, Kind kind, string[] visits)
    {
        List<Failure> failures = [];
        var (checkedPairs, uncheckedPairs) = (0, 0);
        while (visits.Length > 1)
        {
            var (passed, failure) = PlayInFreshProcess(trip, kind, visits);
            var failed = failure is not null && passed < visits.Length;
            checkedPairs += Math.Max(0, passed - 1) + (failed && passed > 0 ? 1 : 0);
            if (failure is not null)
            {
                var at = Math.Min(passed, visits.Length - 1);
                var hall = kind == Kind.Mini ? " --hall mini" : "";
                var repeat = $"./pilot pairs --visits {string.Join(' ', visits.Take(at + 1).Select(Quoted))}{hall} --seed {trip.Seed}";
                var (first, second) = !failed ? (visits[at], "closing the program") : (at == 0 ? "the hall" : visits[at - 1], visits[at]);
                failures.Add(new Failure(first, second, failure, repeat));
            }

            if (!failed)
                break;

            // The visit that failed starts the next process, which checks the pair that it begins.
            if (passed == 0)
                uncheckedPairs++;
            visits = visits[Math.Max(passed, 1)..];
        }

        return new Outcome(failures, checkedPairs, uncheckedPairs);
    }

    /// <returns>How many visits passed, and what went wrong.</returns>
    private static (int Passed, string? Failure) PlayInFreshProcess(Trip trip, Kind kind, string[] visits)
    {
        using var data = new Scratch();
        var progress = Path.Combine(data.Path, "progress");
        string? failure = null;
        try
        {
            var hall = kind == Kind.Mini ? App.Hall.Mini : App.Hall.Girl;
            Worker.Run(trip with { Data = Path.Combine(data.Path, "data"), Hall = hall, Scene = null }, null,
                game => failure = PlayVisits(game, kind, visits, progress));
        }
        catch (PilotException crash)
        {
            failure = crash.Message;
        }

        return (File.Exists(progress) ? File.ReadAllLines(progress).Length : 0, failure);
    }

    /// <summary>
    /// The child's side: each visit in turn, from its home, each followed by a look at what it left there. Every visit that
    /// passes adds a line to the progress file, which outlives a process that dies.
    /// </summary>
    /// <returns>What went wrong, or null.</returns>
    private static string? PlayVisits(Driver game, Kind kind, IReadOnlyList<string> visits, string progress)
    {
        var entries = Entries(kind).ToDictionary(entry => entry.Name, StringComparer.OrdinalIgnoreCase);
        Dictionary<string, Surroundings> seen = [];
        var home = Home.Hall;
        game.ClearHall();
        foreach (var name in visits)
        {
            var entry = entries.GetValueOrDefault(name) ?? throw new PilotException($"There is no {kind} entry \"{name}\".");
            try
            {
                if (GoHome(game, home, entry.Home, seen) is { Count: > 0 } inTheHall)
                    return $"in the hall on the way to the {entry.Home}:\n{string.Join('\n', inTheHall)}";
                home = entry.Home;
                if (Look(seen, home) is { Count: > 0 } onArriving)
                    return $"on arriving at the {home}:\n{string.Join('\n', onArriving)}";
                entry.Visit(game);
                if (Look(seen, home) is { Count: > 0 } left)
                    return string.Join('\n', left);
            }
            catch (PilotException failure)
            {
                return failure.Message;
            }

            File.AppendAllLines(progress, [name]);
        }

        return null;
    }

    /// <summary>The first look at a home is what every later one must find again.</summary>
    private static List<string> Look(Dictionary<string, Surroundings> seen, Home home)
    {
        var now = Surroundings.Now(withTappables: home != Home.ToyMenu);
        var place = $"{home} {Scenes.Current.Name}";
        if (seen.TryGetValue(place, out var before))
            return now.LeftBehind(before);
        seen[place] = now;
        return [];
    }

    /// <returns>What was left behind in the hall, if the way passes through it.</returns>
    private static List<string> GoHome(Driver game, Home leaving, Home going, Dictionary<string, Surroundings> seen)
    {
        if (leaving == going)
            return [];
        if (leaving != Home.Hall)
        {
            if (leaving == Home.ToyMenu)
                game.LeaveToyMenu();
            else
                game.LeavePackHall();
            if (Look(seen, Home.Hall) is { Count: > 0 } left)
                return left;
        }

        if (going == Home.ToyMenu)
            game.EnterToyMenu();
        else if (going == Home.PackHall)
            game.EnterPackHall();
        return [];
    }

    private static HashSet<string> ToyNames => [.. Entries(Kind.Toys).Select(entry => entry.Name)];

    /// <summary>The entries of a kind, in the order of their homes, so that the round leaves a home seldom.</summary>
    private static List<Entry> Entries(Kind kind) => kind switch
    {
        Kind.Toys => [.. ToysPlayer.AllToys.Select(toy => new Entry($"{toy}", Home.ToyMenu, game => game.VisitToy(toy, StaySeconds)))],
        Kind.Crossings =>
        [
            .. Entries(Kind.Toys),

            // The tangram is a toy and a puzzle type.
            .. Entries(Kind.Games).Select(entry => ToyNames.Contains(entry.Name) ? entry with { Name = $"{entry.Name} puzzle" } : entry),
        ],
        Kind.Mini =>
        [
            .. from button in GameButton.All
               where button.Game.IsBuilt
               select HallEntry(button.Game),
        ],
        _ =>
        [
            .. from game in HallGames.All
               where game.IsBuilt && game != HallGames.Puzzles
               select HallEntry(game),
            .. from type in Enum.GetValues<GameType>()
               where type != GameType.UNKNOW
               select new Entry($"{type}", Home.Hall, driver => driver.VisitPuzzle(type, StaySeconds)),
            new Entry("Relax", Home.ToyMenu, driver => driver.VisitRelax(StaySeconds)),
            .. from scene in MainUIJump.SecondPageScenes
               where MainUIJump.IsBuilt(scene)
               select new Entry(PackScenes.Own(scene), Home.PackHall, driver => driver.VisitPackGame(scene, StaySeconds)),
        ],
    };

    private static Entry HallEntry(HallGame game) =>
        new(game.Scene, Home.Hall, game == HallGames.SnakeArena ? PlayArenaRound : driver => driver.Visit(game, StaySeconds));

    /// <summary>
    /// Toys and games in turn, each toy followed by a game and each game by a toy, until every one has been in a wanted pair: the
    /// first <paramref name="toys"/> entries are the toys, the rest the games.
    /// </summary>
    internal static List<int> Crossings(int toys, int count, IReadOnlyList<bool> wanted)
    {
        var games = count - toys;
        List<int> round = [];
        for (var i = 0; i < Math.Max(toys, games); i++)
        {
            var (toy, game) = (i % toys, toys + i % games);
            if (wanted[toy] || wanted[game])
                round.AddRange([toy, game]);
        }

        return round;
    }

    /// <summary>
    /// A round in the arena has no way out but the snake's death. Its end offers a resurrection, double experience, a new level
    /// and the statistics in turn, and behind them the menu's way home.
    /// </summary>
    private static void PlayArenaRound(Driver game)
    {
        game.EnterGame(HallGames.SnakeArena).ExpectArenaMenu().Tap("Play").Wait(StaySeconds).Die();
        for (var tries = 0; !game.CanTap(ArenaHome); tries++)
        {
            if (tries == ArenaPatience)
                throw Driver.Failure("The arena's round did not end in its menu.");
            game.Wait(0.5f);
            if (arenaCloses.FirstOrDefault(game.CanTap) is { } close)
                game.Tap(close);
            else if (Sight.Tappables().FirstOrDefault(seen => seen.Node.Name.Contains("Close", StringComparison.Ordinal)) is { } other)
                game.Tap(other.Point);
        }

        game.Tap(ArenaHome).ClearHall();
    }

    /// <summary>
    /// A round through the entries that takes each wanted ordered pair once, one after the other: a circuit through every
    /// wanted step from one entry to another, which exists since each entry is left as often as it is reached.
    /// </summary>
    internal static List<int> Round(int count, Func<int, int, bool> wanted)
    {
        var next = Enumerable.Range(0, count)
            .Select(first => new Stack<int>(Enumerable.Range(0, count).Where(second => second != first && wanted(first, second)).Reverse()))
            .ToArray();
        var start = Array.FindIndex(next, steps => steps.Count > 0);
        if (start < 0)
            return [];
        var path = new Stack<int>([start]);
        List<int> round = [];
        while (path.Count > 0)
        {
            if (next[path.Peek()].TryPop(out var step))
                path.Push(step);
            else
                round.Add(path.Pop());
        }

        round.Reverse();
        return round;
    }

    /// <summary>Plays a given row of visits in one process, to repeat a failure.</summary>
    public static bool RunVisits(Trip trip, IReadOnlyList<string> visits)
    {
        Launcher.RegisterModules();
        bool All(Kind kind) => visits.All(name => Entries(kind).Any(entry => entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase)));
        var kind = trip.Hall == App.Hall.Mini ? Kind.Mini : All(Kind.Toys) ? Kind.Toys : All(Kind.Games) ? Kind.Games : Kind.Crossings;
        var names = Entries(kind).Select(entry => entry.Name).ToList();
        if (visits.FirstOrDefault(name => !names.Contains(name, StringComparer.OrdinalIgnoreCase)) is { } unknown)
            throw new PilotException($"There is no game or toy \"{unknown}\" among the {kind}: {string.Join(' ', names.Select(Quoted))}.");
        var (passed, failure) = PlayInFreshProcess(trip, kind, [.. visits]);
        Console.WriteLine(failure is null ? $"All {passed} visits left nothing behind."
            : $"After {string.Join(", ", visits.Take(passed + 1))}: {failure}");
        return failure is null;
    }

    private static bool Summarise(List<Outcome> outcomes, TimeSpan took)
    {
        var failures = outcomes.SelectMany(outcome => outcome.Failures).ToList();
        Console.WriteLine($"\n{outcomes.Sum(outcome => outcome.Checked)} pairs checked, {failures.Count} failed, "
            + $"{outcomes.Sum(outcome => outcome.Unchecked)} not reached, in {took:h\\:mm\\:ss}");
        foreach (var group in failures.GroupBy(failure => (failure.Second, Kind: Shorten(failure.What))).OrderBy(group => group.Key.Second))
        {
            var first = group.First();
            Console.WriteLine($"\n{group.Key.Second} after {string.Join(", ", group.Select(failure => failure.First).Distinct())}:");
            Console.WriteLine(first.What);
            Console.WriteLine($"To repeat the first: {first.Repeat}");
        }

        return failures.Count == 0;
    }

    private static string Shorten(string what) => string.Join(" / ", what.Split('\n').Take(ShortFailureLines));

    private static string Quoted(string name) => name.Contains(' ') ? $"\"{name}\"" : name;
}
