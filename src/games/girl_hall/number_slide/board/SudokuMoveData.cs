namespace Pastime.GirlHall.NumberSlide;

/// <summary>One step of a slide: the tile in <paramref name="target_id"/> moves into the gap at <paramref name="id"/>.</summary>
public readonly record struct SudokuMoveData(int id, int target_id);

/// <summary>A column and a row, or an offset of so many.</summary>
public readonly record struct SudokuPoint(int x, int y);

public static class SudokuMoveType
{
    /// <summary>The offsets of a cell's four neighbours.</summary>
    public static IReadOnlyList<SudokuPoint> dir { get; } = [new(0, -1), new(0, 1), new(-1, 0), new(1, 0)];
}
