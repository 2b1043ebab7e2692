/*
 * Holds stateless helpers that pick and shift cells, shift world positions and compare levels.
 */
namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>Small sums on cells and level records.</summary>
public static class GameUtils
{
    public static Point RandomPoint(int cellSize) => Point.FromIndex(Rng.Range(0, cellSize * cellSize), cellSize);

    /// <summary>
    /// Rows count downwards, so Top subtracts. The result is not clipped: from (0, 3), Left by 2
    /// gives (-2, 3).
    /// </summary>
    public static Point GetPointByDirection(Point cell, Direction side, int offset) => side switch
    {
        Direction.Left => cell with { x = cell.x - offset },
        Direction.Top => cell with { y = cell.y - offset },
        Direction.Right => cell with { x = cell.x + offset },
        _ => cell with { y = cell.y + offset },
    };

    public static Vector3[] AdjustPositions(Vector3[] positions, float offset, Direction side) =>
        Array.ConvertAll(positions, position => position + side.InWorld() * offset);

    /// <summary>
    /// Two nulls do not count as the same level. Lengths are compared first because Zip stops at
    /// the shorter array, and the records must stand in the same order.
    /// </summary>
    public static bool IsSameLevel(NumberLinkLevel? a, NumberLinkLevel? b) => a != null && b != null
        && a.size == b.size && a.hints.Length == b.hints.Length && a.hints.Zip(b.hints, IsSameNumberValue).All(same => same);

    public static bool IsSameNumberValue(NumberValue? a, NumberValue? b) =>
        a != null && b != null && a.index == b.index && a.values.SequenceEqual(b.values);
}
