using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>A filled flat outline in the world, which sorts like a sprite. It may be concave, but must not cross itself.</summary>
public sealed class PolygonRenderer(params IEnumerable<Vector2> points) : TintedRenderer
{
    private readonly PolygonFill fill = new();

    /// <summary>In the node's own space. Change them freely.</summary>
    public List<Vector2> Points { get; } = [.. points];

    /// <summary>Covers the rectangle round the points.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>A line along the edge.</summary>
    public Outline Border { get; set; }

    public bool Contains(Vector3 worldPoint) => Outlines.Contains(CollectionsMarshal.AsSpan(Points), Node.ToLocal(worldPoint).XY());

    public override void Draw(DrawList list)
    {
        fill.Draw(list, CollectionsMarshal.AsSpan(Points), Node.World, Color, Sprite, Blend.Normal);
        PolygonFill.DrawEdge(list, CollectionsMarshal.AsSpan(Points), Node, Border, Color.A);
    }
}
