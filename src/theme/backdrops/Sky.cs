namespace Pastime.Theme;

/// <summary>On a camera's node: fills that camera's view with a backdrop, behind everything else.</summary>
public sealed class Sky(Backdrop look) : Renderer
{
    private const float Distance = 10;

    public Backdrop Look { get; set; } = look;

    /// <summary>
    /// The part of the screen, in its pixels, where the scene leaves the sky to be seen; elsewhere it covers the sky for good, and
    /// the sky is not drawn there. Null draws all of it.
    /// </summary>
    public Rect? Open { get; set; }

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
            list.Clip = clip?.Intersect(open) ?? open;
        new BackdropPainter(list, Look, Rect.Around(default, camera.HalfView(distance) * 2), pose).Paint();
        list.Clip = clip;
    }
}
