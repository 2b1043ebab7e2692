namespace Pastime.Puzzle.Types.Flow;

// The solver's pruning test.
public sealed partial class Graph
{
    /// <summary>False when the board can no longer be solved: it has a dead end, a region that no pair reaches, or a split pair.</summary>
    /// <param name="candidate">The cell that the path being laid would take next, standing in for its endpoint.</param>
    public bool isValid(Vertex? candidate = null)
    {
        vertexList.ForEach(vertex => vertex.regionVisited = false);
        if (vertexList.Exists(IsDeadEnd))
            return false;

        List<Vertex> unmatched = [], matched = [], border = [];
        while (vertexList.Find(IsUnwalked) is { } start)
        {
            border.Clear();
            WalkRegion(start, border);
            if (border.Count == 0)
                return false;
            MatchEndpoints(border, candidate, unmatched, matched);
            if (!unmatched.TrueForAll(endpoint => endpoint.edge.Exists(IsUnwalked)))
                return false;
        }

        return unmatched.Count == 0;
    }

    private static bool IsUnwalked(Vertex vertex) => vertex.IsFree && !vertex.regionVisited;

    private static bool IsDeadEnd(Vertex vertex) =>
        vertex.reachable && vertex.edge.Count(neighbour => neighbour.reachable) < (vertex.IsEndpoint ? 1 : 2);

    private static void WalkRegion(Vertex vertex, List<Vertex> border)
    {
        vertex.regionVisited = true;
        foreach (var neighbour in vertex.edge)
        {
            if (IsUnwalked(neighbour))
                WalkRegion(neighbour, border);
            else if (neighbour.IsOpenEndpoint && !border.Contains(neighbour))
                border.Add(neighbour);
        }
    }

    private static void MatchEndpoints(List<Vertex> border, Vertex? candidate, List<Vertex> unmatched, List<Vertex> matched)
    {
        var isAboutToConnect = candidate != null && candidate.edge.Contains(candidate.target!);
        foreach (var endpoint in border)
        {
            var partner = endpoint.target!;
            if (border.Contains(partner))
            {
                unmatched.Remove(endpoint);
                unmatched.Remove(partner);
                matched.AddRange(endpoint, partner);
            }
            else if (!isAboutToConnect && candidate?.target != endpoint && !matched.Contains(endpoint))
            {
                unmatched.Add(endpoint);
            }
        }
    }
}
