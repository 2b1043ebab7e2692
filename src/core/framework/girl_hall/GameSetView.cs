using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>The girl hall's settings. The argument picks the panel: 0 hall, 1 most games, 2 number slide, 3 2048.</summary>
public sealed class GameSetView : BaseViewJunp2
{
    public required Node[] panelList;

    public static new UIInfo Info() => new("GameSetView");

    public override void LoadCallback(object[] pars) => panelList[pars is [int index, ..] ? index : 0].Active = true;

    protected override void OnStart()
    {
        Log.Info("sssss");
        AdsManager.Instance.ShowInterstitial2(null, "2");
    }
}
