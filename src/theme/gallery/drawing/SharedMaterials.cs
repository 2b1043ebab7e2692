using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>
/// Materials shared and copied: two treadmills, each one mesh in two parts (rails and belt), share the belt's material, whose
/// texture offset scrolls; a row of toys shares a colour that the switch changes for all, while a tap gives one toy a colour of its own.
/// </summary>
internal static class SharedMaterials
{
    private const float BeltSpeed = 0.5f;

    private static readonly Sprite Stripes = Art.FromSvg("theme/gallery/stripes", () =>
        Svg.Document(64, 64, Svg.Box(0, 0, 64, 64, 0, "#3b3a66"), Svg.Box(0, 0, 24, 64, 0, "#ffb938")));

    public static Node Page()
    {
        var belt = new Material(Color.White) { Picture = Stripes, TextureScale = new Vector2(6, 1), Gloss = 0.3f };
        var rails = new Material(Palette.Slate) { Gloss = 0.4f };
        var treadmill = Shapes.InParts(
            Shapes.Combine(Shapes.Box(7.4f, 0.5f, 0.25f, bevel: 0.08f).At(0, 0, -0.9f), Shapes.Box(7.4f, 0.5f, 0.25f, bevel: 0.08f).At(0, 0, 0.9f)),
            Shapes.Box(7, 0.3f, 1.6f, bevel: 0.1f));
        var plastic = new Material(Palette.Coral) { Gloss = 0.5f };
        var toys = Enumerable.Range(0, 4).Select(i =>
            new Node($"Toy{i}", new MeshRenderer(Shapes.Box(1.1f, 1.1f, 1.1f, bevel: 0.2f), plastic)).At(-3f + i * 2, 0.55f, -2.4f)).ToArray();
        var world = new Node("Room").With(
            new Node("Belt", new MeshRenderer(treadmill) { Materials = [rails, belt] }, new Scroll(belt)).At(0, 0.15f, 0),
            new Node("Second belt", new MeshRenderer(treadmill) { Materials = [rails, belt] }).At(0, 0.15f, 2.6f),
            Stage.ShadowGround()).With(toys);
        var colours = new[] { Palette.Coral, Palette.Teal, Palette.Amber, Palette.Violet };
        var (shared, own) = (0, 0);
        var camera = Stage.Deep(Backdrops.Sea, from: new Vector3(0, 12, -19), lookAt: new Vector3(0, 0, 0), fieldOfView: 36);
        var ticker = Ui.Image("Ticker", Stripes).Size(900, 56).Set<Image>(image => image.UvRect = new Rect(0, 0, 14, 1));
        ticker.Add(new Ticker());
        return DrawingGallery.Page("Materials", camera, world, "Shared materials", ticker.TopCenter(260),
            Row(Button("Switch", "Colour for all", Tone.Repeat, () => plastic.Color = colours[++shared % colours.Length]).Width(440),
                Button("Own", "One of its own", Tone.Reward, () =>
                {
                    var toy = toys[own++ % toys.Length].Get<MeshRenderer>();
                    toy.OwnMaterial.Color = Palette.Cycle(own + 3);
                }).Width(440)).BottomCenter(190));
    }

    /// <summary>Scrolls an interface image's picture, as a warning strip does.</summary>
    private sealed class Ticker : Component
    {
        protected override void OnUpdate()
        {
            var image = Node.Get<Image>();
            image.UvRect = image.UvRect with { X = -Time.Now * BeltSpeed * 4 };
        }
    }

    /// <summary>Moves the belt's texture along, as a running treadmill does.</summary>
    private sealed class Scroll(Material belt) : Component
    {
        protected override void OnUpdate() => belt.TextureOffset = new Vector2(Time.Now * BeltSpeed, 0);
    }
}
