/*
 * Sizes the board from the screen and Parts, then creates a cell for each grid point and the lines
 * between them. CalculateSize runs the whole sequence: it moves the node, sets squareRect and only
 * then makes cells and lines, because both get their world positions from squareRect through
 * ToWorld. Drawing is ordered around the mask, with inactive cells below it, active ones above and
 * lines on top.
 */
namespace Pastime.Puzzle.Types.Triflood;

// Where the board, its cells and its grid lines lie.
public abstract partial class BaseTrifloodGame
{
    private const float PortraitAspect = 0.5625f;
    private const float WideScreenRelief = 0.2f;

    /// <summary>Half the side of an equilateral triangle that is one wide.</summary>
    private static readonly float HalfSide = 1 / MathF.Sqrt(3);

    /// <summary>The cells' area in the world.</summary>
    public Rect squareRect { get; private set; }

    /// <summary>
    /// The world X of the screen's right edge. Doubling it gives the full width only while the
    /// camera is centred on X 0.
    /// </summary>
    private static float ScreenRight => Camera.Main!.ScreenToWorld(Screen.Size).X;

    /// <summary>A column's width and half an upright side.</summary>
    private Vector2 Step => squareRect.Size / new Vector2(Grid.horizontalSize, 2 * Grid.verticalSize);

    public bool IsPositionInRect(Vector3 position) => squareRect.Contains(position.XY());

    public int GetTrifloodItemSortingOrder(bool active) => Parts.maskSortingOrder + (active ? 1 : -1);

    public int GetLineItemSortingOrder() => Parts.maskSortingOrder + 2;

    private float CalculateSquareWidth()
    {
        // Zero up to the portrait aspect. At 0.75 it is 0.75 / 0.5625 - 1 = 0.33, and the board
        // shrinks to 1 - 0.33 * 0.8, about 0.73 of its width.
        var tooWide = MathF.Max(Screen.Size.X / Screen.Size.Y / PortraitAspect - 1, 0);
        return 2 * ScreenRight * Parts.squarePercentOfScreen * (1 - tooWide * (1 - WideScreenRelief));
    }

    private void CalculateSize()
    {
        var width = CalculateSquareWidth();
        var side = Parts.gravity switch { TrifloodGravity.Left => -1, TrifloodGravity.Right => 1, _ => 0 };
        // Moves the node before squareRect is centred on it. With the edge at 5, a padding of 0.1
        // and a width of 4, right gravity shifts it by 4.5 - 2 = 2.5.
        Node.Translate(Vector3.UnitX * side * (ScreenRight * (1 - Parts.paddingPercentOfScreen) - width / 2));

        var itemWidth = (width - 2 * Parts.squarePadding) / Grid.horizontalSize;
        // Four columns of width 1 with a verticalSize of 3 give an area of 4 by 6 * 0.577, about
        // 3.46, which keeps the triangles equilateral.
        squareRect = Rect.Around(Node.Position.XY(), itemWidth * new Vector2(Grid.horizontalSize, 2 * Grid.verticalSize * HalfSide));
        Parts.squareBg.Size = squareRect.Size + new Vector2(2 * Parts.squarePadding);
        Parts.trifloodMask.SetGameRect(squareRect);
        // Adds to the list and spawns nodes without removing earlier ones, so this must run once
        // for a board.
        itemArray.AddRange(Grid.Points.Select(MakeItem));
        FillItemWithColor(HolderColor);
        if (Parts.lineWidth > 0)
            DrawGridLines();
    }

    private Vector2 ToWorld(Vector2 corner) => new Vector2(squareRect.X, squareRect.Y) + corner * Step;

    private TrifloodItem MakeItem(Point point)
    {
        var corners = Array.ConvertAll(Grid.CornersOf(point), ToWorld);
        var middle = (corners[0] + corners[1] + corners[2]) / 3;
        // Corners are relative to the triangle's centre, where its node is placed, so the drawing
        // turns and scales about its middle.
        var drawing = new PolygonRenderer(corners.Select(corner => corner - middle));
        var item = new TrifloodItem(point, drawing) { SortingOrder = GetTrifloodItemSortingOrder(active: true) };
        item.RefreshShadow();
        new Node($"{point}", drawing, item).Spawn(Node).Position = middle.WithZ(0);
        return item;
    }

    // The cells' corners are the places whose column and row add up to an odd number.
    private void DrawGridLines()
    {
        var (right, top) = (Grid.horizontalSize, 2 * Grid.verticalSize);
        // Upright lines run between columns only; the board's outer edges get none.
        for (var x = 1; x < right; x++)
            DrawLine(new(x, 0), new(x, top));
        // Whole-number division makes the start odd for any width: both 4 and 5 columns begin at
        // -3. Steps of two keep it odd, so the diagonals pass through cell corners.
        for (var start = 1 - right / 2 * 2; start < top; start += 2)
        {
            // Clips the diagonal to the board. With 4 columns, a top of 6 and a start of -3, it
            // runs from (3, 0) to (4, 1), and its mirror image from (3, 6) to (4, 5).
            var (from, to) = (Math.Max(0, -start), Math.Min(right, top - start));
            DrawLine(new(from, start + from), new(to, start + to));
            DrawLine(new(from, top - start - from), new(to, top - start - to));
        }
    }

    private void DrawLine(Vector2 from, Vector2 to)
    {
        var drawing = new LineRenderer();
        var line = new TrifloodLineItem(drawing) { SortingOrder = GetLineItemSortingOrder() };
        line.SetLineWidth(Parts.lineWidth);
        line.SetLineColor(Parts.lineColor);
        line.SetPositions(ToWorld(from).WithZ(0), ToWorld(to).WithZ(0));
        new Node("Line", drawing, line).Spawn(Node);
    }
}
