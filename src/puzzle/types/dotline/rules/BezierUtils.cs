namespace Pastime.Puzzle.Types.DotLine;

/// <summary>Samples the curve of a bouncing line.</summary>
public static class BezierUtils
{
    /// <summary>With its three control points the curve is in fact quadratic.</summary>
    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    /// <summary>Fills the points evenly, from the start to the end.</summary>
    public static void GetBeizerList(Vector2 startPoint, Vector2 controlPoint, Vector2 endPoint, Span<Vector2> points)
    {
        for (var i = 0; i < points.Length; i++)
            points[i] = CalculateCubicBezierPoint(i / (points.Length - 1f), startPoint, controlPoint, endPoint);
    }
}
