namespace Pastime.Core;

/// <summary>Asks the host for its advert at the bottom of the screen for as long as this is shown.</summary>
public sealed class BottomInster : Component
{
    public bool showNativeFlashAd { get; set; }
    public int NativeId { get; set; } = 1;

    protected override void OnEnable()
    {
        Log.Error("展示底部插屏");
        if (showNativeFlashAd)
            Host.TryCall("showNativeFlashAd", NativeId);
        else
            Host.TryCall("showPauseDialog");
    }

    protected override void OnDisable()
    {
        Log.Error("关闭底部插屏");
        Host.TryCall("closePauseDialog");
    }
}
