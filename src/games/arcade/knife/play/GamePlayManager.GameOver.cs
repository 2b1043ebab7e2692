/*
 * Takes a run from its game over to what follows: play in the same stage, a fresh run or the home
 * scene. GameOver branches on usedAdContinue: while it is false showAdPopup opens the offer, and
 * once it is true showGameOverPopup shows the final result. The coin revive, the free revive and
 * the last chance meet in Continue, which stops the countdown before AdShowSucessfully gives a
 * knife back to the supply. ShowPanel keeps one panel for both views, which join it through
 * Offers.
 */
using Pastime.Core.Morvet.Ads;
using static Pastime.Arcade.Knife.GameManager_RVK;

namespace Pastime.Arcade.Knife;

// The end of a run: the result panel, the three ways to go on, and the ways out.
public sealed partial class GamePlayManager
{
    private const string PanelTemplate = "common/GameAccontUIPrefab_960";
    private const string PanelCanvas = "Canvas UP";
    private const int GameIndex = 10;
    /// <summary>
    /// Seconds between two steps of the countdown; each step takes a hundredth off the ring, so a
    /// full ring lasts about ten seconds.
    /// </summary>
    private const float CountdownStep = 0.1f;
    private const float CountdownShare = 0.01f;
    /// <summary>
    /// The score must be above this: 25 brings no advert before the final panel, 26 may.
    /// </summary>
    private const int ScoreBeforeAdverts = 25;
    private const float AdvertChance = 0.8f;

    private GameAccountUIPrefab? _GameAccountUIPrefab;
    private Routine? currentShowingAdsPopup;

    /// <summary>The last chance has been taken, so the next game over is final.</summary>
    private bool usedAdContinue;

    /// <summary>
    /// True once play has resumed, which makes OnNotFinishWatchTv ignore a report that comes after
    /// that.
    /// </summary>
    private bool doneWatchingAd;

    public required Node tipUI { get; init; }
    public required GameOverViews Offers { get; init; }

    public void GameOver()
    {
        isGameOver = true;
        if (usedAdContinue)
        {
            showGameOverPopup();
            return;
        }

        // Most runs end here and never see the final panel.
        RecordHighScore();
        currentShowingAdsPopup = StartRoutine(showAdPopup());
    }

    public void showGameOverPopup()
    {
        if (score > ScoreBeforeAdverts && Rng.Chance(AdvertChance))
            SDKConroller.Instance.ShowPopupAdOrVideo(isRewardVideo: false);
        // The panel gets the stage here, where the offer gives it the score, and null in place of
        // the free revive.
        ShowPanel().onInitGameAccount(
            GameManager_RVK.Stage, 0, RestartGame, null, GameIndex, BackToHome,
            t_isHaveBackMainBtn: false, ishaveReplaybtn: false, t_value: "关");

        // Compared before the record is raised, and with >= because GameOver stored the score when
        // it made the offer: a run that stays at 30 after its last chance equals its own record of
        // 30 and still counts as best.
        var isBest = score >= HighScore;
        RecordHighScore();
        Offers.gameOverSocreLbl.Text = $"{score}";
        Offers.gameOverStageLbl.Text = Localization.Format("Tower/关卡 {0}", GameManager_RVK.Stage);
        Offers.newBestScore.Active = isBest;
        Offers.FinalView.Active = true;
        Core.Kit.CUtils.ShowInterstitialAd();
    }

    public void OnFreeRevive() => AdsManager.Instance.ShowVideo(Relive);

    public void OnRelive() => TipUI.Ask(
        LanguageDefine.Format(LanguageKey.Revive, $"{ReliveData.Price}({CoinEntity.Instance.coin})"),
        PayAndRelive);

    /// <summary>The last chance: it costs nothing, but there is no revive after it.</summary>
    public void OnShowAds()
    {
        // Set before Continue, since both advert callbacks return without effect while it is
        // false.
        usedAdContinue = true;
        Continue();
    }

    public void OnFinishWatchTv()
    {
        if (usedAdContinue)
            AdShowSucessfully();
    }

    public void OnNotFinishWatchTv()
    {
        if (!usedAdContinue || doneWatchingAd)
            return;
        Offers.adsShowView.Active = usedAdContinue = false;
        showGameOverPopup();
    }

