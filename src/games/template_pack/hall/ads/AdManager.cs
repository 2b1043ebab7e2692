/*
 * Keeps a count of game overs and, on each update, sets it back to zero once it equals the
 * interval.
 */
namespace Pastime.TemplatePack.PackHall;

/// <summary>Counts game overs towards an interstitial that it never asks for.</summary>
public sealed class AdManager : Component
{
    /// <summary>
    /// Static, so the count carries over from one scene to the next.
    /// </summary>
    public static int gameoverCounter { get; set; }

    public string BannerId { get; init; } = "";
    public string InterstitialId { get; init; } = "";
    public int showInterstitialEveryXGameover { get; private set; }
    public string itemIDset { get; init; } = "";
    public int reward { get; init; }

    public void LoadInterstitial() { }

    public void ShowInterstitial() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    protected override void OnStart()
    {
        // An interval of 0 becomes 1, so a count of 1 is cleared at the next update.
        if (showInterstitialEveryXGameover == 0)
            showInterstitialEveryXGameover = 1;
    }

    protected override void OnUpdate()
    {
        if (gameoverCounter == showInterstitialEveryXGameover)
            gameoverCounter = 0;
    }
}
