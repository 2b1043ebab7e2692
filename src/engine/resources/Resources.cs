namespace Pastime.Engine;

/// <summary>
/// The built-in resource store: anything that games load by path. A module registers how to make each thing; it is made on
/// first use and then shared. Paths have no file extension and are compared without case; one path can hold several types.
/// </summary>
public static class Resources
{
    private sealed record Entry(Type Type, Lazy<object> Value);

    private static readonly Dictionary<string, List<Entry>> entries = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Registers a resource, in place of any of the same type at that path.</summary>
    public static void Add<T>(string path, Func<T> make) where T : class
    {
        if (!entries.TryGetValue(path, out var atPath))
            entries[path] = atPath = [];
        atPath.RemoveAll(entry => entry.Type == typeof(T));
        atPath.Add(new Entry(typeof(T), new Lazy<object>(make)));
    }

    /// <summary>
    /// Registers every embedded file below a folder (such as "core/hall/data") under <paramref name="path"/>, without its
    /// extension, as a <c>string</c> and as a <c>byte[]</c>.
    /// </summary>
    public static void Mount(string contentFolder, string path = "")
    {
        Mount(contentFolder, path, file => Content.ReadBytes(file)!);
        Mount(contentFolder, path, file => Content.ReadText(file)!);
    }

    /// <summary>The same, as whatever <paramref name="read"/> makes of an embedded file's path: a sprite, a parsed level.</summary>
    public static void Mount<T>(string contentFolder, string path, Func<string, T> read) where T : class
    {
        var folder = AsFolder(contentFolder);
        foreach (var file in Content.InFolder(folder))
            Add(AsFolder(path) + Path.ChangeExtension(file[folder.Length..], null), () => read(file));
    }

    public static bool Has<T>(string path) where T : class => EntryOf(path, typeof(T)) != null;

    /// <summary>A resource that may be absent.</summary>
    public static T? Find<T>(string path) where T : class => (T?)EntryOf(path, typeof(T))?.Value.Value;

    /// <summary>The same for a type that is known only at run time.</summary>
    public static object? Find(string path, Type type) => EntryOf(path, type)?.Value.Value;

    /// <summary>A resource that must exist; a missing one is a fault.</summary>
    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} resource \"{path}\".");

    /// <summary>The paths of a type's resources in a folder and the folders below it, in alphabetical order.</summary>
    public static List<string> Paths<T>(string folder) where T : class
    {
        var prefix = AsFolder(folder);
        return
        [
            .. entries.Keys
                .Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) && Has<T>(path))
                .Order(StringComparer.OrdinalIgnoreCase),
        ];
    }

    /// <summary>The resources at <see cref="Paths"/>; none for a folder that does not exist.</summary>
    public static T[] LoadAll<T>(string folder) where T : class => [.. Paths<T>(folder).Select(Load<T>)];

    internal static void Clear() => entries.Clear();

    private static Entry? EntryOf(string path, Type type) =>
        entries.GetValueOrDefault(path)?.Find(entry => entry.Type.IsAssignableTo(type));

    private static string AsFolder(string path) => path == "" || path.EndsWith('/') ? path : path + "/";
}
