using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>The play scene: the grid, and two rows of keys below it.</summary>
public static class SudokuScene
{
    private const int KeysInRow = 5;
    private const float KeyGap = 14;
    private const float KeyHeight = 116;
    private const float KeyWidth = (PuzzleStage.BoardSide - (KeysInRow - 1) * KeyGap) / KeysInRow;

    private static SudokuController Game => SudokuController.Instance!;

    public static void Build(Scene scene)
    {
        var board = SudokuPieces.Board(out var cells).At(Anchor.Top);
        foreach (var pos in SudokuGrid.Cells)
            cells.At(pos).Node.OnClick(() => Game.onCellSelected(pos));

        Node[] keys = [.. SudokuGrid.Digits.Select(Key)];
        var pad = Ui.Grid("Pad", KeysInRow, new Vector2(KeyWidth, KeyHeight), KeyGap, [.. keys, Eraser()]).At(Anchor.Bottom);
        scene.Add(
            PuzzleStage.Camera(out var camera),
            PuzzleStage.Canvas(camera, PuzzleStage.Board("Area", board, pad)),
            PuzzleStage.Hand(out var hand),
            new Node("Game", new SudokuController { cellCache = cells, numberInputs = keys, guideHand = hand }));
    }

    // The controller sounds a digit that is taken.
    private static Node Key(int digit) => Button($"Key{digit}", $"{digit}", Tone.Repeat, () => Game.onNumberClick(digit)).Silent();

    private static Node Eraser() => IconButton("Erase", Icons.Eraser, () => Game.onNumberClick(0), Tone.Plain, KeyHeight);
}
