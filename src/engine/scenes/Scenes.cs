namespace Pastime.Engine;

/// <summary>
/// The loaded scenes. Loads and unloads are carried out in the order asked, just before a frame's start hooks, so the code
/// that asks for one finishes in its own scene.
/// </summary>
public static class Scenes
{
    private const int AsyncFrames = 2;

    private static readonly List<Scene> loaded = [];
    private static readonly List<SceneLoad> pending = [];
    private static int lastRank;

    public static Signal<Scene> Loaded { get; } = new();
    public static Signal<Scene> Unloaded { get; } = new();
    public static Signal<Scene> CurrentChanged { get; } = new();

    /// <summary>Holds the nodes that survive loads.</summary>
    public static Scene Kept { get; private set; } = new Scene("Kept", 0).Wake();

    /// <summary>In the order of loading.</summary>
    public static ListView<Scene> All => new(loaded);

    /// <summary>The scene loaded last. New nodes without a parent go there, and so end with the game that made them.</summary>
    public static Scene Current => loaded.Count > 0 ? loaded[^1] : Kept;

    public static bool IsLoading => pending.Count > 0;

    /// <summary>Every node in a live scene, active or not: the scene loaded last first, the kept nodes last.</summary>
    public static IEnumerable<Node> AllNodes => Nodes(includeInactive: true);

    public static Scene? Find(string name) => loaded.FindLast(scene =>
        scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
        || name.Equals(scene.Definition?.FullName, StringComparison.OrdinalIgnoreCase));

    public static bool Exists(string name) => Modules.FindScene(name) is not null;

    /// <summary>Replaces all scenes with the named one, or adds it beside them, before the next start hooks.</summary>
    public static SceneLoad Load(string name, bool additive = false) => Queue(name, additive, frames: 0);

    /// <summary>As <see cref="Load"/>, but over a few frames, with progress.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false) => Queue(name, additive, AsyncFrames);

    /// <summary>Unloading a scene that is not loaded does nothing.</summary>
    public static SceneLoad Unload(string name) => Queue(() => TearDown(Find(name)), frames: 0);

    /// <summary>The first active node with a name, or with a path such as "Canvas/Panel".</summary>
    public static Node? FindNode(string path)
    {
        var parts = path.TrimStart('/').Split('/', 2);
        return Nodes(includeInactive: false)
            .Where(node => node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .FirstOrDefault(node => node is not null);
    }

    public static Node? FindTagged(string tag) => Nodes(includeInactive: false).FirstOrDefault(node => node.Tag == tag);

    public static List<Node> AllTagged(string tag) => [.. Nodes(includeInactive: false).Where(node => node.Tag == tag)];

    public static T? FindComponent<T>(bool includeInactive = false) where T : class =>
        Nodes(includeInactive).Select(node => node.Find<T>()).FirstOrDefault(found => found is not null);

    public static List<T> AllComponents<T>(bool includeInactive = false) where T : class =>
        [.. Nodes(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    internal static void Advance()
    {
        // A load asked for just before play stood still waits with play, or a new scene would wake beneath the question.
        if (Standstill.IsOn)
            return;

        // What a waking scene asks for waits for the next frame, so that a scene that reloads itself cannot hang the program.
        for (int i = 0, count = pending.Count; i < count; i++)
            pending[i].Advance();
        pending.RemoveAll(static load => load.IsDone);
    }

    internal static void UnloadEverything()
    {
        while (loaded.Count > 0)
            TearDown(loaded[^1]);
        Kept.TearDown();
        Kept = new Scene("Kept", 0).Wake();
        pending.Clear();
    }

    private static IEnumerable<Node> Nodes(bool includeInactive) => Enumerable.Reverse(loaded).Append(Kept)
        .SelectMany(scene => scene.RootList)
        .Where(root => includeInactive || root.Active)
        .SelectMany(root => root.Descendants(includeInactive));

    private static SceneLoad Queue(string name, bool additive, int frames)
    {
        if (Modules.FindScene(name) is { } definition)
            return Queue(() => Open(definition, additive), frames);
        Faults.Missing("scene", name);
        return Queue(() => { }, frames);
    }

    private static SceneLoad Queue(Action finish, int frames)
    {
        pending.Add(new SceneLoad(finish, frames));
        return pending[^1];
    }

    private static void Open(SceneDefinition definition, bool additive)
    {
        var old = additive ? [] : loaded.ToArray();
        var scene = new Scene(definition.Name, ++lastRank, definition);
        foreach (var other in Enumerable.Reverse(old))
            TearDown(other, replaced: true);
        if (old.Length > 0)
            Leftovers.GiveBack();
        loaded.Add(scene);
        Modules.Running = definition.Module;
        Faults.Guard(definition.Build, scene);
        scene.Wake();
        CurrentChanged.Raise(scene);
        Loaded.Raise(scene);
    }

    private static void TearDown(Scene? scene, bool replaced = false)
    {
        if (scene is null)
            return;
        var wasCurrent = scene == Current;
        scene.TearDown();
        loaded.Remove(scene);
        Modules.Running = Current.Definition?.Module;
        Unloaded.Raise(scene);
        if (wasCurrent && !replaced && loaded.Count > 0)
            CurrentChanged.Raise(Current);
    }
}
