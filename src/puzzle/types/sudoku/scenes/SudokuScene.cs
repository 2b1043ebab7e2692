/*
 * Assembles the sudoku play scene and connects its input to the SudokuController. Build makes the
 * board and the keys first, because the controller's initializer takes both, along with the hand,
 * caption and ring that earlier arguments of the same call hand out. Clicks on cells and keys go
 * to the controller through Game, which is read when a click comes and not while the scene is
 * being built.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>The play scene: the grid, and two rows of keys below it.</summary>
public static class SudokuScene
{
    private const int KeysInRow = 5;
    private const float KeyGap = 14;
    private const float KeyHeight = 116;
    /// <summary>
    /// Five keys and the four gaps between them fill exactly the width of the board.
    /// </summary>
    private const float KeyWidth = (PuzzleStage.BoardSide - (KeysInRow - 1) * KeyGap) / KeysInRow;
    private const float RingSide = 150;
    private const float CaptionHeight = 64;

    /// <summary>Between the keys and the guide's skip button, since the grid takes the usual strip.</summary>
    private const float CaptionY = -672;

    /// <summary>
    /// The click handlers use this only inside their lambdas, so they can be attached before the
    /// controller below exists.
    /// </summary>
    private static SudokuController Game => SudokuController.Instance!;

    public static void Build(Scene scene)
    {
        var board = SudokuPieces.Board(out var cells).At(Anchor.Top);
        foreach (var pos in SudokuGrid.Cells)
            cells.At(pos).Node.OnClick(() => Game.onCellSelected(pos));

        Node[] keys = [.. SudokuGrid.Digits.Select(Key)];
        // Nine digits and the eraser make ten keys, two full rows of five. The eraser joins only
        // the pad, so the controller's numberInputs holds digit keys alone.
        var pad = Ui.Grid("Pad", KeysInRow, new Vector2(KeyWidth, KeyHeight), KeyGap, [.. keys, Eraser()]).At(Anchor.Bottom);
        scene.Add(
            PuzzleStage.Camera(out var camera),
            PuzzleStage.Canvas(camera,
                PuzzleStage.Board("Area", board, pad),
                PuzzleStage.Caption("Guide", "str_sudoku_guide").Height(CaptionHeight).At(0, CaptionY).Inactive().As(out var caption),
                Picture("GuideRing", Specks.Ring, RingSide).Tint(Palette.Amber).Pulsing().Inactive().As(out var ring)),
            PuzzleStage.Hand(out var hand),
            new Node("Game", new SudokuController
            {
                cellCache = cells,
                numberInputs = keys,
                guideHand = hand,
                GuideCaption = caption,
                GuideRing = ring,
            }));
    }

    // The controller sounds a digit that is taken.
    private static Node Key(int digit) => Button($"Key{digit}", $"{digit}", Tone.Repeat, () => Game.onNumberClick($"{digit}")).Silent();

    /// <summary>
    /// Goes through the same onNumberClick as the digits, with NoDigit in place of a digit's text.
    /// </summary>
    private static Node Eraser() =>
        IconButton("Erase", Icons.Eraser, () => Game.onNumberClick(SudokuController.NoDigit), Tone.Plain, KeyHeight);
}
