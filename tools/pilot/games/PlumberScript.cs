/*
 * Solves plumber levels by tapping pipes until they stand right, and draws a level of its own in
 * the editor. Cells are addressed by their index in the current Grid, which is looked up at each
 * use, so the same helpers work in whichever level or tool is open.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.Plumber;

namespace Pastime.Pilot.Games;

public sealed class PlumberScript : PuzzleTypeScript
{
    public override GameType Type => GameType.PLUMBER;

    public static PipeGrid Grid => LevelGenerator.Instance.Grid;

    public static Driver TapCell(Driver game, int cell) => game.Tap(Grid[cell].Node);

    public static Driver DrawRun(Driver game, params int[] cells) => game.Trace([.. cells.Select(cell => game.PointOf(Grid[cell].Node))]);

    /// <param name="sample">"Source" or "Destination".</param>
    public static Driver DropEnd(Driver game, string sample, EColor color, int cell) =>
        game.Tap($"Color{(int)color}").Drag(game.PointOf(Scenes.FindNode(sample)!), game.PointOf(Grid[cell].Node));

    /// <summary>In the editor: blue and yellow meet on their way to a green flower, and red crosses them in cell 12.</summary>
    public static Driver DrawMixingLevel(Driver game)
    {
        // The innermost call draws first. The cells count in rows of five, so 1, 6, 11 runs down a
        // column into the row 10 to 14. Blue from 10 and yellow from 1 thus meet in cell 11 and go
        // on through 12, which the red run from 2 to 19 also passes.
        DrawRun(DrawRun(DrawRun(game, 10, 11, 12, 13, 14), 1, 6, 11), 2, 7, 12, 17, 18, 19);
        DropEnd(DropEnd(DropEnd(game, "Source", EColor.Blue, 10), "Source", EColor.Yellow, 1), "Destination", EColor.Green, 14);
        return DropEnd(DropEnd(game, "Source", EColor.Red, 2), "Destination", EColor.Red, 19);
    }

    public override void Solve(Driver game) => Solve(game, pipesLeftOut: 0);

    protected override void TourExtras(Driver game)
    {
        game.OpenLevel(Type, sectionIndex: 3, level: 41).BuyHint();
        Solve(game, pipesLeftOut: 4);
        game.Wait(1.5f).Shot("mixing");
        DrawMixingLevel(game.OpenTool(LevelEditor.SceneName).Shot("editor-empty")).Wait(1).Shot("editor");
        game.Tap("Mix").Tap("Mix").Tap("Save").Wait(1).Shot("editor-saved");
    }

    private static void Solve(Driver game, int pipesLeftOut)
    {
        // Only unfinished pipes are counted, so leaving out 4 keeps the level unsolved for a
        // picture. The list is taken before the first tap, since turning pipes changes what the
        // filter sees.
        foreach (var pipe in Grid.Pipes.Where(pipe => !pipe.BasePipe.IsFinished()).SkipLast(pipesLeftOut).ToList())
        {
            // The number of turns is read once, while GetCanClick is asked again before each tap
            // and can end the loop early.
            for (var turns = pipe.BasePipe.GetCurrentToTargetTimes(); turns > 0 && pipe.GetCanClick(); turns--)
                TapCell(game, pipe.Pipe.Vertex);
        }
    }
}
