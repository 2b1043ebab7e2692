/*
 * Plays tintrow by dragging colours to the cells where they belong, as read from the live board.
 * Drag turns two places into screen points, and HomeOf finds the cell for a colour; Solve repeats
 * such drags until the cells are correct. PlayThrough and the tour methods wrap Solve with guides,
 * hints and resets. TourExtras also works the generator tool, through TapCells and PickColor.
 */
using Pastime.Puzzle.Types.Tintrow;
using Pastime.Puzzle.Vantor;
using GameType = Pastime.Puzzle.GameType;

namespace Pastime.Pilot.Games;

public sealed class TintrowScript : PuzzleTypeScript
{
    private const float SettleSeconds = 0.4f;

    public override GameType Type => GameType.TINTROW;

    /// <summary>
    /// Read afresh at each use, so after a level change the helpers see the new board. It must not
    /// be used before a level is open.
    /// </summary>
    public static TintrowBoard Board => Tintrow.Board!;

    private static TintrowController Tintrow => TintrowController.Instance!;

    public static Vector2 PointOf(Driver game, Level place) => game.PointOf(Tintrow.TileOf(place).Node.Position);

    /// <summary>
    /// Compares the colour a place holds now with the colour a cell wants, and throws if no cell
    /// wants it.
    /// </summary>
    public static Level HomeOf(Level place) => Board.Cells.First(cell => cell.color == place.filledColor);

    public static Driver Drag(Driver game, Level from, Level to) => game.Drag(PointOf(game, from), PointOf(game, to)).Step();

    /// <summary>Gives a cell of the editor a colour, with the sliders at these shares of their length.</summary>
    public static Driver PickColor(Driver game, int item, float red, float green, float blue)
    {
        game.Tap($"Cells/item{item}").Wait(0.6f);
        foreach (var (name, share) in new[] { ("Red", red), ("Green", green), ("Blue", blue) })
        {
            var track = Ui.ScreenRect(game.Find<ChooseColor>().Node.FindDeep(name)!["Track"]);
            // A share of 0.95 taps 95% of the way along the track, at half its height.
            game.Tap(track.Min + track.Size * new Vector2(share, 0.5f));
        }

        return game.Tap("Confirm");
    }

    public static Driver TapCells(Driver game, params int[] items) => items.Aggregate(game, (_, item) => game.Tap($"Cells/item{item}"));

    public override void Solve(Driver game)
    {
        if (Tintrow.isGuideShowing)
            Drag(game.WaitUntil(() => Tintrow.IsPointing).Wait(1.3f).Shot("guide-hand"), Board.Tray[0], HomeOf(Board.Tray[0]));
        // The filter runs lazily, testing a cell when the loop reaches it, so one put right by an
        // earlier drag is skipped.
        foreach (var cell in Board.Cells.Where(cell => !cell.isCorrect))
            Drag(game, Board.Places.First(place => place.filledColor == cell.color), cell);
    }

    public override void CloseGuides(Driver game)
    {
        if (ContextManager.Instance.PeekOrNull() is TintrowGuideContext)
            game.Wait(SettleSeconds).Shot($"variant-{Tintrow.getGameType()}").Tap("btnClose").Wait(SettleSeconds);
    }

    public override void PlayThrough(Driver game)
    {
        PassGuideLevels(game.EnterPuzzle(Type));
        SolveAndGoNext(game);
        // The calls run from the inside out: buy the hint, spend it, reset the level, settle, then
        // solve.
        SolveAndGoNext(SpendHint(game.BuyHint()).ResetLevel().Wait(SettleSeconds));
    }

    protected override void TourHint(Driver game) => Solve(SpendHint(game.BuyHint().Wait(1).Shot("hint")).Shot("hinted"));

    protected override void TourExtras(Driver game)
    {
        // One level of each special variant.
        foreach (var (section, level) in new[] { (1, 46), (2, 47), (3, 48), (4, 49) })
        {
            CloseGuides(game.OpenLevel(Type, section, level));
            game.Tap(PointOf(game, Board.Places.First(place => !place.defaultShow && !place.IsEmpty)));
            game.Shot($"board-{Tintrow.getGameType()}");
        }

        // The piece is pictured while still held, 40 pixels short of the fourth cell on both axes.
        game.Press(PointOf(game, Board.Tray[0])).MoveTo(PointOf(game, Board.Cells[3]) - new Vector2(40), 0.4f).Shot("drag").Release();

        game.OpenTool(TintrowGeneratorController.SceneName).Tap("generatorBtn");
        TapCells(game, 6, 7, 8, 9, 10, 13, 18, 23).Tap("nextBtn").Shot("tool-variant").Tap("nextBtn");
        // Nested calls run innermost first, so items 6, 10 and 23 are coloured in that order; all
        // three are among the cells tapped above.
        PickColor(PickColor(PickColor(game, 6, 0.95f, 0.8f, 0.2f), 10, 0.95f, 0.2f, 0.6f), 23, 0.2f, 0.6f, 0.95f);
        TapCells(game, 10).Wait(1).Shot("tool-color").Tap("Cancel").Tap("nextBtn").Tap("nextBtn").Wait(0.5f).Shot("tool");
    }

    /// <summary>
    /// Spends the hint on the first cell that is not yet correct. It throws on a solved board, so
    /// it has to come before Solve.
    /// </summary>
    private static Driver SpendHint(Driver game) => game.Tap(PointOf(game, Board.Cells.First(cell => !cell.isCorrect))).Wait(SettleSeconds);
}
