using SkiaSharp;

namespace Pastime.Engine;

/// <summary>The white picture of a glyph whose strokes have grown by some amount, as they do for bold type and for outlines.</summary>
internal sealed class GlyphSprite : PaintedSprite
{
    /// <summary>Growth is rounded to so many steps an em, so that similar outlines share their pictures.</summary>
    private const float GrowthSteps = 128;

    /// <summary>Room for the soft edge, which is about a pixel at the smallest size that can be read.</summary>
    private const float Margin = Typeface.UnitsPerEm / 16f;

    private static readonly Dictionary<(Typeface Face, ushort Id, int Growth), GlyphSprite> made = [];

    private readonly SKPath outline;
    private readonly SKRect bounds;
    private readonly float growth;

    private GlyphSprite(SKPath outline, float growth)
    {
        (this.outline, this.growth) = (outline, growth);
        bounds = SKRect.Inflate(outline.TightBounds, growth + Margin, growth + Margin);
        Box = new Rect(new Vector2(bounds.Left, -bounds.Bottom) / Typeface.UnitsPerEm, Size / Typeface.UnitsPerEm);
    }

    public override Vector2 Size => new(bounds.Width, bounds.Height);

    /// <summary>Where the picture goes, in ems from the pen.</summary>
    public Rect Box { get; }

    public static GlyphSprite Of(Typeface face, ushort id, float growthInEms)
    {
        var steps = Maths.Round(growthInEms * GrowthSteps);
        if (!made.TryGetValue((face, id, steps), out var sprite))
            made[(face, id, steps)] = sprite = new GlyphSprite(face.Outline(id), steps / GrowthSteps * Typeface.UnitsPerEm);
        return sprite;
    }

    protected override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(outline, paint);
        if (growth <= 0)
            return;
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, growth * 2);
        canvas.DrawPath(outline, paint);
    }
}
