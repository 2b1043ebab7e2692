using SkiaSharp;

namespace Pastime.BlockPuzzle;

/// <summary>
/// The sheet "BlockAlias": one block picture in frames side by side. Frame 0 is the line highlight (each channel raised by 0.12),
/// frame 1 the block itself, and frame i from 2 on the block with its colour moved towards its own luminance by i / preload.
/// </summary>
public static class BlockAlias
{
    public const string ResourcePath = "BlockAlias";
    public const int FrameSide = 116;

    /// <summary>The grey steps of the sheet.</summary>
    public const int Preload = 8;

    private const float Lift = 0.12f;

    /// <summary>The frames as sprites, for the game.</summary>
    public static Sprite[] Frames(int preload = Preload)
    {
        using var source = BlockPicture.Paint(FrameSide, FrameSide);
        using var sheet = Sheet(source, preload);
        var frames = new Sprite[preload + 1];
        for (var i = 0; i <= preload; i++)
        {
            using var frame = new SKBitmap(source.Info);
            sheet.ExtractSubset(frame, SKRectI.Create(i * source.Width, 0, source.Width, source.Height));
            using var png = SKImage.FromBitmap(frame).Encode(SKEncodedImageFormat.Png, 100);
            frames[i] = Art.FromBytes(png.ToArray(), $"{ResourcePath}/{i}")!;
        }

        return frames;
    }

    /// <summary>Lays the frames of one picture side by side, frame i at x = i × its width.</summary>
    public static SKBitmap Sheet(SKBitmap source, int preload)
    {
        var (width, height) = (source.Width, source.Height);
        var sheet = new SKBitmap(new SKImageInfo((preload + 1) * width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var (from, to) = (source.Pixels, new SKColor[sheet.Width * height]);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var pixel = from[y * width + x];
                for (var i = 0; i <= preload; i++)
                    to[y * sheet.Width + i * width + x] = FrameColor(pixel, i, preload);
            }
        }

        sheet.Pixels = to;
        return sheet;
    }

    public static SKColor FrameColor(SKColor pixel, int frame, int preload)
    {
        var (r, g, b) = (pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
        if (frame == 0)
            return Colour(r + Lift, g + Lift, b + Lift, pixel.Alpha);
        if (frame == 1)
            return pixel;
        var luminance = 0.2126f * r + 0.7152f * g + 0.0722f * b;
        var t = (float)frame / preload;
        return Colour(r + (luminance - r) * t, g + (luminance - g) * t, b + (luminance - b) * t, pixel.Alpha);
    }

    private static SKColor Colour(float r, float g, float b, byte alpha) =>
        new(Channel(r), Channel(g), Channel(b), alpha);

    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
