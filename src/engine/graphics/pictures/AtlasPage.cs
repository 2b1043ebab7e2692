using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pastime.Engine;

/// <summary>
/// Hands out places on a texture, each with a gutter of one pixel all round, and knows what it holds. A place goes as near the top
/// as it fits, above the skyline of those handed out before, so that tall and short paintings pack alike. A texture that is not
/// shared holds one painting and gives out no places.
/// </summary>
internal sealed class AtlasPage(Texture texture, bool shared)
{
    /// <summary>The lowest taken row below each run of columns, left to right, covering the whole width.</summary>
    private readonly List<(int Left, int Width, int Bottom)> skyline = [(0, texture.Width, 0)];

    /// <summary>What is left of a page that the atlas has let go of.</summary>
    private static readonly Texture Gone = new(0, 0) { IsDropped = true };

    public Texture Texture { get; private set; } = texture;

    public bool IsShared => shared;

    /// <summary>The frame in which the atlas last handed out one of its paintings.</summary>
    public int LastUsed { get; set; }

    public List<(object Owner, long Key)> Keys { get; } = [];

    /// <summary>Lets go of the texture and of what the page held, once the atlas has dropped it.</summary>
    public void Release()
    {
        Texture = Gone;
        Keys.Clear();
        skyline.Clear();
    }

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
        (width, height) = (width + 2, height + 2);
        var (best, bestTop) = (-1, int.MaxValue);
        for (var i = 0; i < skyline.Count; i++)
        {
            if (TopAt(i, width) is { } top && top + height <= Texture.Height && top < bestTop)
                (best, bestTop) = (i, top);
        }

        if (best < 0)
            return null;
        var left = skyline[best].Left;
        Raise(best, width, bestTop + height);
        return (left + 1, bestTop + 1);
    }

    /// <summary>The first free row under a place that starts at a run of the skyline, or null if it passes the right edge.</summary>
    private int? TopAt(int run, int width)
    {
        var left = skyline[run].Left;
        if (left + width > Texture.Width)
            return null;
        var top = 0;
        for (var i = run; i < skyline.Count && skyline[i].Left < left + width; i++)
            top = Math.Max(top, skyline[i].Bottom);
        return top;
    }

    /// <summary>Takes the columns of a new place out of the runs it covers, and joins it to a neighbour of the same height.</summary>
    private void Raise(int run, int width, int bottom)
    {
        var left = skyline[run].Left;
        var right = left + width;
        while (run < skyline.Count && skyline[run].Left < right)
        {
            var (runLeft, runWidth, runBottom) = skyline[run];
            skyline.RemoveAt(run);
            if (runLeft + runWidth > right)
                skyline.Insert(run, (right, runLeft + runWidth - right, runBottom));
        }

        skyline.Insert(run, (left, width, bottom));
        if (run + 1 < skyline.Count && skyline[run + 1].Bottom == bottom)
        {
            skyline[run] = (left, width + skyline[run + 1].Width, bottom);
            skyline.RemoveAt(run + 1);
        }

        if (run > 0 && skyline[run - 1].Bottom == bottom)
        {
            skyline[run - 1] = (skyline[run - 1].Left, skyline[run - 1].Width + skyline[run].Width, bottom);
            skyline.RemoveAt(run);
        }
    }
}
