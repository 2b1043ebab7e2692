using SkiaSharp;

namespace Pastime.Engine.Tests;

public class AtlasTests
{
    /// <summary>A painting this large gets a texture of its own: twelve fill the atlas's budget.</summary>
    private const int Large = 1000;

    private readonly object owner = new();

    public AtlasTests()
    {
        GameLoop.Reset();
        Atlas.Clear();
    }

    [Fact]
    public void A_full_atlas_lets_go_of_what_was_drawn_longest_ago_and_never_of_what_is_shown()
    {
        for (var key = 0; key < 12; key++)
        {
            Add(key, Large);
            GameLoop.Step();
        }

        // Shown again, the first painting is now younger than the second.
        GameLoop.Step();
        Assert.True(Atlas.TryGet(owner, 0, out var first));
        Add(12, Large);
        Assert.Equal([true, false, true, true], new long[] { 0, 1, 2, 12 }.Select(key => Atlas.TryGet(owner, key, out _)));
        Assert.InRange(Atlas.PixelsHeld, 0, 12_000_000);
        Assert.False(first.Texture!.IsDropped);

        // A screen that shows more than the budget keeps all of it, and the budget holds again once it is left.
        GameLoop.Step();
        GameLoop.Step();
        for (var key = 100; key < 115; key++)
            Add(key, Large);
        Assert.All(Enumerable.Range(100, 15), key => Assert.True(Atlas.TryGet(owner, key, out _)));
        GameLoop.Step();
        GameLoop.Step();
        Add(200, Large);
        Assert.InRange(Atlas.PixelsHeld, 0, 12_000_000);
        Assert.True(Atlas.TryGet(owner, 200, out _));
    }

    [Fact]
    public void A_page_let_go_of_is_painted_on_afresh_as_a_new_texture_and_a_younger_picture_is_kept()
    {
        // A page and a texture of one painting leave no room for a second page.
        var old = Add(0, 100, 100, SKColors.Red);
        Add(1, 2000, 1900, SKColors.Lime);
        GameLoop.Step();
        GameLoop.Step();
        Assert.True(Atlas.TryGet(owner, 1, out var kept));
        GameLoop.Step();
        GameLoop.Step();

        // Neither is shown now: the page no longer takes paintings, and is let go of as the older.
        var fresh = Add(2, 50, SKColors.Blue.WithAlpha(128));
        Assert.False(Atlas.TryGet(owner, 0, out _));
        Assert.True(old.Texture!.IsDropped);
        Assert.NotSame(old.Texture, fresh.Texture);
        Assert.Same(old.Texture.Pixels, fresh.Texture!.Pixels);
        Assert.True(Atlas.TryGet(owner, 1, out _));
        Assert.Equal(0xFF00FF00, PixelAt(kept));

        // What was painted there before is cleared first, and the renderer is asked to copy only the new painting.
        Assert.Equal(0x80800000, PixelAt(fresh));
        Assert.Equal(52 * 52, fresh.Texture.ChangedAreas.ToArray().Sum(area => area.Width * area.Height));
    }

    [Fact]
    public void Pictures_let_go_of_lend_their_pixels_to_new_ones_and_the_spares_stay_within_the_budget()
    {
        var first = Enumerable.Range(0, 12).Select(key => Step(Add(key, Large))).Select(region => region.Texture!.Pixels).ToList();
        GameLoop.Step();

        // Pictures of the same size, or a little smaller, paint on the pixels of those let go of.
        var second = new[] { Add(20, Large), Add(21, 900) }.Select(region => region.Texture!).ToList();
        Assert.All(second, texture => Assert.Contains(texture.Pixels, first));
        Assert.Equal((900, 900), (second[1].Width, second[1].Height));
        Assert.Equal(12_000_000, Atlas.PixelsHeld + Atlas.SparePixels);

        // One that no spare fits gets pixels of its own, and the spares let go of what would pass the budget.
        GameLoop.Step();
        GameLoop.Step();
        var large = Add(22, 1500).Texture!;
        Assert.DoesNotContain(large.Pixels, first);
        Assert.InRange(Atlas.PixelsHeld + Atlas.SparePixels, 0, 12_000_000);
        Assert.Equal(0xFFFFFFFF, PixelAt(Add(23, Large)));
    }

    [Fact]
    public void Paintings_made_in_one_frame_are_copied_area_by_area_not_as_the_box_round_them()
    {
        // Two wide paintings side by side, which the renderer has copied.
        var page = Add(0, 1000, 390).Texture!;
        Add(1, 1000, 390);
        page.Changed = default;

        // The next frame puts a small picture in the gap at the right and a large one below the first.
        var painted = new[] { Add(2, 40, 40), Add(3, 900, 400) };
        var areas = page.ChangedAreas.ToArray();
        Assert.All(painted, picture => Assert.Contains(areas, area => area.Intersect(InPixels(picture)) == InPixels(picture)));
        Assert.InRange(areas.Sum(area => area.Width * area.Height), 0, page.Changed.Width * page.Changed.Height / 4);
    }

