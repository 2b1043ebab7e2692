using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>Ready-made revive buttons for a game's own game-over card. All are as wide as a dialog's content.</summary>
public static class ReviveOffers
{
    public const string FreeName = "ButtonFreeRevive";
    public const string PaidName = "ButtonRelive";

    /// <summary>The free button above the paid one.</summary>
    public static Node Both(FreeReviveButton free, PaidReviveButton paid) => Ui.Column("Revive", Space.Gap, Free(free), Paid(paid));

    public static Node Free(FreeReviveButton offer) =>
        VideoButton(FreeName, "Panel/免费复活", LanguageKey.NoVideo).Width(Space.DialogContent).With(offer);

    /// <summary>The price in a sentence, with what the wallet holds below the coin.</summary>
    public static Node Paid(PaidReviveButton offer)
    {
        var button = CoinButton(PaidName, out var sentence, out var wallet);
        (offer.textContent, offer.textCoins) = (sentence, wallet);
        return button.With(offer);
    }

    /// <summary>A green button with a hidden "ImageLoading" spinner.</summary>
    internal static Node VideoButton(string name, string text, LanguageKey givenUp)
    {
        var button = Button(name, text, Tone.Go, icon: Icons.Video).Take(out Label caption);
        var spinner = Picture("ImageLoading", Specks.Ring, 70).Filled(FillDirection.Clockwise, 0.75f).Anchored(Anchor.Right, -70, 9);
        return button.With(spinner.Inactive(), new VideoSpinner(spinner, caption, givenUp));
    }

    /// <summary>The look of the paid button, for a game that sees to the price itself.</summary>
    public static Node CoinButton(string name, out Label sentence, out Label wallet)
    {
        var ink = Palette.Amber.Darker(0.82f);
        return SlabButton(name, Tone.Reward).Size(Space.DialogContent, ButtonHeight).With(
            Ui.Box("TextContent", sentence = new Label("", 40, ink)).Fill(new Edges(34, 26, 226, 10)),
            Plate("Wallet", Palette.Shade).Size(190, 76).At(Anchor.Right, -24, Plates.SlabRise).With(
                Picture(IconName, Pictures.Coin, 60).At(Anchor.Left, 8),
                Ui.Box("TextCoins", wallet = new Label("", 40, Palette.White) { Wrap = false }).Fill(new Edges(70, 0, 16, 0))));
    }
}
