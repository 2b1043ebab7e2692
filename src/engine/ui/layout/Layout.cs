namespace Pastime.Engine;

/// <summary>Sizes its node to its content, or places its children, or both: on waking and at the end of every frame.</summary>
public abstract class Layout : Component
{
    /// <summary>A layout can resize one further down the tree that has had its turn, so a frame may take a few rounds.</summary>
    private const int MostRounds = 4;

    private static readonly List<Layout> running = [];
    private static bool resized;

    /// <summary>
    /// Takes the content's width, unless the node is stretched that way by its anchors or by its parent's layout.
    /// </summary>
    public bool FitWidth { get; set; }

    /// <summary>As <see cref="FitWidth"/>, for the height.</summary>
    public bool FitHeight { get; set; }

    public Edges Padding { get; set; }

    public override int Order => Canvas.WakingOrder + 1;

    /// <summary>The axis, if any, along which the parent's layout sets this node's size; both for a grid.</summary>
    private protected (bool Width, bool Height) Imposed { get; set; }

    private protected Vector2 InnerSize => Node.Rect.Size - Padding.Total;

    private bool IsLedByParent => Node.Parent?.Find<ChildLayout>() is { Enabled: true } && ChildLayout.IsPlaced(Node);

    /// <summary>Lays a tree out at once, for code that needs its sizes or positions before the frame ends.</summary>
    public static void Now(Node node)
    {
        var round = 0;
        do
        {
            resized = false;
            SettleTree(node, top: true);
        }
        while (resized && ++round < MostRounds);
    }

    internal static void SettleAll()
    {
        var round = 0;
        do
        {
            resized = false;
            foreach (var layout in running)
            {
                if (!layout.IsLedByParent)
                    layout.SettleAlone();
            }
        }
        while (resized && ++round < MostRounds);
    }

    protected override void OnEnable()
    {
        running.Add(this);
        if (!IsLedByParent)
            SettleAlone();
    }

    protected override void OnDisable() => running.Remove(this);

    private protected static void Resize(Node node, int axis, float length)
    {
        // Stretched rectangles read their size back with rounding.
        const float Tolerance = 0.01f;
        if (MathF.Abs(node.Rect.Size[axis] - length) < Tolerance)
            return;
        node.Rect.Size = node.Rect.Size.WithElement(axis, length);
        resized = true;
    }

    /// <summary>Lets a child's own layout run, told which of its sides are not its to choose.</summary>
    private protected static void SettleChild(Node child, bool widthImposed, bool heightImposed)
    {
        if (child.Find<Layout>() is not { Enabled: true } layout)
            return;
        layout.Imposed = (widthImposed, heightImposed);
        layout.Settle();
    }

    private protected abstract void Settle();

    private protected bool Fits(int axis) =>
        (axis == 0 ? FitWidth && !Imposed.Width : FitHeight && !Imposed.Height)
        && Node.Rect.AnchorMin[axis] == Node.Rect.AnchorMax[axis];

    private protected void FitTo(int axis, float contentLength)
    {
        if (Fits(axis))
            Resize(Node, axis, contentLength + Padding.Total[axis]);
    }

    private static void SettleTree(Node node, bool top)
    {
        if (node.Find<Layout>() is { Enabled: true } layout)
        {
            if (!layout.IsLedByParent)
                layout.SettleAlone();
            else if (top)
                layout.Settle();
        }

        foreach (var child in node.Children)
        {
            if (child.Active)
                SettleTree(child, top: false);
        }
    }

    private void SettleAlone()
    {
        Imposed = default;
        try
        {
            Settle();
        }
        catch (Exception exception)
        {
            Faults.Report(exception, this);
        }
    }
}

/// <summary>Sizes its node to the preferred size of its graphic.</summary>
public sealed class FitContent : Layout
{
    private protected override void Settle()
    {
        if (Node.Find<Graphic>() is not { } graphic)
            return;

        // The width comes first, since the height of a wrapped text depends on it.
        FitTo(0, graphic.PreferredSize.X);
        FitTo(1, graphic.PreferredSize.Y);
    }
}

/// <summary>Tells the parent's layout how to treat this node.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Its share of the room left over along a row or column; 0 keeps its own size.</summary>
    public float Weight { get; set; }

    /// <summary>Not placed or measured at all.</summary>
    public bool Floating { get; set; }
}

/// <summary>
/// Sizes a scroll window to its content along the way it scrolls, up to <see cref="Most"/>, beyond which the content scrolls:
/// a short text then leaves no empty window below it.
/// </summary>
public sealed class FitScroll : Layout
{
    public float Most { get; set; } = float.MaxValue;

    private protected override void Settle()
    {
        if (Node.Find<ScrollView>() is not { } scroll)
            return;
        var axis = scroll.Horizontal ? 0 : 1;
        FitTo(axis, MathF.Min(scroll.Content.Rect.Size[axis], Most - Padding.Total[axis]));
    }
}
