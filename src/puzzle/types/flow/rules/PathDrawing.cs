using Vertex = Pastime.Puzzle.Types.Flow.Graph.Vertex;

namespace Pastime.Puzzle.Types.Flow;

/// <summary>
/// One drag, from press to release. It changes the board's links and knows nothing of how they are shown.
/// A path that it crosses is cut, and grows back if the finger retreats before it lifts.
/// </summary>
public sealed class PathDrawing
{
    private readonly Graph graph;
    private readonly Graph.HCost routeCost;

    /// <summary>The tails cut off other paths, latest on top, by the endpoint at which that path begins.</summary>
    private readonly Dictionary<Vertex, Stack<List<Vertex>>> lineConflictVertexs = [];

    /// <summary>A press on an endpoint starts its pair afresh, and one on a path goes on from there.</summary>
    /// <param name="pressed">Not a free cell.</param>
    public PathDrawing(Graph graph, Vertex pressed, Graph.HCost routeCost)
    {
        (this.graph, this.routeCost) = (graph, routeCost);
        if (pressed.IsEndpoint)
            clearTargetPath(pressed);
        else
            clearPathUntilVertex(pressed);
        Begin = pressed.getPathBegin()!;
        lastTouchVertex = pressed;
    }

    public Vertex Begin { get; }

    /// <summary>The end of the path so far.</summary>
    public Vertex lastTouchVertex { get; private set; }

    public bool currentOperFinish => lastTouchVertex == Begin.target;

    public bool MayCutOthers { get; init; } = true;

    /// <summary>Whether a path begins at either endpoint of the pair.</summary>
    public static bool HasPath(Vertex endpoint) => endpoint.next != null || endpoint.target?.next != null;

    public static void clearTargetPath(Vertex endpoint) => clearPathUntilVertex(endpoint.next != null ? endpoint : endpoint.target!);

    public void Enter(Vertex cell)
    {
        if (currentOperFinish)
        {
            if (cell == lastTouchVertex.head)
                RetreatTo(cell);
        }
        else if (cell.reachable)
        {
            if (!cell.IsEndpoint || cell == Begin.target)
                Reach(cell);
        }
        else if (cell.getPathBegin() == Begin)
        {
            RetreatTo(cell);
        }
        else if (MayCutOthers && !cell.IsEndpoint && IsBeside(cell))
        {
            CutThrough(cell);
        }
    }

    /// <summary>A path that stops beside its partner is joined to it.</summary>
    public void Release()
    {
        if (lastTouchVertex != Begin && IsBeside(Begin.target!))
            addVertexToPath(Begin.target!);
    }

    /// <summary>Unlinks every cell after this one, and returns them in the path's order.</summary>
    private static List<Vertex> clearPathUntilVertex(Vertex last)
    {
        List<Vertex> removed = [];
        for (var vertex = last.popNext(); vertex != null; vertex = vertex.popNext())
            removed.Add(vertex);
        return removed;
    }

    private bool IsBeside(Vertex cell) => lastTouchVertex.edge.Contains(cell);

    private void addVertexToPath(Vertex cell)
    {
        cell.head = lastTouchVertex;
        lastTouchVertex = cell;
    }

    private void Reach(Vertex cell)
    {
        var route = IsBeside(cell) ? [lastTouchVertex, cell] : graph.ASearch(lastTouchVertex, cell, routeCost) ?? [];
        foreach (var step in route.Skip(1))
            addVertexToPath(step);
    }

    private void RetreatTo(Vertex cell)
    {
        resetConflict(clearPathUntilVertex(cell));
        lastTouchVertex = cell;
    }

    private void CutThrough(Vertex cell)
    {
        var other = cell.getPathBegin()!;
        lineConflictVertexs.TryAdd(other, []);
        lineConflictVertexs[other].Push(clearPathUntilVertex(cell.head!));
        addVertexToPath(cell);
    }

    private void resetConflict(List<Vertex> removed)
    {
        foreach (var freed in Enumerable.Reverse(removed))
        {
            foreach (var (other, tails) in lineConflictVertexs)
            {
                if (tails.TryPeek(out var tail) && tail[0] == freed)
                    tails.Pop().ForEach(vertex => vertex.head = other.getPathEnd());
            }
        }
    }
}
