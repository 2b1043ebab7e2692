/*
 * Builds the level generator's scene around one SudokuGen, which receives the board's cells and
 * the hole count field. The three commands are meant to run in order: genEnd fills the grid,
 * genStart digs holes in it, and save writes the result. SudokuGen answers a step taken too early
 * with a toast.
 */
using static Pastime.Puzzle.ToolScreen;

namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>The level generator's scene.</summary>
public static class SudokuToolScene
{
    /// <summary>
    /// Only the field's first text; genStart reads whatever number stands there when it is pressed.
    /// </summary>
    private const int UsualHoles = 30;

    public static void Build(Scene scene)
    {
        var board = SudokuPieces.Board(out var cells);
        var holes = Widgets.InputField("emptyCellCount", text: $"{UsualHoles}").Width(240).Take(out InputField count);
        var tool = new SudokuGen(cells, count);
        scene.Add(
            PuzzleStage.Camera(out var camera),
            PuzzleStage.Canvas(camera, board),
            ToolScreen.Canvas("数独关卡生成器",
                Options(Widgets.Text("Caption", SudokuGen.HolesCaption, color: PuzzleStage.QuietText), holes),
                Commands(
                    Command("genEnd", "生成终盘", Tone.Go, tool.genEnd, Icons.Dice),
                    Command("genStart", "挖空", Tone.Navigate, tool.genStart, Icons.Eraser),
                    Command("save", "保存", Tone.Reward, tool.save, Icons.Download))),
            new Node("Generator", tool));
    }
}
