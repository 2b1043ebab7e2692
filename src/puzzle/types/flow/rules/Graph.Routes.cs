namespace Pastime.Puzzle.Types.Flow;

// The route search, which fills the gap when the finger skips cells.
public sealed partial class Graph
{
    public delegate int HCost(Vertex a, Vertex b);

    public static int getHCost(Vertex a, Vertex b) =>
        Math.Abs((int)a.location.X - (int)b.location.X) + Math.Abs((int)a.location.Y - (int)b.location.Y);

    /// <summary>The neighbours on no path. With a target, the other endpoints are left out too.</summary>
    public static IEnumerable<Vertex> getReachableVertex(Vertex from, Vertex? target = null) =>
        from.edge.Where(vertex => vertex.reachable && (target == null || vertex == target || !vertex.IsEndpoint));

    /// <summary>A greedy walk over free cells that backs out of dead ends. The route includes both ends; null when there is none.</summary>
    public List<Vertex>? ASearch(Vertex? start, Vertex end, HCost cost)
    {
        var route = start == null ? null : FindRoute(start, end, cost);
        clearAHeadStatus();
        return route;
    }

    private static List<Vertex>? FindRoute(Vertex start, Vertex end, HCost cost)
    {
        var closed = new HashSet<Vertex>();
        var trail = new Stack<Vertex>();
        for (var current = start; current != null;)
        {
            var choices = getReachableVertex(current, end).Where(vertex => !closed.Contains(vertex)).ToList();
            foreach (var choice in choices)
                choice.AHead ??= current;
            closed.Add(current);

            if (choices.MinBy(choice => cost(end, choice)) is not { } best)
            {
                trail.TryPop(out current);
                continue;
            }

            trail.Push(current);
            if (getAHeadCount(current) < getAHeadCount(best.AHead!))
                best.AHead = current;
            if (best == end)
                return [.. WayBack(end).Reverse()];
            current = best;
        }

        return null;
    }

    private static IEnumerable<Vertex> WayBack(Vertex from)
    {
        for (var vertex = from; vertex != null; vertex = vertex.AHead)
            yield return vertex;
    }

    private static int getAHeadCount(Vertex vertex) => WayBack(vertex).Count() - 1;

    private void clearAHeadStatus() => vertexList.ForEach(vertex => vertex.AHead = null);
}
