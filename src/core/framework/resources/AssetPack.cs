namespace Pastime.Core.QuintarFrameWork;

/// <summary>One entry of the resource manager's cache.</summary>
public sealed class AssetPack(object? asset, bool isKeepInMemory)
{
    /// <summary>Absent if its bundle did not hold it, or once it is released.</summary>
    public object? Asset { get; set; } = asset;

    /// <summary>The asset stack never releases such an asset.</summary>
    public bool IsKeepInMemory { get; } = isKeepInMemory;

    /// <summary>How many frames of the asset stack hold it.</summary>
    public int StackCount { get; set; }
}
