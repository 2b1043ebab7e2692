namespace Pastime.Engine;

/// <summary>
/// A node's rectangle, tied to its parent's by two anchors that run from (0, 0) at the bottom left to (1, 1) at the top right.
/// It drives the node's local position, and follows when that is set directly.
/// </summary>
public sealed class Frame
{
    private const float DefaultSide = 100;

    private readonly Node node;
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 offset;
    private Vector2 extraSize = new(DefaultSide);
    private Rect local = Rect.Around(default, new Vector2(DefaultSide));

    internal Frame(Node node)
    {
        this.node = node;
        FollowNode();
        foreach (var child in node.Children)
        {
            if (child.HasRect)
                child.Rect.Arrange(local);
        }
    }

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of the rectangle that is the node's position.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's position relative to the anchors.</summary>
    public Vector2 Offset { get => offset; set => Change(ref offset, value); }

    /// <summary>What the size adds to the distance between the anchors: the size itself while they are one point.</summary>
    public Vector2 ExtraSize { get => extraSize; set => Change(ref extraSize, value); }

    public Vector2 Size { get => local.Size; set => ExtraSize = value - ParentRect.Size * (anchorMax - anchorMin); }
    public float Width { get => local.Width; set => Size = Size with { X = value }; }
    public float Height { get => local.Height; set => Size = Size with { Y = value }; }

    /// <summary>The bottom left corner relative to the lower anchor.</summary>
    public Vector2 OffsetMin { get => offset - extraSize * pivot; set => SetCorners(value, OffsetMax); }

    /// <summary>The top right corner relative to the upper anchor.</summary>
    public Vector2 OffsetMax { get => offset + extraSize * (Vector2.One - pivot); set => SetCorners(OffsetMin, value); }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Local => local;

    /// <summary>The upright rectangle round it in the world.</summary>
    public Rect WorldRect
    {
        get
        {
            var bounds = new Bounds(local.Center.WithZ(0), local.Size.WithZ(0)).Transform(node.World);
            return new Rect(bounds.Min.XY(), bounds.Size.XY());
        }
    }

    private Rect ParentRect => node.Parent is { HasRect: true } parent ? parent.Rect.local : default;

    internal void CopyFrom(Frame other)
    {
        (anchorMin, anchorMax, pivot, offset, extraSize) = (other.anchorMin, other.anchorMax, other.pivot, other.offset, other.extraSize);
        Arrange();
    }

    internal void FollowNode() => offset = node.LocalPosition.XY() - AnchorPoint(ParentRect);

    internal void Arrange() => Arrange(ParentRect);

    private void Arrange(Rect parent)
    {
        node.PlaceLocally((AnchorPoint(parent) + offset).WithZ(node.LocalPosition.Z));
        var size = parent.Size * (anchorMax - anchorMin) + extraSize;
        var arranged = new Rect(-size * pivot, size);
        if (arranged == local)
            return;
        local = arranged;
        foreach (var child in node.Children)
        {
            if (child.HasRect)
                child.Rect.Arrange(local);
        }
    }

    private Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    private void SetCorners(Vector2 min, Vector2 max)
    {
        extraSize = max - min;
        offset = min + extraSize * pivot;
        Arrange();
    }

    private void Change(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;
        property = value;
        Arrange();
    }
}
