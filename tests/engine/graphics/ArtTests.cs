using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pastime.Engine.Tests;

public class ArtTests
{
    public ArtTests()
    {
        GameLoop.Reset();
        Atlas.Clear();
    }

    [Theory]
    [InlineData("width='80' height='40' viewBox='0 0 8 4'")]
    [InlineData("stroke-width='3' viewBox='0,0,80,40'")]
    [InlineData("width='100%' height='100%' viewBox='-1 -1 80 40'")]
    public void A_picture_is_measured_without_painting_and_painted_at_the_size_shown(string root)
    {
        var sprite = Filled(root, "red").WithBorder(8).WithPivot(0, 1);
        Assert.Equal((new Vector2(80, 40), new Edges(8), 0), (sprite.Size, sprite.Border, Atlas.PaintingCount));

        var region = sprite.Resolve(0.5f);
        Assert.Equal(new Vector2(40, 20), region.Uv.Size * region.Texture!.Width);
        Assert.Equal(0xFF0000FF, PixelAt(region, 0.99f, 0.01f));
    }

    [Fact]
    public void A_sprite_that_pulses_is_painted_at_few_sizes_and_never_much_too_small()
    {
        var sprite = Filled("width='200' height='200'", "red");
        for (var frame = 0; frame < 600; frame++)
        {
            var scale = 1 + 0.5f * MathF.Sin(frame / 20f);
            var region = sprite.Resolve(scale);
            Assert.InRange(region.Uv.Width * region.Texture!.Width / (200 * scale), 0.95f, 1.75f);
        }

        Assert.InRange(Atlas.PaintingCount, 2, 5);
    }

    [Fact]
    public void Pictures_growing_together_share_out_their_paintings_and_each_is_painted_where_it_comes_to_rest()
    {
        var sprites = Enumerable.Range(0, 3).Select(i => Filled("width='200' height='200'", $"rgb({i},0,0)")).ToList();
        int Across(TextureRegion region) => (int)MathF.Round(region.Uv.Width * region.Texture!.Width);
        List<int> Frame(params float[] scales)
        {
            GameLoop.Step();
            return [.. sprites.Zip(scales, (sprite, scale) => Across(sprite.Resolve(scale)))];
        }

        Assert.Equal([100, 100, 100], Frame(0.5f, 0.5f, 0.5f));

        // The first painting fills the frame's share: the others show their last one, stretched, and are painted in a later frame.
        // While they grow, the first painting fills the frame's share: the others show their last one, stretched.
        Assert.Equal([141, 100, 100], Frame(0.7f, 0.7f, 0.7f));
        Assert.Equal([200, 100, 100], Frame(0.8f, 0.8f, 0.8f));
        Assert.Equal([200, 200, 200], Frame(0.8f, 0.8f, 0.8f));

        // More than twice its last painting is painted at once, and so is a second size in one frame.
        Assert.Equal([566, 566, 200], Frame(2.5f, 2.5f, 0.8f));
        Assert.Equal(283, Across(sprites[2].Resolve(1.41f)));
    }

