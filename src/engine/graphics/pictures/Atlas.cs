using SkiaSharp;

namespace Pastime.Engine;

/// <summary>
/// The pixels of everything painted so far, sprites and glyphs alike, packed on shared pages so that a screen takes few draw
/// calls. When it outgrows its budget it starts afresh, and what is still shown is painted again.
/// </summary>
public static class Atlas
{
    private const int PageSide = 2048;

    /// <summary>A painting with more pixels gets a texture of its own.</summary>
    private const int MostSharedPixels = 400_000;

    private const long FirstBudget = 12_000_000;

    /// <summary>Filling up again within so many frames shows that one screen needs more than the budget.</summary>
    private const int ShortestLife = 120;

    private static readonly Dictionary<(object Owner, long Key), TextureRegion> paintings = [];
    private static readonly List<AtlasPage> pages = [];
    private static long budget = FirstBudget;
    private static long pixelsHeld;
    private static int clearedInFrame = -ShortestLife;

    /// <summary>Rises when the atlas starts afresh. A region from before still draws, but keeps its whole page in memory.</summary>
    public static int Generation { get; private set; }

    public static int PaintingCount => paintings.Count;

    /// <summary>Finds what an owner (a sprite, a typeface) added under a key of its own choosing.</summary>
    public static bool TryGet(object owner, long key, out TextureRegion region) => paintings.TryGetValue((owner, key), out region);

    /// <summary>Paints on a clear canvas of the given size, origin at the top left, and keeps the result.</summary>
    public static TextureRegion Add(object owner, long key, int width, int height, Action<SKCanvas> paint)
    {
        var (texture, x, y) = Reserve(width, height);
        Paint(texture, SKRectI.Create(x, y, width, height), paint);
        var size = new Vector2(texture.Width, texture.Height);
        return paintings[(owner, key)] = new TextureRegion(texture, new Rect(new Vector2(x, y) / size, new Vector2(width, height) / size));
    }

    public static void Clear()
    {
        paintings.Clear();
        pages.Clear();
        pixelsHeld = 0;
        Generation++;
    }

    private static (Texture Texture, int X, int Y) Reserve(int width, int height)
    {
        if (width * height > MostSharedPixels || Math.Max(width, height) > PageSide / 2)
            return (NewTexture(width, height), 0, 0);
        foreach (var page in pages)
        {
            if (page.Reserve(width, height) is var (x, y))
                return (page.Texture, x, y);
        }

        var texture = NewTexture(PageSide, PageSide);
        pages.Add(new AtlasPage(texture));
        return Reserve(width, height);
    }

    private static Texture NewTexture(int width, int height)
    {
        if (pixelsHeld + width * height > budget)
            MakeRoom();
        pixelsHeld += width * height;
        return new Texture(width, height) { Changed = default };
    }

    private static void MakeRoom()
    {
        if (Math.Abs(Time.FrameCount - clearedInFrame) < ShortestLife)
        {
            budget *= 2;
            return;
        }

        // Filled slowly: whatever screen needed more has been left, and the budget comes back down a step, so that one busy
        // screen does not hold its pixels for the rest of the run.
        budget = Math.Max(FirstBudget, budget / 2);
        clearedInFrame = Time.FrameCount;
        Clear();
    }

    private static unsafe void Paint(Texture texture, SKRectI area, Action<SKCanvas> paint)
    {
        fixed (byte* start = &texture.Pixels[(area.Top * texture.Width + area.Left) * 4])
        {
            var format = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)start, texture.Width * 4);
            paint(surface.Canvas);
        }

        // Only a place on a page is away from the corner, and only there is a neighbour to keep out.
        if (area.Left > 0)
            area = AtlasPage.RepeatEdges(texture, area);
        texture.MarkChanged(new Rect(area.Left, area.Top, area.Width, area.Height));
    }
}
