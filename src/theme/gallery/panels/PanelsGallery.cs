using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>
/// 3D models and particles inside interface panels: a shop's pages of bottles, a showcase of new items that turn, a collection of
/// jointed figures, and models carried by a canvas seen through a perspective camera. Each page moves by itself, for the benchmark.
/// </summary>
internal static class PanelsGallery
{
    public const string SceneName = "PanelsGallery";

    public static void Build(Scene scene) => GalleryPages.Add(scene, BottleShop.Page, Showcase.Page, Collection.Page, ThroughCamera.Page);

    /// <summary>A page with a flat camera, a backdrop and a title, over which its panels stand.</summary>
    public static Node Page(string name, Backdrop backdrop, string title, params ReadOnlySpan<Entity?> parts)
    {
        var camera = Stage.Flat(backdrop);
        return new Node(name).With(camera, ScreenCanvas($"{name}Screen", GalleryPages.Title(camera, title)).With(parts));
    }
}

/// <summary>Turns a model about its upright axis, leaning it a little towards the viewer.</summary>
internal sealed class Turning(float degreesPerSecond, float lean = 14) : Component
{
    public float Angle { get; set; }

    protected override void OnUpdate()
    {
        Angle = (Angle + degreesPerSecond * Time.Delta) % 360;
        Node.LocalRotation = Rotations.Euler(lean, Angle, 0);
    }
}
