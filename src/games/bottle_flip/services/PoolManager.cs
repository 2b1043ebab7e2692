namespace Pastime.BottleFlip;

public enum PoolType
{
    Weapon,
    Effect,
    UI,
}

/// <summary>Hands out copies of the game's templates by name, taking one back from the pool when there is one.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    public const string Root = "Entities/Prefabs/";

    private readonly Dictionary<string, Stack<Node>> pools = [];

    public static string PathOf(string name, PoolType type) => Root + type + "/" + name;

    public Node CreatePool(string name, PoolType type, Node parent)
    {
        var pool = pools.GetValueOrDefault(name);
        while (pool is { Count: > 0 })
        {
            var kept = pool.Pop();
            if (kept.IsDestroyed)
                continue;
            kept.SetParent(parent);
            kept.Active = true;
            return kept;
        }

        var made = Templates.Get(PathOf(name, type)).Spawn(parent);
        made.Name = name;
        return made;
    }

    /// <summary>Puts a copy away for the next request of its name.</summary>
    public void Recycle(Node node)
    {
        node.Active = false;
        if (!pools.TryGetValue(node.Name, out var pool))
            pools[node.Name] = pool = new Stack<Node>();
        pool.Push(node);
    }

    protected override void OnDispose() => pools.Clear();
}
