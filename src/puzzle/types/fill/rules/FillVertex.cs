namespace Pastime.Puzzle.Types.Fill;

/// <summary>A plain cell, which the line covers once. The special cells derive from it.</summary>
public class FillVertex(int row, int column) : IEquatable<FillVertex>
{
    /// <summary>The row and the column.</summary>
    public Vector2 position { get; } = new(row, column);

    public int Row => (int)position.X;
    public int Column => (int)position.Y;
    public bool isStart { get; set; }

    /// <summary>The grid neighbours, blocks included: previous row, next column, next row, previous column.</summary>
    public List<FillVertex> Edges { get; } = [];

    public bool regionVisited { get; set; }

    /// <summary>The cell before this one on the line.</summary>
    public virtual FillVertex? head { get; set; }

    public virtual FillVertex? next { get; set; }

    public virtual bool filled => isStart || head != null || next != null;

    /// <summary>The neighbours that the solver has tried from here since the line came in.</summary>
    protected List<FillVertex> searchVisitedVertex { get; } = [];

    protected virtual List<FillVertex> Tried => searchVisitedVertex;

    public bool Equals(FillVertex? other) => other != null && Row == other.Row && Column == other.Column;

    public override bool Equals(object? obj) => Equals(obj as FillVertex);

    public override int GetHashCode() => HashCode.Combine(Row, Column);

    public override string ToString() => $"{Row},{Column}";

    public virtual bool isReachableFrom(FillVertex from) => !filled && Edges.Contains(from);

    public virtual List<FillVertex> getReachableEdge(bool ignoreSearchVisit) =>
        Edges.FindAll(edge => edge.isReachableFrom(this) && (ignoreSearchVisit || !Tried.Contains(edge)));

    /// <summary>Extends the line into a reachable neighbour. Returns its new end, which lies elsewhere when that is a hole.</summary>
    public FillVertex? connect(FillVertex other)
    {
        Tried.Add(other);
        return other is FillVertexHole hole ? hole.enterFrom(this) : Link(this, other);
    }

    /// <summary>Takes back the step, or the whole teleport, that led here. Returns the line's new end; null from the start.</summary>
    public FillVertex? fallBack()
    {
        Tried.Clear();
        return head is FillVertexHole hole ? hole.exitFrom(this) : Unlink(this);
    }

    public virtual void reset()
    {
        searchVisitedVertex.Clear();
        head = next = null;
        regionVisited = false;
    }

    protected static FillVertex Link(FillVertex from, FillVertex to)
    {
        from.next = to;
        to.head = from;
        return to;
    }

    /// <summary>Cuts the link into the end of the line, and returns the cell that it came from.</summary>
    protected static FillVertex? Unlink(FillVertex end)
    {
        if (end.head is not { } before)
            return null;
        before.next = null;
        end.head = null;
        return before;
    }
}
