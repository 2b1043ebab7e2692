namespace Pastime.Engine;

// Find... gives null when there is none; Get... and the indexer throw.
public sealed partial class Node
{
    /// <summary>The node at a path such as "Panel/Title".</summary>
    public Node this[string path] => Find(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    /// <summary>The node at a path such as "Panel/Title", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first node of that name at any depth below this one, active or not.</summary>
    public Node? FindDeep(string name) => Descendants().FirstOrDefault(node => node != this && node.Name == name);

    /// <summary>The first component of a class or interface.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T Get<T>(string path) where T : class => this[path].Get<T>();

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>On this node or the nearest one above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>On this node or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public T GetInChildren<T>() where T : class =>
        FindInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{Path} holds no {typeof(T).Name}.");

    /// <summary>On this node and below it, depth first.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Descendants(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Active)
                    pending.Push(node.children[i]);
            }
        }
    }
}