    [Fact]
    public void Tall_and_small_paintings_share_a_page_without_overlapping()
    {
        var regions = Enumerable.Range(0, 8).Select(key => Add(key, 390, 1000))
            .Concat(Enumerable.Range(8, 150).Select(key => Add(key, 20 + (key * 7 % 30), 20 + (key * 13 % 30)))).ToList();

        Assert.Single(regions.Select(region => region.Texture).Distinct());
        var places = regions.Select(region => InPixels(region).Grow(1)).ToList();
        for (var i = 0; i < places.Count; i++)
        {
            Assert.True(places[i].Min.X >= 0 && places[i].Min.Y >= 0 && places[i].XMax <= 2048 && places[i].YMax <= 2048);
            for (var j = i + 1; j < places.Count; j++)
                Assert.False(places[i].Overlaps(places[j]), $"{i} and {j}");
        }
    }

    [Fact]
    public void Changed_areas_join_when_they_touch_or_lie_close_and_always_cover_what_changed()
    {
        var texture = new Texture(1000, 1000) { Changed = default };
        texture.MarkChanged(new Rect(0, 0, 100, 10));
        texture.MarkChanged(new Rect(900, 900, 100, 100));
        texture.MarkChanged(new Rect(100, 0, 100, 10));
        Assert.Equal([new Rect(900, 900, 100, 100), new Rect(0, 0, 200, 10)], texture.ChangedAreas.ToArray());
        Assert.Equal(new Rect(0, 0, 1000, 1000), texture.Changed);

        // A chain of areas, each close to the one before, does not grow into the box round them all.
        texture.Changed = default;
        for (var i = 0; i < 20; i++)
            texture.MarkChanged(new Rect(i * 12, i * 12, 10, 10));
        var chain = texture.ChangedAreas.ToArray();
        Assert.InRange(chain.Sum(area => area.Width * area.Height), 2000, (1.25f * 2000) + (chain.Length * 4096));
        Assert.InRange(chain.Length, 2, 8);

        var marked = Enumerable.Range(0, 40).Select(i => new Rect((i * 97) % 990, (i * 61) % 990, 10, 10)).ToList();
        texture.Changed = default;
        marked.ForEach(texture.MarkChanged);
        var areas = texture.ChangedAreas.ToArray();
        Assert.InRange(areas.Length, 1, 8);
        Assert.All(marked, area => Assert.Contains(areas, joined => joined.Intersect(area) == area));
    }

    private static uint PixelAt(TextureRegion region)
    {
        var texture = region.Texture!;
        var (x, y) = ((int)((region.Uv.X + (region.Uv.Width / 2)) * texture.Width), (int)((region.Uv.Y + (region.Uv.Height / 2)) * texture.Height));
        return BitConverter.ToUInt32(texture.Pixels, ((y * texture.Width) + x) * 4);
    }

    private static Rect InPixels(TextureRegion region)
    {
        var size = new Vector2(region.Texture!.Width, region.Texture.Height);
        return new Rect(Vector2.Round(region.Uv.Min * size), Vector2.Round(region.Uv.Size * size));
    }

    private static TextureRegion Step(TextureRegion region)
    {
        GameLoop.Step();
        return region;
    }

    public static TheoryData<string, float, float> Reaches => new()
    {
        // A disc of radius 19 in a place of 40 reaches a little past the inscribed circle, as filtering reads round its rim; one pixel
        // in a corner reaches as far as a full place, half a pixel past its corner.
        { "disc", 0.51f, 0.54f },
        { "square", 0.72f, 0.73f },
        { "corner", 0.72f, 0.73f },
        { "middle", 0.05f, 0.06f },
        { "nothing", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Reaches))]
    public void How_far_a_painting_reaches_from_its_middle_counts_the_pixels_that_filtering_reads_round_it(string painting, float least, float most)
    {
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var region = Atlas.Add(owner, 1, 40, 40, canvas =>
        {
            switch (painting)
            {
                case "disc":
                    canvas.DrawCircle(20, 20, 19, fill);
                    break;
                case "square":
                    canvas.Clear(SKColors.White);
                    break;
                case "corner":
                    canvas.DrawRect(0, 0, 1, 1, fill);
                    break;
                case "middle":
                    canvas.DrawRect(19, 19, 2, 2, fill);
                    break;
            }
        });

        var (corner, opposite) = (region.At(0, 0), region.At(1, 1));
        Assert.InRange(region.Texture!.ReachOf(corner, opposite)!.Value, least, most);

        // Found from either pair of its corners, as a mirrored picture gives them, but not for a part of the place.
        Assert.Equal(region.Texture.ReachOf(corner, opposite), region.Texture.ReachOf(region.At(1, 0), region.At(0, 1)));
        Assert.Null(region.Texture.ReachOf(corner, region.At(0.5f, 0.5f)));
    }

    [Fact]
    public void A_large_painting_is_not_measured()
    {
        var region = Add(0, 300);
        Assert.Null(region.Texture!.ReachOf(region.At(0, 0), region.At(1, 1)));
    }

    private TextureRegion Add(long key, int side, SKColor? color = null) => Add(key, side, side, color);

    private TextureRegion Add(long key, int width, int height, SKColor? color = null) =>
        Atlas.Add(owner, key, width, height, canvas => canvas.Clear(color ?? SKColors.White));
}
