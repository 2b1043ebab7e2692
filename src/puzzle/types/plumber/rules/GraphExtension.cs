namespace Pastime.Puzzle.Types.Plumber;

/// <summary>Reads a graph of cells as a grid.</summary>
public static class GraphExtension
{
    private static readonly EDirection[] Sides = [EDirection.West, EDirection.East, EDirection.North, EDirection.South];

    /// <summary>The neighbourhood of each cell that lies beside a cell of the graph.</summary>
    /// <param name="validEdge">Lists only the neighbours to which the graph links the cell.</param>
    public static Dictionary<int, Position> GetPosition(this SlotGraph graph, int maxRow, int maxCell, bool validEdge)
    {
        Dictionary<int, Position> positions = [];
        foreach (var cell in GraphHelper.GetVertices(maxRow, maxCell))
        {
            var beside = Utils.GetPos(cell, maxRow, maxCell).Where(neighbour => graph.HasVertex(neighbour.Key));
            foreach (var (other, side) in beside.OrderBy(neighbour => Array.IndexOf(Sides, neighbour.Value)))
            {
                positions.TryAdd(cell, new Position(cell));
                if (!validEdge || graph.HasEdge(cell, other))
                    positions[cell].AddValue(side, other);
            }
        }

        return positions;
    }
}
