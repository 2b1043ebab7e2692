namespace Pastime.BlockPuzzle;

/// <summary>The bridge as every block puzzle scene carries it. Only the first one made is used; the others stay idle.</summary>
internal static class BlockBridge
{
    private const float BannerPeriod = 30;

    public static Node Node() => new("MurvoBridge", new SDKManagerMURVO { sdkType = SDKType.AD, defaultTime = BannerPeriod, isSDKQuit = true });
}
