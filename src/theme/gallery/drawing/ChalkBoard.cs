/*
 * Lets the pointer draw on a texture. Page makes that one texture and gives it to the large
 * sprite, the small preview and the Painter, so a stroke needs no copying to show in both places.
 * Each frame Painter turns the pointer into a pixel and stamps a brush there; the swatches and the
 * eraser button only change its tool, while the sponge fills the texture directly.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>
/// A blackboard: a texture that the finger writes in chalk, shown as a sprite, with an eraser and a sponge; the same texture is shown
/// again in the corner by an interface image.
/// </summary>
internal static class ChalkBoard
{
    /// <summary>
    /// In step with the slate's size of 8.64 by 11.2 units: 62.5 pixels to the unit both ways.
    /// Change one without the other and round stamps turn oval.
    /// </summary>
    private const int Width = 540, Height = 700;
    private const int ChalkSize = 11, EraserSize = 36;

    private static readonly Color Slate = Color.Rgb(0x2F4A3F);
    /// <summary>
    /// Page asks for swatches 0 to 4 by number, so a shorter list would throw and a longer one
    /// would not show its extra colours.
    /// </summary>
    private static readonly Color[] Chalks = [Color.White, Palette.Amber, Palette.Pink, Palette.Teal, Palette.Blue];

    public static Node Page()
    {
        var board = Texture.Filled(Width, Height, Slate);
        var painter = new Painter(board);
        var world = new Node("Board").With(
            new Node("Frame", new SpriteRenderer(Plates.CardOf(24, Color.Rgb(0xB07A4A))) { Size = new(9.3f, 11.9f) }),
            new Node("Slate", new SpriteRenderer(new TextureSprite(board)) { Size = new(8.64f, 11.2f), SortingOrder = 1 }, painter)
                .At(0, 0.05f));
        Node Swatch(int index) => Picture($"Chalk{index}", Plates.Ball(Chalks[index]), 96).OnClick(() => painter.Take(Chalks[index]));
        var preview = Ui.Image("Preview", new TextureSprite(board)).Size(120, 156).At(Anchor.TopRight, -36, -64);
        return DrawingGallery.Page("ChalkBoard", Stage.Flat(Backdrops.Peach), world.At(0, 0.6f), "Chalk board", preview,
            Row(Swatch(0), Swatch(1), Swatch(2), Swatch(3), Swatch(4),
                ToolButton("Eraser", Icons.Eraser, "Eraser", painter.TakeEraser, Tone.Plain, Palette.Ink),
                ToolButton("Sponge", Icons.Trash, "Clear", () => board.Fill(Slate), Tone.Danger, Palette.Ink)).BottomCenter(190));
    }

    /// <summary>Stamps chalk from the last point to this one, so that a quick stroke leaves no gaps.</summary>
    private sealed class Painter(Texture board) : Component
    {
        /// <summary>
        /// White from the start, so the board can be drawn on before a swatch is touched.
        /// </summary>
        private Texture chalk = Brush(Color.White);
        /// <summary>
        /// An opaque square in the board's own colour: erasing is painting the ground back.
        /// </summary>
        private readonly Texture eraser = Texture.Filled(EraserSize, EraserSize, Slate);
        private bool erasing;
        private (int X, int Y)? last;

        /// <summary>
        /// Also puts the eraser away. The brush is made once for each pick, not for each stamp.
        /// </summary>
        public void Take(Color color) => (chalk, erasing) = (Brush(color), false);

        public void TakeEraser() => erasing = true;

        protected override void OnUpdate()
        {
            // Null when the pointer is up and also when it is off the board.
            var pixel = Input.PointerHeld ? Under(DrawingGallery.PointerInWorld()) : null;
            if (pixel is not { } at)
            {
                // Forgets the stroke, so the next touch does not draw a line from where the last
                // one ended.
                last = null;
                return;
            }

            var from = last ?? at;
            // Steps of at most 3 pixels along the longer axis, well within the 11-pixel chalk: a
            // move of 20 pixels takes 7. A still pointer gets one.
            var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Max(MathF.Abs(at.X - from.X), MathF.Abs(at.Y - from.Y)) / 3));
            var brush = erasing ? eraser : chalk;
            // Begins at 1 because the starting point was stamped at the end of the frame before;
            // on a first touch both ends are the same point.
            for (var i = 1; i <= steps; i++)
            {
                // Half the brush is taken off to centre it on the point.
                var x = (int)float.Lerp(from.X, at.X, (float)i / steps) - brush.Width / 2;
                var y = (int)float.Lerp(from.Y, at.Y, (float)i / steps) - brush.Height / 2;
                if (erasing)
                    board.Write(x, y, brush);
                else
                    board.Paint(x, y, brush);
            }

            last = at;
        }

        private static Texture Brush(Color color) => Texture.Of(Specks.Disc, ChalkSize, ChalkSize).Tinted(color.WithAlpha(0.8f));

        private (int X, int Y)? Under(Vector3 world)
        {
            var renderer = Node.Get<SpriteRenderer>();
            var local = Node.ToLocal(world).XY();
            var uv = (local - renderer.LocalRect.Min) / renderer.LocalRect.Size;
            // 1 is left out because it would fall on column 540, one past the last.
            return uv.X is >= 0 and < 1 && uv.Y is >= 0 and < 1 ? board.PixelAt(uv) : null;
        }
    }
}
