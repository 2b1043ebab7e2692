namespace Pastime.GirlHall.NumberSlide;

/// <summary>A cell and the tile in it. Both are numbered from 0, row by row; the last tile is the gap.</summary>
public sealed class SudokuBoardData(int cell, int size)
{
    public int id { get; } = cell;

    public int now_id { get; private set; } = cell;

    public int row { get; } = cell / size;

    public int col { get; } = cell % size;

    public void SetNowId(int tile) => now_id = tile;

    /// <summary>A debugging aid.</summary>
    public void PrintString() => Log.Error($"id:{id} now_id:{now_id} row:{row} col:{col}");
}
