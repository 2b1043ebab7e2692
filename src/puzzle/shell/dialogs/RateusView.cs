namespace Pastime.Puzzle;

/// <summary>Asks a player who enjoys the collection to rate it.</summary>
public sealed class RateusView : ShellView
{
    public void OnBtnRateusClicked()
    {
        CmAnalytics.LogAppEvent(enFirebase.POPUP_rateus, "click", "rate");
        GamePlayTimeLogic.DoRateUs();
        UIPopSelf();
    }

    public void OnBtnCloseClicked()
    {
        CmAnalytics.LogAppEvent(enFirebase.POPUP_rateus, "click", "close");
        GamePlayTimeLogic.ResetSingleGamePlayTime();
        UIPopSelf();
    }
}
