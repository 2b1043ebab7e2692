namespace Pastime.Engine;

/// <summary>A line of even width round a shape.</summary>
public readonly record struct Outline(Color Color, float Width);

/// <summary>A copy of a text, with its outline, so far behind it: down and to the right.</summary>
public readonly record struct DropShadow(Color Color, float Down, float Right = 0);

/// <summary>
/// Lays a text along a circle of <paramref name="Radius"/> whose top is where the text was: letters to either side follow the circle
/// down, each turned to it. <paramref name="Spacing"/> multiplies the angle between letters. A radius of 0 leaves the text straight.
/// </summary>
public readonly record struct TextBend(float Radius, float Spacing = 1)
{
    /// <summary>Where a letter centred at <paramref name="centre"/> goes on the circle, as a pose for its own corners.</summary>
    internal Matrix4x4 Pose(Vector2 centre)
    {
        var angle = MathF.PI / 2 - centre.X * Spacing / Radius;
        var onCircle = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius + new Vector2(0, centre.Y - Radius);
        return Matrix4x4.CreateTranslation(-centre.X, -centre.Y, 0) * Matrix4x4.CreateRotationZ(angle - MathF.PI / 2)
            * Matrix4x4.CreateTranslation(onCircle.X, onCircle.Y, 0);
    }
}

/// <summary>Draws a laid-out text: every shadow, then every outline, then the letters.</summary>
internal readonly ref struct TextPainter(DrawList list, TextLayout layout, Matrix4x4 world, Blend blend = Blend.Normal, TextBend bend = default)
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

    /// <summary>Paints the pictures of the text's letters that <see cref="Draw"/> would show, and draws nothing.</summary>
    public void Paint(Outline outline, DropShadow shadow, float shrink)
    {
        var width = outline.Color.A > 0 ? outline.Width * shrink : 0;
        if (width > 0 || shadow.Color.A > 0)
            Paint(width);
        Paint(0);
    }

    private void Paint(float growth)
    {
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph.Face is not null)
                Picture(glyph, growth, out _);
        }
    }

    private TextureRegion Picture(in Glyph glyph, float growth, out GlyphSprite sprite)
    {
        var em = layout.Size * glyph.Look.Scale;
        sprite = GlyphSprite.Of(glyph.Face!, glyph.Id, glyph.Thickening + growth / em);
        return sprite.Resolve(MathF.Max(em * pixelsPerUnit, LeastPixelsPerEm) / Typeface.UnitsPerEm);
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
            var region = Picture(glyph, growth, out var sprite);
            var box = new Rect(glyph.Pen + glyph.Offset * layout.Size + shift + sprite.Box.Min * em, sprite.Box.Size * em);
            var pose = bend.Radius == 0 ? world : bend.Pose(box.Center) * world;
            list.Picture(region, box, pose, tagged && glyph.Look.Color is { } own ? own.WithAlpha(own.A * color.A) : color, blend);
        }
    }
}
