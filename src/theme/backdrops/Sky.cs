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
    /// The convex outline, in the world, of a ground that covers the sky below it: wherever it covers the bottom of the camera's
    /// view, the sky is drawn only above the lowest point at which the outline leaves either side of the view. It must lie within
    /// the ground as the camera sees it, such as a ring inside a round table rather than the table's box.
    /// </summary>
    public Vector3[]? Ground { get; set; }

    /// <summary>The foot of an upright box, as the outline of a ground that the box is.</summary>
    public static Vector3[] FootOf(Bounds box) =>
    [
        box.Min, box.Min with { X = box.Max.X }, new Vector3(box.Max.X, box.Min.Y, box.Max.Z), box.Min with { Z = box.Max.Z },
    ];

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
        if (Ground is { } ground && Above(list, camera, ground) is { } above)
            list.Clip = list.Clip?.Intersect(above) ?? above;
        new BackdropPainter(list, Look, Rect.Around(default, camera.HalfView(distance) * 2), pose).Paint();
        list.Clip = clip;
    }

    /// <summary>
    /// The part of a view above the lowest point at which a convex outline leaves either side, where it covers both lower corners
    /// and so all below that point; null where it does not, or where part of it lies behind the camera.
    /// </summary>
    private static Rect? Above(DrawList list, Camera camera, Vector3[] outline)
    {
        foreach (var point in outline)
        {
            if (camera.WorldToViewport(point).Z < camera.Near)
                return null;
        }

        var (view, lowest) = (camera.PixelRect, float.MaxValue);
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

            if (foot > view.Y)
                return null;
            lowest = MathF.Min(lowest, top);
        }

        var from = MathF.Max(view.Y, lowest - GroundEdge);
        return new Rect(view.X, from, view.Width, view.YMax - from);
    }
}
