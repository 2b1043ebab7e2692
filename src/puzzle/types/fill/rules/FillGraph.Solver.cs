namespace Pastime.Puzzle.Types.Fill;

// A depth-first search, which prefers forced cells and gives up a line that has cut the board in two.
public sealed partial class FillGraph
{
    private const int MostDeadEnds = 2;

    private FillVertex? moveCurrent;

    /// <summary>The last search ran out of steps, so the board may have a solution after all.</summary>
    public bool GaveUp { get; private set; }

    /// <summary>A solution in the form of <see cref="answer"/>, or an empty list. The board is left without links.</summary>
    public List<FillVertex> sovle(long mostSteps = long.MaxValue)
    {
        reset();
        var end = start;
        for (; end != null && mostSteps > 0; mostSteps--)
        {
            if (getNextVertex(end) is { } step)
            {
                moveCurrent = end.connect(step)!;
                end = checkStatus() ? moveCurrent : moveCurrent.fallBack();
            }
            else if (isComplete())
            {
                break;
            }
            else
            {
                end = end.fallBack();
            }
        }

        GaveUp = end != null && mostSteps == 0;
        var path = GaveUp ? [] : TraceBack(end);
        reset();
        return path;
    }

    private static List<FillVertex> TraceBack(FillVertex? end)
    {
        List<FillVertex> path = [];
        for (; end != null; end = end is FillVertexCross cross ? cross.popHead() : end.head)
            path.Insert(0, end);
        return path;
    }

    private static FillVertex? getNextVertex(FillVertex end)
    {
        var open = end.getReachableEdge(ignoreSearchVisit: false);
        if (open.Count <= 1)
            return open.FirstOrDefault();

        // A cross must be linked to this cell, which has only one link left to give.
        if (end is not FillVertexCross && open.FindAll(vertex => vertex is FillVertexCross) is { Count: > 0 } crosses)
            return crosses.Count == 1 ? crosses[0] : null;
        return open.Find(vertex => vertex.getReachableEdge(ignoreSearchVisit: false).Count == 1) ?? open[0];
    }

    private static bool IsDeadEnd(FillVertex vertex) => !vertex.filled
        && vertex.getReachableEdge(ignoreSearchVisit: true).Count <= 1 && vertex.Edges.Count(vertex.isReachableFrom) <= 1;

    private static void MarkRegion(FillVertex vertex)
    {
        vertex.regionVisited = true;
        foreach (var edge in vertex.getReachableEdge(ignoreSearchVisit: true))
        {
            if (!edge.regionVisited)
                MarkRegion(edge);
        }
    }

    private bool checkStatus()
    {
        foreach (var vertex in Cells)
            vertex.regionVisited = false;
        if (Cells.Count(IsDeadEnd) > MostDeadEnds)
            return false;
        MarkRegion(moveCurrent!);
        return Cells.All(vertex => vertex.filled || vertex.regionVisited);
    }
}
