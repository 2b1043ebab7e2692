namespace Pastime.Engine;

/// <summary>Text in the world, which sorts like a sprite. As with sprites, its lengths are design pixels: 100 to the unit.</summary>
public sealed class WorldText : TintedRenderer, IText
{
    private readonly TextLayout layout = new();

    public WorldText(string text = "", float fontSize = 45, Color? color = null) =>
        (Text, FontSize, Color) = (text, fontSize, color ?? Color.White);

    /// <summary>May hold the tags <c>color</c>, <c>size</c> and <c>b</c>.</summary>
    public string Text { get; set; }

    public float FontSize { get; set; }

    /// <summary>Which point of the text, or of its box, sits on the node.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>The text wraps and shrinks to stay inside this size. A side of 0 sets no limit.</summary>
    public Vector2 Box { get; set; }

    public Outline Outline { get; set; }
    public DropShadow Shadow { get; set; }

    /// <summary>Turns the text to whichever camera draws it.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>
    /// Letters that the text will show later, such as a counter's digits: they are painted at its size, with its outline and
    /// shadow, the first time it is drawn, so that showing them costs no painting in the middle of play.
    /// </summary>
    public string? PaintAhead { get; set; }

    /// <summary>Where the text lies around its node at its full size, in design pixels of the node's own space.</summary>
    public Rect Area
    {
        get
        {
            var size = layout.Measure(Text, Format, Box.X);
            return new Rect(-size * Align, size);
        }
    }

    public string PlainText => Markup.Strip(Text);
    public bool Fits => Arranged.Fits;

    private TextFormat Format => new(FontSize, FontSize * TextFormat.LeastShare, Align, Wrap: true, LineSpacing: 1, Tags: true);

    private TextLayout Arranged => layout.Arrange(Text, Format, new Rect(-Box * Align, Box));

    public override void Draw(DrawList list)
    {
        var world = Node.World;
        if (FacesCamera && list.Camera is { } camera)
        {
            world = Matrix4x4.CreateScale(Vector3.Abs(Node.WorldScale)) * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation);
            world.Translation = Node.Position;
        }
        world = Matrix4x4.CreateScale(1 / Sprite.PixelsPerUnit) * world;
        var shown = Arranged;
        if (PaintAhead is { } ahead)
        {
            PaintAhead = null;
            var later = new TextLayout().Arrange(ahead, Format with { MinSize = shown.Size, Size = shown.Size }, default);
            new TextPainter(list, later, world).Paint(Outline, Shadow, shown.Size / FontSize);
        }

        new TextPainter(list, shown, world).Draw(Color, Outline, Shadow, layout.Size / FontSize);
    }

    // Laying out even when nothing is drawn lets a run without a screen find missing glyphs.
    protected override void OnLateUpdate() => _ = Arranged;

    protected internal override void CopyLookFrom(Component original)
    {
        base.CopyLookFrom(original);
        var source = (WorldText)original;
        (Text, FontSize) = (source.Text, source.FontSize);
    }
}
