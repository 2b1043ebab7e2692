namespace Pastime.Engine;

/// <summary>Gives its children equal cells, row by row from the top left.</summary>
public sealed class GridLayout : ChildLayout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Gap { get; set; }

    /// <summary>0 is as many as the width has room for.</summary>
    public int Columns { get; set; }

    /// <summary>Above 0, the grid has so many rows and is filled column by column, as a list that scrolls sideways is.</summary>
    public int Rows { get; set; }

    /// <summary>Puts the first row at the bottom.</summary>
    public bool FromBottom { get; set; }

    /// <summary>Makes the cells squares of which so many fill the width.</summary>
    public void FitSquares(int columns)
    {
        Columns = columns;
        CellSize = new Vector2((Node.Rect.Width - Padding.Total.X - Gap.X * (columns - 1)) / columns);
    }

    private protected override void Arrange()
    {
        var pitch = CellSize + Gap;
        var byRow = Rows <= 0;
        var perLine = Math.Max(!byRow ? Rows : Columns > 0 ? Columns : Maths.Floor((InnerSize.X + Gap.X) / pitch.X + 1e-3f), 1);
        var lines = (Items.Count + perLine - 1) / perLine;
        var counts = byRow ? new Vector2(perLine, lines) : new Vector2(lines, perLine);
        var content = Vector2.Max(counts * pitch - Gap, Vector2.Zero);
        FitTo(0, content.X);
        FitTo(1, content.Y);
        var start = new Vector2(Start(0, content.X), Start(1, content.Y));
        for (var i = 0; i < Items.Count; i++)
        {
            Resize(Items[i], 0, CellSize.X);
            Resize(Items[i], 1, CellSize.Y);
            SettleChild(Items[i], widthImposed: true, heightImposed: true);
            var (line, place) = Math.DivRem(i, perLine);
            var cell = byRow ? new Vector2(place, line) : new Vector2(line, place);
            if (FromBottom)
                cell.Y = counts.Y - 1 - cell.Y;
            Put(i, start + cell * pitch);
        }
    }
}
