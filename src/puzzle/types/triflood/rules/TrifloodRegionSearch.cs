/*
 * Collects a region by recursion: SafeFillItemList records a cell, and FindAroundItems calls it
 * again for each neighbour of equal colour. Both region and seen keep their contents, so each
 * search needs a new instance.
 */
namespace Pastime.Puzzle.Types.Triflood;

/// <summary>One depth-first walk through cells of equal colour. The colours are in the order of the cells' indexes.</summary>
internal sealed class TrifloodRegionSearch<T>(TrifloodGrid grid, IReadOnlyList<T> colors) where T : IEquatable<T>
{
    private readonly List<Point> region = [];
    private readonly bool[] seen = new bool[grid.Count];

    public List<Point> From(Point start)
    {
        SafeFillItemList(start);
        return region;
    }

    private void SafeFillItemList(Point? found)
    {
        // Null stands for a neighbour that is off the board or of another colour.
        if (found is not { } point || seen[grid.PointToIndex(point)])
            return;
        // Marked before the neighbours are visited, or two adjoining cells would call each other
        // without end.
        seen[grid.PointToIndex(point)] = true;
        region.Add(point);
        FindAroundItems(point);
    }

    private void FindAroundItems(Point point)
    {
        SafeFillItemList(FindTopWithSameColor(point));
        SafeFillItemList(FindBottomWithSameColor(point));
        SafeFillItemList(FindRightWithSameColor(point));
        SafeFillItemList(FindLeftWithSameColor(point));
    }

    private Point? FindTopWithSameColor(Point point) => IfAlike(point, grid.TopOf(point));

    private Point? FindBottomWithSameColor(Point point) => IfAlike(point, TrifloodGrid.BottomOf(point));

    private Point? FindRightWithSameColor(Point point) => IfAlike(point, grid.RightOf(point));

    private Point? FindLeftWithSameColor(Point point) => IfAlike(point, TrifloodGrid.LeftOf(point));

    /// <summary>
    /// Comparing with the cell just left is enough, since each cell on the way equals the one
    /// before it, back to the start.
    /// </summary>
    private Point? IfAlike(Point point, Point? neighbour) =>
        neighbour is { } other && colors[grid.PointToIndex(other)].Equals(colors[grid.PointToIndex(point)]) ? other : null;
}
