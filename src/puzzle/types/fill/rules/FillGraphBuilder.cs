/*
 * Converts between a stored level and a FillGraph, with cells named by number, row by row. Build
 * makes all the cells first, then links neighbours, partners and the answer, because each of these
 * steps looks up finished cells. toString writes the same fields back from the graph, which must
 * have a start cell.
 */
namespace Pastime.Puzzle.Types.Fill;

/// <summary>A level as it is stored: one line of JSON, which names cells by their numbers.</summary>
public sealed class FillGraphBuilder
{
    public int length;
    public int start;
    public List<int> unfill = [];
    public List<int> cross = [];

    /// <summary>Partners follow each other.</summary>
    public List<int> hole = [];

    public List<int>? answer;

    public static FillGraph Build(string text) => Build(JsonHelper.Parse<FillGraphBuilder>(text)!);

    public static FillGraph Build(FillGraphBuilder record)
    {
        var cells = new FillVertex[record.length, record.length];
        for (var number = 0; number < cells.Length; number++)
        {
            // On a board of length 5, number 7 lies in row 1, column 2.
            var (row, column) = Math.DivRem(number, record.length);
            cells[row, column] = record.MakeVertex(number, row, column);
            cells[row, column].isStart = number == record.start;
        }

        var graph = new FillGraph(cells);
        // Blocks get no edges of their own, but still appear among their neighbours' edges.
        foreach (var vertex in graph.Cells.Where(vertex => vertex is not FillVertexBlock))
            vertex.Edges.AddRange(NeighboursOf(vertex, graph));
        // The list 3, 9, 12, 20 pairs 3 with 9 and 12 with 20. A number left over makes a chunk of
        // one and stays without a partner, so it cannot be entered.
        foreach (var pair in record.hole.Select(number => graph.Cells[number]).Chunk(2))
        {
            if (pair is [FillVertexHole first, FillVertexHole second])
                (first.targetHole, second.targetHole) = (second, first);
        }

        // A level without an answer gets an empty list, which makes the hint run the solver.
        graph.answer = record.answer?.ConvertAll(number => graph.Cells[number]) ?? [];
        return graph;
    }

    public static string toString(FillGraph graph) => JsonHelper.SerializeObject(new FillGraphBuilder
    {
        length = graph.length,
        start = graph.NumberOf(graph.start!),
        unfill = [.. graph.Cells.OfType<FillVertexBlock>().Select(graph.NumberOf)],
        cross = [.. graph.Cells.OfType<FillVertexCross>().Select(graph.NumberOf)],
        hole = [.. graph.HolesInPairs.Select(graph.NumberOf)],
        answer = graph.answer.ConvertAll(graph.NumberOf),
    });

    /// <summary>
    /// The order decides which neighbour the solver tries first among equals. In the corner 0,0
    /// only 0,1 and 1,0 remain.
    /// </summary>
    private static IEnumerable<FillVertex> NeighboursOf(FillVertex vertex, FillGraph graph)
    {
        var (row, column) = (vertex.Row, vertex.Column);
        (int Row, int Column)[] around = [(row - 1, column), (row, column + 1), (row + 1, column), (row, column - 1)];
        return around.Where(at => at.Row >= 0 && at.Row < graph.length && at.Column >= 0 && at.Column < graph.length)
            .Select(at => graph.allVertex[at.Row, at.Column]);
    }

    /// <summary>
    /// A number in several lists becomes a block before a cross, and a cross before a hole.
    /// </summary>
    private FillVertex MakeVertex(int number, int row, int column) =>
        unfill.Contains(number) ? new FillVertexBlock(row, column)
        : cross.Contains(number) ? new FillVertexCross(row, column)
        : hole.Contains(number) ? new FillVertexHole(row, column)
        : new FillVertex(row, column);
}
