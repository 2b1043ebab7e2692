namespace Pastime.Puzzle.Types.Pieces;

/// <summary>The slots in which the pieces wait: one row, or two with the shorter one centred below.</summary>
public sealed class TrayLayout
{
    public const int ONEROW_MAX_COUNT = 6;

    private const int ItemMarginsInWidth = ONEROW_MAX_COUNT * 8;
    private const int LineMarginsInHeight = 16;

    private readonly Rect tray;
    private readonly int count;
    private readonly int perRow;

    public TrayLayout(Rect tray, int count)
    {
        var rows = count > ONEROW_MAX_COUNT ? 2 : 1;
        (this.tray, this.count, perRow) = (tray, count, Math.Max((count + rows - 1) / rows, 1));
        var margins = new Vector2(getGameSelectAreaItemMargin() * (perRow - 1), getGameSelectAreaLineMargin() * (rows - 1));
        SlotSize = (tray.Size - margins) / new Vector2(perRow, rows);
    }

    public Vector2 SlotSize { get; }

    public float getGameSelectAreaItemMargin() => tray.Width / ItemMarginsInWidth;

    public float getGameSelectAreaLineMargin() => tray.Height / LineMarginsInHeight;

    /// <summary>The pieces in tray order. Nothing is random about it: a level always looks the same.</summary>
    public static List<T> randomPieces<T>(int level, IEnumerable<T> oriPieces)
    {
        List<T> pieces = [.. oriPieces];
        var last = pieces.Count - 1;
        for (var i = 0; i < pieces.Count / 2; i++)
        {
            var other = int.IsOddInteger(level) ? last - 2 * i : int.IsEvenInteger(i) ? last - i : i;
            (pieces[i], pieces[other]) = (pieces[other], pieces[i]);
        }

        return pieces;
    }

    /// <summary>The size of a cell at which a piece of so many cells across just fits its slot.</summary>
    public float CellSize(int mostCells) => MathF.Min(SlotSize.X, SlotSize.Y) / Math.Max(mostCells, 1);

    public Rect Slot(int index)
    {
        var (row, column) = Math.DivRem(index, perRow);
        var indent = row > 0 && int.IsOddInteger(count) ? 0.5f : 0;
        var left = tray.X + (column + indent) * (SlotSize.X + getGameSelectAreaItemMargin());
        var top = tray.YMax - row * (SlotSize.Y + getGameSelectAreaLineMargin());
        return new Rect(new Vector2(left, top - SlotSize.Y), SlotSize);
    }
}