    /// <summary>Gives the lost knife back, and play goes on in the same stage.</summary>
    public void AdShowSucessfully()
    {
        doneWatchingAd = true;
        SDKConroller.Instance.RecordEventCnt(DefineSdkEvent.Ad_Knife_Recovery);
        Offers.adsShowView.Active = false;
        _GameAccountUIPrefab?.Node.Active = false;
        // Cleared before GenerateKnife starts below, because that routine gives out no knife while
        // the run is over.
        isGameOver = false;
        // If the fifth knife was lost, the count falls to 4: four icons stay dark, the fifth
        // lights up again, and the next knife supplied is Knife5 once more.
        KnifeCounter.intance.setHitedKnife(--totalSpawnKnife);

        // While the lost knife is still fading, the supply that began with its throw is waiting for it.
        if (KnifeSpawnPoint.Children.Count == 0)
            StartRoutine(GenerateKnife());
    }

    public void CancleAdsShow()
    {
        StopOffer();
        Offers.adsShowView.Active = false;
        BackToHome();
    }

    public void BackToHome() => KnifeRoutes.ClickTo(E_SceneType.KnifeHome);

    public void RestartGame() => KnifeRoutes.ClickTo(E_SceneType.KnifeGame);

    public void OpenShop() => KnifeRoutes.ClickToShop();

    public void FBClick() => SoundManager.instance.PlaybtnSfx();

    public void ShareClick() => SoundManager.instance.PlaybtnSfx();

    public void SettingClick() => SoundManager.instance.PlaybtnSfx();

    private static void RecordHighScore() => HighScore = Math.Max(HighScore, score);

    private GameAccountUIPrefab ShowPanel()
    {
        if (_GameAccountUIPrefab is null)
        {
            _GameAccountUIPrefab = Templates.Get(PanelTemplate).Spawn(Scenes.FindNode(PanelCanvas)).Get<GameAccountUIPrefab>();
            Offers.JoinCard(_GameAccountUIPrefab);

            // Both showings replay at once, and lead home to the knife's own first screen.
            _GameAccountUIPrefab.NameWays("Panel/再玩一次", Icons.Replay, "Panel/回到开始界面", Icons.List);
        }

        _GameAccountUIPrefab.Node.SiblingIndex = 0;
        _GameAccountUIPrefab.Node.Active = true;
        return _GameAccountUIPrefab;
    }

    private IEnumerator<Wait> showAdPopup()
    {
        var panel = ShowPanel();
        panel.onInitGameAccount(score, 0, RestartGame, OnFreeRevive, GameIndex, BackToHome);
        panel.onReceiverBtnState(true);
        HallAdverts.WithOffer();
        CheckCoin();
        Offers.adSocreLbl.Text = $"{score}";
        Offers.adsShowView.Active = true;
        SoundManager.instance.PlayTimerSound();

        // The offer runs out only for a player who has already had a free revive in some game.
        if (!ReliveData.isRelive)
            yield break;
        for (var left = 1f; left > 0; left -= CountdownShare)
        {
            Offers.adTimerImage.FillAmount = left;
            yield return Wait.Seconds(CountdownStep);
        }

        CancleAdsShow();
    }

    private void PayAndRelive()
    {
        if (CoinEntity.Instance.coin < ReliveData.Price)
        {
            TipUI.Tell(LanguageDefine.Get(LanguageKey.LackCoin));
            return;
        }

        // The coins go before Relive raises reliveTime, so the price charged is the one just
        // checked. A balance equal to the price is enough.
        CoinSystem.instance.SubCoin(ReliveData.Price, null);
        tipUI.Active = false;
        Relive();
    }

    private void Relive()
    {
        // Doubles with each coin or free revive, so 4 becomes 8. The cap keeps reliveTime times
        // reliveCoin within an int.
        ReliveData.reliveTime = Math.Min(ReliveData.reliveTime * 2, int.MaxValue / ReliveData.reliveCoin);
        Continue();
        CheckCoin();
    }

    private void Continue()
    {
        doneWatchingAd = false;
        StopOffer();
        SoundManager.instance.PlaybtnSfx();
        SDKConroller.Instance.ShowPopupAdOrVideo(isRewardVideo: true, OnFinishWatchTv, OnNotFinishWatchTv);
        AdShowSucessfully();
    }

    /// <summary>
    /// Without the stop, a countdown still running would reach CancleAdsShow and send the player
    /// home in the middle of resumed play. The routine is null until the first offer.
    /// </summary>
    private void StopOffer()
    {
        SoundManager.instance.StopTimerSound();
        currentShowingAdsPopup?.Stop();
    }

    /// <summary>
    /// Rewrites price and balance, so Relive calls it again after the doubling. The button is
    /// enabled whatever the balance, because PayAndRelive does the check and tells of a shortage.
    /// </summary>
    private void CheckCoin()
    {
        Offers.textCoinContent.Text = LanguageDefine.Format(LanguageKey.Revive, ReliveData.Price);
        Offers.textCoins.Text = $"{CoinEntity.Instance.coin}";
        Offers.buttonRelive.Interactable = true;
    }
}
