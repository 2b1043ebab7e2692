/*
 * Pays for a video only from the callback given to CreateAd, which marks the daily task, lowers
 * today's count, adds the coins and closes the view. The offer text and the payment both take the
 * amount from VideoADButton.Reward, so they agree.
 */
using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle;

/// <summary>Offers coins for a video, whatever is left of the daily allowance.</summary>
public sealed class VideoADPromoView(MultiText textCoin) : ShellView
{
    private const string OfferKey = "str_Watchavideot1";
    private const float CoinEventDelay = 0.1f;

    public void WatchVideoAd() => AdsManagerKiv.CreateAd(AdPosition.NewPlayerReward, _ =>
    {
        TaskDataDailyVideo.update();
        GameData.DecreaseVideoADCount();
        GameData.GetPlayerData().AddCoin(VideoADButton.Reward, enCoinChangeType.video, needEvent: true, CoinEventDelay);
        Close();
    });

    public void Close() => ContextManager.Instance.Pop(UIType.VideoADPromoView);

    /// <summary>
    /// Close only pops the view; the object is kept until its exit animation has ended and is then
    /// destroyed.
    /// </summary>
    public override void OnExitAnimateEnd(BaseContext context) => UIManager.Instance.DestroySingleUI(context.ViewType);

    protected override void OnStart() =>
        textCoin.SetFixedText(OfferKey, MultiUtils.Format(OfferKey, string.Format("<color=#FFD437FF>{0}</color>", VideoADButton.Reward)));
}
