using Pastime.Core.Morvet.Ads;

namespace Pastime.Arcade.MiniGamesStar;

/// <summary>A window that pops in over the dimmed game and holds up play while it shows.</summary>
public abstract class StarDialog(E_UIType type) : StarWindow(type)
{
    protected override void OnShown()
    {
        ShowAnim();
        MatchMgr.IsPauseMatch = true;
    }

    protected override void OnHide() => MatchMgr.IsPauseMatch = false;

    /// <summary>The reward is dropped if the player has made another choice by the time the host answers.</summary>
    protected void WatchVideo(Action reward) => AdsManager.Instance.ShowVideo(() =>
    {
        if (IsShowing && Touchable)
            reward();
    });
}
