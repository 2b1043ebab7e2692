using Pastime.Puzzle.Types.Flow;
using Strand = System.Collections.Generic.List<Pastime.Puzzle.Types.Flow.Graph.Vertex>;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>
/// Makes a board from its solution. Every cell begins as a path of its own, and the ends of paths keep taking over pieces of their
/// neighbours. No path may run beside itself, so none has a short cut, and joining the pairs all but always fills the board.
/// </summary>
internal static class FlowWeaver
{
    private const int MovesPerCell = 60;

    public static Graph Weave(int side, int pairs, Random random)
    {
        var graph = Graph.buildRect(side);
        var paths = graph.vertexList.ConvertAll(vertex => new Strand { vertex });
        var leastMoves = MovesPerCell * graph.vertexList.Count;
        for (var move = 0; move < leastMoves || paths.Count > pairs || paths.Exists(path => path.Count < Graph.ShortestPath); move++)
        {
            // A small board can lock up, with no legal move left.
            if (move > leastMoves * 10)
                return Weave(side, pairs, random);
            TakeOver(paths, mayMerge: paths.Count > pairs, random);
        }

        foreach (var strand in paths.OrderBy(path => path.Min()))
        {
            graph.answer.Add(new Graph.Path());
            graph.answer[^1].path.AddRange(strand);
        }

        return graph;
    }

    private static void TakeOver(List<Strand> paths, bool mayMerge, Random random)
    {
        var taker = paths[random.Next(paths.Count)];
        TurnAtRandom(taker, random);
        var cell = taker[^1].edge[random.Next(taker[^1].edge.Count)];
        var giver = paths.Find(path => path.Contains(cell))!;
        if (giver == taker)
            return;

        TurnAtRandom(giver, random);
        var kept = giver.IndexOf(cell);
        var piece = giver[kept..];
        if ((kept < Graph.ShortestPath && !mayMerge) || piece.Sum(vertex => vertex.edge.Count(taker.Contains)) > 1)
            return;
        taker.AddRange(piece);
        giver.RemoveRange(kept, piece.Count);
        if (kept == 0)
            paths.Remove(giver);
    }

    private static void TurnAtRandom(Strand path, Random random)
    {
        if (random.Next(2) == 0)
            path.Reverse();
    }
}
