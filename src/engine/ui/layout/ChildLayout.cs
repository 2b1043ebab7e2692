namespace Pastime.Engine;

/// <summary>
/// A layout that places its active children. It moves one only when its slot changes, so it can be tweened away and back.
/// </summary>
public abstract class ChildLayout : Layout
{
    private readonly List<(Node Child, Rect Slot)> slots = [];

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align { get; set; } = Anchor.Center;

    private protected List<Node> Items { get; } = [];

    /// <summary>Puts every child back in its slot at the next layout, wherever it has been moved.</summary>
    public void Refill() => slots.Clear();

    internal static bool IsPlaced(Node child) => child.Active && child.HasRect && child.Find<LayoutItem>() is not { Floating: true };

    protected override void OnEnable()
    {
        Refill();
        base.OnEnable();
    }

    private protected abstract void Arrange();

    private protected sealed override void Settle()
    {
        Items.Clear();
        foreach (var child in Node.Children)
        {
            if (!IsPlaced(child))
                continue;
            Items.Add(child);
            if (child.Rect.AnchorMin != child.Rect.AnchorMax)
                child.Anchored(Anchor.TopLeft);
        }

        if (slots.Count > Items.Count)
            slots.RemoveRange(Items.Count, slots.Count - Items.Count);
        Arrange();
    }

    /// <summary>Where content of some length begins along an axis, measured from the left or down from the top.</summary>
    private protected float Start(int axis, float length) => axis == 0
        ? Padding.Left + (InnerSize.X - length) * Align.X
        : Padding.Top + (InnerSize.Y - length) * (1 - Align.Y);

    /// <summary>
    /// Puts an item's top left corner so far to the right of, and below, this node's. Call it for the items in order.
    /// </summary>
    private protected void Put(int index, Vector2 corner)
    {
        var child = Items[index];
        var entry = (child, new Rect(corner, child.Rect.Size));
        if (index == slots.Count)
            slots.Add(entry);
        else if (slots[index] == entry)
            return;
        slots[index] = entry;
        var (size, pivot) = (child.Rect.Size, child.Rect.Pivot);
        child.Anchored(Anchor.TopLeft, corner.X + size.X * pivot.X, -corner.Y - size.Y * (1 - pivot.Y));
    }
}
