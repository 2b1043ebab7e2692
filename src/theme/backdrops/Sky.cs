namespace Pastime.Theme;

/// <summary>On a camera's node: fills that camera's view with a backdrop, behind everything else.</summary>
public sealed class Sky(Backdrop look) : Renderer
{
    private const float Distance = 10;

    /// <summary>How far below a ground's outline the sky is still drawn, in screen pixels, for the outline's soft edge.</summary>
    private const float GroundEdge = 4;

    public Backdrop Look { get; set; } = look;

    /// <summary>
    /// The part of the screen, in its pixels, where the scene leaves the sky to be seen; elsewhere it covers the sky for good, and
    /// the sky is not drawn there. Null draws all of it.
    /// </summary>
    public Rect? Open { get; set; }

    /// <summary>
    /// The convex outline, in the world, of a ground that covers the sky: wherever it reaches across the camera's view, the sky is
    /// not drawn in the band that it covers from side to side, between the highest point at which its near edge leaves either
    /// side of the view and the lowest point at which its far edge does. It must lie within the ground as the camera sees it, such
    /// as a ring inside a round table rather than the table's box.
    /// </summary>
    public Vector3[]? Ground { get; set; }

    /// <summary>The foot of an upright box, as the outline of a ground that the box is.</summary>
    public static Vector3[] FootOf(Bounds box) =>
    [
        box.Min, box.Min with { X = box.Max.X }, new Vector3(box.Max.X, box.Min.Y, box.Max.Z), box.Min with { Z = box.Max.Z },
    ];

    /// <summary>
    /// The slope through an upright box from the foot of its near side up to the top of its far side: the outline of a ground that
    /// the box is, seen from above its top, which reaches as far up the screen as the box does.
    /// </summary>
    public static Vector3[] SlopeOf(Bounds box) => [box.Min, box.Min with { X = box.Max.X }, box.Max, box.Max with { X = box.Min.X }];

    public override DrawStage Stage => DrawStage.Backdrop;

    public override bool ShowsIn(Camera camera) => camera.Node == Node;

    public override void Draw(DrawList list)
    {
        var camera = list.Camera!;
        if (Look.IsOpaque && camera.Viewport == Rect.Unit)
            list.StartOver();
        var distance = MathF.Min(camera.Near + Distance, (camera.Near + camera.Far) / 2);
        var pose = Matrix4x4.CreateTranslation(0, 0, distance) * Matrix4x4.CreateFromQuaternion(Node.Rotation);
        pose.Translation += Node.Position;
        var clip = list.Clip;
        if (Open is { } open)
            list.Clip = list.Clip?.Intersect(open) ?? open;
        var size = Rect.Around(default, camera.HalfView(distance) * 2);
        if (Ground is { } ground && Uncovered(list, camera, ground) is var (below, above))
        {
            var within = list.Clip;
            foreach (var part in (ReadOnlySpan<Rect?>)[below, above])
            {
                if (part is not { } shown)
                    continue;
                list.Clip = within?.Intersect(shown) ?? shown;
                new BackdropPainter(list, Look, size, pose).Paint();
            }
        }
        else
            new BackdropPainter(list, Look, size, pose).Paint();
        list.Clip = clip;
    }

    /// <summary>
    /// The parts of a view below and above the band that a convex outline covers from side to side, each null where the band
    /// reaches that edge of the view; null where the outline does not reach across the view, covers no band of it, or lies partly
    /// behind the camera.
    /// </summary>
    private static (Rect? Below, Rect? Above)? Uncovered(DrawList list, Camera camera, Vector3[] outline)
    {
        foreach (var point in outline)
        {
            if (camera.WorldToViewport(point).Z < camera.Near)
                return null;
        }

        var (view, highestFoot, lowestTop) = (camera.PixelRect, float.MinValue, float.MaxValue);
        for (var right = 0; right < 2; right++)
        {
            var side = right == 0 ? view.X : view.XMax;

            // The outline crosses the side twice, at the top and at the foot of the ground there.
            var (top, foot) = (float.MinValue, float.MaxValue);
            for (var i = 0; i < outline.Length; i++)
            {
                var (a, b) = (list.ToScreen(outline[i]), list.ToScreen(outline[(i + 1) % outline.Length]));
                if (a.X == b.X || (a.X - side) * (b.X - side) > 0)
                    continue;
                var y = a.Y + (b.Y - a.Y) * (side - a.X) / (b.X - a.X);
                (top, foot) = (MathF.Max(top, y), MathF.Min(foot, y));
            }

            if (top < foot)
                return null;
            (highestFoot, lowestTop) = (MathF.Max(highestFoot, foot), MathF.Min(lowestTop, top));
        }

        // Between the sides the outline's foot is no higher, and its top no lower, than at them.
        var (from, to) = (highestFoot + GroundEdge, lowestTop - GroundEdge);
        if (to <= MathF.Max(from, view.Y) || from >= view.YMax)
            return null;
        Rect? below = from > view.Y ? new Rect(view.X, view.Y, view.Width, from - view.Y) : null;
        Rect? above = to < view.YMax ? new Rect(view.X, to, view.Width, view.YMax - to) : null;
        return (below, above);
    }
}
