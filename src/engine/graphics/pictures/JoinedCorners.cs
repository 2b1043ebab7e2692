using SkiaSharp;

namespace Pastime.Engine;

/// <summary>
/// A sliced sprite shown smaller than its border has no middle: its corners meet. The atlas then holds the corners of its painting
/// side by side, texel for texel, so that the sprite is drawn as one quad where it would take four, or as one row or column of
/// quads where only one way meets.
/// </summary>
internal static class JoinedCorners
{
    /// <summary>Keeps the atlas keys of joined corners apart from those of the sprite's own paintings, which count sizes.</summary>
    private const long Joined = 1L << 48;

    /// <summary>How far off a whole texel the border of a painting may fall and still be cut there.</summary>
    private const float Slack = 1e-3f;

    /// <summary>
    /// The painting's corners joined along the ways that meet, or null where there is nothing to join: the painting is not the
    /// atlas's, or its border does not fall on whole texels along a way that meets.
    /// </summary>
    public static TextureRegion? Of(Sprite sprite, TextureRegion painting, bool acrossX, bool acrossY)
    {
        if (!(acrossX || acrossY) || painting.Texture is not { } page || !Atlas.Holds(page))
            return null;
        var width = (int)MathF.Round(painting.Uv.Width * page.Width);
        var height = (int)MathF.Round(painting.Uv.Height * page.Height);
        var (left, bottom, right, top) = sprite.Border;
        if (Cut(acrossX, left, right, sprite.Size.X, width) is not (var leftTexels, var rightTexels)
            || Cut(acrossY, top, bottom, sprite.Size.Y, height) is not (var topTexels, var bottomTexels))
            return null;

        var key = Joined | (acrossX ? 1L : 0) | (acrossY ? 2L : 0) | (long)width << 2 | (long)height << 24;
        if (sprite.LastJoined.TryGet(key, out var region))
            return region;
        if (Atlas.TryGet(sprite, key, out region))
        {
            sprite.LastJoined.Keep(key, sprite, key);
            return region;
        }

        var (x, y) = ((int)MathF.Round(painting.Uv.X * page.Width), (int)MathF.Round(painting.Uv.Y * page.Height));
        (int From, int Count, int To)[] columns = acrossX ? [(0, leftTexels, 0), (width - rightTexels, rightTexels, leftTexels)] : [(0, width, 0)];
        (int From, int Count, int To)[] rows = acrossY ? [(0, topTexels, 0), (height - bottomTexels, bottomTexels, topTexels)] : [(0, height, 0)];
        region = Copy(sprite, key, page, x, y, columns, rows);
        sprite.LastJoined.Keep(key, sprite, key);
        return region;
    }

    /// <summary>The texels of the two ends of a border along one way, if the way meets and both fall on whole texels.</summary>
    private static (int Start, int End)? Cut(bool meets, float start, float end, float designSize, int texels)
    {
        if (!meets)
            return (0, 0);
        var (first, last) = (start / designSize * texels, end / designSize * texels);
        var (wholeFirst, wholeLast) = ((int)MathF.Round(first), (int)MathF.Round(last));
        return MathF.Abs(first - wholeFirst) <= Slack && MathF.Abs(last - wholeLast) <= Slack && wholeFirst + wholeLast <= texels
            ? (wholeFirst, wholeLast)
            : null;
    }

    private static unsafe TextureRegion Copy(Sprite sprite, long key, Texture page, int x, int y,
        (int From, int Count, int To)[] columns, (int From, int Count, int To)[] rows)
    {
        var (width, height) = (columns[^1].To + columns[^1].Count, rows[^1].To + rows[^1].Count);
        fixed (byte* pixels = page.Pixels)
        {
            var format = new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var source = SKImage.FromPixels(format, (nint)pixels, page.Width * 4);
            return Atlas.Add(sprite, key, width, height, canvas =>
            {
                using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
                foreach (var column in columns)
                {
                    foreach (var row in rows)
                    {
                        canvas.DrawImage(source, SKRect.Create(x + column.From, y + row.From, column.Count, row.Count),
                            SKRect.Create(column.To, row.To, column.Count, row.Count), SKSamplingOptions.Default, paint);
                    }
                }
            });
        }
    }
}
