/*
 * Prefixes the packaged and data folders with a URL scheme; GameMgr adds it to the bootstrap node,
 * and Instance is null until then.
 */
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Core;

/// <summary>Knows the two folders that bundles come from.</summary>
public sealed class AppMgr : EventNode
{
    public const string UrlPrefix = "jar://";

    public static AppMgr Instance { get; private set; } = null!;

    public string InnerResPathUrl => UrlPrefix + PathHelper.PackagedFolder;

    public string ExternalResPathUrl => UrlPrefix + DataFolder.Root;

    protected override void OnCreate() => Instance = this;
}
