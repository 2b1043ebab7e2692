namespace Pastime.Engine;

/// <summary>Text in its node's rectangle. It wraps, then shrinks, to stay inside; a side of length 0 sets no limit.</summary>
public sealed class Label : Graphic, IText
{
    private readonly TextLayout layout = new();
    private (string Text, TextFormat Format, float Width) measuredFor;
    private Vector2 measured;

    public Label(string text = "", float fontSize = 45, Color? color = null) =>
        (Text, FontSize, Color) = (text, fontSize, color ?? Color.White);

    public string Text { get; set; }
    public float FontSize { get; set; }

    /// <summary>Shows a text that may hold angle brackets, such as a typed name, as it stands among tags.</summary>
    public static string Escape(string text) => Markup.Escape(text);

    /// <summary>Where the text sits in the rectangle: an <see cref="Anchor"/> point.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>When false the text keeps its size and sticks out if it must.</summary>
    public bool BestFit { get; set; } = true;

    /// <summary>How far the text may shrink; null is a quarter of its size.</summary>
    public float? MinFontSize { get; set; }

    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether the tags <c>color</c>, <c>size</c> and <c>b</c> are read.</summary>
    public bool Tags { get; set; } = true;

    public Outline Outline { get; set; }
    public DropShadow Shadow { get; set; }

    /// <summary>Lays the text along a circle, such as round a badge.</summary>
    public TextBend Bend { get; set; }

    public string PlainText => Tags ? Markup.Strip(Text) : Text;
    public bool Fits => Arranged.Fits;

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Arranged.Size;

    public int LineCount => Arranged.LineCount;

    /// <summary>At the full font size: the width without wrapping, and the height at the rectangle's present width.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var wanted = (Text, Format, Node.Rect.Width);
            if (measuredFor != wanted)
                (measuredFor, measured) = (wanted, new Vector2(layout.Measure(Text, Format, 0).X, HeightFor(wanted.Width)));
            return measured;
        }
    }

    protected override bool StaysInRect => Fits && !Node.Rect.Local.IsEmpty;

    private TextFormat Format =>
        new(FontSize, BestFit ? MinFontSize ?? FontSize * TextFormat.LeastShare : FontSize, Align, Wrap, LineSpacing, Tags);

    private TextLayout Arranged => layout.Arrange(Text, Format, Node.Rect.Local);

    /// <summary>The height that the text needs at its full size in a rectangle of this width.</summary>
    public float HeightFor(float width) => layout.Measure(Text, Format, width).Y;

    protected internal override void CopyLookFrom(Component original)
    {
        base.CopyLookFrom(original);
        var source = (Label)original;
        (Text, FontSize) = (source.Text, source.FontSize);
    }

    // Laying out even when nothing is drawn lets a run without a screen find missing glyphs.
    protected override void OnLateUpdate() => _ = Arranged;

    protected override void Draw(DrawList list, Color color, Blend blend) =>
        new TextPainter(list, Arranged, Node.World, blend, Bend).Draw(color, Outline, Shadow, layout.Size / FontSize);
}
