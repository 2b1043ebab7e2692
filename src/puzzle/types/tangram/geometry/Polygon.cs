/*
 * Stores a hull and its holes in one flat array, so that a triangulator can name any point by a
 * single index. The constructor winds the outlines and works out where each hole starts; the index
 * methods then only add to those starts.
 */
namespace Pastime.Puzzle.Types.Tangram.Ulmarek.Geometry;

/// <summary>An outline that may have holes. The hull is kept anticlockwise and the holes clockwise.</summary>
public sealed class Polygon
{
    public Polygon(Vector2[] hull, params Vector2[][] holes)
    {
        points = [.. Wound(hull, anticlockwise: true), .. holes.SelectMany(hole => Wound(hole, anticlockwise: false))];
        numHullPoints = hull.Length;
        numPointsPerHole = Array.ConvertAll(holes, hole => hole.Length);
        // Needs the two counts assigned above. A hull of 4 points with holes of 3 and 5 gives the
        // starts 4 and 7, so point 1 of hole 1 is at index 8.
        holeStartIndices = [.. holes.Select((_, hole) => numHullPoints + numPointsPerHole[..hole].Sum())];
    }

    /// <summary>The hull's points, then each hole's.</summary>
    public Vector2[] points { get; }

    public int numHullPoints { get; }

    public int[] numPointsPerHole { get; }

    public int numPoints => points.Length;

    public int numHoles => numPointsPerHole.Length;

    private int[] holeStartIndices { get; }

    public int IndexOfFirstPointInHole(int holeIndex) => holeStartIndices[holeIndex];

    public int IndexOfPointInHole(int index, int holeIndex) => IndexOfFirstPointInHole(holeIndex) + index;

    public Vector2 GetHolePoint(int index, int holeIndex) => points[IndexOfPointInHole(index, holeIndex)];

    /// <summary>
    /// Reverses an outline only when it runs the wrong way. One without an area counts as
    /// clockwise, so it is reversed as a hull and kept as a hole.
    /// </summary>
    private static IEnumerable<Vector2> Wound(Vector2[] outline, bool anticlockwise) =>
        SharpUtils.PointsAreCounterClockwise(outline) == anticlockwise ? outline : Enumerable.Reverse(outline);
}
