/*
 * Keeps switched-off copies of templates in one queue per name, so that they can be handed out
 * again instead of being made anew. OnCreate registers the listed templates and stocks their
 * queues through Init, which passes each new copy to Recycle. Fetch takes the oldest live copy
 * from a queue and turns to the template only when there is none. A reused node comes back active
 * and without a parent, so the caller has to place it.
 */
namespace Pastime.Relief.Merge;

/// <summary>A template the pool makes copies of at start.</summary>
public sealed record PrefabInitInfo(string Name, Template Prefab, int Number);

/// <summary>Idle copies of templates by name, reused in the order they came back.</summary>
public sealed class ObjectManager : Component
{
    private readonly Dictionary<string, Queue<Node>> pools = [];
    private readonly Dictionary<string, (string Name, Template Template)> prefabDic = [];

    public static ObjectManager? Instance { get; private set; }

    public IReadOnlyList<PrefabInitInfo> InitPrefabInfos { get; init; } = [];

    protected override void OnCreate()
    {
        // A second manager destroys its own node and returns before it stocks a pool; an Instance
        // that is no longer alive is replaced.
        if (Instance.IsAlive() && Instance != this)
        {
            Node.DestroyNow();
            return;
        }
        Instance = this;
        foreach (var info in InitPrefabInfos)
        {
            SetPrefab(info.Name, info.Prefab);
            Init(info.Name, info.Prefab, info.Number);
        }
    }

    /// <summary>
    /// "Star(Clone)" and "Star" share the key "Star", so a copy goes back to the same queue under
    /// either name.
    /// </summary>
    private static string KeyOf(string name) => name.Replace(ItemCreate.CloneSuffix, "", StringComparison.Ordinal);

    public void Init(string name, Template template, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var copy = template.Build();
            copy.Name = name;
            Node.AddChild(copy);
            Recycle(copy);
        }
    }

    public void SetPrefab(string name, Template template) => prefabDic[KeyOf(name)] = (KeyOf(name), template);

    public Template? GetPrefab(string name) => prefabDic.TryGetValue(KeyOf(name), out var entry) ? entry.Template : null;

    public void Recycle(Node node)
    {
        if (!node.IsAlive())
            return;
        var key = KeyOf(node.Name);
        node.Name = key;
        if (!pools.TryGetValue(key, out var queue))
            pools[key] = queue = new Queue<Node>();
        // A tween still running would go on changing the node while it lies idle or after its
        // reuse.
        node.KillTweens();
        // A node recycled twice is queued once; otherwise two Fetch calls could hand out the same
        // node.
        if (!queue.Contains(node))
            queue.Enqueue(node);
        node.SetParent(Node);
        node.Active = false;
    }

    /// <summary>The oldest idle copy of the template, or a new one.</summary>
    public Node Fetch(string name, Template template) => TakeIdle(KeyOf(name)) ?? Made(KeyOf(name), template);

    /// <summary>The same by name; null when there is neither an idle copy nor a registered template.</summary>
    public Node? Fetch(string name) =>
        TakeIdle(name) ?? (prefabDic.TryGetValue(name, out var entry) ? Made(name, entry.Template) : null);

    private Node? TakeIdle(string key)
    {
        if (!pools.TryGetValue(key, out var queue))
            return null;
        // Copies destroyed while idle are dropped from the queue here until a live one turns up.
        while (queue.TryDequeue(out var node))
        {
            if (!node.IsAlive())
                continue;
            node.SetParent(null);
            node.Active = true;
            node.Name = key;
            return node;
        }
        return null;
    }

    private static Node Made(string key, Template template)
    {
        var node = template.Spawn();
        node.Name = key;
        return node;
    }
}
