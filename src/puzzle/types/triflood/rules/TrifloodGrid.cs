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
        new[] { point with { y = point.y + 1 }, point with { y = point.y - 1 },
            point with { x = point.x + (point.IsPointToLeft ? 1 : -1) } }
            .Where(other => other.x >= 0 && other.x < horizontalSize && other.y >= 0 && other.y < verticalItemCount);

    /// <summary>The cells joined to this one through cells of its colour, depth first.</summary>
    public List<Point> FindItemBySameColor<T>(IReadOnlyList<T> colors, Point start) where T : IEquatable<T>
    {
        var (region, seen) = (new List<Point>(), new bool[Count]);
        FindAroundItems(start);
        return region;

        void FindAroundItems(Point point)
        {
            seen[PointToIndex(point)] = true;
            region.Add(point);
            foreach (var other in Around(point))
            {
                if (!seen[PointToIndex(other)] && colors[PointToIndex(other)].Equals(colors[PointToIndex(start)]))
                    FindAroundItems(other);
            }
        }
    }

    /// <summary>In order of first appearance, without the holder colour. A board is won when one is left.</summary>
    public List<Color> ColorsIn(IEnumerable<Color> colors) => [.. colors.Where(color => color != trifloodConfigs.holderColor).Distinct()];

    /// <summary>The corners of a cell, in column widths and half sides from the board's bottom left. A column's ends are halved.</summary>
    public Vector2[] CornersOf(Point point)
    {
        var (tip, side) = point.IsPointToLeft ? (point.x, point.x + 1) : (point.x + 1, point.x);
        return [new(tip, point.y), new(side, Math.Max(point.y - 1, 0)), new(side, Math.Min(point.y + 1, verticalItemCount - 1))];
    }
}
