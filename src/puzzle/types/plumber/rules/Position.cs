namespace Pastime.Puzzle.Types.Plumber;

/// <summary>A cell's neighbours, and the sides on which they lie.</summary>
public sealed class Position(int vertex)
{
    public int Vertex => vertex;

    public OrderedDictionary<EDirection, int> diretion2v { get; } = [];

    /// <summary>A side that already has its neighbour is refused.</summary>
    public void AddValue(EDirection direction, int cell)
    {
        if (!diretion2v.TryAdd(direction, cell))
            LogUtil.Log($"重复添加方位数据{vertex}-{direction}-->>{cell}");
    }

    public override string ToString() => string.Concat(diretion2v.Select(side => $"{side.Key}->{side.Value} \t"));
}
