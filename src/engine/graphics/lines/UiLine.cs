using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>A line in the interface, with round caps and bends. Its points and widths are in its node's own units.</summary>
public sealed class UiLine(float width = 10) : Graphic
{
    private static readonly List<Vector3> path = [];

    /// <summary>Change them freely; the line is built when it is drawn. A single point shows as a dot.</summary>
    public List<Vector2> Points { get; } = [];

    /// <summary>After its points, the line goes through the centres of these nodes' rectangles, wherever they move.</summary>
    public List<Node> Through { get; } = [];

    public float Width { get; set; } = width;

    /// <inheritdoc cref="StrokeRenderer.EndWidth"/>
    public float? EndWidth { get; set; }

    /// <summary>Multiplies the colour along the line.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Stretched along the line.</summary>
    public Sprite? Sprite { get; set; }

    public bool Loop { get; set; }
    public bool RoundCaps { get; set; } = true;

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override void Draw(DrawList list, Color color, Blend blend)
    {
        path.Clear();
        foreach (var point in Points)
            path.Add(Node.ToWorld(point.WithZ(0)));
        foreach (var node in Through)
        {
            if (node.IsAlive())
                path.Add(node.HasRect ? node.ToWorld(node.Rect.Local.Center.WithZ(0)) : node.Position);
        }
        var unit = MathF.Abs(Node.WorldScale.X);
        var pen = new Pen(Width * unit, (EndWidth ?? Width) * unit, color, color)
        {
            Gradient = Gradient,
            Sprite = Sprite,
            Blend = blend,
            Loop = Loop,
            RoundCaps = RoundCaps,
            Plane = Node.Rotation,
        };
        Stroke.Draw(list, CollectionsMarshal.AsSpan(path), Matrix4x4.Identity, pen);
    }
}
