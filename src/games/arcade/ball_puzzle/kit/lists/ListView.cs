/*
 * Spaces a node's active children evenly about its middle. SetRoot must come first, since until
 * then there are no items to place; Build or UpdateList then does the layout, and hiding items
 * lays out the rest again.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Lays a node's active children out in a centred line, and sizes the node to them.</summary>
public sealed class ListView(Component behaviour, ListView.Type listType, float itemSize)
{
    private Node? root;
    private List<Node> items = [];

    public enum Type { Verticle, Horizontal }

    public ListView SetRoot(Node node)
    {
        (root, items) = (node, CUtils.GetChildren(node));
        return this;
    }

    public int GetActiveItemsCount() => items.Count(item => item.Active);

    public void Build() => UpdateList();

    public void UpdateList()
    {
        var length = GetActiveItemsCount() * itemSize;
        var axis = listType == Type.Horizontal ? Vector3.UnitX : -Vector3.UnitY;
        if (listType == Type.Horizontal)
            root?.Width(length);
        else
            root?.Height(length);
        // Three active items of size 100 make a length of 300, so they sit at -100, 0 and 100
        // along the axis. In a vertical list the axis points down, which puts the first on top.
        foreach (var (place, item) in items.Where(item => item.Active).Index())
            item.LocalPosition = axis * ((place + 0.5f) * itemSize - length / 2);
    }

    public void DisappearItems(params int[] indexes)
    {
        // Indexes count hidden items too, so they don't shift as others disappear.
        foreach (var index in indexes)
            items[index].Active = false;
        UpdateList();
    }

    public void DisappearItemsAfterTime(float delay, params int[] indexes) =>
        Core.Kit.Timer.Schedule(behaviour, delay, () => DisappearItems(indexes));
}
