namespace Pastime.Core.QuintarFrameWork;

/// <summary>Loads assets by name, from the built-in store (index "res") or from bundles (index "ver"), and caches them.</summary>
public sealed class ResMgr : Component
{
    private const int MostLoadsAtOnce = 8;

    private readonly int _validProcessorCount = Math.Clamp(Device.ProcessorCount, 1, MostLoadsAtOnce);
    private readonly Dictionary<string, AssetPack> _dicLoadedAssets = [];
    private readonly List<WWWOrResRequestBase> _listLoading = [];
    private readonly Queue<WWWOrResRequestBase> _listWaiting = new();
    private readonly Stack<List<string>> mAssetStack = new();
    private Dictionary<string, string> _dicResInfoIni = [];
    private Dictionary<string, AbInfo> _dicAbInfoIni = [];

    public static ResMgr Instance { get; private set; } = null!;

    /// <summary>Gives the listener the asset, or none: at once if it is cached or unknown, otherwise in a later frame.</summary>
    /// <param name="assetType">None means a template. If the asset is on its way already, the first request's choices hold.</param>
    public void Load(string assetName, Action<object?>? listener, Type? assetType = null, bool isKeepInMemory = false, bool isAsync = true)
    {
        if (_dicLoadedAssets.TryGetValue(assetName, out var pack))
        {
            listener?.Invoke(pack.Asset);
        }
        else if (GetAbInfo(assetName) is { AbName: var bundle })
        {
            var request = Queued<WWWRequestInfo>(bundle) ?? Enqueue(new WWWRequestInfo(this, bundle, isKeepInMemory, isAsync));
            request.AddLoadListener(listener, assetName);
        }
        else if (_dicResInfoIni.TryGetValue(assetName, out var path))
        {
            var request = Queued<ResRequestInfo>(assetName)
                ?? Enqueue(new ResRequestInfo(this, assetName, path, assetType ?? typeof(Template), isKeepInMemory, isAsync));
            request.AddLoadListener(listener, assetName);
        }
        else
        {
            listener?.Invoke(null);
            DebugUtil.Error("资源都不存在于列表中，assetName:" + assetName);
        }
    }

    public object? GetPreLoadAsset(string assetName)
    {
        if (!_dicLoadedAssets.TryGetValue(assetName, out var pack))
            DebugUtil.Error($"资源 {assetName} 没有预加载");
        return pack?.Asset;
    }

    public bool IsResFileHasAsset(string assetName) => _dicResInfoIni.ContainsKey(assetName);

    public AbInfo? GetAbInfo(string assetName) => _dicAbInfoIni.GetValueOrDefault(assetName);

    public void AddLoadedAsset(string assetName, AssetPack asset) => _dicLoadedAssets[assetName] = asset;

    public void DeleteAsset(string assetName)
    {
        if (_dicLoadedAssets.Remove(assetName, out var pack))
            pack.Asset = null;
    }

    /// <summary>Records the name in the top frame of the asset stack.</summary>
    public void AddAssetToName(string assetName)
    {
        if (mAssetStack.Count == 0)
            mAssetStack.Push([]);
        mAssetStack.Peek().Add(assetName);
    }

    /// <summary>Opens a frame that holds everything cached so far, and whatever is loaded until it is closed.</summary>
    public void PushAssetStack()
    {
        foreach (var pack in _dicLoadedAssets.Values)
            pack.StackCount++;
        mAssetStack.Push([.. _dicLoadedAssets.Keys]);
    }

    /// <summary>Closes the top frame and releases the assets that only it counted.</summary>
    public void PopAssetStack()
    {
        if (!mAssetStack.TryPop(out var names))
            return;
        foreach (var name in names)
        {
            if (_dicLoadedAssets.TryGetValue(name, out var pack) && --pack.StackCount <= 0 && !pack.IsKeepInMemory)
                DeleteAsset(name);
        }
        GC();
    }

    public void GC() => System.GC.Collect();

    protected override void OnCreate()
    {
        Instance = this;
        _dicResInfoIni = ResIndex.ReadPaths(Resources.Load<string>("res"));
        _dicAbInfoIni = ResIndex.ReadBundles(Resources.Load<string>("ver"));
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < _listLoading.Count; i++)
        {
            if (_listLoading[i] is not { IsDone: true } finished)
                continue;

            // It leaves the list first, so that a listener that asks again starts a load of its own.
            _listLoading.RemoveAt(i--);
            finished.OnLoadResfinish();
        }

        while (_listLoading.Count < _validProcessorCount && _listWaiting.TryDequeue(out var next))
        {
            _listLoading.Add(next);
            next.DoLoad();
        }
    }

    private WWWOrResRequestBase? Queued<T>(string name) where T : WWWOrResRequestBase =>
        _listLoading.Concat(_listWaiting).FirstOrDefault(request => request is T && request.AssetName == name);

    private WWWOrResRequestBase Enqueue(WWWOrResRequestBase request)
    {
        _listWaiting.Enqueue(request);
        return request;
    }
}
