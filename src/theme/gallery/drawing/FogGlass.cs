/*
 * Lets the pointer wipe a hole in a layer of mist. Page puts a fog texture on a sheet of glass in
 * front of a masked landscape and gives the same texture to Wipe, which erases along the pointer's
 * path, and to the button, which fills it with mist again.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>A misted window: the fog is a texture on the glass's material, and the finger wipes it off to show the view behind.</summary>
internal static class FogGlass
{
    /// <summary>
    /// The same shape as the glass, about 35.7 pixels to the unit both ways, so that the round
    /// finger wipes a round spot.
    /// </summary>
    private const int Width = 300, Height = 400;
    private const int WipeSize = 34;
    private const float GlassWidth = 8.4f, GlassHeight = 11.2f;

    /// <summary>
    /// Not quite opaque, so the view shows faintly through.
    /// </summary>
    private static readonly Color Mist = Color.Rgb(0xE9EEF6, 0.88f);

    public static Node Page()
    {
        var fog = Texture.Filled(Width, Height, Mist);
        var glass = new MeshRenderer(Shapes.Flat(Outlines.Rectangle(GlassWidth, GlassHeight)))
        {
            Material = new Material(Color.White) { Picture = new TextureSprite(fog), Lit = false },
            SortingOrder = 2,
        };
        var view = new SpriteRenderer(Plates.CardOf(8, Palette.Blue)) { Size = new(GlassWidth, GlassHeight), SortingOrder = 1 };
        // Masked by the view because the hills, 10 and 12 units wide, reach past the 8.4 units of
        // glass.
        Node Outside(string name, Color color, Vector2 size, float x, float y) =>
            new Node(name, new SpriteRenderer(Plates.Ball(color)) { Size = size, SortingOrder = 1, MaskedBy = view }).At(x, y);
        var world = new Node("Window").With(
            new Node("Frame", new SpriteRenderer(Plates.CardOf(30, Palette.Paper)) { Size = new(9.2f, 12) }),
            new Node("View", view, new Wipe(fog)),
            Outside("Sun", Palette.Amber, new(2.6f, 2.6f), 1.6f, 3),
            Outside("Far hill", Palette.Teal, new(10, 5), 3.5f, -4),
            Outside("Hill", Palette.Green, new(12, 6), -1.5f, -4.6f),
            new Node("Glass", glass));
        return DrawingGallery.Page("FogGlass", Stage.Flat(Backdrops.Night), world.At(0, 0.6f), "Fog on glass",
            Button("Breathe", "Breathe on it", Tone.Repeat, () => fog.Fill(Mist)).Width(520).BottomCenter(190));
    }

    /// <summary>
    /// Sits on the View node, which shares its place with the glass, so the node's local
    /// coordinates serve for the glass too.
    /// </summary>
    private sealed class Wipe(Texture fog) : Component
    {
        private readonly Texture finger = Texture.Of(Specks.Disc, WipeSize, WipeSize);
        /// <summary>
        /// Held as a fraction of the glass from 0 to 1, not in pixels.
        /// </summary>
        private Vector2? last;

        protected override void OnUpdate()
        {
            if (!Input.PointerHeld)
            {
                last = null;
                return;
            }

            var local = Node.ToLocal(DrawingGallery.PointerInWorld()).XY();
            // Local zero is the middle of the glass, so the half moves it to (0.5, 0.5).
            var uv = local / new Vector2(GlassWidth, GlassHeight) + new Vector2(0.5f);
            // The last point is kept here, so a finger that slides off and back without lifting is
            // joined to where it left by a straight wipe.
            if (uv.X is < 0 or >= 1 || uv.Y is < 0 or >= 1)
                return;
            var from = last ?? uv;
            // Measured in pixels, as a fraction means a different length on each axis. A move of
            // 30 pixels takes 7 steps of about 4.3, well within the 34-pixel finger.
            var steps = Math.Max(1, (int)(Vector2.Distance(from * new Vector2(Width, Height), uv * new Vector2(Width, Height)) / 4));
            for (var i = 1; i <= steps; i++)
            {
                var (x, y) = fog.PixelAt(Vector2.Lerp(from, uv, (float)i / steps));
                fog.Erase(x - WipeSize / 2, y - WipeSize / 2, finger);
            }

            last = uv;
        }
    }
}
