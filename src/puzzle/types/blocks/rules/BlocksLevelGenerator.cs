using static Pastime.Puzzle.Types.Blocks.BlocksAreaUtils;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>Derives the pieces and the outlines from a level's map. The cutting of new maps lies with the tools.</summary>
public sealed partial class BlocksLevelGenerator
{
    public const int STATUS_NO_CELL = -1;
    public const int STATUS_NOT_TAKED = 0;
    public const int STATUS_TAKED_START = 1;

    private static readonly BlocksCell DIRECTION_LEFT = (0, -1);
    private static readonly BlocksCell DIRECTION_BOTTOM = (-1, 0);
    private static readonly BlocksCell DIRECTION_RIGHT = (0, 1);
    private static readonly BlocksCell DIRECTION_TOP = (1, 0);
    private static readonly BlocksCell[] Anticlockwise = [DIRECTION_RIGHT, DIRECTION_TOP, DIRECTION_LEFT, DIRECTION_BOTTOM];

    public static List<List<int>> getInitCells() => CellMap.Filled(CELL_COUNT, STATUS_NO_CELL);

    /// <summary>In the order of their numbers. The cells of one number are one piece, whether they touch or not.</summary>
    public static List<BlocksPieceData> generatePieceData(BlocksLevelData levelData)
    {
        var map = levelData.getCellsStatus();
        var pieces = map.TakenCells().GroupBy(map.At).OrderBy(cells => cells.Key);
        return [.. pieces.Select(cells => new BlocksPieceData(cells.Key, [.. cells]))];
    }

    /// <summary>
    /// The outlines of the taken cells, from the board's lower left corner: first the outer one, then holes and separate parts.
    /// A closed outline ends on its first point.
    /// </summary>
    public static List<List<Vector2>> getSelectColliderPos1(List<List<int>> cellStatus, float cellWidth)
    {
        List<List<Vector2>> outlines = [];
        var left = BoundaryPoints(cellStatus).Distinct().ToList();
        while (left.Count > 0)
        {
            var path = Walk(cellStatus, left[0]);
            outlines.Add(path.ConvertAll(point => new Vector2(point.Column, point.Row) * cellWidth));
            left.RemoveAll(path.Contains);
        }

        return outlines;
    }

    private static BlocksCell Step(BlocksCell from, BlocksCell direction) => (from.Row + direction.Row, from.Column + direction.Column);

    // A point is named after the cell whose lower left corner it is.
    private static IEnumerable<BlocksCell> BoundaryPoints(List<List<int>> map) =>
        from point in map.Cells()
        from direction in new[] { DIRECTION_RIGHT, DIRECTION_TOP }
        where IsBoundary(map, point, Step(point, direction))
        from end in new[] { point, Step(point, direction) }
        select end;

    private static List<BlocksCell> Walk(List<List<int>> map, BlocksCell start)
    {
        List<BlocksCell> path = [start];
        while (path.Count == 1 || path[^1] != start)
        {
            var steps = Anticlockwise.Select(direction => Step(path[^1], direction))
                .Where(to => (path.Count < 2 || to != path[^2]) && IsBoundary(map, path[^1], to) && !hasGone(path, to)).ToList();
            if (steps.Count == 0)
                break;
            path.Add(steps[0]);
        }

        return path;
    }

    /// <summary>Whether exactly one of the two cells beside the segment between two neighbouring points is taken.</summary>
    private static bool IsBoundary(List<List<int>> map, BlocksCell from, BlocksCell to)
    {
        var (row, column) = (Math.Min(from.Row, to.Row), Math.Min(from.Column, to.Column));
        return map.IsTaken(row, column) != (from.Row == to.Row ? map.IsTaken(row - 1, column) : map.IsTaken(row, column - 1));
    }

    // One step onto a passed point gets through a corner where two cells touch. A second in a row would go round for ever.
    private static bool hasGone(List<BlocksCell> path, BlocksCell point) => path.Contains(point) && path.IndexOf(path[^1]) < path.Count - 1;
}
