namespace Pastime.Puzzle.Types.Blocks;

public sealed partial class BlocksLevelGenerator
{
    private const int statusEdge = -1000;
    private const int statusSelected = -1001;
    private const int TestLevelSide = 10;
    private const int TestLevelNotch = 2;

    /// <summary>One chain of points along the shape's edge cells. It logs the map before and after they are marked.</summary>
    public static List<Vector2> getSelectColliderPos(List<List<int>> cellStatus, float cellWidth)
    {
        var marked = cellStatus.Copy();
        LogUtil.Log("==========寻找边缘前");
        LogUtil.Log(marked.Describe());
        var edge = cellStatus.TakenCells().FindAll(cell => isCellOnEdge(cellStatus, cell));
        edge.ForEach(cell => marked.Put(cell, statusEdge));
        LogUtil.Log("==========寻找边缘后");
        LogUtil.Log(marked.Describe());
        return edge.Count == 0 ? [] : [.. findEdgeCollider(marked, edge[0]).Select(point => point * cellWidth)];
    }

    /// <summary>A map for trying things out: one piece with a notch, a row and a column larger than the board.</summary>
    public static BlocksLevelData initLevelData()
    {
        var map = CellMap.Filled(TestLevelSide, STATUS_TAKED_START);
        foreach (var cell in CellMap.Filled(TestLevelNotch, STATUS_NO_CELL).Cells())
            map.Put(cell, STATUS_NO_CELL);
        return BlocksLevelData.Of(map);
    }

    private static bool isCellOnEdge(List<List<int>> map, BlocksCell cell) =>
        Enumerable.Range(cell.Row - 1, 3).Any(row => Enumerable.Range(cell.Column - 1, 3).Any(column => !map.IsTaken(row, column)));

    // Each step gives the side of the next cell that lies to the right of the way.
    private static IEnumerable<Vector2> findEdgeCollider(List<List<int>> marked, BlocksCell cell)
    {
        while (Array.FindIndex(Anticlockwise, direction => marked.At(Step(cell, direction)) == statusEdge) is >= 0 and var found)
        {
            var direction = Anticlockwise[found];
            cell = Step(cell, direction);
            marked.Put(cell, statusSelected);
            var way = new Vector2(direction.Column, direction.Row) / 2;
            var side = new Vector2(cell.Column + 0.5f + way.Y, cell.Row + 0.5f - way.X);
            yield return side - way;
            yield return side + way;
        }
    }
}
