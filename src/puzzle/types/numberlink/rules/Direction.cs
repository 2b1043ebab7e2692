/*
 * Names the four sides of a cell and turns them into opposites, axes and world steps.
 */
namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>
/// The clockwise order matters: Opposite relies on it, and NumberValue.values is indexed by it.
/// </summary>
public enum Direction
{
    Left,
    Top,
    Right,
    Bottom,
}

public static class Directions
{
    public static readonly Direction[] All = Enum.GetValues<Direction>();

    /// <summary>
    /// Two places on: Bottom, 3, gives 5 % 4 = 1, Top.
    /// </summary>
    public static Direction Opposite(this Direction side) => (Direction)(((int)side + 2) % All.Length);

    public static bool IsAlongRow(this Direction side) => side is Direction.Left or Direction.Right;

    /// <summary>A unit step in the world, where y grows upwards.</summary>
    public static Vector3 InWorld(this Direction side) => side switch
    {
        Direction.Left => -Vector3.UnitX,
        Direction.Top => Vector3.UnitY,
        Direction.Right => Vector3.UnitX,
        _ => -Vector3.UnitY,
    };
}
