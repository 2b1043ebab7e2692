using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle;

/// <summary>The pieces that every reward popup's template has.</summary>
/// <param name="panelNewPlayer">What the popup offers; it shrinks away before the reward is shown.</param>
/// <param name="btnLeave">The way out while a video is awaited, since one that is not watched never answers.</param>
public sealed record RewardPopupParts(
    Node mask, Node panelNewPlayer, Node panelGold, GoldInfoUI goldInfoUI, Node goldStartPos, BigRewardShow panelOneSprite, Node btnLeave);

/// <summary>The course that the slot gift and the new-player gift share: the offer leaves, the reward shows, the popup closes.</summary>
public abstract class RewardPopup(RewardPopupParts parts, VideoClickFrom videoFrom) : ShellView
{
    private const float MaskRestAlpha = 0.92f;
    private const float MaskFadeTime = 0.1f;

    private int oriGold;

    protected VideoClickFrom VideoFrom => videoFrom;

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        this.KillTweens();
        parts.mask.Active = parts.panelNewPlayer.Scaled(1).Active = true;
        parts.mask.Get<Group>().Alpha = MaskRestAlpha;
        parts.panelGold.Active = parts.panelOneSprite.Node.Active = parts.btnLeave.Active = false;
        oriGold = GameData.GetPlayerData().Coin;
    }

    public void OnBtnCoinClicked() => ContextManager.Instance.Push(new VideoADPromoViewContext());

    public void Close() => this.Sequence().Append(parts.mask.FadeTo(1, MaskFadeTime)).Call(UIPopSelf);

    protected void HideOffer(float delay, float seconds, Action? then = null) => this.Sequence()
        .Interval(delay)
        .Append(parts.panelNewPlayer.ScaleTo(0, seconds))
        .Call(() => parts.panelNewPlayer.Active = false)
        .Call(then);

    protected void ShowReward(string reward, int coins, Action then)
    {
        if (!reward.HasCoin())
        {
            parts.panelOneSprite.Describe(reward.GetRewardDesc());
            parts.panelOneSprite.Play(reward.GetRewardBigIco(), then);
            return;
        }

        parts.panelGold.Active = true;
        FlyPanelController.showFlyAnimWithGold(parts.goldStartPos.Position, oriGold, coins, (coin, animTime) =>
        {
            if (coin == FlyPanelController.CoinType.First)
                parts.goldInfoUI.showCoinReachAnim(animTime);
            else if (coin == FlyPanelController.CoinType.Last)
                then();
        });
    }

    protected void LogVideoClick() =>
        CmAnalytics.LogAppEvent(enFirebase.video_click, new() { ["From"] = videoFrom.ToString(), ["State"] = "ready" });

    protected void AskForVideo(AdPosition position, Action watched)
    {
        (parts.mask.Active, parts.btnLeave.Active) = (false, true);
        AdsManagerKiv.CreateAd(position, _ =>
        {
            if (ContextManager.Instance.GetUIType(mContext!.ViewType) == null)
                return;
            (parts.mask.Active, parts.btnLeave.Active) = (true, false);
            TaskDataDailyVideo.update();
            watched();
        });
    }
}
