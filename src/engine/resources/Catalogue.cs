namespace Pastime.Engine;

/// <summary>Where a catalogue asset is found: its own key and the labels it carries.</summary>
public sealed record AssetLocation(string PrimaryKey, IReadOnlyList<string> Labels, Type Type)
{
    /// <summary>True when the asset answers to the key: its own key or one of its labels.</summary>
    public bool AnswersTo(string key) => PrimaryKey == key || Labels.Contains(key);
}

/// <summary>
/// Assets found by key and label: a game registers each with its own key and any number of labels ("Item", "Audio"),
/// then asks for every asset that answers to all of a set of keys. Answers come in the order of the primary keys, the same
/// in every run, and loading makes one asset a frame, resuming the caller on the main thread.
/// </summary>
public static class Catalogue
{
    private sealed record Entry(AssetLocation Location, Lazy<object> Value);

    private static readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);

    /// <summary>Registers an asset, in place of any with the same primary key.</summary>
    public static void Add<T>(string primaryKey, IEnumerable<string> labels, Func<T> make) where T : class =>
        entries[primaryKey] = new Entry(new AssetLocation(primaryKey, [.. labels], typeof(T)), new Lazy<object>(make));

    /// <summary>The locations that answer to every one of <paramref name="keys"/> (a label alone, or a label and a key).</summary>
    public static List<AssetLocation> Locations(params string[] keys) =>
    [
        .. entries.Values
            .Select(entry => entry.Location)
            .Where(location => keys.All(location.AnswersTo))
            .OrderBy(location => location.PrimaryKey, StringComparer.Ordinal),
    ];

    /// <summary>The same, answered in a later frame.</summary>
    public static Task<List<AssetLocation>> LocationsAsync(params string[] keys)
    {
        var answer = new TaskCompletionSource<List<AssetLocation>>();
        MainThread.Post(() => answer.SetResult(Locations(keys)));
        return answer.Task;
    }

    /// <summary>An asset that must be registered as a <typeparamref name="T"/>.</summary>
    public static T Load<T>(AssetLocation location) where T : class =>
        entries.TryGetValue(location.PrimaryKey, out var entry) && entry.Value.Value is T asset
            ? asset
            : throw new KeyNotFoundException($"There is no {typeof(T).Name} asset \"{location.PrimaryKey}\".");

    public static async Task<T> LoadAsync<T>(AssetLocation location) where T : class =>
        (await LoadAllAsync<T>([location]))[0];

    /// <summary>Every asset that answers to all the keys, in the order of <see cref="Locations"/>, one a frame.</summary>
    public static Task<List<T>> LoadAllAsync<T>(params string[] keys) where T : class => LoadAllAsync<T>(Locations(keys));

    /// <summary>The assets at the locations, in their order, one a frame; a missing one fails the task.</summary>
    public static Task<List<T>> LoadAllAsync<T>(IReadOnlyList<AssetLocation> locations) where T : class
    {
        var answer = new TaskCompletionSource<List<T>>();
        var loaded = new List<T>(locations.Count);
        void Step()
        {
            try
            {
                if (loaded.Count < locations.Count)
                    loaded.Add(Load<T>(locations[loaded.Count]));
            }
            catch (Exception fault)
            {
                answer.SetException(fault);
                return;
            }
            if (loaded.Count == locations.Count)
                answer.SetResult(loaded);
            else
                MainThread.Post(Step);
        }
        MainThread.Post(Step);
        return answer.Task;
    }

    internal static void Clear() => entries.Clear();
}
