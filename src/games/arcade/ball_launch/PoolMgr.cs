/*
 * Recycles nodes through one queue of idle nodes per pool name. CreatePool must come first for a
 * name; without it Get logs an error and returns null, and ReturnItem logs and does nothing. Nodes
 * that are handed out are not tracked, so the caller has to bring each back under the same name.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Named pools of inactive nodes. The oldest is handed out first, and an empty pool grows.</summary>
public sealed class PoolMgr : Component
{
    private readonly Dictionary<string, PoolInfo> _dicPools = [];

    /// <param name="maxCnt">Only a hint of how large the pool will grow.</param>
    public void CreatePool(string poolName, int initCnt, int maxCnt, Template template, Node parent)
    {
        var pool = new PoolInfo(template, parent, new Queue<Node>(maxCnt));
        // On a duplicate name the first pool stays as it was, and nothing is prefilled for the
        // second.
        if (!_dicPools.TryAdd(poolName, pool))
        {
            DebugUtil.Error("Has Exist pool: " + poolName);
            return;
        }

        for (var i = 0; i < initCnt; i++)
            pool.Idle.Enqueue(template.Build().Inactive().Spawn(parent));
    }

    public Node? Get(string poolName)
    {
        if (Find(poolName) is not { } pool)
            return null;
        var node = pool.Idle.TryDequeue(out var oldest) ? oldest : pool.Template.Spawn(pool.Parent);
        node.Active = true;
        return node;
    }

    public void ReturnItem(string poolName, Node item)
    {
        if (Find(poolName) is not { } pool)
            return;
        item.Active = false;
        // SpawnPoint.Spwan hangs shapes under a row slot, which turns inactive at index 0, so a
        // returned node is moved back out of it.
        if (item.Parent != pool.Parent)
            item.SetParent(pool.Parent, keepWorldPose: true);
        pool.Idle.Enqueue(item);
    }

    public void ClearPool(string poolName)
    {
        if (!_dicPools.Remove(poolName, out var pool))
            return;
        // Reaches only the idle nodes; those still handed out live on, and returning one later
        // logs an error.
        foreach (var node in pool.Idle)
            node.Destroy();
    }

    protected override void OnDestroy() => _dicPools.Clear();

    private PoolInfo? Find(string poolName)
    {
        if (!_dicPools.TryGetValue(poolName, out var pool))
            DebugUtil.Error("pool is not existed: " + poolName);
        return pool;
    }

    private sealed record PoolInfo(Template Template, Node Parent, Queue<Node> Idle);
}
