using SkiaSharp;

namespace Pastime.Engine;

/// <summary>Turns what is drawn into picture files. Where there is no window, the pictures are blank.</summary>
public static class Snapshots
{
    private const int Quality = 90;

    /// <summary>A small file can claim a size whose pixels would not fit in memory.</summary>
    private const long MostPixels = 16_000_000;

    /// <summary>Set by the window: draws the whole screen, or one camera's view alone.</summary>
    public static Func<Camera?, SKBitmap>? Source { get; set; }

    public static byte[] ScreenAsJpeg() => Take(null, Screen.Bounds, SKEncodedImageFormat.Jpeg);

    public static byte[] ScreenAsPng() => Take(null, Screen.Bounds, SKEncodedImageFormat.Png);

    /// <summary>A part, in screen pixels, of the flat things that a camera sees. The player is not shown it.</summary>
    public static byte[] ViewAsPng(Camera camera, Rect area) => Take(camera, area, SKEncodedImageFormat.Png);

    /// <summary>Any picture file as a JPEG file; null when it is no picture, a broken one or an absurdly large one.</summary>
    public static byte[]? ToJpeg(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        using var picture = new SKBitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(picture.Info, picture.GetPixels()) == SKCodecResult.Success
            ? Encode(picture, SKEncodedImageFormat.Jpeg)
            : null;
    }

    private static byte[] Take(Camera? camera, Rect area, SKEncodedImageFormat format)
    {
        using var picture = new SKBitmap((int)area.Width, (int)area.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        using var drawn = Source?.Invoke(camera);
        if (drawn is not null)
        {
            using var image = SKImage.FromBitmap(drawn);
            var place = SKRect.Create(-area.X, area.YMax - Screen.Height, Screen.Width, Screen.Height);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
        }

        return Encode(picture, format);
    }

    private static byte[] Encode(SKBitmap picture, SKEncodedImageFormat format)
    {
        using var encoded = picture.Encode(format, Quality);
        return encoded.ToArray();
    }
}
