using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading;
using Pastime.Pilot.Games;

namespace Pastime.Pilot;

/// <summary>
/// Damages each preference and each save file that a game's tour leaves, one at a time and in each way, and plays the game on
/// it with every other game's saves beside it. The game must open and play without a fault, and leave the others' saves as
/// they were.
/// </summary>
internal static partial class DamagedSaves
{
    /// <summary>Of the keys or files whose names differ only in their numbers (one for each level, say), so many are damaged.</summary>
    private const int MostOfAFamily = 3;

    private const string Backup = ".bak";

    /// <summary>Simulated seconds in which a scene that leads on by itself, as a launcher does, has done so.</summary>
    private const float HandOverTime = 3;

    /// <summary>What the engine keeps beside the saves: logs, the lock, the settings that the program never writes, copies.</summary>
    private static readonly string[] NotSaves = ["pastime.lock", "faults.log", "host.log", Settings.FileName, Prefs.FileName];
    private static readonly string[] Copies = [Backup, ".new", ".damaged", ".old"];

    // The engine's storage is one for each process, so this one opens one folder at a time.
    private static readonly object storage = new();

    public static bool Run(Trip trip, string[] names, float seconds, int workers, bool everyLocale)
    {
        var clock = Stopwatch.StartNew();
        var scripts = GameScript.All.ToList();
        var chosen = names.Length == 0 ? scripts : names.Select(GameScript.Named).ToList();
        using var work = new Scratch();
        var kept = Directory.CreateTempSubdirectory("pastime-saves-").FullName;
        var failures = new ConcurrentBag<string>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = workers };

        // Every game's tour, since every other game's saves lie beside the damaged one.
        var tours = new ConcurrentDictionary<string, Saves>();
        Parallel.ForEach(scripts, options, script =>
        {
            try
            {
                tours[script.Name] = Tour(TripOf(trip, script, Path.Combine(work.Path, "tours", script.Name)), script.Name);
            }
            catch (PilotException failure)
            {
                Fail(failures, $"{script.Name}: its tour failed, so its saves are not known", failure.Message);
            }
        });
        Console.WriteLine($"Toured {tours.Count} games in {clock.Elapsed:m\\:ss}.");

        var owners = tours.SelectMany(tour => tour.Value.Keys.Keys.Concat(tour.Value.Files.Keys).Select(name => (name, Game: tour.Key)))
            .GroupBy(owned => owned.name)
            .ToDictionary(owned => owned.Key, owned => owned.Select(owner => scripts.Single(script => script.Name == owner.Game)).ToList());
        var games = chosen.Where(script => tours.ContainsKey(script.Name)).Select(script =>
        {
            var world = Path.Combine(work.Path, "worlds", script.Name);
            var others = MakeWorld(Path.Combine(work.Path, "tours", script.Name), world, script.Name, tours);
            return new Game(TripOf(trip, script, world), script.Name, world, others, owners, Items(tours[script.Name]));
        }).ToList();
        foreach (var game in games)
        {
            var keys = game.Items.Count(item => !item.IsFile);
            Console.WriteLine(
                $"{game.Name}: {keys} of {tours[game.Name].Keys.Count} preferences and {game.Items.Count - keys} of "
                + $"{tours[game.Name].Files.Count + 1} files, beside {game.Others.Keys.Count} preferences and {game.Others.Files.Count} "
                + "files of other games");
        }

