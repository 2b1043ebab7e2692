using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pastime.Engine;

/// <summary>
/// Hands out places on a texture, in shelves of like height, each with a gutter of one pixel all round, and knows what it holds.
/// A texture that is not shared holds one painting and gives out no places.
/// </summary>
internal sealed class AtlasPage(Texture texture, bool shared)
{
    private const int ShelfStep = 8;

    /// <summary>How much taller than a painting a shelf may be and still take it.</summary>
    private const float MostWaste = 1.4f;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int used;

    public Texture Texture => texture;

    public bool IsShared => shared;

    /// <summary>The frame in which the atlas last handed out one of its paintings.</summary>
    public int LastUsed { get; set; }

    public List<(object Owner, long Key)> Keys { get; } = [];

    /// <summary>Copies a painting's rim into its gutter, so that filtering neither fades its edge nor mixes in a neighbour.</summary>
    /// <returns>The area with its gutter.</returns>
    public static SKRectI RepeatEdges(Texture page, SKRectI area)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan());
        for (var y = area.Top - 1; y <= area.Bottom; y++)
        {
            var row = pixels.Slice(y * page.Width + area.Left - 1, area.Width + 2);
            var source = Math.Clamp(y, area.Top, area.Bottom - 1);
            if (source != y)
                pixels.Slice(source * page.Width + area.Left, area.Width).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        return SKRectI.Inflate(area, 1, 1);
    }

    public (int X, int Y)? Reserve(int width, int height)
    {
        if (!shared)
            return null;
        width += 2;
        height = (height + 2 + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height < height || shelf.Height > height * MostWaste || shelf.Used + width > texture.Width)
                continue;
            shelf.Used += width;
            return (shelf.Used - width + 1, shelf.Top + 1);
        }

        if (used + height > texture.Height)
            return null;
        shelves.Add((used, height, width));
        used += height;
        return (1, used - height + 1);
    }
}
