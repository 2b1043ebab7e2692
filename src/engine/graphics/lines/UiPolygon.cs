using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>A filled flat outline in the interface. It may be concave, but must not cross itself.</summary>
public sealed class UiPolygon(params IEnumerable<Vector2> points) : Graphic
{
    private readonly PolygonFill fill = new();

    /// <inheritdoc cref="PolygonRenderer.Points"/>
    public List<Vector2> Points { get; } = [.. points];

    /// <inheritdoc cref="PolygonRenderer.Sprite"/>
    public Sprite? Sprite { get; set; }

    /// <inheritdoc cref="PolygonRenderer.Border"/>
    public Outline Border { get; set; }

    /// <summary>The pointer is caught by the node's rectangle; this tells whether a point is on the shape itself.</summary>
    public bool Contains(Vector2 localPoint) => Outlines.Contains(CollectionsMarshal.AsSpan(Points), localPoint);

    protected override void Draw(DrawList list, Color color, Blend blend)
    {
        fill.Draw(list, CollectionsMarshal.AsSpan(Points), Node.World, color, Sprite, blend);
        PolygonFill.DrawEdge(list, CollectionsMarshal.AsSpan(Points), Node, Border, color.A);
    }
}
