/*
 * Runs what surrounds a snake run: the revive offer, the game over and the shop for looks. The
 * physics step calls ShowRelife or ShowGameOver once a run has stopped, and CountDownRevive,
 * called on every update, turns an unanswered offer into a game over. A purchase takes two steps:
 * _BuyThis notes the look, then _ConfirmBuy or _VideoConfirmBuy hands it to Own. Coins change in
 * _Coin first and must reach GlobalValue.Coin before _UpdateCoin, which reads them back from
 * there.
 */
namespace Pastime.TemplatePack.Snake;

public sealed partial class PlayerMovment
{
    private const float ReviveSeconds = 5;
    private const float CoverStep = 0.01f;
    private const float CoverInterval = 0.036f;
    private const int ReviveVideoOrder = 8;
    private const int ShopVideoOrder = 16;
    private const string ShortOfCoins = "金币不足!";
    private const string ShortOfCoinsInShop = "金币不足！";

    public void ShowRelife()
    {
        Time.Scale = 1;
        Screens._Relife.Active = true;
        StartRoutine(CoverCountdown());
        Screens.RelifeBtn.Sprite = Screens.relifeBtnSprite[GlobalValue.VideoAppear == 1 ? 1 : 0];
        // Any value from zero up starts CountDownRevive; the cover routine started above only
        // draws.
        relifeTimer = ReviveSeconds;
        Screens.showRelifeHighScore.Text = Localization.Format(SnakeScreens.PreviousBestTerm, Prefs.GetInt(HighScoreKey));
        Screens.showRelifeCoin.Text = Localization.Format(SnakeScreens.CoinTerm, _Coin);
        GlobalValue.SetRecord(GlobalValue.SnakeReviveOffered, 1);
    }

    public void SpendCoinOrWatchAdToContinue()
    {
        if (GlobalValue.VideoAppear == 1)
            service?.CallVideo(ReviveVideoOrder);
        else if (_Coin < RevivePrice)
            service?.CallShowToast(ShortOfCoins);
        else
        {
            _Coin -= RevivePrice;
            GlobalValue.Coin = _Coin;
            // _Continue ends the cover routine but leaves the timer alone, so the timer is set to
            // -1 here; otherwise it would run out during the new run and bring up the game over.
            _Continue();
            relifeTimer = -1;
        }
    }

    public void ShowGameOver()
    {
        Screens._GameOver.Active = true;
        Screens._Relife.Active = false;
        ShowBeyond();
        // A score of 5 pays nothing, a score of 6 pays 6 coins.
        var earned = _Score >= LeastPaidScore ? _Score : 0;
        _Coin += earned;
        // Read before the new score is stored, so the label shows the previous best even after a
        // record.
        var best = Prefs.GetInt(HighScoreKey);
        Screens._HighScoreTextOver.Text = Localization.Format(SnakeScreens.PreviousBestTerm, best);
        Screens._GetCoin.Text = Localization.Format(SnakeScreens.EarnedTerm, earned);
        GlobalValue.Coin = _Coin;
        _UpdateCoin();
        Screens.VideoBtn.Active = GlobalValue.VideoAppear == 1;
        Screens.CommentBtn.Active = GlobalValue.CommentAppear == 1;
        if (_Score > best)
            Prefs.SetInt(HighScoreKey, _Score);
        if (!Service.IsEditor)
            Host.TryCall("show_Inter_Ad");
    }

    public void OpenShop()
    {
        Screens.Shop.Active = true;
        Screens.ShopVideoBtn.Active = GlobalValue.VideoAppear == 1;
    }

    public void ExitShop() => Screens.Shop.Active = false;

    public void _BuyThis(int i)
    {
        // Noted before any branch, because the confirming call comes later and takes no look of
        // its own.
        _BuyId = i;
        if (_Coin >= _PriceOnShop[i])
            Screens._BuyPanel.Active = true;
        else if (GlobalValue.VideoAppear == 1)
            service?.CallVideo(ShopVideoOrder);
        else
            service?.CallShowToast(ShortOfCoinsInShop);
    }

    public void _ConfirmBuy()
    {
        // Only the local count drops here; Own writes it to GlobalValue.Coin.
        _Coin -= _PriceOnShop[_BuyId];
        Own(_BuyId);
    }

    /// <summary>
    /// Nothing is taken from _Coin: the video stands in for the price.
    /// </summary>
    public void _VideoConfirmBuy() => Own(_BuyId);

    public void _SelectedPicture(int i)
    {
        (_SelectedHeadSprite, _SelectedBodySprtie, _SelectedTailSprtie) = (_HeadTexture[i], _BodyTexture[i], _TailTexture[i]);
        Screens._StartMenuHeadImage.Sprite = _SelectedHeadSprite;
        foreach (var body in Screens._StartMenuBodyImage)
            body.Sprite = _SelectedBodySprtie;
        Screens._StartMenuTailImage.Sprite = _SelectedTailSprtie;
        for (var look = 0; look < Screens._SelectedBtm.Count; look++)
            Screens._SelectedBtm[look].Children[0].SetText(look == i ? SnakeScreens.ChosenTerm : SnakeScreens.ChooseTerm);
        _SelectedID = i;
        Prefs.SetInt(SelectedKey, i);
        // The menu pictures are separate from the balls, which are repainted here.
        CheckPlayerSprite();
    }

    /// <summary>The rank line under the score: the share of players that it beats.</summary>
    public void ShowBeyond()
    {
        // The last percentage goes in with the score, so one result can bear on the next.
        RankPercent = RankLine.Percent(_Score, RankPercent);
        Screens.RankText.Text = Localization.Format(SnakeScreens.RankTerm, RankLine.Number(RankPercent));
    }

    private void Own(int look)
    {
        Screens._BuyPanel.Active = false;
        // Marked before UnlockRecord.Write below, which stores the whole array.
        _UnlockItem[look] = 1;
        Screens._BuyBtm[look].Active = false;
        Screens._SelectedBtm[look].Active = true;
        _SelectedPicture(look);
        GlobalValue.Coin = _Coin;
        Prefs.SetString(UnlockRecord.Key, UnlockRecord.Write(_UnlockItem));
        _PlaythisSound(2);
        _UpdateCoin();
    }

    private void CountDownRevive()
    {
        if (relifeTimer < 0)
            return;
        relifeTimer -= Time.Delta;
        // Adding 1 before the cut shows started seconds: 4.98 left reads 5, 0.5 reads 1, and just
        // below zero reads 0.
        Screens.timeOutText.Text = ((int)(relifeTimer + 1)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (relifeTimer >= 0)
            return;
        // Back to exactly -1, so the next update returns at the top and the game over is shown
        // once.
        relifeTimer = -1;
        GlobalValue.SetRecord(GlobalValue.SnakeReviveThisRun, 0);
        ShowGameOver();
    }

    private IEnumerator<Wait> CoverCountdown()
    {
        _PlaythisSound(2);
        var fill = 1f;
        Screens.adTimerImage.FillAmount = fill;
        // About a hundred steps of 0.036 seconds, at least 3.6 seconds in waits. This only empties
        // the picture; relifeTimer decides when the offer ends.
        while (fill > 0)
        {
            yield return Wait.Seconds(CoverInterval);
            fill -= CoverStep;
            Screens.adTimerImage.FillAmount = fill;
        }

        Speaker.Stop();
        Speaker.Clip = null;
    }
}
