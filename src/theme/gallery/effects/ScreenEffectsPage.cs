/*
 * Builds four pages that each show one whole-view effect over the same kind of turning ring of
 * balls. The first two put an effect object on the page's camera, and their controls write
 * straight to that object. The monitor page draws a second ring through its own camera into a
 * texture and shows that texture twice. The grey page changes a global screen setting instead, so
 * it also carries a component that sets it back to zero when destroyed.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>Pages of the effects that redraw a whole view, each over a scene that keeps moving.</summary>
internal static class ScreenEffectsPage
{
    private const int Sparks = 14;

    public static Node Trails()
    {
        var camera = Stage.Flat(Backdrops.Night);
        var blend = new FrameBlend { Keep = 0.85f };
        // The slider below changes this same object, so a new value needs no rebuilding of the
        // camera.
        camera.With(blend);
        return DrawingGallery.Page("Trails", camera, Orbit(Sparks, 3.6f), "Frames that linger",
            Slider("Keep", blend.Keep, value => blend.Keep = value, max: 0.97f).Width(640).BottomCenter(220));
    }

    public static Node Mirror()
    {
        var camera = Stage.Flat(Backdrops.Candy);
        var kaleidoscope = new Kaleidoscope { Sectors = 8 };
        camera.With(kaleidoscope, new Turner(kaleidoscope));
        return DrawingGallery.Page("Mirror", camera, Orbit(Sparks, 2.8f), "Kaleidoscope",
            Ui.Row("Sectors", 30, [.. new[] { 4, 6, 8, 12 }.Select(count =>
                SmallButton($"Sectors{count}", $"{count}", Tone.Repeat, () => kaleidoscope.Sectors = count).Width(200))]).BottomCenter(220));
    }

    public static Node Monitor()
    {
        var picture = Texture.ForCamera(512, 512);
        // This camera draws into the texture, not to the screen. It stands at x = 40, straight in
        // front of the ring placed there, and sees only the Monitored layer, so the monitor itself
        // is kept out of its own picture.
        var eye = new Node("Eye", new Camera { Size = 3, Background = Palette.Ink, Target = picture, Layers = LayerMask.Of("Monitored") })
            .At(40, 0, -10);
        var seen = Orbit(8, 2, layer: "Monitored").At(40, 0);
        var screen = new Node("Monitor").With(
            new Node("Bezel", new SpriteRenderer(Plates.CardOf(30, Palette.Ink.Lighter(0.2f))) { Size = new(7.4f, 7.4f) }),
            new Node("Picture", new SpriteRenderer(new TextureSprite(picture)) { Size = new(6.6f, 6.6f), SortingOrder = 1 }));
        var camera = Stage.Flat(Backdrops.Sea);
        // The main camera leaves that layer out, so the monitored balls reach the viewer only
        // through the texture.
        camera.Get<Camera>().Layers = LayerMask.AllBut("Monitored");
        return DrawingGallery.Page("Monitor", camera, new Node("Room").With(eye, seen, screen.At(0, 1)), "A camera on a screen",
            Ui.Image("Inset", new TextureSprite(picture)).Size(260).BottomCenter(300));
    }

    public static Node Grey()
    {
        // Set before the page is built, because the slider takes its starting value from here.
        Screen.Grey = 0.7f;
        var page = DrawingGallery.Page("Grey", Stage.Flat(Backdrops.Meadow), Orbit(Sparks, 3.2f), "All in grey",
            Slider("Amount", Screen.Grey, value => Screen.Grey = value).Width(640).BottomCenter(220));
        // Hung on the page so that it is destroyed along with it.
        return page.With(new Node("Restore", new Restorer()));
    }

    /// <summary>Coloured balls going round, some near and some far.</summary>
    private static Node Orbit(int count, float radius, string? layer = null)
    {
        var ring = new Node("Orbit", new Spinner());
        for (var i = 0; i < count; i++)
        {
            var angle = MathF.Tau * i / count;
            // Even balls stand at the full radius and odd ones at 0.55 of it: with radius 3.6, at
            // 3.6 and 1.98.
            var distance = radius * (i % 2 == 0 ? 1 : 0.55f);
            var ball = new Node($"Spark{i}", new SpriteRenderer(Plates.Ball(Palette.Cycle(i))) { Size = new(1.1f, 1.1f) })
                .At(MathF.Cos(angle) * distance, MathF.Sin(angle) * distance);
            // The balls hold the renderers, so each gets the layer itself, which is what the
            // cameras' layer masks choose by.
            ring.With(layer is null ? ball : ball.OnLayer(layer));
        }

        return layer is null ? ring : ring.OnLayer(layer);
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// At 40 degrees a second the ring comes round in 9 seconds, carrying the balls as its
        /// children.
        /// </summary>
        protected override void OnUpdate() => Node.Rotate(0, 0, 40 * Time.Delta);
    }

    private sealed class Turner(Kaleidoscope kaleidoscope) : Component
    {
        /// <summary>
        /// Adds to the current values, so the pattern moves on smoothly when a button changes the
        /// number of sectors.
        /// </summary>
        protected override void OnUpdate() => (kaleidoscope.Roll, kaleidoscope.Offset) = (kaleidoscope.Roll + 12 * Time.Delta, kaleidoscope.Offset + 5 * Time.Delta);
    }

    /// <summary>Grey lasts as long as the scene; this page gives it back when another page takes its place.</summary>
    private sealed class Restorer : Component
    {
        protected override void OnDestroy() => Screen.Grey = 0;
    }
}
