namespace Pastime.Engine;

/// <summary>A line of even width round a shape.</summary>
public readonly record struct Outline(Color Color, float Width);

/// <summary>A copy of a text, with its outline, so far behind it: down and to the right.</summary>
public readonly record struct DropShadow(Color Color, float Down, float Right = 0);

/// <summary>Draws a laid-out text: every shadow, then every outline, then the letters.</summary>
internal readonly ref struct TextPainter(DrawList list, TextLayout layout, Matrix4x4 world, Blend blend = Blend.Normal)
{
    /// <summary>Glyphs do not sit on whole pixels, so they are painted a little large to stay crisp.</summary>
    private const float Oversampling = 1.25f;

    /// <summary>Spares a text that pops in from nothing the smallest paintings.</summary>
    private const float LeastPixelsPerEm = 20;

    private readonly float pixelsPerUnit = list.PixelsPerUnit(world) * Oversampling;

    /// <param name="shrink">How much of its given size the text has after fitting.</param>
    public void Draw(Color color, Outline outline, DropShadow shadow, float shrink)
    {
        // What lies behind fading letters must fade sooner, or it shows through them.
        var behind = color.A * color.A;
        var width = outline.Color.A > 0 ? outline.Width * shrink : 0;
        if (shadow.Color.A > 0)
            DrawLayer(shadow.Color.WithAlpha(shadow.Color.A * behind), width, new Vector2(shadow.Right, -shadow.Down) * shrink);
        if (width > 0)
            DrawLayer(outline.Color.WithAlpha(outline.Color.A * behind), width);
        DrawLayer(color, 0, tagged: true);
    }

    private void DrawLayer(Color color, float growth, Vector2 shift = default, bool tagged = false)
    {
        if (color.A <= 0)
            return;
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph.Face is null)
                continue;
            var em = layout.Size * glyph.Look.Scale;
            var sprite = GlyphSprite.Of(glyph.Face, glyph.Id, glyph.Thickening + growth / em);
            var region = sprite.Resolve(MathF.Max(em * pixelsPerUnit, LeastPixelsPerEm) / Typeface.UnitsPerEm);
            var box = new Rect(glyph.Pen + glyph.Offset * layout.Size + shift + sprite.Box.Min * em, sprite.Box.Size * em);
            list.Picture(region, box, world, tagged && glyph.Look.Color is { } own ? own.WithAlpha(own.A * color.A) : color, blend);
        }
    }
}
