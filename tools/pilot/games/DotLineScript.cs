/*
 * Solves dot-line levels from their own hints and tours the guides, a puzzle and the level editor.
 * Solution turns the hints into steps, Play makes them in order, and Make performs each as a
 * double tap or a pull. Pull leaves the finger down, so a caller can take a shot in mid-drag but
 * must release it afterwards.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.DotLine;

namespace Pastime.Pilot.Games;

public sealed class DotLineScript : PuzzleTypeScript
{
    public const int FirstMirrorLevel = 9;
    public const int FirstPuzzleLevel = 17;

    private const float DragSeconds = 0.15f;

    public override GameType Type => GameType.DOTLINE;

    /// <summary>
    /// The hints are stored last step first, so they are reversed into playing order.
    /// </summary>
    public static List<DotLineStep> Solution(DotLineLevel level) => [.. level.hints.Select(DotGrid.Usual.HintToStep).Reverse()];

    public static Driver Make(Driver game, DotLineStep step) =>
        step.IsDoubleClick ? game.Tap(PointOf(game, new(2, 2))).Tap(PointOf(game, new(2, 2))) : Pull(game, step).Release().Step();

    /// <summary>Draws a line in the editor.</summary>
    public static Driver Draw(Driver game, Point from, Point to) =>
        game.MoveTo(PointOf(game, from)).PressKey(Key.MouseRight).MoveTo(PointOf(game, to)).PressKey(Key.MouseRight);

    /// <summary>
    /// Reads the level from the running game, so a level must already be open, in play or in the
    /// preview.
    /// </summary>
    public override void Solve(Driver game) => Play(game, Solution(game.Find<DotLineGame>().levelData!));

    protected override void TourExtras(Driver game)
    {
        game.OpenLevel(Type, sectionIndex: 0, FirstMirrorLevel);
        var steps = Solution(game.Find<DotLineGame>().levelData!);
        // The first step is completed, but the second is held at its end so the guide shows before
        // the release.
        Pull(Make(game, steps[0]), steps[1]).Wait(0.7f).Shot("mirror-guide").Release();

        game.OpenLevel(Type, sectionIndex: 0, FirstPuzzleLevel);
        // Stops short of the first double-click step, leaving the puzzle unfinished for the
        // guide's shot.
        Play(game, Solution(game.Find<DotLineGame>().levelData!).TakeWhile(step => !step.IsDoubleClick));
        game.Wait(0.3f).Shot("puzzle-guide");
        Solve(game.OpenLevel(Type, sectionIndex: 3, FirstPuzzleLevel).Shot("puzzle"));
        game.Wait(0.6f).Shot("win").ExpectSolved().Wait(1);

        game.OpenTool(DotLineGeneratorController.SceneName);
        Draw(Draw(game, new(0, 4), new(4, 4)), new(1, 2), new(3, 2)).Tap("Store");
        Pull(game, new(new(2, 0), new(new(0, 4), new(4, 4)))).Wait(0.3f);
        // The finger is still down from the pull, so the line is carried to (3, 0) for the shot
        // and dropped at (2, 3).
        game.MoveTo(PointOf(game, new(3, 0))).Wait(0.5f).Shot("crossing").MoveTo(PointOf(game, new(2, 3))).Release();
        game.Tap("Save").Wait(0.3f).Shot("tool").Tap("Preview").ExpectScene(DotLineLevelPreviewController.SceneName).Wait(0.5f);
        Solve(game);
        game.ExpectText("Success").Shot("preview");
    }

    private static void Play(Driver game, IEnumerable<DotLineStep> steps)
    {
        foreach (var step in steps)
            Make(game, step);
    }

    /// <summary>
    /// Grabs the line midway between its two dots and drags it to the step's dot.
    /// </summary>
    private static Driver Pull(Driver game, DotLineStep step) =>
        game.Press(game.PointOf(game.Find<DotLineBaseLevel>().MiddleOf(step.pointPair).WithZ(0)))
            .MoveTo(PointOf(game, step.point), DragSeconds);

    private static Vector2 PointOf(Driver game, Point dot) => game.PointOf(game.Find<DotLineBaseLevel>().PointToPosition(dot).WithZ(0));
}
