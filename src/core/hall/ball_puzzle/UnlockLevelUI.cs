/*
 * Offers a level through two buttons that both end in Unlock, which records the level and shows
 * the success notice. The video button hands Unlock to the advert manager, the coin button to the
 * coin system, so the unlocking waits for their callback. The chosen level is asked for anew at
 * each use, not kept from the time the panel opened.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>Unlocks every tenth level of the ball puzzle, for a video or for coins.</summary>
/// <param name="currentLevel">The level that the player chose.</param>
/// <param name="openLevel">Loads the play scene, once the player has confirmed the success notice.</param>
public sealed class UnlockLevelUI(Func<int> currentLevel, Action openLevel) : Component
{
    public const string UnlockedLevelKey = "PuzzleBallLevel";

    private const int LevelsPerPriceStep = 10;

    public required Label textContent { get; init; }
    public required Label textCoinContent { get; init; }
    public required Label textCoins { get; init; }
    public required Button buttonVideoUnlock { get; init; }
    public required Button buttonCoinUnlock { get; init; }
    public required Button buttonClose { get; init; }

    /// <summary>
    /// Integer division sets the step: level 10 costs one reliveCoin, level 30 three, and a level
    /// below 10 nothing.
    /// </summary>
    public int Price => ReliveData.reliveCoin * (currentLevel() / LevelsPerPriceStep);

    public void SetContent(string content) => textContent.Text = content;

    protected override void OnCreate()
    {
        buttonVideoUnlock.Clicked.Add(UnlockByVideo);
        buttonCoinUnlock.Clicked.Add(UnlockByCoins);
        buttonClose.Clicked.Add(Close);
    }

    protected override void OnEnable()
    {
        textCoinContent.Text = LanguageDefine.Format(LanguageKey.UnlockGame, Price);
        textCoins.Text = $"{CoinEntity.Instance.coin}";
        HallAdverts.WithOffer();
    }

    private void Close() => Node.Active = false;

    private void UnlockByVideo() => AdsManager.Instance.ShowVideo(Unlock);

    private void UnlockByCoins()
    {
        Close();
        // A balance equal to the price is enough.
        if (CoinEntity.Instance.coin < Price)
            TipUI.Tell(LanguageDefine.Get(LanguageKey.LackCoin));
        else
            CoinSystem.instance.SubCoin(Price, Unlock);
    }

    private void Unlock()
    {
        // After a video the panel is still open until here; the coin path has closed it already.
        Close();
        // One key holds one number, so each unlock overwrites the level stored before.
        Prefs.SetInt(UnlockedLevelKey, currentLevel());
        TipUI.Tell(LanguageDefine.Get(LanguageKey.UnlockSuccess), openLevel.Invoke);
    }
}
