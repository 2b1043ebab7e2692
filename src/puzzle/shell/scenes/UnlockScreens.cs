/*
 * Builds the unlock popups on ShellWidgets.Popup, which supplies the card, the close button and
 * the motions. Offer fills the fields of a view that its caller made, while NewGame makes its own
 * view. The buttons bind straight to the view's methods.
 */
using static Pastime.Puzzle.ShellWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The three unlock popups.</summary>
internal static class UnlockScreens
{
    private const float OfferWidth = 790;
    /// <summary>
    /// The trial buttons take 496 of the 790 on the right, which leaves 294 for the unlock button.
    /// </summary>
    private const float TrialWidth = 496;

    public static Node Offer(UnlockOfferView view)
    {
        var popup = Popup(view, titleKey: null, view.OnBtnCloseClicked,
            Picture("statuImage", null, 280).AnyGameIcon(out view.statuImage)
                .With(Picture("Lock", Pictures.Lock, 130).Anchored(Anchor.BottomRight, 0, 40)),
            Paragraph("txtUnlockLevel", "").Width(OfferWidth).Padded(new Edges(0, Space.Tight))
                .Localized("").Take(out view.txtUnlockLevel),
            Ui.Box("Choices",
                Button("unlockObject", "", Tone.Reward, view.OnBtnUnlockClicked, PuzzleArt.Coin)
                    .Take(out view.txtUnlockCoin).As(out view.unlockObject),
                Row(Space.Tight,
                        KeyedButton("btnEnter", "str_Trial", Tone.Go, view.OnBtnEnterClicked, Icons.Play).Flexible().As(out view.btnEnter),
                        KeyedButton("btnVideo", "str_Trial", Tone.Repeat, view.OnBtnVideoClicked, Icons.Video).Flexible()
                            .Take(out view.txtBtnVideo).As(out view.btnVideo))
                    .Size(TrialWidth, ButtonHeight).At(Anchor.Right)).Size(OfferWidth, ButtonHeight));
        // The game's name is the card's title, so Popup gets no title key and the view keeps the
        // title label.
        popup[CardName].Width(OfferWidth + 2 * Space.Section).Toned(Palette.Violet).Take(out view.txtGameName);
        return popup;
    }

    public static Node NewGame()
    {
        var view = new UnLockNewGameView();
        var prize = Prize("Prize", null, 280);
        // The icon component goes on the picture inside the prize, not on the prize node itself.
        prize[IconName].AnyGameIcon(out view.StatuImage);
        return Popup(view, "str_unlock_newGame", view.OnBtnCloseClicked,
            prize,
            Line("txtGameName", TypeSize.Heading, Space.DialogContent, Palette.Ink).Take(out view.txtGameName),
            KeyedButton("btnPlay", "str_play", Tone.Go, view.OnBtnPlayClicked, Icons.Play));
    }
}
