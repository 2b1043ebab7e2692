namespace Pastime.Puzzle.Types.Plumber;

/// <summary>An end pipe that was dropped on the editor's board.</summary>
public sealed record PathNode(EColor eColor, int Value, EPipeType ePipeType)
{
    public override string ToString() => $"{Value}";
}

/// <summary>What has been drawn in the editor: a graph of cells for each colour, and the end pipes. The gestures draw in White.</summary>
public sealed class PipeRecording
{
    private readonly Dictionary<EColor, SlotGraph> dictionaryColorGraph = [];
    private int MaxRow;
    private int MaxCell;

    public event Action<EColor>? OnGraphBeforeChanged;

    public event Action<EColor>? OnGraphChanged;

    public List<PathNode> pathEndPoints { get; } = [];

    /// <summary>The links that may be drawn.</summary>
    public SlotGraph baseDirectedDenseGraph { get; private set; } = new(0);

    public int VerticesCount => MaxRow * MaxCell;

    /// <summary>Sets the grid's size. Graphs that exist keep their room, so clear them first.</summary>
    public void SetBaseDirectedDenseGraph(int maxRow, int maxCell) =>
        (MaxRow, MaxCell, baseDirectedDenseGraph) = (maxRow, maxCell, GraphHelper.FullGrid(maxRow, maxCell));

    public SlotGraph GetGraph(EColor color) =>
        dictionaryColorGraph.GetValueOrDefault(color) ?? (dictionaryColorGraph[color] = new(VerticesCount));

    public bool ContainsVertext(EColor color, int cell) => GetGraph(color).HasVertex(cell);

    public bool HasEdge(EColor color, int source, int destination) => GetGraph(color).HasEdge(source, destination);

    /// <summary>Whether the cells share a side.</summary>
    public bool ValidEdge(int source, int destination) => baseDirectedDenseGraph.HasEdge(source, destination);

    public bool AddVertex(EColor color, int cell) => Change(color, graph => graph.AddVertex(cell));

    public bool RemoveVertext(EColor color, int cell) => Change(color, graph => graph.RemoveVertex(cell));

    public bool RemoveEdge(EColor color, int source, int destination) => Change(color, graph => graph.RemoveEdge(source, destination));

    /// <summary>Links any two recorded cells, however far apart.</summary>
    public bool AddEdge(EColor color, int source, int destination)
    {
        if (!HasEdge(color, source, destination))
            return Change(color, graph => graph.AddEdge(source, destination));
        CallGraphBeforeChanged(color);
        return false;
    }

    /// <summary>The sides on which each cell is linked; of all cells that have a link, or only of those given.</summary>
    public Dictionary<int, List<EDirection>> GetDirections(EColor color, ICollection<int>? cells = null) =>
        Utils.GenDirecions(GetGraph(color).ToUndirectedGraph(), MaxRow, MaxCell, cells);

    /// <summary>The cells that need a normal pipe.</summary>
    public Dictionary<int, List<EDirection>> GetGreaterTwo(EColor color) =>
        GetDirections(color).Where(cell => cell.Value.Count >= 2).ToDictionary();

    public Dictionary<int, List<EDirection>> GetEndPointsDirections(EColor color, EPipeType role) =>
        GetDirections(color, [.. pathEndPoints.Where(end => end.ePipeType == role && end.eColor == color).Select(end => end.Value)]);

    public void Clear()
    {
        pathEndPoints.Clear();
        dictionaryColorGraph.Clear();
    }

    public string GetReadableString(EColor color) => GetGraph(color).ToReadable();

    public void CallGraphBeforeChanged(EColor color) => OnGraphBeforeChanged?.Invoke(color);

    public void CallGraphChanged(EColor color) => OnGraphChanged?.Invoke(color);

    private bool Change(EColor color, Func<SlotGraph, bool> change)
    {
        CallGraphBeforeChanged(color);
        var changed = change(GetGraph(color));
        CallGraphChanged(color);
        return changed;
    }
}
