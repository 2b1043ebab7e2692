namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>The size and the places of the tiles, in whole pixels.</summary>
public sealed class TileLayout
{
    private const int MostInOneRow = 5;
    private const int MostInTwoRows = 14;
    private const int TrayMargin = 40;

    private readonly int side;
    private readonly (int Width, int Height) board;
    private readonly (int Width, int Height) tray;

    public TileLayout(int side, int trayCount, Vector2 answerArea, Vector2 selectArea)
    {
        this.side = side;
        (board, tray) = (((int)answerArea.X, (int)answerArea.Y), ((int)selectArea.X, (int)selectArea.Y));
        Rows = trayCount <= MostInOneRow ? 1 : trayCount <= MostInTwoRows ? 2 : 3;
        Columns = (trayCount + Rows - 1) / Rows;
        Size = Math.Min(board.Height / side, Math.Min((tray.Height - TrayMargin) / Math.Max(Rows, 2), tray.Width / Rows));
    }

    public int Rows { get; }

    public int Columns { get; }

    public int Size { get; }

    /// <summary>The size takes no account of the columns, so a level has to keep its tray small enough.</summary>
    public bool TrayFits => Columns * Size <= tray.Width;

    /// <summary>From the bottom left corner of the answer area.</summary>
    public Vector2 CellCenter(int x, int y) => new(
        (board.Width - side * Size) / 2 + Size / 2 + x * Size,
        board.Height + Size / 2 - Math.Max((board.Height - side * Size) / 2, 0) - (y + 1) * Size);

    /// <summary>From the middle of the select area's left edge.</summary>
    public Vector2 TrayCenter(int place) => new(
        (tray.Width - Columns * Size) / 2 + Size / 2 + place % Columns * Size,
        tray.Height / 2 - Size / 2 - (tray.Height - Rows * Size) / 2 - place / Columns * Size);
}
