/*
 * Builds the windows over the board as node trees: the prop shop, the game-over payout and the
 * prize message. Each builder creates its view component before the tree, because the buttons bind
 * to the view's methods and the `out` arguments and assignments fill its label and node fields
 * while the tree is made. The view is attached last and afterwards works through those fields, so
 * a field left unassigned here would still be null when the view uses it.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.Flat2048;

/// <summary>The windows over the board.</summary>
internal static class G2048Dialogs
{
    /// <summary>
    /// Both offers are built here, and `LoadCallback` then leaves active only the one whose number
    /// was passed when the window was opened.
    /// </summary>
    public static Node Buy()
    {
        var view = new G2048BuyView();
        return Dialog(nameof(G2048BuyView), "G2048/获取道具",
                CloseButton("Close", view.OnCloseClick),
                Offer("UndoOffer", Icons.Undo, Tone.Navigate, G2048BuyView.UndosSold, "G2048/撤销上一步").As(out view.back),
                Offer("ShuffleOffer", Icons.Shuffle, Palette.Teal, G2048BuyView.ShufflesSold, "G2048/打乱所有方块的位置").As(out view.cz),
                Button("Buy", $"{G2048BuyView.Price}", Tone.Reward, view.OnBuyClick, Pictures.HeartCoin),
                Button("Video", "G2048/免费", Tone.Go, view.OnGetClick, Icons.Video))
            .With(view, CoinCounter("Coins", Account.GetCoin, Pictures.HeartCoin).TopRight())
            .OnEscape(view.OnCloseClick);
    }

    /// <summary>
    /// Escape acts like the collect button and pays the single reward, while the close button calls
    /// `OnCloseClick` directly and so skips the `AddCoin` in `OnGetClick`.
    /// </summary>
    public static Node GameOver()
    {
        var view = new G2048GameOverView();
        return Dialog(nameof(G2048GameOverView), "G2048/无路可走了",
                CloseButton("Close", view.OnCloseClick),
                Column(0,
                    Text("Caption", "G2048/得分", color: Palette.Slate),
                    Title("Score", "", TypeSize.Score, Palette.Ink).Width(Space.DialogContent).Take(out view.scoreText)),
                Chip("Coins", Pictures.HeartCoin, "").TakeText(out view.coinText),
                Ui.Spacer(0, 0),
                Button("Triple", "G2048/三倍领取", Tone.Reward, view.OnAdsClick, Icons.Video),
                Button("Collect", "G2048/领取", Tone.Go, view.OnGetClick))
            .With(view)
            .OnEscape(view.OnGetClick);
    }

    public static Node Tip()
    {
        var view = new G2048Tip();
        return Dialog(nameof(G2048Tip), "G2048/奖励",
                Prize("Prize", Pictures.HeartCoins),
                Ui.Box("Message", view.text = new Label("", TypeSize.Button, Palette.Ink)).Size(Space.DialogContent, 100),
                Button("Confirm", "Theme/确定", Tone.Go, view.OnCloseClick))
            .Toned(Tone.Reward)
            .With(view)
            .OnEscape(view.OnCloseClick);
    }

    /// <summary>
    /// `count` comes from the same constant that `OnSucc` adds to the player's stock, so the label
    /// and the goods agree.
    /// </summary>
    private static Node Offer(string name, Sprite icon, Color tone, int count, string description) => Ui.Column(
        name,
        Space.Gap,
        Row(Space.Wide,
            Ui.Image("Prop", Plates.Ball(tone), Picture(IconName, icon, 130)).Size(230),
            Text("Count", $"×{count}", TypeSize.Title)),
        Paragraph("Description", description)).Padded(new Edges(0, Space.Tight));
}
