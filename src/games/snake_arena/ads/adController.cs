/*
 * Passes presses on the video buttons to MyAdsManager, naming the wanted reward by a constant, and
 * logs a request for the bigger start and for double experience. The log entry is written even
 * when there is no ads manager to take the request.
 */
namespace Pastime.SnakeArena;

/// <summary>The video buttons of the menu and the windows.</summary>
public sealed class adController : Component
{
    public static adController? current { get => field.OrNull(); private set; }

    public float startGameDelayTime { get; set; } = 50;

    public float ad2adDelayTime { get; set; } = 115;

    public float afterIncentivizedDelay { get; set; } = 115;

    public float afterIncentivizedDelayForIncentivized { get; set; } = 115;

    public bool timeCheck { get; set; }

    public bool timeCheckForIncentivized { get; set; }

    public bool showAds { get; set; } = true;

    protected override void OnCreate() => current = this;

    public void ShowIncentivizedAdForCoin() => MyAdsManager.instance?.SetRewardAdsVideo(MyAdsManager.CoinVideo);

    public void ShowIncentivizedAdForDoubleMass()
    {
        MyAdsManager.instance?.SetRewardAdsVideo(MyAdsManager.BiggerStartVideo);
        AnalyticLogManager.VideoRequested("Rewards:VideoForDoubleMassStart");
    }

    public void ShowIncentivizedAdForDoubleXP()
    {
        MyAdsManager.instance?.SetRewardAdsVideo(MyAdsManager.DoubleXpVideo);
        AnalyticLogManager.VideoRequested("Rewards:VideoForXPbooster");
    }

    public void showAd() { }

    public void fetchIncentivizedAd() { }

    public void onGameStart() { }

    /// <summary>
    /// Lowers the flag first, so timeCheck reads false until the timer calls timeCheckActivate
    /// after the delay, in seconds.
    /// </summary>
    public void timeCheckStart(float delay)
    {
        timeCheck = false;
        After(delay, timeCheckActivate);
    }

    public void timeCheckActivate() => timeCheck = true;

    protected override void OnDestroy()
    {
        // A newer controller may already have put itself here, and it must stay.
        if (current == this)
            current = null;
    }
}
