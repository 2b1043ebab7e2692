/*
 * Keeps two separate sets of pools: nodes under a string name, and plain objects under their type.
 * Node pools fill themselves and grow when empty, while object pools hold only what was released
 * to them. A pool must be created before use; asking for a missing one gives null.
 */
namespace Pastime.Arcade.RVK;

/// <summary>Pools of nodes by name, and pools of plain objects by type.</summary>
public sealed class ObjectPoolManager : Component
{
    private readonly Dictionary<string, NamedPool> namedPools = [];
    private readonly Dictionary<Type, object> m_ObjectPools = [];

    /// <summary>
    /// Made on first use, as a child of this node, and then shared as the parent of all idle nodes.
    /// </summary>
    private Node m_PoolRootObject => field ??= Node.AddChild(new Node("ObjectPool"));

    /// <summary>Replaces an earlier pool of the same name.</summary>
    public void CreatePool(string poolName, int initSize, int maxSize, Template template) =>
        namedPools[poolName] = new NamedPool(poolName, m_PoolRootObject, template, initSize, maxSize);

    public NamedPool? GetPool(string poolName) => namedPools.GetValueOrDefault(poolName);

    public Node? Get(string poolName)
    {
        var pool = GetPool(poolName);
        if (pool is null)
            Log.Error("Invalid pool name specified: " + poolName);
        return pool?.NextAvailableObject();
    }

    public void Release(string poolName, Node item)
    {
        // Without such a pool the item is left as it is, still active, and only a warning is
        // logged.
        if (GetPool(poolName) is { } pool)
            pool.ReturnObjectToPool(poolName, item);
        else
            Log.Warning("No pool available with name: " + poolName);
    }

    public void CreatePool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease) where T : class =>
        m_ObjectPools[typeof(T)] = new ObjectPool<T>(actionOnGet, actionOnRelease);

    public ObjectPool<T>? GetPool<T>() where T : class => m_ObjectPools.GetValueOrDefault(typeof(T)) as ObjectPool<T>;

    /// <summary>
    /// A missing pool gives null, but an existing empty one throws, because Stack.Pop does.
    /// </summary>
    public T? Get<T>() where T : class => GetPool<T>()?.Get();

    public void Release<T>(T item) where T : class => GetPool<T>()?.Release(item);
}
