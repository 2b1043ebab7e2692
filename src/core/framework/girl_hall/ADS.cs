using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>The girl hall's way to a rewarded video.</summary>
public static class ADS
{
    /// <summary>Told once whether the placeholder advert, <see cref="ADSView"/>, ran to its end.</summary>
    public static Action<bool>? adsAction { get; set; }

    /// <summary>Calls the action with true when the video was watched. A failed video calls nothing.</summary>
    public static void LookADS(Action<bool> action)
    {
        Log.Info("aaaaa");
        AdsManager.Instance.ShowVideo(() =>
        {
            Log.Info("bbbb");
            action(true);
        });
    }

    public static void OnFinish(bool finish)
    {
        adsAction?.Invoke(finish);
        adsAction = null;
    }
}
