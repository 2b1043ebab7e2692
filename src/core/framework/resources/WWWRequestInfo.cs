/*
 * Loads one bundle in a job and serves every asset asked of it meanwhile. ResMgr starts it with
 * DoLoad, polls IsDone each update and then calls OnLoadResfinish, which passes each wanted name
 * to Deliver or, if the bundle failed, answers with null.
 */
using Pastime.Core.AssetBundlePackage;

namespace Pastime.Core.QuintarFrameWork;

/// <summary>The load of one bundle, for all the assets that are wanted from it.</summary>
internal sealed class WWWRequestInfo(ResMgr manager, string bundleName, bool isKeepInMemory, bool isAsync)
    : WWWOrResRequestBase(manager, bundleName, isKeepInMemory)
{
    /// <summary>
    /// Chosen when the request is made, so an update that arrives while it waits in the queue is
    /// not noticed.
    /// </summary>
    private readonly string url = UrlOf(bundleName);
    private Pending<Bundle>? www;

    public override bool IsDone => www is { IsDone: true };

    public override void DoLoad() => www = Jobs.Run(() => Bundle.Read(url[AppMgr.UrlPrefix.Length..]));

    public override void OnLoadResfinish()
    {
        var bundle = www!.Result;
        if (bundle.Error is not null)
            DebugUtil.Error($"{url}:{bundle.Error}");

        foreach (var name in DicFinishListener.Keys)
        {
            // Nothing is cached on failure, so a later request reads the bundle again.
            if (bundle.Error is not null)
                Answer(name, null);
            else if (isAsync)
                MainThread.Post(() => Deliver(bundle, name));
            else
                Deliver(bundle, name);
        }
    }

    /// <summary>A copy in the writable folder wins over the packaged one.</summary>
    private static string UrlOf(string bundleName)
    {
        var path = $"/AbPrefab/{Utility.GetPlatformName()}/{bundleName}";
        var updated = $"/{Define.EnvDir}{path}";
        return DataFolder.Exists(updated) ? AppMgr.Instance.ExternalResPathUrl + updated : AppMgr.Instance.InnerResPathUrl + path;
    }

    private void Deliver(Bundle bundle, string name)
    {
        var asset = bundle.Find(Manager.GetAbInfo(name)!.FullName);
        // Cached before answering, so a listener that asks again is served at once. An asset the
        // bundle lacks is cached as null.
        Cache(name, asset);
        Answer(name, asset);
    }
}
