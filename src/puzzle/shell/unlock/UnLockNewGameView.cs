/*
 * Announces the game named in its context, tells other views to refresh, and either enters that
 * game or closes and lets the next waiting dialog show.
 */
namespace Pastime.Puzzle;

/// <summary>Says that a game has been unlocked, and offers to play it.</summary>
public sealed class UnLockNewGameView : ShellView
{
    internal Label txtGameName = null!;
    internal StatuImage StatuImage = null!;

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        var name = ((UnLockNewGameContext)context).GameName;
        // For a name without game info the label and picture stay as they are, but the sound and
        // the refresh event still go out.
        if (GameConfig.GetGameInfo(name.ToGameType()) is { } game)
        {
            txtGameName.Text = game.GetName();
            StatuImage.SetSprite(LocalGlobalSetting.UIGameInfo[game.EGameType].IcoName);
        }

        AudioManager_RVK.PlayOneShot(eAudioId.unlock);
        VUIEventManager.Instance.DispatchUIEvent(enUIEventID.UI_Refresh_UnLockGame, new() { str_gameType = name });
    }

    public void OnBtnPlayClicked()
    {
        CmAnalytics.LogAppEvent(enFirebase.POPUP_unlock, "click", "play");
        UnLockGameView.EnterGame(this);
    }

    public void OnBtnCloseClicked()
    {
        CmAnalytics.LogAppEvent(enFirebase.POPUP_unlock, "click", "close");
        UIPopSelf();
        // The popup is popped first, because UnlockGameLogic only shows a game while the home
        // context is on top.
        if (UIQueueTempData.HasWaitShowUnlockGame())
            DialogLogic.Instance.DisplayDialog();
    }
}
