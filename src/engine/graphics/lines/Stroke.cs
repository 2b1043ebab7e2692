using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>How a line looks from its first point to its last. The width is in world units.</summary>
internal readonly record struct Pen(float Width, float EndWidth, Color Color, Color EndColor)
{
    public Gradient? Gradient { get; init; }
    public Sprite? Sprite { get; init; }
    public Blend Blend { get; init; }
    public bool Loop { get; init; }
    public bool RoundCaps { get; init; }

    /// <summary>The world length over which <see cref="Sprite"/> repeats; null stretches it over the whole line.</summary>
    public float? Repeat { get; init; }

    /// <summary>The pose in whose xy plane the line lies flat; null turns it to the camera.</summary>
    public Quaternion? Plane { get; init; }
}

/// <summary>
/// Draws a line as a strip of ribs across it, fanned out at caps and bends. The edges fade over one pixel, and the strip does not
/// overlap itself at a bend (unless it doubles back), so a translucent line is even.
/// </summary>
internal static class Stroke
{
    private const float FanStep = 18;
    private const float SharpestMitre = 165;
    private const int CapSteps = 6;

    /// <summary>A line with a gradient gets a rib at least this often, as a share of its length.</summary>
    private const float GradientStep = 1f / 16;

    private static readonly List<Vector3> path = [];
    private static readonly List<Vertex> vertices = [];
    private static readonly List<int> triangles = [];
    private static Pen pen;
    private static TextureRegion region;
    private static Vector3 right, up;
    private static float pixel, length, tileStart;

    public static void Draw(DrawList list, ReadOnlySpan<Vector3> points, in Matrix4x4 toWorld, in Pen look)
    {
        if (points.IsEmpty || MathF.Max(look.Width, look.EndWidth) <= 0)
            return;
        pen = look;
        var plane = pen.Plane ?? list.Camera?.Node.Rotation ?? Quaternion.Identity;
        (right, up) = (Vector3.UnitX.Rotated(plane), Vector3.UnitY.Rotated(plane));
        var start = Vector3.Transform(points[0], toWorld);
        var pose = Matrix4x4.CreateFromQuaternion(plane) * Matrix4x4.CreateTranslation(start);
        pixel = 1 / MathF.Max(list.PixelsPerUnit(pose), 1e-3f);
        region = pen.Sprite?.Resolve(pen.Width / pixel / pen.Sprite.Size.Y) ?? new TextureRegion(null, Rect.Unit);
        vertices.Clear();
        triangles.Clear();
        (length, tileStart) = (Trace(points, toWorld), 0);
        AddRibs();
        list.Triangles(region.Texture, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(triangles), pen.Blend);
    }

    /// <summary>Fills <see cref="path"/> without repeated points, and returns its length.</summary>
    private static float Trace(ReadOnlySpan<Vector3> points, in Matrix4x4 toWorld)
    {
        path.Clear();
        var length = 0f;
        for (var i = 0; i < points.Length + (pen.Loop ? 1 : 0); i++)
        {
            var point = Vector3.Transform(points[i % points.Length], toWorld);
            if (i > 0 && Flat(point - path[^1]).Length() < pixel / 4)
                continue;
            length += i > 0 ? Vector3.Distance(point, path[^1]) : 0;
            path.Add(point);
        }
        return length;
    }

    private static void AddRibs()
    {
        var loop = pen.Loop && path.Count > 3;
        var share = 0f;
        if (loop)
            Bend(path[^2], path[0], path[1], 0, lastRibOnly: true);
        else
            Cap(path[0], path.Count > 1 ? Flat(path[1] - path[0]) : Vector2.UnitX, 0);
        for (var i = 1; i < path.Count; i++)
        {
            var span = Vector3.Distance(path[i - 1], path[i]) / length;
            if (pen.Gradient is not null)
                Subdivide(path[i - 1], path[i], share, span);
            if (pen is { Repeat: > 0, Sprite: not null })
                StartTiles(path[i - 1], path[i], share, span);
            share += span;
            if (loop || i < path.Count - 1)
                Bend(path[i - 1], path[i], path[i < path.Count - 1 ? i + 1 : 1], share);
        }
        if (!loop)
            Cap(path[^1], path.Count > 1 ? Flat(path[^1] - path[^2]) : Vector2.UnitX, 1);
    }

