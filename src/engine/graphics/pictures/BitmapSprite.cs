/*
 * Opening a picture reads its size through a codec without decoding its pixels; the file's bytes
 * are kept and decoded anew at each painting.
 */
using SkiaSharp;

namespace Pastime.Engine;

/// <summary>A picture kept as the bytes of its file, one pixel to each design pixel.</summary>
internal sealed class BitmapSprite(byte[] file, Vector2 size) : PaintedSprite
{
    public override Vector2 Size => size;

    /// <summary>
    /// Caps paintings at the file's own pixels: a 100 by 50 picture asked for at scale 3 is still
    /// painted 100 by 50.
    /// </summary>
    protected override float FinestScale => 1;

    public static Sprite? Open(byte[] file, string name)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : new BitmapSprite(file, new Vector2(codec.Info.Width, codec.Info.Height)) { Name = name };
    }

    protected override void Paint(SKCanvas canvas)
    {
        // Null if the bytes yield no image, and then nothing is drawn.
        using var image = SKImage.FromEncodedData(file);
        if (image is not null)
            canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
