/*
 * Asks AdsManager for interstitials: OnTheWay with a placement that the caller can choose,
 * WithOffer with a fixed one. Where a request is logged, the log line goes out before it.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>The interstitials that the halls' screens ask for.</summary>
public static class HallAdverts
{
    public const string InGame = "1";
    public const string Navigation = "2";

    private const string LogLine = "a";

    /// <param name="placement">Null asks for none.</param>
    public static void OnTheWay(string? placement = Navigation, bool logged = true)
    {
        // Leaves before the log, so a null placement records nothing either.
        if (placement is null)
            return;
        if (logged)
            Log();
        AdsManager.Instance.ShowInterstitial2(null, placement);
    }

    public static void WithOffer()
    {
        Log();
        AdsManager.Instance.ShowInterstitial(null, InGame);
    }

    public static void Log() => AdsManager.Instance.Log(LogLine);
}
