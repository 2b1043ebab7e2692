using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>
/// The same model carried by two canvases over a room: one drawn through the room's perspective camera, which shows the model in
/// that perspective and light, and one over everything, which shows it straight on. The camera sways, and each panel keeps its place.
/// </summary>
internal static class ThroughCamera
{
    private const float ModelScale = 120;

    /// <summary>Near enough to the camera that the floor does not come between.</summary>
    private const float PlaneDistance = 3;

    public static Node Page()
    {
        var camera = Stage.Deep(Backdrops.Day, from: new Vector3(0, 5, -11), lookAt: new Vector3(0, 1, 0), fieldOfView: 50).With(new Sway());
        var room = new Node("Room").With(
            new Node("Floor", new MeshRenderer(Shapes.Box(14, 0.2f, 10), Palette.Mist)).At(0, -0.1f, 0),
            new Node("Crate", new MeshRenderer(Shapes.Box(1.6f, 1.6f, 1.6f, bevel: 0.1f), Palette.Amber)).At(-3, 0.8f, 1).Turned(0, 20, 0),
            new Node("Drum", new MeshRenderer(Shapes.Cylinder(0.8f, 1.8f, bevel: 0.08f), Palette.Coral)).At(3.2f, 0.9f, 2),
            Stage.ShadowGround());
        var inView = Ui.Canvas("InView", camera.Get<Camera>(), 0,
            Panel("ThroughPanel", "Through the camera", BottleShop.Bottle("Bottle", 4, owned: true)).At(Anchor.Center, -250, -380))
            .Set<Canvas>(canvas => canvas.PlaneDistance = PlaneDistance);
        return new Node("ThroughCamera").With(camera, room, inView, ScreenCanvas("ThroughCameraScreen",
            GalleryPages.Title(camera, "Models in two canvases"),
            Panel("OverPanel", "Over everything", BottleShop.Bottle("Bottle", 4, owned: true)).At(Anchor.Center, 250, -380)));
    }

    private static Node Panel(string name, string caption, Node model) => Plate(name, Palette.Paper.WithAlpha(0.92f), 44).Size(440, 560)
        .Masked(showShape: true).With(
            model.With(new Turning(50, lean: 10)).Scaled(ModelScale).At(Anchor.Center, 0, -150),
            Text("Caption", caption, TypeSize.Body, Palette.Ink).At(Anchor.Top, 0, -40));

    /// <summary>Swings the camera slowly from side to side about the room's middle.</summary>
    private sealed class Sway : Component
    {
        private const float Reach = 3, Period = 8;

        private Vector3 rest;

        protected override void OnStart() => rest = Node.Position;

        protected override void OnUpdate()
        {
            Node.Position = rest + new Vector3(Reach * MathF.Sin(Time.Now * MathF.Tau / Period), 0, 0);
            Node.LookAt(new Vector3(0, 1, 0));
        }
    }
}
