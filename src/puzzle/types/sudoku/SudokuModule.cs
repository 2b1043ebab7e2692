namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>Fill the grid so that every row, column and box holds each digit once.</summary>
public sealed class SudokuModule : PuzzleArea
{
    protected override void Register()
    {
        AddGame(new PuzzleGame(GameType.SUDOKU, SudokuLevelManager.sceneName, () => new SudokuLevelManager()), SudokuScene.Build);
        AddView(UIType.SudokuTipView, SudokuTipScreen.Build);
        AddTool(SudokuGen.SceneName, SudokuToolScene.Build);
    }
}
