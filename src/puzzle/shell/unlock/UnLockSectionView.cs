/*
 * Sells one section of the current game, or lets the player in on trial, inside the popup that
 * UnlockOfferView lays out. The section is found by the static id that the newest
 * UnLockSectionContext stored, not by the context held here. The base calls Fill first, because
 * the buttons it shows decide where the unlock button goes.
 */
using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle;

/// <summary>Offers a section of the current game: locked, or at the limit of its trial.</summary>
public sealed class UnLockSectionView : UnlockOfferView
{
    protected override bool IsTempUnlock => ((UnLockSectionContext)mContext!).IsTempUnlock;

    protected override int Price => CurSection.UnlockCoins;

    private static ResponseSection CurSection => GameConfig.GetSection(Game, UnLockSectionContext.SectinID)!;

    public override void OnBtnUnlockClicked()
    {
        RequestAdvertSoon(AdPosition.UnlockSection);
        // A section that is not locked costs nothing here, and the popup just closes.
        if (GameLockData.Instance.IsLock(Game, CurSection.Id, unlockByLogic: false))
        {
            // With too few coins the coin offer opens, and this popup stays with the section still
            // locked.
            if (!TryPay(enCoinChangeType.unlock_section))
                return;

            GameLockData.Instance.UnlockSection(Game, CurSection.Id);
            GameData.GetTempSectionUnlockData().RemoveUnlockGame($"{CurSection.Id}");
            AnnounceUnlock();
        }

        UIPopSelf();
    }

    public override void OnBtnEnterClicked()
    {
        AdsManagerKiv.CreateAd(AdPosition.TrySection);
        if (CurSection.NeedUnlock)
            GameData.GetTempSectionUnlockData().DoUnlockGame($"{CurSection.Id}", enUnlockGameType.buy, needCallback: false);
        LevelManager.currentSection = CurSection.Id;
        Views.Pop(UIType.SectionSelectView);
        Views.Push(new LevelSelectContext());
        UIPopSelf();
    }

    protected override void Fill()
    {
        txtGameName.Text = CurSection.Name;
        // At a trial's limit both trial buttons are hidden, so the base centres the unlock button
        // and widens it to 363.
        btnEnter.Active = !IsTempUnlock && TrialRules.IsOnTrial(Game);
        btnVideo.Active = !IsTempUnlock && AdsManagerKiv.IsEnabledAd(AdPosition.TrySection);
        if (IsTempUnlock)
            txtUnlockLevel.SetFormatText("str_Youcanplayth1", TrialLength);
        else
            txtUnlockLevel.SetFormatText("str_Completethep", Price);
    }
}
