/*
 * Offers a gift between levels: two coins at once, or a set of props after a video. The prop
 * counts are worked out from the level when the window shows and kept until they are granted.
 * Taking either gift or closing the window ends in CloseWin, which moves the match on to the next
 * level.
 */
namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The cheer-up gift between certain levels: coins at once, or props for a video.</summary>
public sealed class UIJiaYou() : StarDialog(E_UIType.Star_JiaYou)
{
    /// <summary>
    /// The tip in OnBtnGetCoinClick has the number 2 in its text, so the two must be changed
    /// together.
    /// </summary>
    private const uint GiftCoins = 2;

    private Button _btnWatchTv = null!;
    /// <summary>
    /// Filled by OnShown and used by GrantItems, so the player gets the counts that the labels
    /// promised.
    /// </summary>
    private uint cntColor;
    private uint cntHammer;
    private uint cntShuffle;

    protected override void OnMyInitUI()
    {
        Bind("BtnGetStar", OnBtnGetCoinClick);
        _btnWatchTv = Bind("BtnGetItem", OnBtnGetItemClick);
        Bind("BtnClose", CloseWin);
    }

    protected override void OnShown()
    {
        _btnWatchTv.Interactable = true;
        base.OnShown();
        // Must run before the labels below, which show its results.
        ModuleStar.GetJiaYouItemCnt(Run.Level, out cntColor, out cntHammer, out cntShuffle);
        Child<Label>("LabelCntCoin").Text = $"{GiftCoins}";
        Child<Label>("LabelCntHamer").Text = $"{cntHammer}";
        Child<Label>("LabelCntColor").Text = $"{cntColor}";
        Child<Label>("LabelCntShuffle").Text = $"{cntShuffle}";
    }

    private void OnBtnGetCoinClick()
    {
        // The run changes first, and ShowCoin then copies the new total to the game screen: 5
        // coins become 7.
        Run.SetCoin(Run.Coin + GiftCoins);
        ShowTip("Starvosh/恭喜你获得2个星星");
        GameSound.Play(Sounds.Reward);
        UIGame.Instance.ShowCoin();
        CloseWin();
    }

    private void OnBtnGetItemClick() => WatchVideo(GrantItems);

    /// <summary>
    /// Runs only through WatchVideo, so nothing is granted if this window is no longer showing and
    /// touchable when the video ends.
    /// </summary>
    private void GrantItems()
    {
        Run.ItemCntHammer += cntHammer;
        Run.ItemCntShuffle += cntShuffle;
        Run.ItemCntChangeColor += cntColor;
        GameSound.Play(Sounds.Reward);
        UIGame.Instance.ShowItemCnt();
        CloseWin();
    }

    /// <summary>
    /// Each button ends here, also the one that refuses the gift; a way out that skipped it would
    /// leave the match without its next level.
    /// </summary>
    private void CloseWin() => HideAnim(Match.NextLeveL);
}
