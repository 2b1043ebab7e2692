using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pastime.Engine;

/// <summary>
/// The pixels of everything painted so far, sprites and glyphs alike, packed on shared pages so that a screen takes few draw
/// calls. When it outgrows its budget it lets go of the pages drawn longest ago, never of one still shown, and what is shown
/// again later is painted again.
/// </summary>
public static class Atlas
{
    /// <summary>The side of a shared page.</summary>
    public const int PageSide = 2048;

    /// <summary>A painting with more pixels gets a texture of its own.</summary>
    private const int MostSharedPixels = 400_000;

    private const long Budget = 12_000_000;

    /// <summary>
    /// The longest side of a painting whose reach is measured (see <see cref="Texture.ReachOf"/>): a larger one is seldom drawn
    /// small enough for it to matter.
    /// </summary>
    private const int MostMeasuredSide = 128;

    /// <summary>A sheet drawn in this frame or the one before is still on screen.</summary>
    private const int FramesShown = 1;

    private static readonly Dictionary<(object Owner, long Key), (TextureRegion Region, AtlasPage Sheet)> paintings = [];

    /// <summary>The shared pages and the textures of single large paintings, each with the paintings that it holds.</summary>
    private static readonly List<AtlasPage> sheets = [];

    /// <summary>The pixels of sheets let go of, oldest first, for new sheets to be painted on.</summary>
    private static readonly List<byte[]> spares = [];
    private static long pixelsHeld;
    private static long sparePixels;
    private static long pixelsPainted;
    private static int paintedIn = -1;

    public static int PaintingCount => paintings.Count;

    /// <summary>The pixels of every texture that the atlas holds.</summary>
    public static long PixelsHeld => pixelsHeld;

    /// <summary>The pixels kept from sheets let go of, for new ones: with <see cref="PixelsHeld"/>, never more than the budget.</summary>
    public static long SparePixels => sparePixels;

    /// <summary>The pixels painted in this frame.</summary>
    public static long PixelsPaintedThisFrame => paintedIn == Time.FrameCount ? pixelsPainted : 0;

    /// <summary>Counts the changes to what the atlas holds: a painting found while it stays the same is still there, unchanged.</summary>
    internal static int Version { get; private set; }

    /// <summary>Finds what an owner (a sprite, a typeface) added under a key of its own choosing.</summary>
    public static bool TryGet(object owner, long key, out TextureRegion region)
    {
        if (!paintings.TryGetValue((owner, key), out var painting))
        {
            region = default;
            return false;
        }

        painting.Sheet.LastUsed = Time.FrameCount;
        region = painting.Region;
        return true;
    }

    /// <summary>
    /// The last painting that one user found, kept by that user: while the atlas holds what it held then, the same key finds it
    /// again without a look-up, and its page still counts as shown. A page let go of keeps nothing of its pixels, so what users
    /// recall of it, which they may never look at again, holds no memory.
    /// </summary>
    internal struct Recalled
    {
        private long key;
        private int version;
        private Rect uv;
        private AtlasPage? sheet;

        public bool TryGet(long wanted, out TextureRegion found)
        {
            if (sheet is null || key != wanted || version != Version)
            {
                found = default;
                return false;
            }

            sheet.LastUsed = Time.FrameCount;
            found = new TextureRegion(sheet.Texture, uv);
            return true;
        }

        /// <summary>Keeps what the atlas holds under the owner's key, if anything, for <paramref name="wanted"/>.</summary>
        public void Keep(long wanted, object owner, long key)
        {
            (this.key, version, sheet) = (wanted, Version, null);
            if (paintings.TryGetValue((owner, key), out var painting))
                (uv, sheet) = (painting.Region.Uv, painting.Sheet);
        }
    }

    /// <summary>Whether a texture is one of the atlas's, whose places hold paintings that do not change.</summary>
    public static bool Holds(Texture texture)
    {
        foreach (var sheet in sheets)
        {
            if (sheet.Texture == texture)
                return true;
        }

        return false;
    }

    /// <summary>Paints on a clear canvas of the given size, origin at the top left, and keeps the result.</summary>
    public static TextureRegion Add(object owner, long key, int width, int height, Action<SKCanvas> paint)
    {
        Version++;
        if (paintings.Remove((owner, key), out var old))
            old.Sheet.Keys.Remove((owner, key));
        var (sheet, x, y) = Reserve(width, height);
        var texture = sheet.Texture;
        Paint(texture, SKRectI.Create(x, y, width, height), paint);
        if (paintedIn != Time.FrameCount)
            (paintedIn, pixelsPainted) = (Time.FrameCount, 0);
        pixelsPainted += (long)width * height;
        var size = new Vector2(texture.Width, texture.Height);
        var region = new TextureRegion(texture, new Rect(new Vector2(x, y) / size, new Vector2(width, height) / size));
        paintings[(owner, key)] = (region, sheet);
        sheet.Keys.Add((owner, key));
        sheet.LastUsed = Time.FrameCount;
        return region;
    }

    public static void Clear()
    {
        foreach (var sheet in sheets)
        {
            sheet.Texture.IsDropped = true;
            sheet.Release();
        }

        Version++;
        paintings.Clear();
        sheets.Clear();
        spares.Clear();
        pixelsHeld = sparePixels = 0;
    }

