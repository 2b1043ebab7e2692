/*
 * Paints the block tile by stacking four layers on a transparent bitmap: the lip colour over the
 * whole tile, a shorter gradient face that leaves the lip showing below it, a translucent rim
 * line, and a white shine that fades downwards. The caller owns the returned bitmap, as
 * ColorControl.CreateAliasBlock does when it disposes it after building the sheet.
 */
using SkiaSharp;

namespace Pastime.BlockPuzzle;

/// <summary>The one block that every cell shows: a glossy amber tile with a darker lip and a soft shine.</summary>
public static class BlockPicture
{
    private const float Margin = 2;
    private const float Radius = 20;
    private const float LipShare = 0.1f;

    private static readonly SKColor Top = new(0xFF, 0xD1, 0x5C);
    private static readonly SKColor Bottom = new(0xFF, 0x9A, 0x2E);
    private static readonly SKColor Lip = new(0xD9, 0x6A, 0x12);
    private static readonly SKColor Rim = new(0xFF, 0xE9, 0xA8);

    /// <summary>A picture of the given size in pixels, its colours not multiplied by their alpha.</summary>
    public static SKBitmap Paint(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var outer = new SKRect(Margin, Margin, width - Margin, height - Margin);
        // The lip grows with the height: at 120 pixels the tile is 116 high, the lip 11.6, and the
        // face ends at 106.4.
        var lip = outer.Height * LipShare;
        using var fill = new SKPaint { IsAntialias = true };

        fill.Color = Lip;
        canvas.DrawRoundRect(outer, Radius, Radius, fill);

        var face = new SKRect(outer.Left, outer.Top, outer.Right, outer.Bottom - lip);
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom), [Top, Bottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(face, Radius, Radius, fill);
        fill.Shader = null;

        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Rim.WithAlpha(0xC0) };
        var inset = face;
        // A negative inflate shrinks the rectangle by 5 on each side, and the radius drops by the
        // same 5 so that the rim's corners run parallel to the face's.
        inset.Inflate(-5, -5);
        canvas.DrawRoundRect(inset, Radius - 5, Radius - 5, rim);

        var shine = new SKRect(face.Left + 14, face.Top + 10, face.Right - 14, face.Top + face.Height * 0.36f);
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, shine.Top), new SKPoint(0, shine.Bottom),
            [SKColors.White.WithAlpha(0x8C), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(shine, 12, 12, fill);
        return bitmap;
    }
}
