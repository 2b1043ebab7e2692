namespace Pastime.Puzzle.Types.Flow;

/// <summary>
/// A square board with its pairs, its solution and the paths drawn on it. A level is one line, such as
/// <c>0|3,0&amp;1&amp;2|3&amp;4&amp;5|6&amp;7&amp;8</c>: the board's type and side, then each pair's path from end to end.
/// </summary>
public sealed partial class Graph
{
    private const int SquareGrid = 0;

    /// <summary>Row by row, so a cell's name is its index.</summary>
    public List<Vertex> vertexList { get; } = [];

    public List<Path> answer { get; private set; } = [];

    public int type { get; init; } = SquareGrid;

    public int Side => (int)Math.Sqrt(vertexList.Count);

    /// <summary>Every cell lies on a path, which wins.</summary>
    public bool IsComplete => !vertexList.Exists(vertex => vertex.reachable);

    public bool AreAllPairsConnected => !vertexList.Exists(vertex => vertex.IsOpenEndpoint);

    public int FilledPairCount => vertexList.Count(vertex => vertex.IsEndpoint && !vertex.reachable) / 2;

    /// <summary>The endpoints at which a drawn path begins.</summary>
    public IEnumerable<Vertex> PathBegins => vertexList.Where(vertex => vertex is { IsEndpoint: true, next: not null });

    public static Graph buildRect(int n)
    {
        var graph = new Graph();
        for (var row = 0; row < n; row++)
        {
            for (var column = 0; column < n; column++)
                graph.vertexList.Add(new Vertex($"{row * n + column}") { location = new Vector2(row, column) });
        }

        // The solver's results depend on this order.
        foreach (var (index, vertex) in graph.vertexList.Index())
        {
            var (row, column) = Math.DivRem(index, n);
            (int Row, int Column)[] around = [(row - 1, column), (row, column - 1), (row + 1, column), (row, column + 1)];
            vertex.edge.AddRange(around
                .Where(cell => cell.Row >= 0 && cell.Row < n && cell.Column >= 0 && cell.Column < n)
                .Select(cell => graph.vertexList[cell.Row * n + cell.Column]));
        }

        return graph;
    }

    /// <exception cref="FormatException">The board's type is unknown, or a path names a cell that is not on it.</exception>
    public static Graph fromString(string line)
    {
        if (line.Split(',') is not [var board, var paths, ..] || board.Split('|') is not [var kind, var side, ..]
            || int.Parse(kind) != SquareGrid)
            throw new FormatException($"Not a level on a square grid: {line}");

        var graph = buildRect(int.Parse(side));
        foreach (var names in paths.Split('|'))
        {
            var path = new Path();
            foreach (var name in names.Split('&'))
                path.push(graph.getVertexByName(name) ?? throw new FormatException($"There is no cell \"{name}\" in: {line}"));
            path.peek(0)!.PairWith(path.peek(-1)!);
            graph.answer.Add(path);
        }

        return graph;
    }

    public static string toString(Graph graph) => (graph.type == SquareGrid ? $"{SquareGrid}|{graph.Side}," : ",")
        + string.Join('|', graph.answer.Select(path => string.Join('&', path.path)));

    /// <summary>Appends the level's line to a tool file; false when that fails.</summary>
    public bool save(string file = "Assets/Resources/level.txt") => ToolFiles.AppendLine(file, toString(this));

    public Vertex? getVertexByName(string name) => vertexList.Find(vertex => vertex.name == name);

    /// <summary>Clears the drawn paths and the solver's marks. The pairs and the answer stay.</summary>
    public Graph reset()
    {
        foreach (var vertex in vertexList)
            vertex.reset();
        return this;
    }
}
