using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>A game's way back to the hall.</summary>
public sealed class HomeBtn : Component
{
    public void OnBtnHomeClick()
    {
        if (!SceneMgr.Instance.IsAlive())
            return;
        Home.Go();
        AdsManager.Instance.ShowBanner();
    }
}
