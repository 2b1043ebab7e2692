namespace Pastime.Puzzle.Types.Fill;

/// <summary>One of a pair of cells: a line that enters it goes on beyond the other, in the same direction.</summary>
public sealed class FillVertexHole(int row, int column) : FillVertex(row, column)
{
    /// <summary>The partner. A hole without one cannot be entered.</summary>
    public FillVertexHole? targetHole { get; set; }

    /// <summary>The cell beyond the partner for a line that comes from that neighbour; null at the edge of the board.</summary>
    public FillVertex? getTargeHoleExit(FillVertex from) =>
        targetHole?.Edges.Find(edge => edge.position == targetHole.position + position - from.position);

    public override bool isReachableFrom(FillVertex from) => !filled && (from == targetHole || LeadsOut(from, []));

    public override List<FillVertex> getReachableEdge(bool ignoreSearchVisit)
    {
        var edges = base.getReachableEdge(ignoreSearchVisit: true);
        if (!filled && targetHole != null)
            edges.Add(targetHole);
        return edges;
    }

    /// <summary>Links the line through this pair and any that follow at once. Returns its new end; null when it may not enter.</summary>
    internal FillVertex? enterFrom(FillVertex from)
    {
        if (!LeadsOut(from, []))
            return null;
        var (exit, partner) = (getTargeHoleExit(from)!, Link(Link(from, this), targetHole!));
        return exit is FillVertexHole chained ? chained.enterFrom(partner) : Link(partner, exit);
    }

    /// <summary>Undoes the teleport that came out of this hole, and returns the cell from which its first hole was entered.</summary>
    internal FillVertex? exitFrom(FillVertex exit)
    {
        Unlink(exit);
        var entry = Unlink(this)!;
        return entry.head is FillVertexHole chained ? chained.exitFrom(entry) : Unlink(entry);
    }

    // A chain of holes that comes back to a pair it has used would never end.
    private bool LeadsOut(FillVertex from, List<FillVertexHole> used)
    {
        if (filled || targetHole == null || used.Contains(this) || used.Contains(targetHole))
            return false;
        used.Add(this);
        var exit = getTargeHoleExit(from);
        return exit is FillVertexHole chained ? chained.LeadsOut(targetHole, used) : exit?.isReachableFrom(targetHole) == true;
    }
}
