namespace Pastime.Theme;

/// <summary>On a camera's node: fills that camera's view with a backdrop, behind everything else.</summary>
public sealed class Sky(Backdrop look) : Renderer
{
    private const float Distance = 10;

    public Backdrop Look { get; set; } = look;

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
        new BackdropPainter(list, Look, Rect.Around(default, camera.HalfView(distance) * 2), pose).Paint();
    }
}
