using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>A line through points, with round caps and bends.</summary>
public sealed class LineRenderer(float width = 0.1f) : StrokeRenderer(width)
{
    /// <summary>Change them freely; the line is built when it is drawn. A single point shows as a dot.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the node's own space rather than in the world.</summary>
    public bool Local { get; set; }

    public bool Loop { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override void Draw(DrawList list) =>
        Stroke.Draw(list, CollectionsMarshal.AsSpan(Points), Local ? Node.World : Matrix4x4.Identity, Pen with { Loop = Loop });
}
