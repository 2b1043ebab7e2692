namespace Pastime.Puzzle.Types.DotLine;

/// <summary>The packing of stored numbers, and the plane geometry of lines.</summary>
public static partial class GameUtils
{
    public const float Tolerance = 0.001f;

    private const int COMBINE_SHIFT = 8;
    private const int COMBINE_MASK = 255;
    private const int InactiveOrderDrop = 5;
    private const int PositionDecimals = 5;

    public static int CombinePointToInt(int a, int b) => (a & COMBINE_MASK) << COMBINE_SHIFT | b & COMBINE_MASK;

    public static Point SplitIntToPoint(int value) => new(value >> COMBINE_SHIFT & COMBINE_MASK, value & COMBINE_MASK);

    public static Point GetMirrorPoint(Point point, int cellSize) => point with { y = cellSize - 1 - point.y };

    public static GameMode ParseGameMode(int mode) => (GameMode)mode;

    public static int GetSortingOrder(bool isActive, int order) => isActive ? order : order - InactiveOrderDrop;

    public static int GetShadowSortingOrder(int order) => order - 1;

    /// <summary>Rounds a position, so that one computed twice compares equal.</summary>
    public static Vector2 FixCrossPosition(Vector2 position) =>
        new(MathF.Round(position.X, PositionDecimals), MathF.Round(position.Y, PositionDecimals));

    /// <summary>The line's ends count as on it.</summary>
    public static bool IsPointOnLine(Vector2 p1, Vector2 p2, Vector2 q) => IsPointOnLineInner(p1, p2, q, 0, Tolerance);

    /// <summary>Whether q keeps the distance from both ends, and going by way of it is at most the threshold longer.</summary>
    public static bool IsPointOnLineInner(Vector2 p1, Vector2 p2, Vector2 q, float distance, float threshold)
    {
        var (first, second) = (Vector2.Distance(p1, q), Vector2.Distance(p2, q));
        return first >= distance && second >= distance && MathF.Abs(Vector2.Distance(p1, p2) - (first + second)) <= threshold;
    }

    /// <summary>Lines that only touch do not cross.</summary>
    public static bool IsLineCrossed(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2, out Vector2 position)
    {
        position = default;
        var (p, q) = (Rect.Between(p1, p2), Rect.Between(q1, q2));
        return p.XMax > q.X && p.X < q.XMax && p.YMax > q.Y && p.Y < q.YMax && IsLineCrossedPerfer(p1, p2, q1, q2, out position);
    }

    public static bool IsLineCrossedPerfer(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out Vector2 position)
    {
        var (abc, abd, cda) = (Cross(a - c, b - c), Cross(a - d, b - d), Cross(c - a, d - a));
        var isCrossed = AreOpposite(abc, abd) && AreOpposite(cda, cda + abc - abd);
        position = isCrossed ? a + cda / (abd - abc) * (b - a) : default;
        return isCrossed;
    }

    /// <summary>Whether two lines share more than a point; the position is the middle of what they share.</summary>
    public static bool IsLineOverLay(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out Vector2 position)
    {
        var shared = IsZero(Cross(a - b, c - d)) ? SharedPart(a, b, c, d) : null;
        position = shared is var (from, to) ? (from + to) / 2 : default;
        return shared != null;
    }

    /// <summary>Whether two lines cross or overlap, which those of one set may not.</summary>
    public static bool IsClashing(PointPair one, PointPair other) =>
        IsLineCrossed(one.start, one.end, other.start, other.end, out _)
        || IsLineOverLay(one.start, one.end, other.start, other.end, out _);

    /// <summary>The point of the line that is nearest to the touch.</summary>
    public static Vector2 CaclulateEndPosition(Vector2 start, Vector2 end, Vector2 touch) =>
        Maths.Lerp(start, end, Vector2.Dot(end - start, touch - start) / Vector2.DistanceSquared(start, end));

    private static (Vector2, Vector2)? SharedPart(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (hasC, hasD) = (IsPointOnLine(a, b, c), IsPointOnLine(a, b, d));
        if (hasC && hasD && !IsSame(c, d))
            return (c, d);

        var (hasA, hasB) = (IsPointOnLine(c, d, a), IsPointOnLine(c, d, b));
        if (!hasC && !hasD)
            return hasA && hasB && !IsSame(a, b) ? (a, b) : null;

        var inner = hasC ? c : d;
        if (hasA && !IsSame(a, inner))
            return (a, inner);
        return hasB && !IsSame(b, inner) ? (b, inner) : null;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static bool AreOpposite(float one, float other) => !IsZero(one) && !IsZero(other) && one * other < -Tolerance;

    private static bool IsZero(float value) => MathF.Abs(value) <= Tolerance;

    private static bool IsSame(Vector2 one, Vector2 other) => IsZero(one.X - other.X) && IsZero(one.Y - other.Y);
}
