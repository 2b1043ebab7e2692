namespace Pastime.Theme;

/// <summary>A backdrop that fills its node's rectangle in the interface.</summary>
public sealed class BackdropImage(Backdrop look) : Graphic
{
    public Backdrop Look { get; set; } = look;

    protected override void Draw(DrawList list, Color color, Blend blend)
    {
        if (Node.Rect.Local.IsEmpty)
            return;
        if (color.A >= 1 && Look.IsOpaque && CoversScreen(list))
            list.StartOver();
        new BackdropPainter(list, Look, Node.Rect.Local, Node.World, color.A).Paint();
    }

    // Only the overlay counts: under a camera, a nearer mesh that was drawn earlier still shows.
    private bool CoversScreen(DrawList list) =>
        list is { Camera: null, Clip: null, Mask: null }
        && Node.Rotation.IsIdentity
        && Node.Rect.WorldRect.Grow(0.01f).Intersect(Screen.Bounds) == Screen.Bounds;
}
