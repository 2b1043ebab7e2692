namespace Pastime.Engine;

/// <summary>Cuts everything below its node to the upright rectangle round it. What is cut off does not catch the pointer.</summary>
public class RectMask : Component
{
    internal virtual void Apply(DrawList list)
    {
        var own = list.ToScreen(Node.Rect.Local, Node.World);
        list.Clip = list.Clip?.Intersect(own) ?? own;
    }
}

/// <summary>
/// Cuts everything below its node to the shape of the node's image, however it is turned. A sliced image cuts as a rectangle,
/// and so does a mask that lies round another one.
/// </summary>
public sealed class Mask : RectMask
{
    /// <summary>Whether the image itself is drawn, behind what it cuts.</summary>
    public bool ShowShape { get; set; }

    internal override void Apply(DrawList list)
    {
        base.Apply(list);
        var image = Node.Find<Image>();
        var area = image?.Area ?? Node.Rect.Local;
        var region = image is { IsSliced: false } ? image.Region(list, area.Size) : Sprite.White.Resolve(1);
        list.Mask = ShapeMask.Over(region, area, Node.World);
    }
}
