/*
 * Draws a polygon as solid triangles plus a ring of narrow ones that fade to clear. Draw compares
 * the points with the outline kept from the last cut, and Cut rebuilds the triangles and outward
 * directions when they differ. Vertices are placed anew in every Draw, so a change of world, scale
 * or colour needs no new cut. DrawEdge stands apart and strokes an outline without the cut state.
 */
using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>Fills an outline, with an edge that fades over one pixel. It is cut into triangles again only when it changes.</summary>
internal sealed class PolygonFill
{
    /// <summary>
    /// Scratch shared by all instances and cleared before each filling, so nothing in it outlasts
    /// the next Draw.
    /// </summary>
    private static readonly List<Vertex> vertices = [];
    private static readonly List<Vector3> rim = [];

    private readonly List<Vector2> outline = [];
    private readonly List<Vector2> outwards = [];
    private readonly List<int> triangles = [];

    public void Draw(DrawList list, ReadOnlySpan<Vector2> points, in Matrix4x4 world, Color color, Sprite? sprite, Blend blend)
    {
        if (points.Length < 3 || color.A <= 0)
            return;
        if (!points.SequenceEqual(CollectionsMarshal.AsSpan(outline)))
            Cut(points);
        // The floor keeps the fringe offset, which divides by this, finite at a vanishing scale.
        var pixels = MathF.Max(list.PixelsPerUnit(world), 1e-3f);
        var bounds = Outlines.Bounds(points);
        if (bounds.IsEmpty)
            return;
        var region = sprite?.Resolve(pixels * bounds.Width / sprite.Size.X) ?? new TextureRegion(null, Rect.Unit);
        var (solid, clear) = (color.Pack(), color.WithAlpha(0).Pack());
        vertices.Clear();
        // The fringe lies wholly outside, so that polygons which share an edge show no seam.
        for (var i = 0; i < points.Length * 2; i++)
        {
            var (corner, fringe) = (i % points.Length, i >= points.Length);
            // A fringe vertex takes its corner's share, so the picture does not run on past the
            // outline.
            var share = (points[corner] - bounds.Min) / bounds.Size;
            // At 50 pixels per unit, a direction of length 1 moves the point 0.02 units.
            var point = points[corner] + (fringe ? outwards[corner] / pixels : default);
            vertices.Add(new Vertex(Vector3.Transform(point.WithZ(0), world), region.At(share.X, share.Y), fringe ? clear : solid));
        }
        list.Triangles(region.Texture, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(triangles), blend);
    }

    /// <summary>Strokes the outline; the width is in its own units.</summary>
    public static void DrawEdge(DrawList list, ReadOnlySpan<Vector2> points, Node node, Outline edge, float alpha)
    {
        rim.Clear();
        foreach (var point in points)
            rim.Add(point.WithZ(0));
        // Only the X scale counts, without its sign: 0.1 at a scale of -2 gives 0.2.
        var width = edge.Width * MathF.Abs(node.WorldScale.X);
        var color = edge.Color.WithAlpha(edge.Color.A * alpha);
        var pen = new Pen(width, width, color, color) { Loop = true, Plane = node.Rotation };
        Stroke.Draw(list, CollectionsMarshal.AsSpan(rim), node.World, pen);
    }

    private void Cut(ReadOnlySpan<Vector2> points)
    {
        outline.Clear();
        outline.AddRange(points);
        outwards.Clear();
        triangles.Clear();
        Outlines.Triangulate(points, triangles);
        // The sign turns the directions outward whichever way the points wind.
        var (count, sign) = (points.Length, MathF.CopySign(1, Outlines.SignedArea(points)));
        for (var i = 0; i < count; i++)
        {
            var (previous, next) = ((i + count - 1) % count, (i + 1) % count);
            var (before, after) = (points[i] - points[previous], points[next] - points[i]);
            outwards.Add(sign * Outlines.Mitre(Outlines.RightOf(before), Outlines.RightOf(after)));
            // Fringe vertices follow the corners, offset by count: with four points, the last edge
            // adds 3, 0, 4 and 3, 4, 7.
            triangles.AddRange(i, next, count + next, i, count + next, count + i);
        }
    }
}
