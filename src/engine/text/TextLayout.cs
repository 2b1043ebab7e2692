using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>How a text is set in its box. The text shrinks to fit, but not below <paramref name="MinSize"/>.</summary>
internal readonly record struct TextFormat(float Size, float MinSize, Vector2 Align, bool Wrap, float LineSpacing, bool Tags)
{
    /// <summary>How much of its size a text keeps at least, unless it says otherwise.</summary>
    public const float LeastShare = 0.25f;
}

/// <summary>Breaks a text into lines and places its glyphs in a box. It works only when something changed.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a line in ems.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line, in ems. It puts capitals and digits in the middle, so they look centred on a button.</summary>
    private const float Baseline = 0.95f;

    /// <summary>Lets a text fit a box that was sized by measuring it, despite rounding.</summary>
    private const float Tolerance = 1.0005f;
    private const int FitSteps = 8;

    private readonly record struct Line(int Start, int End, float Width, float Scale);

    private readonly List<Glyph> shaped = [];
    private readonly List<Glyph> placed = [];
    private readonly List<Line> lines = [];
    private (string? Text, float Size, bool Tags) shapedFor;
    private (TextFormat Format, Rect Box)? placedFor;

    /// <summary>Line by line from left to right, as of the last <see cref="Arrange"/>.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    /// <summary>The font size after fitting.</summary>
    public float Size { get; private set; }
    public int LineCount { get; private set; }

    /// <summary>False when the text sticks out of its box even at its smallest size.</summary>
    public bool Fits { get; private set; }

    /// <summary>The room that the text needs at its full size when lines may be this wide.</summary>
    public Vector2 Measure(string text, in TextFormat format, float width)
    {
        Shape(text, format);
        Break(format.Wrap ? Limit(width) / format.Size : float.PositiveInfinity);
        return Extent(format) * format.Size;
    }

    /// <summary>A side of the box that has no length sets no limit.</summary>
    public TextLayout Arrange(string text, in TextFormat format, Rect box)
    {
        Shape(text, format);
        if (placedFor is { } last && last.Format == format && last.Box == box)
            return this;
        placedFor = (format, box);
        var room = new Vector2(Limit(box.Width), Limit(box.Height));
        Size = FitsAt(format.Size, format, room) ? format.Size : Shrink(format, room);
        Fits = FitsAt(Size, format, room);
        LineCount = lines.Count;
        Place(format, box);
        return this;
    }

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    private void Shape(string text, in TextFormat format)
    {
        if (shapedFor == (text, format.Size, format.Tags))
            return;
        shapedFor = (text, format.Size, format.Tags);
        placedFor = null;
        Shaper.Shape(text, format.Size, format.Tags, shaped);
    }

    private float Shrink(in TextFormat format, Vector2 room)
    {
        var (small, large) = (MathF.Min(format.MinSize, format.Size), format.Size);
        for (var step = 0; step < FitSteps && small < large; step++)
        {
            var middle = (small + large) / 2;
            (small, large) = FitsAt(middle, format, room) ? (middle, large) : (small, middle);
        }
        return small;
    }

    private bool FitsAt(float size, in TextFormat format, Vector2 room)
    {
        var wordsAreWhole = Break(format.Wrap ? room.X / size : float.PositiveInfinity);
        // The empty space above the first line and below the last may stick out.
        var needed = (Extent(format) - new Vector2(0, LineHeight - 1)) * size;
        return wordsAreWhole && needed.X <= room.X * Tolerance && needed.Y <= room.Y * Tolerance;
    }

    /// <summary>Fills <see cref="lines"/> for a width in ems. False when a word had to be cut.</summary>
    private bool Break(float width)
    {
        var glyphs = CollectionsMarshal.AsSpan(shaped);
        var wordsAreWhole = true;
        int start = 0, lastChance = 0;
        var pen = 0f;
        lines.Clear();
        for (var i = 0; i < glyphs.Length; i++)
        {
            pen += glyphs[i].Advance;
            lastChance = glyphs[i].CanStartLine ? i : lastChance;
            var overflows = pen > width * Tolerance && i > start && glyphs[i].Advance > 0 && !Characters.IsSpace(glyphs[i].Character);
            if (!overflows && glyphs[i].Character != '\n')
                continue;
            wordsAreWhole &= !overflows || lastChance > start;
            var end = !overflows ? i + 1 : lastChance > start ? lastChance : i;
            AddLine(start, end);
            (start, lastChance, i, pen) = (end, end, end - 1, 0);
        }
        AddLine(start, glyphs.Length);
        return wordsAreWhole;
    }

    private void AddLine(int start, int end)
    {
        var glyphs = CollectionsMarshal.AsSpan(shaped);
        float pen = 0, width = 0, scale = start == end ? 1 : 0;
        foreach (ref readonly var glyph in glyphs[start..end])
        {
            pen += glyph.Advance;
            width = Characters.IsSpace(glyph.Character) ? width : pen;
            scale = MathF.Max(scale, glyph.Look.Scale);
        }
        lines.Add(new Line(start, end, width, scale));
    }

    private Vector2 Extent(in TextFormat format)
    {
        var extent = Vector2.Zero;
        foreach (var line in lines)
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + line.Scale * LineHeight * format.LineSpacing);
        extent.Y -= lines[^1].Scale * LineHeight * (format.LineSpacing - 1);
        return extent;
    }

    private void Place(in TextFormat format, Rect box)
    {
        placed.Clear();
        placed.AddRange(shaped);
        var height = Extent(format).Y * Size;
        var top = box.Y + (box.Height - height) * format.Align.Y + height;
        foreach (var line in lines)
        {
            var glyphs = CollectionsMarshal.AsSpan(placed)[line.Start..line.End];
            // Trailing spaces hang off the right end whichever way the line reads.
            for (var i = glyphs.Length - 1; i >= 0 && Characters.IsSpace(glyphs[i].Character); i--)
                glyphs[i].Level = 0;
            Bidi.Reorder(glyphs);
            var pen = new Vector2(box.X + (box.Width - line.Width * Size) * format.Align.X, top - Baseline * line.Scale * Size);
            foreach (ref var glyph in glyphs)
            {
                glyph.Pen = pen;
                pen.X += glyph.Advance * Size;
            }
            top -= line.Scale * LineHeight * format.LineSpacing * Size;
        }
    }
}