    [Fact]
    public void A_picture_that_recalls_a_page_the_atlas_let_go_of_keeps_none_of_it_alive()
    {
        var small = Filled("width='100' height='100'", "red");
        var page = PageOf(small);
        for (var i = 0; i < 14; i++)
        {
            GameLoop.Step();
            GameLoop.Step();
            Filled("width='1000' height='1000'", $"rgb({i},0,0)").Resolve(1);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(page.IsAlive);
        Assert.Equal(0xFF0000FF, PixelAt(small.Resolve(1), 0.5f, 0.5f));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PageOf(Sprite sprite)
    {
        sprite.Resolve(1);
        return new WeakReference(sprite.Resolve(1).Texture);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_painted_once_lets_go_of_its_text_a_moment_later_and_paints_again_from_its_recording_while_they_fit(bool fit)
    {
        var reads = 0;
        Sprite Counted(string name) => Art.FromSvg(name + fit, () =>
        {
            reads++;
            return "<svg xmlns='http://www.w3.org/2000/svg' width='80' height='40'><path d='M-9-9H3000V3000H-9' fill='blue'/></svg>";
        });
        var kept = SvgSprite.RecordingsKept;
        SvgSprite.RecordingsKept = fit ? kept : 0;
        try
        {
            var (growing, still) = (Counted("growing"), Counted("still"));
            Assert.Equal(0xFFFF0000, PixelAt(growing.Resolve(1), 0.5f, 0.5f));
            still.Resolve(1);

            // Coming in, a picture is painted at a second size a few frames after the first, and reads nothing again.
            GameLoop.Step();
            growing.Resolve(2);
            Assert.Equal(2, reads);

            // The one painted once has let go of its text; painted again, it reads it only where its recording did not fit.
            GameLoop.Step(2f);
            Counted("later").Resolve(1);
            foreach (var scale in new[] { 4f, 8f })
            {
                Assert.Equal(0xFFFF0000, PixelAt(still.Resolve(scale), 0.5f, 0.5f));
                Assert.Equal(0xFFFF0000, PixelAt(growing.Resolve(scale), 0.5f, 0.5f));
            }

            Assert.Equal(fit ? 3 : 4, reads);

            // Left unpainted for longer than a screen's tweens, one painted often lets go too.
            GameLoop.Step(5f);
            growing.Resolve(16);
            GameLoop.Step(11f);
            Counted("elsewhere").Resolve(1);
            Assert.Equal(fit ? 4 : 5, reads);
            Assert.Equal(0xFFFF0000, PixelAt(still.Resolve(32), 0.5f, 0.5f));
            Assert.Equal(0xFFFF0000, PixelAt(growing.Resolve(32), 0.5f, 0.5f));
            Assert.Equal(fit ? 4 : 7, reads);
        }
        finally
        {
            SvgSprite.RecordingsKept = kept;
        }
    }

    [Fact]
    public void Neighbours_on_a_page_keep_their_own_colour_to_the_rim_and_beyond()
    {
        var regions = Enumerable.Range(1, 250)
            .Select(i => Filled($"width='{20 + i * 7 % 90}' height='{20 + i * 13 % 70}'", $"rgb({i},0,0)").Resolve(1)).ToList();

        Assert.Single(regions.Select(region => region.Texture).Distinct());
        for (var i = 0; i < regions.Count; i++)
        {
            Assert.Equal(0xFF000001 + i, PixelAt(regions[i], -0.005f, -0.005f));
            Assert.Equal(0xFF000001 + i, PixelAt(regions[i], 1.005f, 1.005f));
        }
    }

    [Fact]
    public void Pictures_that_are_no_longer_shown_do_not_pile_up()
    {
        for (var i = 0; i < 30; i++)
        {
            Filled("width='1080' height='1920'", $"rgb(0,{i},0)").Resolve(1);
            GameLoop.Step(1f);
        }

        Assert.InRange(Atlas.PaintingCount, 1, 12);
    }

    [Fact]
    public void The_atlas_keeps_all_that_a_busy_screen_shows_and_comes_back_within_its_budget_once_it_is_left()
    {
        for (var i = 0; i < 16; i++)
            Filled("width='1080' height='1920'", $"rgb({i},0,1)").Resolve(1);
        Assert.Equal(16, Atlas.PaintingCount);

        var held = new List<int>();
        for (var i = 0; i < 40; i++)
        {
            Filled("width='1080' height='1920'", $"rgb(0,{i},1)").Resolve(1);
            held.Add(Atlas.PaintingCount);
            GameLoop.Step(1f);
        }

        Assert.InRange(held.TakeLast(15).Max(), 1, 6);
    }

    /// <summary>
    /// A sprite shown at the same size in frame after frame is handed its painting without a look-up; that must still keep its page
    /// from being let go of, and once it has been let go of, the sprite is painted again.
    /// </summary>
    [Fact]
    public void A_sprite_shown_frame_after_frame_keeps_its_painting_and_gets_a_new_one_once_the_old_is_let_go_of()
    {
        var shown = Filled("width='1080' height='1920'", "red");
        var first = shown.Resolve(1);
        for (var frame = 0; frame < 10; frame++)
        {
            GameLoop.Step();
            Assert.Equal(first, shown.Resolve(1));
        }

        // Enough other large pictures to fill the budget twice over: the one still shown is kept.
        AddLarge(0);
        Assert.False(first.Texture!.IsDropped);
        Assert.Equal(first, shown.Resolve(1));

        // No longer shown, it is let go of, and painted again when it is next shown.
        GameLoop.Step();
        GameLoop.Step();
        AddLarge(1);
        Assert.True(first.Texture.IsDropped);
        var again = shown.Resolve(1);
        Assert.False(again.Texture!.IsDropped);
        Assert.Equal(0xFF0000FF, PixelAt(again, 0.5f, 0.5f));

        static void AddLarge(int round)
        {
            for (var i = 0; i < 12; i++)
                Filled("width='1080' height='1920'", $"rgb({round},{i},2)").Resolve(1);
        }
    }

    [Fact]
    public void Missing_and_broken_pictures_are_faults_but_bad_bytes_are_only_refused()
    {
        using var bitmap = new SKBitmap(6, 4);
        bitmap.Erase(SKColors.Blue);
        var png = Art.FromBytes(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray())!;
        Assert.Equal((new Vector2(6, 4), 0xFFFF0000), (png.Size, PixelAt(png.Resolve(3), 0.5f, 0.5f)));
        Assert.Null(Art.FromBytes([1, 2, 3]));
        Assert.Equal(0, Faults.Count);

        _ = Art.Folder("nowhere/art")["thing"];
        var broken = Art.FromSvg("broken", () => "<svg width='9' height='9'><g></svg>");
        broken.Resolve(1);
        broken.Resolve(1);
        Assert.Equal(2, Faults.Count);
        GameLoop.Reset();
    }

    [Theory]
    [InlineData(16, 16, 32, 0, 1, 4)]      // both ways meet: the corners side by side, in one quad
    [InlineData(14, 40, 32, 0, 3, 8)]      // only across: one column of three
    [InlineData(16, 16, 26, 0, 4, 16)]     // the border falls between texels of the painting
    [InlineData(16, 16, 32, 0.5f, 4, 16)]  // the holes of a dissolving sprite follow its own texels
    [InlineData(80, 80, 32, 0, 9, 16)]     // room for the middle: neighbouring cells share their corners
    public void Corners_that_meet_are_drawn_from_the_atlas_joined_texel_for_texel(
        float width, float height, float border, float dissolve, int quads, int corners)
    {
        // Each corner of the painting has a colour of its own, and the middle another.
        var sprite = Art.FromSvg($"corners{border}", () => $"""
            <svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'><rect width='100' height='100' fill='lime'/>
            <rect width='{border}' height='{border}' fill='red'/><rect x='{100 - border}' width='{border}' height='{border}' fill='blue'/>
            <rect y='{100 - border}' width='{border}' height='{border}' fill='white'/>
            <rect x='{100 - border}' y='{100 - border}' width='{border}' height='{border}' fill='black'/></svg>
            """).WithBorder(border);
        var list = new DrawList();
        list.Clear(1);
        list.BeginPass(new DrawPass { ViewProjection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, 1080, 0, 1920, -1, 1), Viewport = Screen.Bounds });
        list.Dissolve = dissolve;
        list.Sliced(sprite, new Rect(0, 0, width, height), 1, Matrix4x4.Identity, Color.White);
        Assert.Equal((quads, corners), (list.Indices.Length / 6, list.Vertices.Length));
        if (quads != 1)
            return;

        // A quarter of the quad on each side shows each corner, and nothing of the middle.
        var drawn = list.Vertices.ToArray();
        var region = new TextureRegion(list.Commands[0].Texture, Rect.Between(drawn[0].Uv, drawn[^1].Uv));
        Assert.Equal(new Vector2(16), region.Uv.Size * new Vector2(region.Texture!.Width, region.Texture.Height));
        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                var expected = (x < 8, y < 8) switch { (true, false) => 0xFF0000FF, (false, false) => 0xFFFF0000, (true, true) => 0xFFFFFFFF, _ => 0xFF000000u };
                Assert.Equal(expected, PixelAt(region, (x + 0.5f) / 16, (y + 0.5f) / 16));
            }
        }
    }

