namespace Pastime.Puzzle.Types.Plumber;

/// <summary>Lists the cells and links of a grid.</summary>
public static class GraphHelper
{
    public static List<int> GetVertices(int maxRow, int maxCell) => [.. Enumerable.Range(0, maxRow * maxCell)];

    /// <summary>Every two cells that share a side, from both ends.</summary>
    public static IEnumerable<(int Source, int Destination)> GetEdges(int maxRow, int maxCell) =>
        GetVertices(maxRow, maxCell).SelectMany(cell => Utils.GetPos(cell, maxRow, maxCell).Keys, (cell, other) => (cell, other));

    /// <summary>Gives each cell of a drawn run its first partner: the cell before or after it, if the graph links the two.</summary>
    public static Dictionary<int, int> GetEdges(SlotGraph graph, IReadOnlyList<int> cells)
    {
        Dictionary<int, int> partners = [];
        foreach (var (a, b) in cells.Zip(cells.Skip(1)).Where(pair => graph.HasEdge(pair.First, pair.Second)))
        {
            partners.TryAdd(a, b);
            partners.TryAdd(b, a);
        }

        return partners;
    }

    /// <summary>All cells, each linked to those beside it.</summary>
    public static SlotGraph FullGrid(int maxRow, int maxCell)
    {
        var graph = new SlotGraph(maxRow * maxCell);
        GetVertices(maxRow, maxCell).ForEach(cell => graph.AddVertex(cell));
        foreach (var (source, destination) in GetEdges(maxRow, maxCell))
            graph.AddEdge(source, destination);
        return graph;
    }
}