    /// <summary>Where a repeat of the picture ends within a stretch, the strip ends on its right edge and begins again on its left.</summary>
    private static void StartTiles(Vector3 from, Vector3 to, float share, float span)
    {
        var tile = pen.Repeat!.Value;
        var side = Outlines.RightOf(Flat(to - from));
        for (var edge = tileStart + tile; edge < (share + span) * length; edge += tile)
        {
            var along = edge / length;
            var point = Vector3.Lerp(from, to, (along - share) / span);
            Rib(point, -side, side, along);
            tileStart = edge;
            Rib(point, -side, side, along, joined: false);
        }
    }

    private static void Subdivide(Vector3 from, Vector3 to, float share, float span)
    {
        var side = Outlines.RightOf(Flat(to - from));
        // Ribs keep clear of the bends at both ends.
        var step = MathF.Max(GradientStep, MathF.Max(pen.Width, pen.EndWidth) / length);
        for (var along = step; along < span - step; along += step)
            Rib(Vector3.Lerp(from, to, along / span), -side, side, share + along);
    }

    private static void Cap(Vector3 point, Vector2 heading, float share)
    {
        var side = Outlines.RightOf(heading);
        var outwards = Vector2.Normalize(heading) * (share == 0 ? -1 : 1);
        for (var step = pen.RoundCaps ? 0 : CapSteps; step <= CapSteps; step++)
        {
            var fromTip = share == 0 || !pen.RoundCaps ? step : CapSteps - step;
            var turn = Outlines.Direction(90f * fromTip / CapSteps);
            Rib(point, outwards * turn.X - side * turn.Y, outwards * turn.X + side * turn.Y, share);
        }
    }

    private static void Bend(Vector3 previous, Vector3 point, Vector3 next, float share, bool lastRibOnly = false)
    {
        var (before, after) = (Flat(point - previous), Flat(next - point));
        var side = Outlines.RightOf(before);
        var angle = Maths.SignedAngle(before, after);
        var mitre = Outlines.Mitre(side, Outlines.RightOf(after));
        if (MathF.Abs(angle) < FanStep)
        {
            Rib(point, -mitre, mitre, share);
            return;
        }

        // The inner edges meet in one point, unless that would lie beyond the neighbouring points.
        var reach = MathF.Tan(MathF.Abs(angle) * Maths.ToRadians / 2) * HalfWidth(share);
        var meets = MathF.Abs(angle) < SharpestMitre && reach <= MathF.Min(before.Length(), after.Length());
        var inner = meets ? mitre.Normalized() / Maths.Direction(angle / 2).X : default;
        var steps = Maths.Ceiling(MathF.Abs(angle) / FanStep);
        if (!meets && !lastRibOnly)
            Rib(point, -side, side, share);
        for (var step = lastRibOnly ? steps : 0; step <= steps; step++)
        {
            var outer = side.Rotated(angle * step / steps);
            Rib(point, angle > 0 ? -inner : -outer, angle > 0 ? outer : inner, share);
        }
        if (!meets)
            Rib(point, -Outlines.RightOf(after), Outlines.RightOf(after), share);
    }

    /// <summary>Adds a rib whose ends lie so many half widths from a point, and joins it to the rib before unless told not to.</summary>
    private static void Rib(Vector3 point, Vector2 toLeft, Vector2 toRight, float share, bool joined = true)
    {
        var half = HalfWidth(share);
        var color = Color.Lerp(pen.Color, pen.EndColor, share) * (pen.Gradient?.At(share) ?? Color.White);
        // A line thinner than a pixel gets fainter instead.
        var solid = color.WithAlpha(color.A * MathF.Min(1, 2 * half / pixel)).Pack();
        var clear = color.WithAlpha(0).Pack();
        var core = MathF.Max(0, half - pixel / 2);
        var (leftwards, rightwards) = (right * toLeft.X + up * toLeft.Y, right * toRight.X + up * toRight.Y);
        var u = pen is { Repeat: > 0 and var tile, Sprite: not null } ? Math.Clamp((share * length - tileStart) / tile, 0, 1) : share;
        var (top, bottom) = (region.At(u, 1), region.At(u, 0));
        var first = vertices.Count;
        vertices.Add(new Vertex(point + leftwards * (core + pixel), top, clear));
        vertices.Add(new Vertex(point + leftwards * core, top, solid));
        vertices.Add(new Vertex(point + rightwards * core, bottom, solid));
        vertices.Add(new Vertex(point + rightwards * (core + pixel), bottom, clear));
        for (var at = first; first > 0 && joined && at < first + 3; at++)
            triangles.AddRange(at, at + 1, at - 3, at, at - 3, at - 4);
    }

    private static float HalfWidth(float share) => Maths.Lerp(pen.Width, pen.EndWidth, share) / 2;

    private static Vector2 Flat(Vector3 step) => new(Vector3.Dot(step, right), Vector3.Dot(step, up));
}