    /// <summary>A picture painted on another thread goes into the atlas as it would be painted at once, and is then found there.</summary>
    [Fact]
    public void A_picture_painted_ahead_is_the_same_to_the_pixel_and_is_not_painted_again()
    {
        const string svg = "<svg xmlns='http://www.w3.org/2000/svg' width='120' height='90'><defs><radialGradient id='g'><stop stop-color='#f80'/>"
            + "<stop offset='1' stop-color='#08f' stop-opacity='0.3'/></radialGradient></defs><circle cx='60' cy='45' r='40' fill='url(#g)'/></svg>";
        var (now, ahead) = (Art.FromSvg("now", () => svg), Art.FromSvg("ahead", () => svg));
        var painted = now.Resolve(0.7f);

        // The first call only starts the painting, on another thread.
        Assert.False(ahead.PaintAside(0.7f));
        var frames = 0;
        while (!ahead.PaintAside(0.7f))
        {
            Assert.True(++frames < 1000, "The painting never came.");
            System.Threading.Thread.Sleep(1);
        }

        var count = Atlas.PaintingCount;
        var found = ahead.Resolve(0.7f);
        Assert.Equal(count, Atlas.PaintingCount);
        Assert.Equal(Pixels(painted), Pixels(found));
        Assert.True(ahead.PaintAside(0.7f));
    }

    private static List<uint> Pixels(TextureRegion region)
    {
        var (texture, box) = (region.Texture!, region.Uv);
        var (left, top) = ((int)MathF.Round(box.X * texture.Width), (int)MathF.Round(box.Y * texture.Height));
        var (width, height) = ((int)MathF.Round(box.Width * texture.Width), (int)MathF.Round(box.Height * texture.Height));
        return [.. Enumerable.Range(0, width * height).Select(i => BitConverter.ToUInt32(texture.Pixels, (((top + i / width) * texture.Width) + left + i % width) * 4))];
    }

    private static Sprite Filled(string root, string color) => Art.FromSvg(
        root + color, () => $"<svg xmlns='http://www.w3.org/2000/svg' {root}><path d='M-9-9H3000V3000H-9' fill='{color}'/></svg>");

    private static uint PixelAt(TextureRegion region, float x, float y)
    {
        var texture = region.Texture!;
        var at = region.At(x, y) * new Vector2(texture.Width, texture.Height);
        return BitConverter.ToUInt32(texture.Pixels, ((int)at.Y * texture.Width + (int)at.X) * 4);
    }
}
