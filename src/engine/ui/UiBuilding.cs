namespace Pastime.Engine;

/// <summary>Steps that shape a node of the interface and return it, so that a screen is built in one expression.</summary>
public static class UiBuilding
{
    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Size(this Node node, Vector2 size) => node.Size(size.X, size.Y);

    /// <summary>Fixes the size; a layout on the node no longer fits it to the content.</summary>
    public static Node Size(this Node node, float width, float height) => node.Width(width).Height(height);

    /// <summary>Fixes the width; a node that was stretched sideways no longer is.</summary>
    public static Node Width(this Node node, float width)
    {
        node.Find<Layout>()?.FitWidth = false;
        return node.Fix(axis: 0, width);
    }

    /// <summary>Fixes the height; a node that was stretched upwards no longer is.</summary>
    public static Node Height(this Node node, float height)
    {
        node.Find<Layout>()?.FitHeight = false;
        return node.Fix(axis: 1, height);
    }

    /// <summary>Puts that point of the node on the same point of its parent, moved by x to the right and y upwards.</summary>
    public static Node At(this Node node, Anchor anchor, float x = 0, float y = 0) => node.Anchored(anchor, x, y).Pivot(anchor);

    /// <summary>As <see cref="At"/>, but the node keeps its pivot: its centre, unless that was changed.</summary>
    public static Node Anchored(this Node node, Anchor anchor, float x = 0, float y = 0)
    {
        var size = node.Rect.Size;
        node.Span(anchor, anchor);
        (node.Rect.Offset, node.Rect.ExtraSize) = (new Vector2(x, y), size);
        return node;
    }

    public static Node Pivot(this Node node, Vector2 pivot)
    {
        node.Rect.Pivot = pivot;
        return node;
    }

    public static Node Pivot(this Node node, float x, float y) => node.Pivot(new Vector2(x, y));

    /// <summary>Fills the parent, less a margin.</summary>
    public static Node Fill(this Node node, Edges margin = default) => node.Span(Vector2.Zero, Vector2.One, margin);

    /// <inheritdoc cref="Fill(Node, Edges)"/>
    public static Node Fill(this Node node, float horizontal, float vertical) => node.Fill(new Edges(horizontal, vertical));

    /// <summary>Covers the part of the parent between two anchors, less a margin.</summary>
    public static Node Span(this Node node, Vector2 min, Vector2 max, Edges margin = default)
    {
        var frame = node.Rect;
        (frame.AnchorMin, frame.AnchorMax) = (min, max);
        frame.OffsetMin = new Vector2(margin.Left, margin.Bottom);
        frame.OffsetMax = -new Vector2(margin.Right, margin.Top);
        return node;
    }

    /// <summary>Makes a band along the parent's top, bottom, left or right edge, or across its centre.</summary>
    /// <param name="margin">Kept free at both ends of the band.</param>
    public static Node Stretch(this Node node, Anchor edge, float thickness, float margin = 0)
    {
        node.Pivot(edge);
        return edge.X == Anchor.Center.X
            ? node.Span(new Vector2(0, edge.Y), new Vector2(1, edge.Y), new Edges(margin, 0)).Height(thickness)
            : node.Span(new Vector2(edge.X, 0), new Vector2(edge.X, 1), new Edges(0, margin)).Width(thickness);
    }

    /// <summary>Colours the node's graphic or renderer.</summary>
    public static Node Tint(this Node node, Color color) => node.Set<ITinted>(tinted => tinted.Color = color);

    /// <summary>Makes the node's graphic stop the pointer, as a dialog's backdrop must.</summary>
    public static Node Catching(this Node node, bool catches = true) => node.Set<Graphic>(graphic => graphic.CatchesPointer = catches);

    public static Node KeepAspect(this Node node) => node.Set<Image>(image => image.KeepAspect = true);

    public static Node Filled(this Node node, FillDirection direction, float amount = 1) =>
        node.Set<Image>(image => (image.Kind, image.Fill, image.FillAmount) = (ImageKind.Filled, direction, amount));

    /// <summary>Cuts what is below the node to its rectangle.</summary>
    public static Node Clipped(this Node node) => node.With(new RectMask());

    /// <summary>Cuts what is below the node to the shape of its image.</summary>
    public static Node Masked(this Node node, bool showShape = false) => node.With(new Mask { ShowShape = showShape });

    /// <summary>Keeps a rim free inside the node's layout.</summary>
    public static Node Padded(this Node node, Edges padding) => node.Set<Layout>(layout => layout.Padding = padding);

    /// <summary>Says where the children of the node's layout gather.</summary>
    public static Node Aligned(this Node node, Anchor align) => node.Set<ChildLayout>(layout => layout.Align = align);

    /// <summary>Sizes the node to its label or image.</summary>
    public static Node Fitted(this Node node, bool width = true, bool height = true) =>
        node.With(new FitContent { FitWidth = width, FitHeight = height });

    /// <summary>Makes a scroll window as long as its content, and no longer than <paramref name="most"/>.</summary>
    public static Node FittedUpTo(this Node scroll, float most)
    {
        var view = scroll.Get<ScrollView>();
        return scroll.With(new FitScroll { FitWidth = view.Horizontal, FitHeight = view.Vertical, Most = most });
    }

    /// <summary>In a row or column of fixed length, takes a share of the room that the others leave.</summary>
    public static Node Flexible(this Node node, float weight = 1) => node.With(new LayoutItem { Weight = weight });

    /// <summary>Is left alone by the parent's layout, as a background is.</summary>
    public static Node Floating(this Node node) => node.With(new LayoutItem { Floating = true });

    /// <summary>Makes the node a button if it is not one, and adds a listener.</summary>
    public static Node OnClick(this Node node, Action action)
    {
        node.GetOrAdd<Button>().Clicked.Add(action);
        return node;
    }

    /// <summary>Listens to one kind of pointer event.</summary>
    public static Node On(this Node node, PointerEventKind kind, Action<PointerEvent> action)
    {
        node.Pointer().On(kind).Add(action);
        return node;
    }

    public static PointerListener Pointer(this Node node) => node.GetOrAdd<PointerListener>();

    /// <summary>
    /// Changes a component of the node in passing: <c>Ui.Row(...).Set&lt;RowLayout&gt;(row => row.Reversed = true)</c>.
    /// </summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : class
    {
        change(node.Get<T>());
        return node;
    }

    private static Node Fix(this Node node, int axis, float length)
    {
        var frame = node.Rect;
        var anchor = Maths.Lerp(frame.AnchorMin[axis], frame.AnchorMax[axis], frame.Pivot[axis]);
        frame.AnchorMin = frame.AnchorMin.WithElement(axis, anchor);
        frame.AnchorMax = frame.AnchorMax.WithElement(axis, anchor);
        frame.ExtraSize = frame.ExtraSize.WithElement(axis, length);
        return node;
    }
}
