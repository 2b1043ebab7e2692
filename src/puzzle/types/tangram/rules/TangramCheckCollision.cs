namespace Pastime.Puzzle.Types.Tangram;

/// <summary>Tests on points and segments, by x and y alone. Crossings are decided in fixed point.</summary>
public static class TangramCheckCollision
{
    private const long Multiplier = 10_000_000;
    private const float Tolerance = 0.000001f;
    private const float LeastTolerance = 8 * float.Epsilon;

    public static bool IsEqual(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(Tolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), LeastTolerance);

    public static bool IsPointEqual(Vector3 p1, Vector3 p2) => IsEqual(p1.X, p2.X) && IsEqual(p1.Y, p2.Y);

    /// <summary>The ends count.</summary>
    public static bool IsPointOnLine(Vector3 p, Vector3 p1, Vector3 p2) => IsEqual(Distance(p, p1) + Distance(p, p2), Distance(p1, p2));

    /// <summary>Whether two segments meet, ends included. Parallel ones never do.</summary>
    public static bool IsIntersecting(Vector3 v1, Vector3 v2, Vector3 v3, Vector3 v4)
    {
        FixedVector3 a = new(v1, Multiplier), b = new(v2, Multiplier), c = new(v3, Multiplier), d = new(v4, Multiplier);
        var (dx12, dy12, dx34, dy34) = (b.x - a.x, b.y - a.y, d.x - c.x, d.y - c.y);
        var denominator = dy34 * dx12 - dx34 * dy12;
        return denominator != 0
            && IsShare((dx34 * (a.y - c.y) - dy34 * (a.x - c.x)) / (float)denominator)
            && IsShare((dx12 * (a.y - c.y) - dy12 * (a.x - c.x)) / (float)denominator);
    }

    /// <summary>Whether two segments cross, with no end of one on the other.</summary>
    public static bool IsIntersectingAlternative(Vector3 v1, Vector3 v2, Vector3 v3, Vector3 v4) =>
        IsIntersecting(v1, v2, v3, v4) && !ShareAnEnd(v1, v2, v3, v4)
        && !IsPointOnLine(v1, v3, v4) && !IsPointOnLine(v2, v3, v4) && !IsPointOnLine(v3, v1, v2) && !IsPointOnLine(v4, v1, v2);

    public static bool ShareAnEnd(Vector3 v1, Vector3 v2, Vector3 v3, Vector3 v4) =>
        IsPointEqual(v1, v3) || IsPointEqual(v1, v4) || IsPointEqual(v2, v3) || IsPointEqual(v2, v4);

    /// <summary>Strictly inside: corners and sides do not count.</summary>
    public static bool IsPointInTriangle(Vector3 p, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var d = (p2.Y - p3.Y) * (p1.X - p3.X) + (p3.X - p2.X) * (p1.Y - p3.Y);
        var a = ((p2.Y - p3.Y) * (p.X - p3.X) + (p3.X - p2.X) * (p.Y - p3.Y)) / d;
        var b = ((p3.Y - p1.Y) * (p.X - p3.X) + (p1.X - p3.X) * (p.Y - p3.Y)) / d;
        return IsShare(a) && IsShare(b) && IsShare(1 - a - b)
            && !IsPointEqual(p, p1) && !IsPointEqual(p, p2) && !IsPointEqual(p, p3)
            && !IsPointOnLine(p, p1, p2) && !IsPointOnLine(p, p2, p3) && !IsPointOnLine(p, p3, p1);
    }

    /// <summary>Whether an edge of one outline crosses an edge of the other. Given one outline twice, whether it crosses itself.</summary>
    public static bool SidesCross(IReadOnlyList<Vector3> one, IReadOnlyList<Vector3> other)
    {
        for (var i = 0; i < one.Count; i++)
        {
            for (var j = 0; j < other.Count; j++)
            {
                if (IsIntersectingAlternative(one[i], one[(i + 1) % one.Count], other[j], other[(j + 1) % other.Count]))
                    return true;
            }
        }

        return false;
    }

    private static bool IsShare(float value) => value is >= 0 and <= 1;

    private static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(a.XY(), b.XY());
}
