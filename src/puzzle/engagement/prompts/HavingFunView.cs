namespace Pastime.Puzzle;

/// <summary>Asks whether the player is having fun; a yes leads on to the rating popup.</summary>
public sealed class HavingFunView : ShellView
{
    public void OnBtnLoveItClicked()
    {
        LogAnswer("love it");
        UIPopSelf();
        ContextManager.Instance.Push(new RateusContext());
    }

    public void OnBtnNotReallyClicked()
    {
        LogAnswer("not really");
        OnBtnCloseClicked();
    }

    public void OnBtnCloseClicked()
    {
        LogAnswer("close");
        GamePlayTimeLogic.ResetSingleGamePlayTime();
        UIPopSelf();
    }

    private static void LogAnswer(string click) => CmAnalytics.LogAppEvent(enFirebase.POPUP_havingfun, "click", click);
}