        // First each game on its undamaged saves: what other games' saves that play changes, through a way into them as a hall
        // has or a setting that they share, is not held against a damage.
        var done = 0;
        List<Trial> runs = [.. games.Select(game => new Trial(game, null, null, Damages.Locales[0]))];
        Parallel.ForEach(Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering), options, Try);
        foreach (var game in games.Where(game => game.Reached.Count > 0))
            Console.WriteLine($"{game.Name}, undamaged, changed these of other games, which are not checked for it: {string.Join(", ", game.Reached.Order())}");
        runs = [.. games.SelectMany(game => TrialsOf(game, everyLocale))];
        Parallel.ForEach(Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering), options, Try);

        void Try(Trial run, ParallelLoopState state, long index)
        {
            if (Attempt(run, Path.Combine(work.Path, "runs", $"{run.Item is null}-{index}"), seconds) is { } failure)
            {
                var folder = Path.Combine(kept, $"{run.Game.Name}-{(run.Item is null ? "undamaged" : "damaged")}-{index}");
                Spoil(run, folder);
                File.WriteAllText(Path.Combine(folder, Settings.FileName), $"{{ \"device.locale\": \"{run.Locale}\" }}\n");
                Fail(failures, run.ToString(), $"{failure}\nThe saves are kept in {folder}; ./pilot run with --data there repeats it.");
            }

            if (run.Item is not null && Interlocked.Increment(ref done) % Math.Max(1, runs.Count / 20) == 0)
                Console.WriteLine($"{done} of {runs.Count} runs, {failures.Count} failed, in {clock.Elapsed:m\\:ss}");
        }

        var items = games.Sum(game => game.Items.Count);
        Console.WriteLine(
            $"{games.Count} games, {items} damaged items, {runs.Count + games.Count} runs of {seconds} simulated s with {workers} at once, "
            + $"in {clock.Elapsed:m\\:ss}: {failures.Count} failed.");
        if (!Directory.EnumerateFileSystemEntries(kept).Any())
            Directory.Delete(kept);
        return failures.IsEmpty;
    }

    private static Trip TripOf(Trip trip, GameScript script, string data) =>
        trip with { Scene = script.Scene, Hall = script.Hall ?? trip.Hall, Data = data };

    private static Saves Tour(Trip trip, string name)
    {
        new Play(trip).With(() => GameScript.Named(name).Prepare()).Run(game => GameScript.Named(name).Tour(game));
        return Saves.Read(trip.Data!);
    }

    /// <summary>
    /// Makes the folder that the game's damaged saves are played in: its tour's saves, and the saves of every other game that
    /// its tour did not touch (from the first game, by name, that left them). Gives back those others.
    /// </summary>
    private static Saves MakeWorld(string tour, string world, string name, IDictionary<string, Saves> tours)
    {
        var own = tours[name];
        var others = new Saves([], []);
        // A list of lines that several games add to, such as a register of keys, holds every game's lines.
        var lists = tours.Values.SelectMany(saves => saves.Keys).Where(pref => pref.Value.IsList).GroupBy(pref => pref.Key)
            .Where(list => list.Count() > 1)
            .ToDictionary(list => list.Key, list => Pref.ListOf(list.Select(pref => pref.Value)));

        foreach (var (_, saves) in tours.Where(other => other.Key != name).OrderBy(other => other.Key, StringComparer.Ordinal))
        {
            foreach (var (key, value) in saves.Keys.Where(pref => !own.Keys.ContainsKey(pref.Key) && !lists.ContainsKey(pref.Key)))
                others.Keys.TryAdd(key, value);
            foreach (var (file, bytes) in saves.Files.Where(file => !own.Files.ContainsKey(file.Key)))
                others.Files.TryAdd(file, bytes);
        }

        Copy(tour, world);
        foreach (var (file, bytes) in others.Files)
        {
            var path = Path.Combine(world, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }

        Saves.Change(world, () =>
        {
            foreach (var (key, value) in others.Keys.Concat(lists))
                value.Store(key);
        });

        // As if the program had saved twice since: the last good copy that a damaged file falls back on holds them too.
        if (File.Exists(Path.Combine(world, Prefs.FileName)))
            File.Copy(Path.Combine(world, Prefs.FileName), Path.Combine(world, Prefs.FileName + Backup), overwrite: true);
        return others;
    }

    /// <summary>What is damaged: each preference and each file, the preferences' own file too, with numbered ones sampled.</summary>
    private static List<Item> Items(Saves tour) =>
    [
        .. Sample(tour.Keys.Keys).Select(key => new Item(key, IsFile: false)),
        .. Sample([.. tour.Files.Keys, Prefs.FileName]).Select(file => new Item(file, IsFile: true)),
    ];

    /// <summary>The first, the middle and the last, in the order of their numbers, of each family of names.</summary>
    private static IEnumerable<string> Sample(IEnumerable<string> names) => names
        .GroupBy(name => Number().Replace(name, "#"))
        .OrderBy(family => family.Key, StringComparer.Ordinal)
        .SelectMany(family =>
        {
            List<string> members = [.. family.OrderBy(name => Number().Replace(name, digits => digits.Value.PadLeft(12, '0')), StringComparer.Ordinal)];
            return members.Count <= MostOfAFamily ? members : [members[0], members[members.Count / 2], members[^1]];
        });

    /// <summary>Each item damaged in three ways.</summary>
    private static IEnumerable<Trial> TrialsOf(Game game, bool everyLocale)
    {
        foreach (var (turn, item) in game.Items.Index())
        {
            foreach (var damage in Damages.All)
            {
                foreach (var locale in everyLocale ? Damages.Locales : [Damages.LocaleOf(damage, turn)])
                    yield return new Trial(game, item, damage, locale);
            }
        }
    }

    /// <returns>Null when the game opened, played without a fault and left every other game's saves as they were.</returns>
    private static string? Attempt(Trial run, string folder, float seconds)
    {
        Spoil(run, folder);
        try
        {
            var seen = PlayOn(run.Game.Trip with { Data = folder }, run.Locale, seconds);
            var after = Saves.Read(folder);

            // A way into another game, as a hall has, lets that game change its own saves.
            var played = run.Game.Owners.Where(owner => owner.Value.Any(other => other.Scene is { } scene && seen.Contains(scene.Split(':')[^1], StringComparer.OrdinalIgnoreCase)))
                .Select(owner => owner.Key).ToHashSet();
            played.UnionWith(run.Game.Reached);
            var keys = run.Game.Others.Keys.Where(pref => !played.Contains(pref.Key) && after.Keys.GetValueOrDefault(pref.Key) != pref.Value);
            var files = run.Game.Others.Files.Where(file => !played.Contains(file.Key)
                && (!after.Files.TryGetValue(file.Key, out var bytes) || !bytes.SequenceEqual(file.Value)));
            if (run.Item is null)
            {
                lock (run.Game.Reached)
                    run.Game.Reached.UnionWith(keys.Select(pref => pref.Key).Concat(files.Select(file => file.Key)));
                return null;
            }

            List<string> lost =
            [
                .. keys.Select(pref => $"the preference {pref.Key} was {pref.Value}, is {after.Keys.GetValueOrDefault(pref.Key)?.ToString() ?? "gone"}"),
                .. files.Select(file => $"the file {file.Key} {(after.Files.ContainsKey(file.Key) ? "changed" : "is gone")}"),
            ];
            return lost.Count == 0 ? null
                : $"Other games' saves changed: {string.Join("; ", lost.Take(10))}{(lost.Count > 10 ? $" and {lost.Count - 10} more" : "")}; "
                + $"the monkey saw {string.Join(", ", seen)}.";
        }
        catch (PilotException failure)
        {
            return failure.Message;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Opens the game, and lets the monkey play in it, so that it is the game that meets the damage: when a move leads out of
    /// it, the next one opens it again.
    /// </summary>
    /// <returns>The scenes that the monkey saw.</returns>
    private static List<string> PlayOn(Trip trip, string locale, float seconds)
    {
        List<string> seen = [];
        Worker.Run(trip, () => Damages.UseLocale(locale), game =>
        {
            if (game.Trip.Scene is { } scene && Scenes.Find(scene) is null)
                throw Driver.Failure($"The game did not open: {Scenes.Current.Name} did, in place of {scene}.");

            // A launcher runs once and hands over to its home, so it is not opened again.
            var start = game.Scene;
            var handsOver = game.TryWaitUntil(() => game.Scene != start, HandOverTime);
            seen = Monkey.Play(game, seconds, comeBack: !handsOver);
        });
        return seen;
    }

    /// <summary>The game's saves with the run's one item damaged.</summary>
    private static void Spoil(Trial run, string folder)
    {
        Copy(run.Game.World, folder);
        if (run is not { Item: { } item, Damage: { } damage })
            return;
        if (!item.IsFile)
        {
            Saves.Change(folder, () => Damages.SpoilPref(item.Name, damage));
            return;
        }

        // The preferences' last good copy stays, as it would after one bad write. Any other file's goes the same way as the
        // file, so that the game's own reading meets the damage.
        var path = Path.Combine(folder, item.Name);
        var files = item.Name == Prefs.FileName ? new[] { path } : [path, path + Backup];
        foreach (var file in files.Where(File.Exists))
            File.WriteAllBytes(file, Damages.Spoil(File.ReadAllBytes(file), damage));
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    private static void Fail(ConcurrentBag<string> failures, string what, string message)
    {
        failures.Add(what);
        Console.Error.WriteLine($"FAILED {what}: {message}");
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    private sealed record Item(string Name, bool IsFile);

    /// <param name="Owners">The games whose tours left each of the others' keys and files.</param>
    /// <param name="Reached">The others' keys and files that its undamaged play changed.</param>
    private sealed record Game(
        Trip Trip, string Name, string World, Saves Others, Dictionary<string, List<GameScript>> Owners, List<Item> Items)
    {
        public HashSet<string> Reached { get; } = [];
    }

    private sealed record Trial(Game Game, Item? Item, Damage? Damage, string Locale)
    {
        public override string ToString() => Item is null
            ? $"{Game.Name} on its undamaged saves, under {Locale}"
            : $"{Game.Name} with the {(Item.IsFile ? "file" : "preference")} \"{Item.Name}\" {Damages.Describe(Damage!.Value)}, under {Locale}";
    }

    /// <summary>A preference as its type and its value, which is how it is compared.</summary>
    private sealed record Pref(char Type, string Value)
    {
        public static Pref Of(string key) =>
            Prefs.GetInt(key, 1) != 1 || Prefs.GetInt(key, 2) != 2 ? new('i', Prefs.GetInt(key).ToString())
            : Prefs.GetFloat(key, 1) != 1 || Prefs.GetFloat(key, 2) != 2 ? new('f', Prefs.GetFloat(key).ToString())
            : new('t', Prefs.GetString(key));

        public void Store(string key)
        {
            switch (Type)
            {
                case 'i':
                    Prefs.SetInt(key, int.Parse(Value));
                    break;
                case 'f':
                    Prefs.SetFloat(key, float.Parse(Value));
                    break;
                default:
                    Prefs.SetString(key, Value);
                    break;
            }
        }

        /// <summary>A text of lines, each ended by a line break.</summary>
        public bool IsList => Type == 't' && Value.EndsWith('\n');

        public static Pref ListOf(IEnumerable<Pref> lists) =>
            new('t', string.Concat(lists.SelectMany(list => list.Value.Split('\n', StringSplitOptions.RemoveEmptyEntries)).Distinct().Select(line => line + "\n")));

        public override string ToString() => Type switch { 'i' => Value, 'f' => $"{Value} (a float)", _ => $"\"{Value}\"" };
    }

    /// <summary>What a data folder holds: the preferences by key, and every save file by its name in the folder.</summary>
    private sealed record Saves(Dictionary<string, Pref> Keys, Dictionary<string, byte[]> Files)
    {
        public static Saves Read(string folder)
        {
            var files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
                .Where(name => !NotSaves.Contains(name) && !Copies.Contains(Path.GetExtension(name)))
                .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(folder, name)));
            var keys = new Dictionary<string, Pref>();
            Change(folder, () =>
            {
                foreach (var key in Prefs.Keys)
                    keys[key] = Pref.Of(key);
            });
            return new Saves(keys, files);
        }

        /// <summary>Opens the folder's preferences as the program does, and saves what the work changed.</summary>
        public static void Change(string folder, Action work)
        {
            lock (storage)
            {
                if (!Services.Start(folder))
                    throw new PilotException($"{folder} is in use.");
                try
                {
                    work();
                }
                finally
                {
                    Services.Stop();
                }
            }
        }
    }
}