    /// <summary>Lets go of the pixels kept for new sheets, for the collector to give back.</summary>
    public static void LetGoOfSpares()
    {
        spares.Clear();
        sparePixels = 0;
    }

    private static bool IsShown(AtlasPage sheet) => sheet.LastUsed >= Time.FrameCount - FramesShown;

    private static (AtlasPage Sheet, int X, int Y) Reserve(int width, int height)
    {
        if (width * height > MostSharedPixels || Math.Max(width, height) > PageSide / 2)
            return (NewSheet(width, height, shared: false), 0, 0);

        // Once there is no room for another page, pages that are no longer shown take nothing new, so that they can be let go of whole.
        var full = pixelsHeld + (PageSide * PageSide) > Budget;
        foreach (var sheet in sheets)
        {
            if (sheet.IsShared && (!full || IsShown(sheet)) && sheet.Reserve(width, height) is var (x, y))
                return (sheet, x, y);
        }

        var page = NewSheet(PageSide, PageSide, shared: true);
        var (left, top) = page.Reserve(width, height)!.Value;
        return (page, left, top);
    }

    /// <summary>
    /// Makes room by letting go of the sheets drawn longest ago. Their pixels are kept for new sheets, up to the budget, which
    /// saves the collector large arrays that it would hold long after they are garbage; the renderer sees a new texture, and
    /// copies only what is painted on it.
    /// </summary>
    private static AtlasPage NewSheet(int width, int height, bool shared)
    {
        while (pixelsHeld + (width * height) > Budget && Oldest() is { } oldest)
        {
            Version++;
            foreach (var key in oldest.Keys)
                paintings.Remove(key);
            sheets.Remove(oldest);
            oldest.Texture.IsDropped = true;
            pixelsHeld -= oldest.Texture.Pixels.Length / 4;
            spares.Add(oldest.Texture.Pixels);
            sparePixels += oldest.Texture.Pixels.Length / 4;
            oldest.Release();
        }

        // Every place is cleared before it is painted, so the pixels need not be cleared here.
        var pixels = TakeSpare(width * height * 4) ?? GC.AllocateUninitializedArray<byte>(width * height * 4);
        var sheet = new AtlasPage(new Texture(pixels, width, height), shared);
        pixelsHeld += pixels.Length / 4;
        sheets.Add(sheet);
        while (pixelsHeld + sparePixels > Budget && spares.Count > 0)
        {
            sparePixels -= spares[0].Length / 4;
            spares.RemoveAt(0);
        }

        return sheet;
    }

    /// <summary>The smallest spare that holds so many bytes, wasting neither more than half as many again nor room beyond the budget.</summary>
    private static byte[]? TakeSpare(int bytes)
    {
        var most = Math.Max(bytes, Math.Min(bytes + (bytes / 2), (Budget - pixelsHeld) * 4));
        var best = -1;
        for (var i = 0; i < spares.Count; i++)
        {
            var length = spares[i].Length;
            if (length >= bytes && length <= most && (best < 0 || length < spares[best].Length))
                best = i;
        }

        if (best < 0)
            return null;
        var pixels = spares[best];
        spares.RemoveAt(best);
        sparePixels -= pixels.Length / 4;
        return pixels;
    }

    private static AtlasPage? Oldest()
    {
        AtlasPage? oldest = null;
        foreach (var sheet in sheets)
        {
            if (!IsShown(sheet) && (oldest is null || sheet.LastUsed < oldest.LastUsed))
                oldest = sheet;
        }

        return oldest;
    }

    /// <summary>How far from the middle of a place what is painted there reaches, where the place is the unit square.</summary>
    private static float Reach(Texture texture, SKRectI area)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        var (width, height, farthest) = (area.Width, area.Height, 0f);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(((area.Top + y) * texture.Width) + area.Left, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            // Filtering reads a pixel wherever it lies within a pixel of that pixel's middle.
            var last = row.LastIndexOfAnyExcept(0u);
            var across = MathF.Max(0.5f - ((first - 0.5f) / width), ((last + 1.5f) / width) - 0.5f);
            var down = MathF.Max(0.5f - ((y - 0.5f) / height), ((y + 1.5f) / height) - 0.5f);
            farthest = MathF.Max(farthest, (across * across) + (down * down));
        }

        return MathF.Sqrt(farthest);
    }

    private static unsafe void Paint(Texture texture, SKRectI area, Action<SKCanvas> paint)
    {
        // A page used again still holds what was painted there before.
        var rowBytes = area.Width * 4;
        for (var row = area.Top; row < area.Bottom; row++)
            texture.Pixels.AsSpan(((row * texture.Width) + area.Left) * 4, rowBytes).Clear();
        fixed (byte* start = &texture.Pixels[(area.Top * texture.Width + area.Left) * 4])
        {
            var format = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)start, texture.Width * 4);
            paint(surface.Canvas);
        }

        if (area.Width <= MostMeasuredSide && area.Height <= MostMeasuredSide)
            texture.KeepReach(area.Left, area.Top, area.Width, area.Height, Reach(texture, area));

        // Only a place on a page is away from the corner, and only there is a neighbour to keep out.
        if (area.Left > 0)
            area = AtlasPage.RepeatEdges(texture, area);
        texture.MarkChanged(new Rect(area.Left, area.Top, area.Width, area.Height));
    }
}
