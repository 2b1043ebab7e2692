namespace Pastime.Puzzle.Types.Triflood;

/// <summary>Columns of triangles that point left and right in turn. Cells are numbered column by column, from the bottom.</summary>
/// <param name="verticalSize">The height in whole upright sides.</param>
public sealed record TrifloodGrid(TrifloodConfigs trifloodConfigs, int horizontalSize = 10, int verticalSize = 14)
{
    public static TrifloodGrid Default { get; } = new(TrifloodConfigs.Default);

    public int verticalItemCount => 2 * verticalSize + 1;
    public int Count => horizontalSize * verticalItemCount;
    public IEnumerable<Point> Points => Enumerable.Range(0, Count).Select(IndexToPoint);

    public int PointToIndex(Point point) => point.y + point.x * verticalItemCount;

    public Point IndexToPoint(int index) => new(index / verticalItemCount, index % verticalItemCount);

    /// <summary>Above, below, and the one across the upright side.</summary>
    public IEnumerable<Point> Around(Point point) =>
        new[] { TopOf(point), BottomOf(point), RightOf(point), LeftOf(point) }.OfType<Point>();

    public Point? TopOf(Point point) => point.y + 1 < verticalItemCount ? point with { y = point.y + 1 } : null;

    public static Point? BottomOf(Point point) => point.y > 0 ? point with { y = point.y - 1 } : null;

    public Point? RightOf(Point point) => point.IsPointToLeft && point.x + 1 < horizontalSize ? point with { x = point.x + 1 } : null;

    public static Point? LeftOf(Point point) => !point.IsPointToLeft && point.x > 0 ? point with { x = point.x - 1 } : null;

    /// <summary>The cells joined to this one through cells of its colour, depth first.</summary>
    public List<Point> FindItemBySameColor<T>(IReadOnlyList<T> colors, Point start) where T : IEquatable<T> =>
        new TrifloodRegionSearch<T>(this, colors).From(start);

    /// <summary>In order of first appearance, without the holder colour. A board is won when one is left.</summary>
    public List<Color> ColorsIn(IEnumerable<Color> colors) => [.. colors.Where(color => color != trifloodConfigs.holderColor).Distinct()];

    /// <summary>The corners of a cell, in column widths and half sides from the board's bottom left. A column's ends are halved.</summary>
    public Vector2[] CornersOf(Point point)
    {
        var (tip, side) = point.IsPointToLeft ? (point.x, point.x + 1) : (point.x + 1, point.x);
        return [new(tip, point.y), new(side, Math.Max(point.y - 1, 0)), new(side, Math.Min(point.y + 1, verticalItemCount - 1))];
    }
}
