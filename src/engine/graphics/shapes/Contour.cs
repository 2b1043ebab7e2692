namespace Pastime.Engine;

/// <summary>A point of an outline that is swept into a surface. <paramref name="Along"/> runs from 0 to 1 over its length.</summary>
internal readonly record struct Contour(Vector2 Point, Vector2 Normal, Vector2 Mitre, float Along)
{
    /// <summary>The cosine of the sharpest turn that is still shaded smooth.</summary>
    private const float Smooth = 0.75f;

    /// <summary>Gives each point its outward normal. A sharp corner comes twice, and a closed outline ends where it began.</summary>
    public static List<Contour> Trace(ReadOnlySpan<Vector2> outline, bool closed)
    {
        var points = new List<Vector2>();
        foreach (var point in outline)
        {
            if (points.Count == 0 || points[^1] != point)
                points.Add(point);
        }
        if (closed && points[^1] != points[0])
            points.Add(points[0]);
        if (closed && Outlines.SignedArea(outline) < 0)
            points.Reverse();

        var contour = new List<Contour>();
        var length = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var (first, last) = (i == 0, i == points.Count - 1);
            var before = !first ? points[i] - points[i - 1] : closed ? points[^1] - points[^2] : Mirrored(points[0], points[1]);
            var after = !last ? points[i + 1] - points[i] : closed ? points[1] - points[0] : -Mirrored(points[i], points[i - 1]);
            length += first ? 0 : before.Length();
            var (normalBefore, normalAfter) = (Outlines.RightOf(before), Outlines.RightOf(after));
            var mitre = Outlines.Mitre(normalBefore, normalAfter);
            // Weighing by length keeps a wide face flat right up to its bevel.
            if (Vector2.Dot(normalBefore, normalAfter) >= Smooth)
                normalBefore = normalAfter = Outlines.RightOf(before + after);
            if (!first)
                contour.Add(new Contour(points[i], normalBefore, mitre, length));
            if (first || (!last && normalAfter != normalBefore))
                contour.Add(new Contour(points[i], normalAfter, mitre, length));
        }
        return contour.ConvertAll(at => at with { Along = at.Along / length });
    }

    /// <summary>The step into the end of an open profile: from its mirror image if it ends on the axis, or else straight on.</summary>
    private static Vector2 Mirrored(Vector2 end, Vector2 next) => end.X == 0 ? new Vector2(next.X, end.Y - next.Y) : next - end;
}
