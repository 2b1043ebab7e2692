namespace Pastime.Puzzle.Types.Tangram.Ulmarek.Geometry;

/// <summary>Tests on points and lines of the plane, with y pointing up.</summary>
public static class Maths2D
{
    /// <summary>1 when c lies left of the line from a to b, or on it; -1 when it lies to the right.</summary>
    public static int SideOfLine(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a) >= 0 ? 1 : -1;

    public static int SideOfLine(float ax, float ay, float bx, float by, float cx, float cy) =>
        SideOfLine(new(ax, ay), new(bx, by), new(cx, cy));

    /// <summary>Twice the area of the triangle.</summary>
    public static float PseudoDistanceFromPointToLine(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs(Cross(b - a, c - a));

    /// <summary>The boundary counts as inside.</summary>
    public static bool PointInTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        var whole = Cross(b - a, c - a);
        var (s, t) = (Cross(p - a, c - a) / whole, Cross(b - a, p - a) / whole);
        return s >= 0 && t >= 0 && s + t <= 1;
    }

    /// <summary>Touching at an end, or lying on one line, is no intersection.</summary>
    public static bool LineSegmentsIntersect(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var denominator = Cross(b - a, d - c);
        return Cross(d - c, a - c) / denominator is > 0 and < 1 && Cross(b - a, a - c) / denominator is > 0 and < 1;
    }

    /// <summary>Whether the way through the three points turns left. A straight corner is not convex.</summary>
    public static bool IsConvex(Vector2 v0, Vector2 v1, Vector2 v2) => SideOfLine(v0, v2, v1) == -1;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
