/*
 * Gives games ad components to call whose ad methods have empty bodies, so a call returns at once
 * and no advert or reward follows.
 */
namespace Pastime.Core;

// Entry points that games call for ad networks which no channel serves.

public sealed class AdmobIntAds : Component
{
    /// <summary>
    /// Null until a component is created; a later one replaces it.
    /// </summary>
    public static AdmobIntAds? instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => instance = this;

    public void ShowInterstitialAd() { }
}

public sealed class AdSpawner : Component
{
    public string gameID { get; set; } = "";

    public void OnShowAdsFM(float amount) { }

    public void OnShowAdsSimple() { }
}

public sealed class RewardedVideoCallBack : Component
{
    public const string ACTION_NAME = "rewarded_video";

    private const float Delay = 0.1f;

    /// <summary>
    /// AddEvents is scheduled 0.1 after the start and does nothing.
    /// </summary>
    protected override void OnStart() => Kit.Timer.Schedule(this, Delay, AddEvents);

    private void AddEvents() { }
}
