/*
 * Checks textures that code writes into: their pixels, stamps, tints and pictures, and how they
 * are drawn. Callers count rows from the bottom, while Pixels and Changed count stored rows from
 * the top, so expected values differ by which of the two a check reads. Colours go in and out
 * unmultiplied but are stored as premultiplied bytes, which is why translucent ones are compared
 * through Near. The later tests compose a DrawList to see the texture, or a camera that draws into
 * one, in use.
 */
namespace Pastime.Engine.Tests;

public class TextureTests
{
    private static readonly Color Chalk = new(1, 0.5f, 0.25f, 0.5f);

    public TextureTests()
    {
        GameLoop.Reset();
        Atlas.Clear();
    }

    [Fact]
    public void Pixels_read_back_as_written_counting_rows_from_the_bottom()
    {
        var texture = new Texture(4, 3);
        // The bottom row of three is stored row 2, so this lands at byte ((2 * 4) + 1) * 4 = 36.
        // Red becomes 1 * 0.5 * 255, rounded to 128, and green and blue shrink likewise.
        texture.SetPixel(1, 0, Chalk);
        // Outside the 4 by 3 pixels, which is ignored rather than thrown; reading outside gives a
        // clear pixel.
        texture.SetPixel(9, 9, Color.White);

        Near(Chalk, texture.GetPixel(1, 0));

        // Stored top row first and premultiplied, as the renderer takes them.
        Assert.Equal([128, 64, 32, 128], texture.Pixels.AsSpan(((2 * 4) + 1) * 4, 4).ToArray());
        Assert.Equal(Color.Clear, texture.GetPixel(-1, 0));
        // 0.3 * 4 = 1.2 and 0.1 * 3 = 0.3, both rounded down, with v also counted from the bottom.
        Assert.Equal((1, 0), texture.PixelAt(new Vector2(0.3f, 0.1f)));
    }

    [Fact]
    public void Stamps_overwrite_or_paint_over_and_mark_what_they_changed_for_the_frame()
    {
        var board = Texture.Filled(10, 10, Color.Black);
        var brush = Texture.Filled(3, 2, Color.White);
        brush.SetPixel(0, 0, Color.Clear);
        // Forgets what was marked so far, so that the later check sees the two stamps alone.
        board.Changed = default;

        board.Write(2, 1, brush);
        // Only columns 8 and 9 of the three fit; the rest is cut off.
        board.Write(8, 8, brush);

        // A clear pixel of the brush clears the board: stamps replace, they do not blend.
        Assert.Equal(Color.Clear, board.GetPixel(2, 1));
        Assert.Equal(Color.White, board.GetPixel(4, 2));
        Assert.Equal(Color.White, board.GetPixel(9, 9));
        Assert.Equal(Color.Black, board.GetPixel(5, 1));

        // Both stamps, the second cut at the edge, in stored rows (top first).
        Assert.Equal(new Rect(2, 0, 8, 9), board.Changed);

        // Paint blends, and over the clear pixel left by the first stamp that gives the brush's
        // own colour.
        board.Paint(2, 1, Texture.Filled(1, 1, new Color(1, 0, 0, 0.5f)));
        Near(new Color(1, 0, 0, 0.5f), board.GetPixel(2, 1));
    }

    [Fact]
    public void A_tinted_copy_multiplies_every_pixel_and_leaves_the_original()
    {
        var chalk = Texture.Filled(2, 2, Color.White);
        var tinted = chalk.Tinted(new Color(1, 0.5f, 0, 0.5f));
        Near(new Color(1, 0.5f, 0, 0.5f), tinted.GetPixel(1, 1));
        Assert.Equal(Color.White, chalk.GetPixel(1, 1));
    }

    [Fact]
    public void A_picture_gives_its_pixels_the_right_way_up()
    {
        var sprite = Art.FromSvg("tests/halves", () =>
            "<svg xmlns='http://www.w3.org/2000/svg' width='40' height='40'>"
            + "<rect width='40' height='20' fill='red'/><rect y='20' width='40' height='20' fill='blue'/></svg>");
        var texture = Texture.Of(sprite, 8, 8);
        // SVG counts y downwards, so its red upper half must come out in the high rows here.
        Assert.Equal(Color.Rgb(0xFF0000), texture.GetPixel(3, 7));
        Assert.Equal(Color.Rgb(0x0000FF), texture.GetPixel(3, 0));
    }

    [Fact]
    public void A_written_texture_is_drawn_as_it_is_by_a_sprite()
    {
        var board = new Texture(64, 32);
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        new Node("Board", new SpriteRenderer(new TextureSprite(board))).Spawn();
        var list = new DrawList();
        list.Compose(1);

        var picture = Assert.Single(list.Commands.ToArray(), command => command.Texture is not null);
        // The very same texture, not a copy of its pixels, so later writes to the board can reach
        // the screen.
        Assert.Same(board, picture.Texture);
        var corners = list.Vertices.ToArray()[..4];
        // The sprite is centred on the origin, so twice its furthest corner is its width: 64
        // pixels at 100 to the unit.
        Assert.Equal(0.64f, corners.Max(corner => corner.Position.X) * 2, 0.001f);
        Assert.Equal(0.32f, corners.Max(corner => corner.Position.Y) * 2, 0.001f);
        Assert.Equal(new Vector2(0, 1), corners[0].Uv);
    }

    /// <summary>
    /// A window smaller than the game's screen shows each of its pixels smaller, but a camera's texture has the pixels it has:
    /// a picture drawn into one is painted for those.
    /// </summary>
    [Fact]
    public void A_camera_texture_counts_its_own_pixels_whatever_the_window()
    {
        var seen = new PixelsSeen();
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        new Node("Picture", new Camera { Target = Texture.ForCamera(200, 200), Size = 1 }).At(0, 0, -10).Spawn();
        new Node("Seen", seen).Spawn();
        // At half size the screen has 960 pixels for 19.2 units, which is 50 to the unit; the
        // texture keeps 200 for 2. Its camera draws first, though it was spawned second.
        new DrawList().Compose(0.5f);

        // The screen's camera sees 19.2 units over 1920 pixels, the texture's 2 units over 200.
        Assert.Equal([100f, 50f], seen.Pixels.Select(pixels => MathF.Round(pixels)));
    }

    /// <summary>
    /// Draws nothing; it notes the scale once for each camera that asks it to draw.
    /// </summary>
    private sealed class PixelsSeen : Renderer
    {
        public List<float> Pixels { get; } = [];

        public override void Draw(DrawList list) => Pixels.Add(list.PixelsPerUnit(Node.World));
    }

    /// <summary>
    /// The four differences are added up, and 0.02 leaves room for about five steps of 1/255,
    /// enough for the rounding of stored bytes.
    /// </summary>
    private static void Near(Color expected, Color actual)
    {
        Assert.True(
            MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B)
            + MathF.Abs(expected.A - actual.A) < 0.02f,
            $"{actual} is not {expected}");
    }
}
