namespace Pastime.Core.QuintarFrameWork;

/// <summary>The load of one asset from the built-in store.</summary>
internal sealed class ResRequestInfo(ResMgr manager, string assetName, string path, Type assetType, bool isKeepInMemory, bool isAsync)
    : WWWOrResRequestBase(manager, assetName, isKeepInMemory)
{
    private object? _assetLoaded;
    private bool _isDone;

    public override bool IsDone => _isDone;

    public override void DoLoad()
    {
        if (isAsync)
            MainThread.Post(Fetch);
        else
            Faults.Guard(Fetch);
    }

    public override void OnLoadResfinish()
    {
        if (_assetLoaded is not null)
            Cache(AssetName, _assetLoaded);
        Answer(AssetName, _assetLoaded);
    }

    private void Fetch()
    {
        // Done comes first, so that a resource that fails to build does not hold its place in the queue for ever.
        _isDone = true;
        _assetLoaded = Resources.Find(path, assetType) ?? (assetType.IsAssignableFrom(typeof(Template)) ? Templates.Find(path) : null);
    }
}
