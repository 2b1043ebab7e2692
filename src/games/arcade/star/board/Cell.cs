namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The board's measures, and the keys ("points") of its cells. Columns count from the left and rows from the bottom.</summary>
public static class Cell
{
    public const int PerSide = 10;
    public const int Count = PerSide * PerSide;
    public const int Width = 72;
    public const int WidthHalf = Width / 2;
    public const int BoardWidth = PerSide * Width;
    public const int Outside = -1;

    private const int ColumnStep = 10000;

    public static Vector2 Size => new(Width);

    public static int Point(int x, int y) => x is >= 0 and < PerSide && y is >= 0 and < PerSide ? x * ColumnStep + y : Outside;

    public static int X(int point) => point / ColumnStep;

    public static int Y(int point) => point % ColumnStep;
}
