/*
 * Builds the tool's command line and hands the chosen subcommand to the class that does its work.
 * Main first looks for the arguments of a worker process, and otherwise declares the commands on
 * one root and lets the parser pick. Each command's method declares its own options and gives Add
 * a delegate, which runs only once its command is invoked, with a Trip made from the parsed
 * options. A delegate's true becomes exit code 0; false or a PilotException becomes 1.
 */
using System.CommandLine;
using Pastime.App;

namespace Pastime.Pilot;

internal static class Program
{
    /// <summary>
    /// Shown only in the help of the run command. Nothing here ties it to what Script.Run accepts,
    /// so a changed script line needs this text changed by hand.
    /// </summary>
    private const string ScriptLines =
        "Script lines: wait SECONDS, tap TARGET, hold TARGET SECONDS, drag X Y X Y SECONDS, key NAME, list, shot FILE, "
        + "expect scene NAME, expect text TEXT, pref KEY, clock HOURS, restart, finger N X Y [SECONDS], lift N, lift all, tilt X Y, "
        + "shake SECONDS, listen FILE (writes what is heard from then on as a sound file). A TARGET is X Y, a node's name or a visible text.";

    /// <summary>
    /// A field, not a local of Main, because Add reads it for every command. Recursive lets it be
    /// written after a subcommand although only the root declares it.
    /// </summary>
    private static readonly Option<int> seed = new("--seed")
    {
        Description = "The same seed and script give the same run.",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    private static int Main(string[] arguments)
    {
        // Matched before any parsing, and only for exactly two arguments, the first being
        // Worker.Command. The process then does nothing but serve that file, and its result is the
        // exit code.
        if (arguments is [Worker.Command, var file])
            return Worker.Serve(file);

        var root = new RootCommand("Plays Pastime with a simulated clock and real pointer events.") { seed };
        CommandLine.AddOptions(root);
        AddScenes(root);
        AddRun(root);
        AddTour(root);
        AddMonkey(root);
        AddBench(root);
        AddSaves(root);
        AddPairs(root);
        return CommandLine.Run(root, arguments);
    }

    private static void AddScenes(Command root) => Add(root, new Command("scenes", "Print every scene's name."), (_, _) =>
    {
        SceneNames().ForEach(Console.WriteLine);
        return true;
    });

    private static void AddRun(Command root)
    {
        var file = new Argument<string>("FILE") { Description = "The script; - reads standard input." };
        Add(root, new Command("run", "Run a script. " + ScriptLines) { file }, (trip, result) =>
        {
            var name = result.GetRequiredValue(file);
            // Checked here because Add turns only a PilotException into a one-line message; the
            // exception of File.ReadAllText would pass it by.
            if (name != "-" && !File.Exists(name))
                throw new PilotException($"There is no file {name}.");
            // A script that ends in a line break gives an empty last line: "list\n" becomes "list"
            // and "". The delegate then returns true, so a script fails the command only by
            // throwing.
            Script.Run(trip, (name == "-" ? Console.In.ReadToEnd() : File.ReadAllText(name)).Split('\n'));
            return true;
        });
    }

    private static void AddTour(Command root)
    {
        var folder = new Argument<string>("DIR");
        var games = new Option<string[]>("--game") { Description = "Only these games.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("tour", "Save a picture of every screen, and a contact sheet for each game.") { folder, games };
        Add(root, command, (trip, result) => Tour.Run(trip, result.GetRequiredValue(folder), result.GetValue(games) ?? []));
    }

    private static void AddMonkey(Command root)
    {
        var minutes = new Option<float>("--minutes") { Description = "Simulated minutes.", DefaultValueFactory = _ => 5 };
        var everywhere = new Option<bool>("--every-scene") { Description = "Start once from each scene." };
        var stay = new Option<bool>("--stay") { Description = "Open the first scene again whenever another one is loaded." };
        Add(root, new Command("monkey", "Tap, drag and press keys at random.") { minutes, everywhere, stay }, (trip, result) =>
        {
            var comeBack = result.GetValue(stay);
            // Each job gets its own copy of the trip with the scene replaced, so a scene given for
            // the trip has no effect here. Batch prints a scene's failure and goes on with the
            // others, while in the single run below a failure ends the command.
            if (result.GetValue(everywhere))
                return Batch.Run(SceneNames(), scene => Monkey.Run(trip with { Scene = scene }, result.GetValue(minutes), comeBack));
            Console.WriteLine(Monkey.Run(trip, result.GetValue(minutes), comeBack));
            return true;
        });
    }

    private static void AddBench(Command root)
    {
        var parts = new Option<string[]>("--part")
        {
            Description = "With --scene, play only these named parts of its benchmark, such as the toy menu's BUBBLEWRAP.",
            AllowMultipleArgumentsPerToken = true,
        };
        Add(root, new Command("bench", "Time each scene under scripted play, beside a bare window.") { parts }, (trip, result) =>
        {
            var chosen = result.GetValue(parts) ?? [];
            // Done before Bench.Run, which opens and times a bare window first, so that a mistyped
            // part is refused at once.
            if (chosen.Length > 0)
                CheckParts(trip.Scene, chosen);
            // With no scene given, every scene is timed and Bench.Run adds its round trips at the
            // end; one given scene leaves those out.
            return Bench.Run(trip, trip.Scene is null ? SceneNames() : [trip.Scene], chosen);
        });
    }

    /// <summary>Parts are chosen from one scene's script, which must name them all.</summary>
    private static void CheckParts(string? scene, string[] chosen)
    {
        if (scene is null)
            throw new PilotException("--part needs --scene, the scene whose benchmark has those parts.");
        Launcher.RegisterModules();
        var definition = Modules.FindScene(scene);
        // Compares the scenes found, not their names, so a short and a full name of one scene
        // match. Bench.Measure picks its script by the same comparison, so the parts checked are
        // those of the script it plays. A scene without a script gives an empty list.
        var known = Games.GameScript.All.FirstOrDefault(script => script.Scene is { } name && Modules.FindScene(name) == definition)?.Parts
            .ToList() ?? [];
        // Case is ignored: with known parts A and B, "a" passes and "c" is reported.
        var unknown = chosen.Where(part => !known.Contains(part, StringComparer.OrdinalIgnoreCase)).ToList();
        if (unknown.Count > 0)
        {
            throw new PilotException(known.Count == 0
                ? $"The benchmark of {scene} has no named parts."
                : $"The benchmark of {scene} has no part {string.Join(", ", unknown)}; it has {string.Join(", ", known)}.");
        }
    }

    private static void AddSaves(Command root)
    {
        var games = new Option<string[]>("--game")
        {
            Description = "Damage only these games' saves; every game's tour still lays out the others'.",
            AllowMultipleArgumentsPerToken = true,
        };
        var seconds = new Option<float>("--seconds") { Description = "Simulated seconds of play on each damage.", DefaultValueFactory = _ => 5 };
        // At most 8 by default: 4 processors give 4 workers, 16 give 8.
        var workers = new Option<int>("--workers")
        {
            Description = "Programs run side by side.",
            DefaultValueFactory = _ => Math.Min(8, Environment.ProcessorCount),
        };
        var everyLocale = new Option<bool>("--every-locale") { Description = "Play each damage under each of the three locales." };
        var command = new Command("saves", "Damage each preference and save file in turn, and play the game on it.")
        {
            games, seconds, workers, everyLocale,
        };
        // The count ends up as a MaxDegreeOfParallelism, which refuses 0 and takes -1 as no limit,
        // so anything below 1 is raised to 1.
        Add(root, command, (trip, result) => DamagedSaves.Run(
            trip, result.GetValue(games) ?? [], result.GetValue(seconds), Math.Max(1, result.GetValue(workers)), result.GetValue(everyLocale)));
    }

    private static void AddPairs(Command root)
    {
        var kinds = new Option<Pairs.Kind[]>("--only") { Description = "Only games or only toys.", AllowMultipleArgumentsPerToken = true };
        var entries = new Option<string[]>("--entry")
        {
            Description = "Only the pairs that have one of these games or toys in them.",
            AllowMultipleArgumentsPerToken = true,
        };
        var visits = new Option<string[]>("--visits")
        {
            Description = "Plays exactly these visits in one process, as a failure says, to repeat it.",
            AllowMultipleArgumentsPerToken = true,
        };
        // The division rounds down, so one processor would give 0 without the Math.Max; 8 give 4.
        var workers = new Option<int>("--workers")
        {
            Description = "Processes side by side.",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var command = new Command(
            "pairs", "Enter every game after every other from the halls, and every toy after every other from the toy menu, and check what each leaves behind.")
        {
            kinds, entries, visits, workers,
        };
        // Any visits take precedence, and the other three options are then not read. Otherwise an
        // absent --only stands for every kind.
        Add(root, command, (trip, result) => result.GetValue(visits) is { Length: > 0 } row
            ? Pairs.RunVisits(trip, row)
            : Pairs.Run(trip, result.GetValue(kinds) is { Length: > 0 } only ? only : Enum.GetValues<Pairs.Kind>(), result.GetValue(entries) ?? [],
                result.GetValue(workers)));
    }

    private static void Add(Command root, Command command, Func<Trip, ParseResult, bool> run)
    {
        command.SetAction(result =>
        {
            try
            {
                // The options are read inside the try, so a PilotException from reading them is
                // reported like one from the run. The seed is set last and replaces any that the
                // trip already had.
                return run(new Trip(CommandLine.Read(result)) { Seed = result.GetValue(seed) }, result) ? 0 : 1;
            }
            catch (PilotException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        root.Subcommands.Add(command);
    }

    /// <summary>A name that two modules use is given with its module.</summary>
    private static List<string> SceneNames()
    {
        // The modules must be registered before AllScenes is read.
        Launcher.RegisterModules();
        // The short name is kept only if looking it up leads back to the same scene. Should
        // FindScene return another module's scene for it, the full name is given instead, since
        // these names are later used to open scenes.
        return [.. Modules.AllScenes.Select(scene => Modules.FindScene(scene.Name) == scene ? scene.Name : scene.FullName)];
    }
}
