/*
 * Defines the commands that make, pack, show and clear the puzzle data. Define wraps each handler
 * so that the static path settings are in place before it runs. Make writes the encrypted section
 * files one by one and ends with Pack, which writes the shared files only once every maker's
 * sections exist on disk. Show goes the other way and deciphers one section file to the console.
 */
using System.CommandLine;
using Pastime.Puzzle;

namespace Pastime.Levels.Puzzles;

/// <summary>The commands for the puzzle collection's data.</summary>
internal static class PuzzleCommands
{
    public static IEnumerable<Command> All()
    {
        var types = new Argument<GameType[]>("types") { Description = "Such as flow or sudoku; all when none is given." };
        var type = new Argument<GameType>("type");
        var difficulty = new Argument<Difficulty>("difficulty");
        return
        [
            Define("make", "Make the levels of puzzle types, then pack.", input => Make(input.GetValue(types) ?? []), types),
            Define("pack", "Write the catalogue and the settings again, without making any levels.", _ => Pack()),
            Define("show", "Print a packed section.", input => Show(input.GetValue(type), input.GetValue(difficulty)), type,
                difficulty),
            Define("clear", "Delete all the packed puzzle data.", _ => LevelsCacheClear.ClearCaches()),
        ];
    }

    /// <summary>
    /// The path settings are made inside the action, so merely building the commands leaves that
    /// shared state alone. FileOf needs them, which is why a new command should also go through
    /// here.
    /// </summary>
    private static Command Define(string name, string description, Action<ParseResult> run, params Argument[] arguments)
    {
        var command = new Command(name, description);
        foreach (var argument in arguments)
            command.Add(argument);
        command.SetAction(input =>
        {
            PathHelperNL.IsEditor = true;
            PathHelperNL.RES_ROOT = SourceTree.PathOf(BuiltIn.Folder);
            run(input);
        });
        return command;
    }

    private static LevelMaker MakerOf(GameType type) =>
        LevelMaker.All.FirstOrDefault(maker => maker.Type == type) ?? throw new ToolException($"{type} has no level maker.");

    /// <summary>
    /// ConvertAll looks up all the makers first, so a type without one throws before any file is
    /// written. Sections already written stay when the final Pack throws.
    /// </summary>
    private static void Make(GameType[] types)
    {
        foreach (var maker in types.Length == 0 ? LevelMaker.All : Array.ConvertAll(types, MakerOf))
        {
            foreach (var section in maker.Sections)
                Write(Packer.PathOf(section), Packer.SectionFile(maker, section));
        }

        Pack();
    }

    /// <summary>
    /// Checks every maker, not just those made last: after making one type in an empty tree, this
    /// stops and names the first type still missing. Only the files' existence is tested, not their
    /// contents.
    /// </summary>
    private static void Pack()
    {
        var unmade = LevelMaker.All.SelectMany(maker => maker.Sections).FirstOrDefault(section => !File.Exists(FileOf(section)));
        if (unmade != null)
            throw new ToolException($"The levels of {unmade.Type} are missing; run \"make {unmade.Type}\".");
        foreach (var (path, bytes) in Packer.SharedFiles(LevelMaker.All))
            Write(path, bytes);
    }

    /// <summary>
    /// Sections come in the order of Difficulty, so the enum value serves as the index.
    /// </summary>
    private static void Show(GameType type, Difficulty difficulty) =>
        Console.WriteLine(Packer.Cipher.Decipher(File.ReadAllText(FileOf(MakerOf(type).Sections.ElementAt((int)difficulty)))));

    private static string FileOf(SectionPlan section) => PathHelperNL.ResFile(Packer.PathOf(section));

    /// <summary>
    /// Takes a path relative to the built-in folder, whereas FileOf gives the one to read from;
    /// both start from BuiltIn.Folder and must lead to the same file.
    /// </summary>
    private static void Write(string path, byte[] bytes) =>
        SourceTree.Write($"{BuiltIn.Folder}/{path}{PathHelperNL.RES_FILE_EXTENSION}", bytes);
}
