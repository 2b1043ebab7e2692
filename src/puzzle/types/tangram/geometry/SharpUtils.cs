namespace Pastime.Puzzle.Types.Tangram;

/// <summary>Tells which way an outline runs.</summary>
public static class SharpUtils
{
    /// <summary>An outline without an area does not count as anticlockwise.</summary>
    public static bool PointsAreCounterClockwise(Vector2[] testPoints) =>
        Polygons.Edges(testPoints).Sum(edge => (edge.To.X - edge.From.X) * (edge.To.Y + edge.From.Y)) < 0;
}
