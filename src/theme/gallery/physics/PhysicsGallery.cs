using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>
/// Bodies, joints and queries on pages, each used as its first toy or game uses it. Each page brings its own camera and world, and
/// takes them away again, with the gravity that it set.
/// </summary>
internal static partial class PhysicsGallery
{
    public const string SceneName = "PhysicsGallery";

    public static void Build(Scene scene) =>
        GalleryPages.Add(scene, Flippers, Bamboo, LavaLamp, Springs, PunchingBag, Heap, Carrier, Snake, Blackboard);

    /// <summary>A page: its camera and world, a title and a hint, what a tap on the world does, and a line under the title.</summary>
    private static Node Page(string name, Node camera, Node world, string title, string hint, Action? tap = null, Node? control = null,
        Node? status = null) =>
        new Node(name, new GivesBackGravity()).With(camera, world, ScreenCanvas($"{name}Screen",
            tap is null ? null : Ui.Blocker("Field").OnClick(tap),
            GalleryPages.Title(camera, title),
            status?.TopCenter(250),
            HintPill("Hint", hint).BottomCenter(180),
            control?.BottomCenter(400)));

    /// <summary>A flat world's camera, where a unit is 100 pixels of the screen.</summary>
    private static Node FlatEye(Backdrop look) => Stage.Flat(look);

    private static Node DeepEye(Backdrop look, Vector3 from, Vector3 lookAt, float fieldOfView = 40) =>
        Stage.Deep(look, from, lookAt, fieldOfView);

    /// <summary>A line through points, drawn and solid.</summary>
    private static Node Wall(string name, Color color, float width, params Vector2[] points)
    {
        var line = new LineRenderer(width) { Local = true, Color = color, SortingOrder = 1 };
        line.SetPoints([.. points.Select(point => point.WithZ(0))]);
        return new Node(name, new EdgeCollider2D(points), line);
    }

    private static Node Disc(string name, float radius, Color color, int order = 2) =>
        new Node(name, new SpriteRenderer(Specks.Disc) { Size = new(radius * 2), SortingOrder = order }).Tint(color);

    private static Node Slab(string name, float width, float height, Color color, Vector2 offset = default) =>
        new Node(name, new PolygonRenderer(Outlines.Rectangle(width, height).Select(point => point + offset)) { SortingOrder = 2 })
            .Tint(color);

    /// <summary>Gives back, when its page is left, the gravity that the page found.</summary>
    private sealed class GivesBackGravity : Component
    {
        private (Vector2, Vector3) gravity;

        protected override void OnEnable() => gravity = (Physics2D.Gravity, Physics3D.Gravity);

        protected override void OnDisable()
        {
            if ((Physics2D.Gravity, Physics3D.Gravity) != gravity)
                (Physics2D.Gravity, Physics3D.Gravity) = gravity;
        }
    }
}
