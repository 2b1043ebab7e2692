/*
 * Draws one-stroke levels along their stored solution and tries out the level designer. Draw reads
 * the stroke's progress from the board, so it can begin a level or go on with one, and Solve is
 * Draw carried to the last step. In the designer, Enter fills in the inputs and taps a button, and
 * Press taps nodes by number.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.OneStroke;

namespace Pastime.Pilot.Games;

public sealed class OneStrokeScript : PuzzleTypeScript
{
    private const float SecondsPerLine = 0.1f;

    public override GameType Type => GameType.ONESTROKE;

    private static OneStrokeLevelLoader Board => OneStrokeLevelLoader.instance;

    /// <summary>Slides on along the solution until the stroke has so many steps, lifting the finger at each wormhole.</summary>
    public static Driver Draw(Driver game, int steps)
    {
        // Starts at the number of steps already made: with 3 done and 8 asked for, it makes steps
        // 3 to 7, and with 8 done it makes none.
        for (var step = Board.Stroke.steps.Count; step < steps; step++)
        {
            var node = Board.Level.NodeToTouch(step);
            var point = game.PointOf(Board[node].Node);
            // A held finger slides on to the node; after a lift, or at the start, it presses there
            // anew.
            _ = Input.PointerHeld ? game.MoveTo(point, SecondsPerLine) : game.Press(point);
            // At a wormhole the node touched is not the one the solution records for this step, so
            // the finger lifts and the next pass presses at the new place.
            if (node != Board.Level.steps[step])
                game.Release();
        }

        return game.Release();
    }

    /// <summary>Types into the designer's two inputs, and taps one of its buttons.</summary>
    public static Driver Enter(Driver game, string button, string first, string second = "") =>
        game.FillIn("input1", first).FillIn("input2", second).Tap(button);

    /// <summary>
    /// Nodes are tapped in the order given, and a number may come up more than once.
    /// </summary>
    public static Driver Press(Driver game, params int[] nodes) => nodes.Aggregate(game, (driver, node) => driver.Tap($"node{node}"));

    public override void Solve(Driver game) => Draw(game, Board.Level.steps.Count);

    public override void CloseGuides(Driver game) => game.CloseFeatureGuide();

    protected override void TourExtras(Driver game)
    {
        CloseGuides(game.OpenLevel(Type, sectionIndex: 2, level: 22));
        Draw(game, steps: 8).Wait(0.6f).Shot("drawing");
        Enter(game.OpenTool(OneStrokeLevelGenerator.SceneName), "load", "1", "0");
        // The innermost call runs first: wormhole, then trigger, then direction.
        Enter(Enter(Enter(game, "wormHoleButton", "64", "70"), "triggerButton", "40"), "directionButton", "40", "16").Shot("tool-marks");
        Press(game, 10, 64, 40, 10, 16, 40, 10).Shot("tool");
    }
}
