using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>
/// The engine's drawing on pages, each used as its first game uses it: boards drawn on, meshes that change shape, materials,
/// fields of many small things and sound in the world. Each page brings its own camera and world, and takes them away again.
/// </summary>
internal static class DrawingGallery
{
    public const string SceneName = "DrawingGallery";

    public static void Build(Scene scene)
    {
        GalleryPages.Add(scene,
            ChalkBoard.Page, FogGlass.Page, PotteryWheel.Page, DissolveAndReveal.Page, SharedMaterials.Page, MatCaps.Page, ShapesAndBones.Page, TubeDancer.Page,
            PondAndBadge.Page, ZenGarden.Page, SoundInTheWorld.Page);
    }

    /// <summary>A page: its camera and world, and a canvas with its title and controls.</summary>
    public static Node Page(string name, Node camera, Node world, string title, params ReadOnlySpan<Entity?> controls) =>
        new Node(name).With(camera, world, ScreenCanvas($"{name}Screen", GalleryPages.Title(camera, title)).With(controls));

    /// <summary>Where the pointer is in the plane z = 0 of the page's flat camera.</summary>
    public static Vector3 PointerInWorld(float depth = 0)
    {
        var camera = Camera.Main!;
        return camera.ScreenToWorld(Input.PointerPosition, depth - camera.Node.Position.Z);
    }
}
