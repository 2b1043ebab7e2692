namespace Pastime.Core.QuintarFrameWork;

/// <summary>One load in the resource manager's queue, with everyone who waits for it.</summary>
internal abstract class WWWOrResRequestBase(ResMgr manager, string assetName, bool isKeepInMemory)
{
    /// <summary>The name of the resource, or of the bundle.</summary>
    public string AssetName { get; } = assetName;

    public abstract bool IsDone { get; }

    /// <summary>The wanted assets by name, each with its listeners in the order in which they asked.</summary>
    protected OrderedDictionary<string, List<Action<object?>>> DicFinishListener { get; } = [];

    protected ResMgr Manager { get; } = manager;

    public abstract void DoLoad();

    public abstract void OnLoadResfinish();

    public void AddLoadListener(Action<object?>? listener, string assetName)
    {
        DicFinishListener.TryAdd(assetName, []);
        if (listener is not null && !DicFinishListener[assetName].Contains(listener))
            DicFinishListener[assetName].Add(listener);
    }

    protected void Cache(string assetName, object? asset)
    {
        Manager.AddLoadedAsset(assetName, new AssetPack(asset, isKeepInMemory));
        Manager.AddAssetToName(assetName);
    }

    protected void Answer(string assetName, object? asset)
    {
        foreach (var listener in DicFinishListener[assetName])
            Faults.Guard(() => listener(asset));
    }
}
