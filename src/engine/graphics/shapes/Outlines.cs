namespace Pastime.Engine;

/// <summary>Flat closed outlines: common ones to fill or extrude, and their triangles. The last point joins the first.</summary>
public static class Outlines
{
    /// <summary>A regular polygon with a corner at the top; with many sides, a circle.</summary>
    public static Vector2[] Regular(int sides, float radius) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction(90 + 360f * i / sides) * radius)];

    public static Vector2[] Star(int tips, float outerRadius, float innerRadius) =>
        [.. Regular(tips * 2, 1).Select((point, i) => point * (i % 2 == 0 ? outerRadius : innerRadius))];

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    /// <summary>Rounds every corner, from <paramref name="reach"/> before it to as far after it (at most half an edge).</summary>
    public static Vector2[] Rounded(ReadOnlySpan<Vector2> outline, float reach, int steps = 5)
    {
        var rounded = new List<Vector2>();
        for (var i = 0; i < outline.Length; i++)
        {
            var corner = outline[i];
            var from = Towards(corner, outline[(i + outline.Length - 1) % outline.Length]);
            var to = Towards(corner, outline[(i + 1) % outline.Length]);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }
        return [.. rounded];

        Vector2 Towards(Vector2 from, Vector2 to) => Vector2.Lerp(from, to, MathF.Min(0.49f, reach / Vector2.Distance(from, to)));
    }

    /// <summary>Positive when the outline runs anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 0; i < outline.Length; i++)
            twice += Cross(outline[i] - outline[0], outline[(i + 1) % outline.Length] - outline[0]);
        return twice / 2;
    }

    public static Rect Bounds(ReadOnlySpan<Vector2> outline)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in outline)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return outline.IsEmpty ? default : Rect.Between(min, max);
    }

    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Adds three indices for each (anticlockwise) triangle of an outline that does not cross itself.</summary>
    public static void Triangulate(ReadOnlySpan<Vector2> outline, List<int> triangles)
    {
        var left = outline.Length <= 256 ? stackalloc int[outline.Length] : new int[outline.Length];
        var clockwise = SignedArea(outline) < 0;
        for (var i = 0; i < left.Length; i++)
            left[i] = clockwise ? left.Length - 1 - i : i;

        for (int at = 0, misses = 0; left.Length >= 3; at %= left.Length)
        {
            var (a, b, c) = (left[(at + left.Length - 1) % left.Length], left[at], left[(at + 1) % left.Length]);
            var turn = Cross(outline[b] - outline[a], outline[c] - outline[b]);
            // An outline that crosses itself runs out of ears; cutting one anyway ends the loop.
            if (turn != 0 && misses++ < left.Length && (turn < 0 || HoldsAny(outline[a], outline[b], outline[c], outline, left)))
            {
                at++;
                continue;
            }
            if (turn > 0)
                triangles.AddRange(a, b, c);
            left[(at + 1)..].CopyTo(left[at..]);
            left = left[..^1];
            misses = 0;
        }
    }

    /// <summary>As <see cref="Maths.Direction"/>, but exact at right angles, so that seams and poles close.</summary>
    internal static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The unit vector to the right of a step, which points out of an anticlockwise outline; zero for no step.</summary>
    internal static Vector2 RightOf(Vector2 step) => step == Vector2.Zero ? step : Vector2.Normalize(new Vector2(step.Y, -step.X));

    /// <summary>How a corner moves when the edges beside it move out by one along their normals. Sharp corners are held back.</summary>
    internal static Vector2 Mitre(Vector2 before, Vector2 after) => (before + after) / MathF.Max(0.25f, 1 + Vector2.Dot(before, after));

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static bool HoldsAny(Vector2 a, Vector2 b, Vector2 c, ReadOnlySpan<Vector2> outline, ReadOnlySpan<int> corners)
    {
        foreach (var corner in corners)
        {
            var p = outline[corner];
            if (p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0)
                return true;
        }
        return false;
    }
}
