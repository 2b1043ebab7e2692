namespace Pastime.Core;

/// <summary>Component look-ups by child path that log what is missing and give nothing, where the node's own would throw.</summary>
public static class MethodExtension
{
    public static T? GetComponentByPath<T>(this Node start, string path) where T : class
    {
        if (Follow(start, path) is not { } node)
            return null;
        var component = node.Find<T>();
        if (component is null)
            Log.Error($"There is no {typeof(T).FullName} at {path}");
        return component;
    }

    public static T? GetComponentByPath<T>(this Component start, string path) where T : class => start.Node.GetComponentByPath<T>(path);

    /// <summary>Without a path this looks at the start itself.</summary>
    public static T? GetOrAddComponent<T>(this Node start, string? path = null) where T : Component, new() =>
        Follow(start, path)?.GetOrAdd<T>();

    public static T? GetOrAddComponent<T>(this Component start, string? path = null) where T : Component, new() =>
        start.Node.GetOrAddComponent<T>(path);

    private static Node? Follow(Node start, string? path)
    {
        var node = string.IsNullOrEmpty(path) ? start : start.Find(path);
        if (node is null)
            Log.Error($"There is no node at {path}");
        return node;
    }
}
