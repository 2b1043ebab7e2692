/*
 * Builds the ball puzzle's offers as node trees: a video button for a hint, a popup that unlocks a
 * level by video or coins, and a notice about hints. The popup and the notice catch their labels
 * or buttons with Take and hand them to the component that drives them. Both come back inactive,
 * so the caller has to activate them.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>What the ball puzzle offers for videos and coins.</summary>
public static class BallPuzzleOffers
{
    /// <summary>
    /// GetHint is not the first caption: VideoSpinner puts it there once the spinner has turned for
    /// loadAdLimitTime, 10 seconds, and then disables the button.
    /// </summary>
    public static Node HintButton(Func<IEnumerator<Wait>> showHint) =>
        ReviveOffers.VideoButton("ButtonGetHint", "Panel/提示", LanguageKey.GetHint).With(new PuzzleBall_ButtonGetHint(showHint));

    /// <summary>Hidden until the level list shows it.</summary>
    /// <inheritdoc cref="UnlockLevelUI"/>
    public static Node UnlockPopup(Func<int> currentLevel, Action openLevel) => Dimmer(
        nameof(UnlockLevelUI),
        Card("Panel", "Panel/解锁关卡",
            Prize("Lock", Pictures.Lock, 190),
            Paragraph("TextContent", "").Take(out Label content),
            ReviveOffers.VideoButton("ButtonVideoUnlock", "Panel/看视频解锁", LanguageKey.NoVideo)
                .Width(Space.DialogContent).Take(out Button byVideo),
            ReviveOffers.CoinButton("ButtonCoinUnlock", out var price, out var wallet).Take(out Button byCoins),
            CloseButton("ButtonClose").Take(out Button close)),
        new UnlockLevelUI(currentLevel, openLevel)
        {
            textContent = content,
            textCoinContent = price,
            textCoins = wallet,
            buttonVideoUnlock = byVideo,
            buttonCoinUnlock = byCoins,
            buttonClose = close,
        }).Inactive();

    /// <summary>Says what a hint costs. Hidden until the game shows it.</summary>
    public static Node VideoNotice() => Dialog(
        nameof(VideoHintUI),
        "Panel/提示",
        Prize("Bulb", Pictures.Bulb, 190),
        Paragraph("TextContent", "Panel/观看一段视频即可获得提示"),
        Button("ButtonReturn", "Panel/返回", Tone.Navigate).Take(out Button back))
        .With(new VideoHintUI(back))
        .Inactive();
}
