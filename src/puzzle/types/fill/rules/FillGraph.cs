namespace Pastime.Puzzle.Types.Fill;

/// <summary>A square board. Its cells are numbered row by row.</summary>
public sealed partial class FillGraph(FillVertex[,] allVertex)
{
    public FillVertex[,] allVertex { get; } = allVertex;

    /// <summary>By number.</summary>
    public IReadOnlyList<FillVertex> Cells { get; } = [.. allVertex.Cast<FillVertex>()];

    public int length => allVertex.GetLength(0);

    public FillVertex? start => Cells.FirstOrDefault(vertex => vertex.isStart);

    /// <summary>The stored solution, which lists a cross for each pass and both holes of a teleport. It may be empty.</summary>
    public List<FillVertex> answer { get; set; } = [];

    /// <summary>Each hole followed by its partner, in the order in which the pairs are first met.</summary>
    public IEnumerable<FillVertexHole> HolesInPairs =>
        Cells.OfType<FillVertexHole>().SelectMany(hole => new[] { hole, hole.targetHole ?? hole }).Distinct();

    public int NumberOf(FillVertex vertex) => vertex.Row * length + vertex.Column;

    public bool isComplete() => Cells.All(vertex => vertex.filled);

    public void reset()
    {
        foreach (var vertex in Cells)
            vertex.reset();
    }
}
