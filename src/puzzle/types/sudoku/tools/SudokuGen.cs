using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>The level tool: makes a full grid, digs holes in it, and appends the level to a file.</summary>
public sealed class SudokuGen(SudokuCell[,] cellCache, InputField emptyCellCount) : Component
{
    public const string SceneName = "SudokuGen";
    public const string HolesCaption = "空格数";

    /// <summary>The full grid.</summary>
    private int[,]? end;

    /// <summary>The puzzle that was dug from it.</summary>
    private int[,]? start;

    public void genEnd()
    {
        start = null;
        valueBoard(end = new SudokuGenCore().gen());
    }

    public void genStart()
    {
        if (end == null)
            ShowToast("请先生成终盘");
        else if (ToolScreen.ReadNumber(emptyCellCount, HolesCaption, 0, SudokuGenEmpty.MostHoles) is { } count)
            ShowDug(new SudokuGenEmpty(end).empty(count));
    }

    public void save()
    {
        if (start == null)
            ShowToast("请先挖空");
        else
            ShowToast(ToolFiles.AppendLine(ToolFiles.LevelLines, SudokuLine.Write(end!, start)) ? "保存成功" : "保存失败");
    }

    private void ShowDug(int[,]? puzzle)
    {
        if (puzzle == null)
            ShowToast("没有找到唯一解，请减少空格数");
        else
            valueBoard(start = puzzle);
    }

    private void valueBoard(int[,] grid)
    {
        foreach (var cell in SudokuGrid.Cells)
            cellCache.At(cell).Show(grid.At(cell), SudokuColors.txtNormal);
    }
}
