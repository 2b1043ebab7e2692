using Pastime.Core.Morvet.Ads;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>Offers to skip an unsolved level for a video. It stays open if the video fails.</summary>
public sealed class SkipLevelDialog : Dialog
{
    public static void OnYes()
    {
        Sound.Click();
        AdsManager.Instance.ShowVideo(() => MainController.instance.OrNull()?.CompleteUnsolved());
    }

    protected override void OnEnable() => AdsManager.Instance.ShowInterstitial(null, HallAdverts.InGame);
}
