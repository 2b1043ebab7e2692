namespace Pastime.Core.QuintarFrameWork;

/// <summary>A component that lives in a <see cref="PrefabPool"/>.</summary>
public interface IPool
{
    /// <summary>The copy was just made for the pool.</summary>
    void OnCreate(SimplePool poolMgr, PrefabPool pool);

    /// <summary>The copy is handed out. It is still inactive.</summary>
    void OnUse();

    /// <summary>The copy goes back to the pool, or is struck from it.</summary>
    void OnDelete();
}

/// <summary>Copies of one template that wait, inactive, under a parent node. The oldest is handed out first.</summary>
public sealed class PrefabPool(SimplePool simplePool, Node? parent)
{
    private readonly List<IPool> _stackPrefabPools = [];
    private Func<(Node Node, IPool Pooled)>? _prefab;
    private int _minCount;

    /// <summary>Fills the pool, one copy at each interval.</summary>
    /// <param name="minCount">While no more copies than this are idle, each request makes another.</param>
    public IEnumerator<Wait> Init<T>(Template? pre, Action? createFinish, int defaultCreateNum, int minCount, float createInterval)
        where T : Component, IPool
    {
        _prefab = pre is null ? null : () => Copy<T>(pre);
        _minCount = minCount;
        for (var i = 0; i < defaultCreateNum; i++)
        {
            CreateGo();
            yield return Wait.Seconds(createInterval);
        }
        createFinish?.Invoke();
    }

    public IPool? Get()
    {
        if (_stackPrefabPools.Count <= _minCount)
            CreateGo();
        if (_stackPrefabPools is not [var oldest, ..])
            return null;
        _stackPrefabPools.RemoveAt(0);
        oldest.OnUse();
        return oldest;
    }

    public void Return<T>(T pre) where T : Component, IPool
    {
        pre.OnDelete();
        Park(pre.Node);
        _stackPrefabPools.Add(pre);
    }

    /// <summary>Strikes an idle copy from the pool without destroying it.</summary>
    public void Delete(IPool pre)
    {
        if (_stackPrefabPools.Remove(pre))
            pre.OnDelete();
    }

    /// <summary>Destroys the parent with every idle copy.</summary>
    public void OnDestroy()
    {
        parent?.Destroy();
        _prefab = null;
        _stackPrefabPools.Clear();
    }

    private static (Node, IPool) Copy<T>(Template template) where T : Component, IPool
    {
        var node = template.Build();
        return (node, node.Get<T>());
    }

    private void CreateGo()
    {
        if (!parent.IsAlive())
        {
            DebugUtil.Error("创建对象失败,父对象为空不能创建");
            return;
        }
        if (_prefab is null)
        {
            DebugUtil.Error("创建对象失败,原对象是空");
            return;
        }
        var (node, pooled) = _prefab();
        Park(node);
        pooled.OnCreate(simplePool, this);
        _stackPrefabPools.Add(pooled);
    }

    private void Park(Node node)
    {
        node.Active = false;
        parent?.AddChild(node);
    }
}
