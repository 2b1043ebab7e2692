namespace Pastime.Core.QuintarFrameWork;

/// <summary>One <see cref="PrefabPool"/> for each component type, each under a node of its own below the parent.</summary>
public class SimplePool(Component owner, Node? parent)
{
    private readonly Dictionary<Type, PrefabPool> _dicPrefab = [];

    /// <summary>The component on which the pools are filled.</summary>
    public Component Mgr { get; } = owner;

    /// <param name="pre">A template whose root carries a <typeparamref name="T"/>.</param>
    public virtual void CreatePool<T>(Template? pre, Action? createFinish, int defaultCreateNum, int minCount, float createInterval)
        where T : Component, IPool
    {
        if (_dicPrefab.ContainsKey(typeof(T)))
        {
            DebugUtil.Error("当前已经有一个对象池：" + typeof(T).FullName);
            return;
        }
        var pool = _dicPrefab[typeof(T)] = new PrefabPool(this, parent?.AddChild(new Node(typeof(T).Name)));
        Mgr.StartRoutine(pool.Init<T>(pre, createFinish, defaultCreateNum, minCount, createInterval));
    }

    public virtual void DestroyPool<T>() where T : Component, IPool
    {
        if (_dicPrefab.Remove(typeof(T), out var pool))
            pool.OnDestroy();
    }

    public virtual T? GetGo<T>() where T : Component, IPool => PoolOf<T>()?.Get() as T;

    public virtual void ReturnGo<T>(T? pre) where T : Component, IPool
    {
        if (pre.IsAlive())
            PoolOf<T>()?.Return(pre);
    }

    public virtual void Delete<T>(T? pre) where T : Component, IPool
    {
        if (pre.IsAlive())
            PoolOf<T>()?.Delete(pre);
    }

    public void OnDestroy()
    {
        foreach (var pool in _dicPrefab.Values)
        {
            Mgr.StopRoutines();
            pool.OnDestroy();
        }
        _dicPrefab.Clear();
    }

    private PrefabPool? PoolOf<T>() => _dicPrefab.GetValueOrDefault(typeof(T));
}
