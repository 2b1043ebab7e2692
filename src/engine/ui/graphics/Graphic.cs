namespace Pastime.Engine;

/// <summary>Something that shows in a node's rectangle on a canvas.</summary>
public abstract class Graphic : Component, ICanvasElement, ITinted, IFadeable
{
    /// <summary>Room for outlines and the like, in screen pixels, when deciding that a graphic is wholly clipped.</summary>
    private const float CullMargin = 64;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool Grey { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Left null, the graphic catches the pointer only if its own node has a pointer handler.</summary>
    public bool? CatchesPointer { get; set; }

    /// <summary>How far beyond its rectangle the graphic catches the pointer.</summary>
    public float PointerMargin { get; set; }

    /// <summary>Whether a press at a point of the node's rectangle, in local units, lands on what is drawn there.</summary>
    internal virtual bool Catches(Vector2 local) => true;

    /// <summary>The size that shows the content whole. Its height may depend on the rectangle's present width.</summary>
    public virtual Vector2 PreferredSize => Node.Rect.Size;

    /// <summary>Whether all that is drawn lies in the rectangle, so that a graphic scrolled out of sight can be skipped.</summary>
    protected virtual bool StaysInRect => false;

    void ICanvasElement.DrawInCanvas(DrawList list, CanvasStyle style)
    {
        var color = Color * style.Tint;
        if (color.A <= 0)
            return;
        if (list.Clip is { } clip && StaysInRect && !clip.Grow(CullMargin).Overlaps(list.ToScreen(Node.Rect.Local, Node.World)))
            return;
        Draw(list, color, Grey || style.Grey ? Blend.Grey : Blend);
    }

    protected internal override void CopyLookFrom(Component original)
    {
        var source = (Graphic)original;
        (Color, Grey) = (source.Color, source.Grey);
    }

    /// <summary>Draws into <c>Node.Rect.Local</c> under <c>Node.World</c>.</summary>
    /// <param name="color">The graphic's colour, with the groups above it applied.</param>
    protected abstract void Draw(DrawList list, Color color, Blend blend);
}
