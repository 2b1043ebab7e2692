/*
 * Gathers the level makers as subcommands, runs the one that the arguments name, and turns its
 * result into the exit code.
 */
using System.CommandLine;
using Pastime.Levels.Puzzles;

namespace Pastime.Levels;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Makes the levels that ship with Pastime.");
        foreach (var command in PuzzleCommands.All())
            root.Add(command);
        root.Add(BallPuzzle.BallPuzzleCommand.Build());

        try
        {
            // With the library's own handler off, a ToolException gets to the catch below.
            return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (ToolException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
