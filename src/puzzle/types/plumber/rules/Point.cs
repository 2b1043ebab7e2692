/*
 * Gives the four unit steps of the grid and ties each to its EDirection, both ways. The static
 * fields are filled in textual order and the later ones read the earlier, so the steps must stay
 * above the arrays and RelationPoints above the two tables derived from it.
 */
namespace Pastime.Puzzle.Types.Plumber;

/// <summary>A step on the grid, with y running down.</summary>
public readonly record struct Point(int X, int Y)
{
    public static readonly Point East = new(1, 0);
    public static readonly Point West = new(-1, 0);
    public static readonly Point South = new(0, 1);
    public static readonly Point North = new(0, -1);

    public static readonly Point[] EastSouth = [East, South];
    public static readonly Point[] EastNorth = [East, North];
    public static readonly Point[] WestSouth = [West, South];
    public static readonly Point[] WestNorth = [West, North];
    public static readonly Point[] EastWest = [East, West];
    public static readonly Point[] SouthNorth = [South, North];
    public static readonly Point[] NorthEastSouth = [North, East, South];
    public static readonly Point[] NorthEastWest = [North, East, West];
    public static readonly Point[] NorthWestSouth = [North, West, South];
    public static readonly Point[] SouthEastWest = [South, East, West];

    public static readonly Dictionary<Point, EDirection> RelationPoints = new()
    {
        [East] = EDirection.East,
        [West] = EDirection.West,
        [South] = EDirection.South,
        [North] = EDirection.North,
    };

    /// <summary>
    /// RelationPoints turned round; two steps with the same direction would make ToDictionary
    /// throw.
    /// </summary>
    public static readonly Dictionary<EDirection, Point> RelationDirections =
        RelationPoints.ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>
    /// Each step is negated and looked up again: East is (1, 0), its negative (-1, 0) is West.
    /// </summary>
    public static readonly Dictionary<EDirection, EDirection> OppositeDirection =
        RelationDirections.ToDictionary(pair => pair.Key, pair => RelationPoints[new Point(-pair.Value.X, -pair.Value.Y)]);

    /// <summary>
    /// A point that is not one of the four steps gives an empty string.
    /// </summary>
    public override string ToString() => this == East ? "东" : this == West ? "西" : this == South ? "南" : this == North ? "北" : "";
}
