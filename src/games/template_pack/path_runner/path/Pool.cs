namespace Pastime.TemplatePack.PathRunner;

/// <summary>A list that only grows: an item is free while its node is hidden, and a new one is made only when none is.</summary>
public sealed class Pool<T>(Template template, Node parent, Func<Node, T> item) where T : class
{
    private readonly List<(Node Node, T Item)> items = [];

    public int Count => items.Count;

    public void Join(Node node) => items.Add((node, item(node)));

    /// <summary>Comes back hidden; the caller places and shows it.</summary>
    public T Take()
    {
        foreach (var (node, found) in items)
            if (!node.IsActive && node.IsAlive())
                return found;
        var made = template.Build();
        made.Active = false;
        parent.AddChild(made);
        Join(made);
        return items[^1].Item;
    }

    public IEnumerable<T> InUse => items.Where(entry => entry.Node.IsActive).Select(entry => entry.Item);
}
