using QuikGraph;

namespace Pastime.Puzzle.Types.Plumber;

/// <summary>
/// An undirected graph of cells that lists vertices and neighbours by slot, and gives a new vertex the first freed slot.
/// That order decides whether a cell with four links becomes a crossing or two bends.
/// </summary>
public sealed class SlotGraph(int capacity)
{
    private readonly List<int?> slots = [];
    private readonly HashSet<(int, int)> links = [];

    public IEnumerable<int> Vertices => slots.OfType<int>();

    /// <summary>Each once, ordered by the slots of its ends.</summary>
    public IEnumerable<(int Source, int Destination)> Edges => Vertices.SelectMany(
        (vertex, place) => Vertices.Skip(place + 1).Where(other => HasEdge(vertex, other)).Select(other => (vertex, other)));

    public bool HasVertex(int vertex) => slots.Contains(vertex);

    public bool HasEdge(int a, int b) => links.Contains(Link(a, b));

    public bool AddVertex(int vertex)
    {
        if (HasVertex(vertex) || Vertices.Count() >= capacity)
            return false;
        if (slots.IndexOf(null) is >= 0 and var free)
            slots[free] = vertex;
        else
            slots.Add(vertex);
        return true;
    }

    public bool RemoveVertex(int vertex)
    {
        if (!HasVertex(vertex))
            return false;
        slots[slots.IndexOf(vertex)] = null;
        links.RemoveWhere(link => link.Item1 == vertex || link.Item2 == vertex);
        return true;
    }

    public bool AddEdge(int a, int b) => HasVertex(a) && HasVertex(b) && links.Add(Link(a, b));

    public bool RemoveEdge(int a, int b) => links.Remove(Link(a, b));

    /// <summary>For debugging: a line for each vertex, with its neighbours.</summary>
    public string ToReadable() =>
        string.Join('\n', Vertices.Select(vertex => $"{vertex}: [{string.Join(',', Vertices.Where(other => HasEdge(vertex, other)))}]"));

    /// <summary>A copy that keeps the orders.</summary>
    public UndirectedGraph<int, Edge<int>> ToUndirectedGraph()
    {
        var graph = new UndirectedGraph<int, Edge<int>>();
        graph.AddVertexRange(Vertices);
        graph.AddEdgeRange(Edges.Select(edge => new Edge<int>(edge.Source, edge.Destination)));
        return graph;
    }

    private static (int, int) Link(int a, int b) => (Math.Min(a, b), Math.Max(a, b));
}
