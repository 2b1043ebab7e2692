namespace Pastime.Puzzle.Types.Escape;

/// <summary>Cells and moves are vectors of whole numbers: x is the row, from the top, and y is the column.</summary>
public static class ExtentionUm
{
    public static int getIntX(this Vector2 position) => Maths.Round(position.X);

    public static int getIntY(this Vector2 position) => Maths.Round(position.Y);

    public static bool deepEqual(this int[,] array, int[,] other)
    {
        var (rows, columns) = (array.GetLength(0), array.GetLength(1));
        if (rows != other.GetLength(0) || columns != other.GetLength(1))
            return false;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (array[row, column] != other[row, column])
                    return false;
            }
        }

        return true;
    }

    /// <summary>Only the first shared element is looked at, and it does not count if it is the type's default.</summary>
    public static bool isIntersectWith<T>(this List<T> list, List<T> other) =>
        !EqualityComparer<T>.Default.Equals(list.Find(other.Contains), default);
}
