namespace Pastime.Theme;

/// <summary>A backdrop that fills its node's rectangle in the interface.</summary>
public sealed class BackdropImage(Backdrop look) : Graphic
{
    public Backdrop Look { get; set; } = look;

    protected override void Draw(DrawList list, Color color, Blend blend)
    {
        if (!Node.Rect.Local.IsEmpty)
            new BackdropPainter(list, Look, Node.Rect.Local, Node.World, color.A).Paint();
    }
}
