using Pastime.Core.Morvet.Ads;

namespace Pastime.Puzzle;

/// <summary>The ways out of a screen that several screens share.</summary>
internal static class ShellRoutes
{
    /// <summary>Long enough for the views' exit animations.</summary>
    public const float LeaveDelay = 0.45f;

    /// <summary>Clears the screen, loads the home scene and opens a view there: by default the home view.</summary>
    public static void LeaveLevel(float delay = LeaveDelay, BaseContext? then = null)
    {
        ContextManager.Instance.PopAll();
        if (then == null)
            VantorSceneManager.DelayLoadToHome(delay, showHomeView: true);
        else
            VantorSceneManager.DelayLoadToHome(delay, showHomeView: false, () => ContextManager.Instance.Push(then));
    }

    public static void OfferCoins() => ContextManager.Instance.Push(new VideoADPromoViewContext());

    public static void AskAFriend() => ShareManager.ShareImage(ShareManager.GetShareText(enShareType.askfriend), enShareType.askfriend);

    public static void RequestInterstitial() => AdsManager.Instance.ShowInterstitial2(null, "2");
}
