/*
 * Fills the unlock popup for the current game and carries out its two choices, buying or entering.
 * Buying pays first, then records the unlock, announces it and closes. Entering goes through the
 * static EnterGame, which the new-game popup shares.
 */
using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle;

/// <summary>Offers the current game: locked, or at the limit of its trial.</summary>
public sealed class UnLockGameView : UnlockOfferView
{
    protected override bool IsTempUnlock => ((UnLockGameContext)mContext!).IsTempUnlock;

    protected override int Price => Prices.GetUnlockGameCoin($"{Game}");

    private static gameUnclock Prices => ServerConfig.ServerData.gameUnclock;

    /// <summary>Leads from a popup into the current game, on trial unless it is unlocked.</summary>
    public static void EnterGame(BaseView popup)
    {
        if (!TrialRules.IsUnlocked(Game))
            GameData.GetTempGameUnlockData().DoUnlockGame($"{Game}", enUnlockGameType.trial, needCallback: true);
        // Inside a puzzle scene closing the popup is enough. Elsewhere a game with no completed
        // level starts its newbie level, and any other opens its section list once the leave delay
        // has passed.
        if (VantorSceneManager.IsGame())
        {
            popup.UIPopSelf();
        }
        else if (GameData.GetAllCompletedLevelsCount(Game) == 0)
        {
            LevelManager.playNewbieLevel(Game);
        }
        else
        {
            Views.PopAll();
            Timer.After(ShellRoutes.LeaveDelay, () => Views.Push(new SectionSelectContext()));
        }
    }

    public override void OnBtnUnlockClicked()
    {
        RequestAdvertSoon(AdPosition.UnlockGame);
        // A game that is already unlocked is not charged again; the popup just closes. When
        // payment fails, it stays open and nothing is unlocked.
        if (!TrialRules.IsUnlocked(Game))
        {
            if (!TryPay(enCoinChangeType.unlock))
                return;

            GameData.GetGameUnLockData().DoUnlockGame($"{Game}", enUnlockGameType.buy, needCallback: true);

            // A list below this popup drops its trial marks on this event alone.
            AnnounceUnlock();
        }

        UIPopSelf();
    }

    public override void OnBtnEnterClicked()
    {
        AdsManagerKiv.CreateAd(AdPosition.TryGame);
        EnterGame(this);
    }

    protected override void Fill()
    {
        txtGameName.Text = GameConfig.GetLocalDisplayName(Game);
        // No video is offered while a trial is running or when its advert is disabled.
        btnVideo.Active = !TrialRules.IsOnTrial(Game) && AdsManagerKiv.IsEnabledAd(AdPosition.TryGame);
        btnEnter.Active = !IsTempUnlock;
        if (IsTempUnlock)
            txtUnlockLevel.SetFormatText("str_Youcanplayth", TrialLength);
        else
            txtUnlockLevel.SetFormatText("str_Youneedtorea", Prices.GetUnlockGameLevel($"{Game}"));
    }
}
