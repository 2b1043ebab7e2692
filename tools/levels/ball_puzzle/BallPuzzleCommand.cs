/*
 * Writes one file per mode and world, with one line of text per level. Each level starts from its
 * plan and is tried again until a solved board can be made and scrambled far enough and its path
 * is new to the mode.
 */
using System.CommandLine;
using System.Text;
using Pastime.Arcade.PuzzleBall;

namespace Pastime.Levels.BallPuzzle;

/// <summary>Writes the ball puzzle's worlds. The seeds are fixed, so every run gives the same files.</summary>
internal static class BallPuzzleCommand
{
    public static Command Build()
    {
        var command = new Command("ball-puzzle", "Make the ball puzzle's levels, for both of its modes.");
        command.SetAction(_ =>
        {
            foreach (var mode in Enum.GetValues<Level.LevelMode>())
                WriteMode(mode);
        });
        return command;
    }

    private static void WriteMode(Level.LevelMode mode)
    {
        var paths = new HashSet<string>();
        for (var world = 0; world < Const.NUMWORLD; world++)
        {
            var lines = new StringBuilder();
            for (var index = 0; index < Const.NUMLEVEL; index++)
                lines.Append(LevelText.Write(Make(mode, world, index, paths))).Append('\n');
            SourceTree.Write(LevelStore.WorldFile(mode, world), Encoding.UTF8.GetBytes(lines.ToString()));
        }
    }

    /// <param name="paths">The solved paths so far, none of which is used twice.</param>
    private static Level Make(Level.LevelMode mode, int world, int index, HashSet<string> paths)
    {
        // Each level has its own seed: with 4 worlds of 100 levels, mode 1, world 2, index 5 would
        // give (1 * 4 + 2) * 100 + 5 = 605.
        var random = new Random(((int)mode * Const.NUMWORLD + world) * Const.NUMLEVEL + index);
        var plan = LevelPlan.For(world, index);
        while (true)
        {
            // A retry goes on with the same generator and so draws afresh. The path is added last,
            // so a board that fails to scramble does not use it up.
            if (SolvedBoard.TryMake(mode, plan, random) is { } solved
                && new Scrambler(solved, random).TryScramble(plan.Moves) is { } level
                && paths.Add(string.Concat(level.hintPath)))
            {
                return level;
            }
        }
    }
}
