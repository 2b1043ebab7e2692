using System.Runtime.InteropServices;

namespace Pastime.Desktop;

/// <summary>What becomes of two flat triangles that may be one small parallelogram of a picture.</summary>
internal enum PointFit
{
    /// <summary>They stay triangles.</summary>
    Triangles,

    /// <summary>They are drawn as one point.</summary>
    Point,

    /// <summary>They are wholly out of the view, and nothing need be drawn.</summary>
    Hidden,
}

/// <summary>
/// A small parallelogram of a picture, as the flat program for points draws it: a point whose square holds the part of the
/// parallelogram that is in view. All is in window pixels, which the view's projection must map to evenly, with no perspective.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PointSprite(Vector4 Place, Vector4 CornerAndTexel, Vector4 ToLocal, Vector2 TexelSpan, uint Color, uint Mode)
{
    /// <summary>The fields as the vertex stream takes them.</summary>
    public static readonly int[] Attributes = [4, 4, 4, 2, VertexStream.FourBytes, VertexStream.FourBytes];

    /// <summary>
    /// The most that a square may cover beyond the parallelogram, as a share of the parallelogram's own area: a turned square's
    /// needs up to as much again, while a long, thin parallelogram is better drawn as its triangles.
    /// </summary>
    private const float MostSpare = 1.25f;

    /// <summary>
    /// Pixels that a square may always cover beyond the parallelogram: a thin letter among others costs less so than the two
    /// draw calls that parting the run would.
    /// </summary>
    private const float SparePixels = 16 * 16;

    /// <summary>
    /// How much more than the parallelogram its box must cover for the circle that its picture keeps within to be looked for: a
    /// square turned by less than about three degrees would gain nothing.
    /// </summary>
    private const float Turned = 1.1f;

    /// <summary>How far, in pixels, the corners may lie off a parallelogram.</summary>
    private const float Slack = 0.05f;

    /// <summary>How far the corners' depths may differ: less than a step of the depth buffer.</summary>
    private const float DepthSlack = 1e-7f;

    /// <summary>How far past a pixel's middle, in pixels, the program decides whether the pixel is inside.</summary>
    private const float PastMiddle = 1f / 1024;

    /// <summary>
    /// Whether two triangles are one parallelogram with a picture laid square over it, in one colour and at one depth, small
    /// enough to be a point; if so, that point.
    /// </summary>
    /// <param name="six">The two triangles' corners: the second goes on from the first's last corner back to its first.</param>
    /// <param name="toPixels">The view's projection to window pixels, already known to have no perspective.</param>
    /// <param name="toClip">The view's projection to clip space.</param>
    /// <param name="shown">The part of the view that may be drawn: the viewport, or the scissor box within it.</param>
    /// <param name="largest">The side, in pixels, of the largest point to draw.</param>
    /// <param name="texture">The picture's texture, which may know how far from its middle the picture reaches.</param>
    public static PointFit Of(
        ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> six, in Matrix4x4 toPixels, in Matrix4x4 toClip, PixelBox viewport, PixelBox shown,
        float largest, Texture? texture, uint mode, out PointSprite point)
    {
        point = default;
        if (six[3] != six[0] || six[4] != six[2])
            return PointFit.Triangles;
        ref readonly var a = ref corners[six[0]];
        ref readonly var b = ref corners[six[1]];
        ref readonly var c = ref corners[six[2]];
        ref readonly var d = ref corners[six[5]];
        if (a.Color != b.Color || a.Color != c.Color || a.Color != d.Color)
            return PointFit.Triangles;

        // The picture must lie square, from a to d along its rows and from a to b along its columns.
        var (texelAlong, texelAcross) = (d.Uv - a.Uv, b.Uv - a.Uv);
        if (texelAlong.Y != 0 || texelAcross.X != 0 || c.Uv != new Vector2(d.Uv.X, b.Uv.Y))
            return PointFit.Triangles;

        var (pa, pb, pc, pd) = (Pixel(a.Position, toPixels), Pixel(b.Position, toPixels), Pixel(c.Position, toPixels), Pixel(d.Position, toPixels));
        var (along, across) = (pd - pa, pb - pa);
        var area = (along.X * across.Y) - (along.Y * across.X);
        var box = Vector2.Abs(along) + Vector2.Abs(across);
        var first = pa + Vector2.Min(along, Vector2.Zero) + Vector2.Min(across, Vector2.Zero);
        var last = pa + Vector2.Max(along, Vector2.Zero) + Vector2.Max(across, Vector2.Zero);

        // A turned picture that keeps within a circle round its middle needs no more than the box round that circle.
        if (box.X * box.Y > Turned * MathF.Abs(area) && texture?.ReachOf(a.Uv, c.Uv) is { } reach)
        {
            var (centre, round) = ((pa + pc) / 2, reach * Vector2.SquareRoot((along * along) + (across * across)));
            (first, last) = (Vector2.Max(first, centre - round), Vector2.Min(last, centre + round));
            box = Vector2.Max(last - first, Vector2.Zero);
        }

        var side = MathF.Max(box.X, box.Y);
        var spare = (side * side) - MathF.Abs(area);
        if (side > largest || spare > MathF.Max(MostSpare * MathF.Abs(area), SparePixels) || (pa + pc - pb - pd).LengthSquared() > Slack * Slack)
            return PointFit.Triangles;
        var depth = Depth(a.Position, toClip);
        if (MathF.Abs(Depth(b.Position, toClip) - depth) > DepthSlack || MathF.Abs(Depth(c.Position, toClip) - depth) > DepthSlack
            || MathF.Abs(Depth(d.Position, toClip) - depth) > DepthSlack)
            return PointFit.Triangles;

        // The square holds the part of the picture's box that may be drawn, and keeps within that part of the window, since
        // the driver leaves out a point whose middle is out of view and does not always keep a point's pixels to the scissor box.
        var (low, high) = (new Vector2(shown.Left, shown.Bottom), new Vector2(shown.Right, shown.Top));
        var (min, max) = (Vector2.Max(first, low), Vector2.Min(last, high));
        if (min.X >= max.X || min.Y >= max.Y)
            return PointFit.Hidden;
        var square = MathF.Max(max.X - min.X, max.Y - min.Y);
        if (square > high.X - low.X || square > high.Y - low.Y)
            return PointFit.Triangles;
        var middle = Vector2.Clamp((min + max) / 2, low + new Vector2(square / 2), high - new Vector2(square / 2));
        var (viewLow, viewSize) = (new Vector2(viewport.Left, viewport.Bottom), new Vector2(viewport.Width, viewport.Height));
        var clip = ((middle - viewLow) / viewSize * 2) - Vector2.One;

        // A pixel whose middle lies on an edge goes with what is above and to the right of the edge, as it does with triangles:
        // the program looks a little past the middle, where its sums would fall either way, though it reads the picture at the
        // middle itself.
        var corner = pa - new Vector2(PastMiddle);
        var toLocal = new Vector4(across.Y, -across.X, -along.Y, along.X) / area;
        var span = new Vector2(texelAlong.X, texelAcross.Y);
        var past = new Vector2(toLocal.X + toLocal.Y, toLocal.Z + toLocal.W) * PastMiddle;
        var texel = a.Uv - (past * span);
        point = new PointSprite(
            new Vector4(clip.X, clip.Y, depth, square),
            new Vector4(corner.X, corner.Y, texel.X, texel.Y),
            toLocal,
            span,
            a.Color,
            mode);
        return PointFit.Point;
    }

    private static Vector2 Pixel(Vector3 world, in Matrix4x4 toPixels) => new(
        (world.X * toPixels.M11) + (world.Y * toPixels.M21) + (world.Z * toPixels.M31) + toPixels.M41,
        (world.X * toPixels.M12) + (world.Y * toPixels.M22) + (world.Z * toPixels.M32) + toPixels.M42);

    private static float Depth(Vector3 world, in Matrix4x4 toClip) =>
        (world.X * toClip.M13) + (world.Y * toClip.M23) + (world.Z * toClip.M33) + toClip.M43;
}
