/*
 * Builds the widget trees for the store, the SP gift and the event, and joins each to the view
 * component that runs it. Each page method lays out its panel first, collecting the labels and
 * rows the view must write to, then creates the view with them and attaches it to the panel.
 * Buttons reach the view through a captured local that is filled in last. Escape takes the same
 * path as the Back button, through OnCloseClick. The event page also gets two reward rows, each a
 * card with its own item component that the view holds.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.Tofu;

/// <summary>The pages of the store, the SP gift and the event, over their own scenes.</summary>
internal static class TofuOverlayScreens
{
    public static Node Store()
    {
        // Declared before the panel because the button lambdas capture this variable, not its
        // value. They read it when clicked, so it may be null while the panel is built, but
        // nothing may invoke them before the assignment below.
        TofuGirlStoreView view = null!;
        var screen = Ui.Panel(nameof(TofuGirlStoreView),
            TopBar(IconButton("Back", Icons.Back, () => view.OnCloseClick()), CoinCounter("Coins", Account.GetCoin)),
            Title("Title", "Tofu/豆腐店", 120).Outlined(Palette.Coral.Darker(0.2f), 12).TopCenter(300),
            Paragraph("Words", "Tofu/随机获得一位店里的女孩").Width(800).TopCenter(420),
            Column(Space.Gap,
                Offer("Buy", "Tofu/购买女孩", Tone.Reward, Pictures.Coin, () => view.OnBuyClick(), out var price),
                Offer("Video", "Tofu/免费金币", Tone.Go, Icons.Video, () => view.OnAdsClick(), out var pay)).BottomCenter(180));
        // The view can only be made here, since its labels come out of the Offer calls above. Both
        // are the "0" chips beside the buttons, so the amounts stay at 0 until they are written
        // through these fields.
        view = new TofuGirlStoreView { needCoinText = price, adsCoinText = pay };
        return screen.With(view).Silent().OnEscape(() => view.OnCloseClick());
    }

    /// <summary>
    /// The girl and the tofu icon are both read from TofuGirlActData.Instance while the page is
    /// built, so that data must be ready before this call.
    /// </summary>
    public static Node Sp()
    {
        TofuGirlSpView view = null!;
        var screen = Ui.Panel(nameof(TofuGirlSpView),
            TopBar(IconButton("Back", Icons.Back, () => view.OnCloseClick())),
            Title("Title", "Tofu/SP礼包", 120).Outlined(Palette.Violet.Darker(0.3f), 12).TopCenter(300),
            Row(Space.Wide,
                Ui.Box("Girl", TofuFigures.GirlUi(1.4f, out var girl).At(0, -230)).Size(360, 520),
                Ui.Box("Tofu", Picture("Icon", TofuThemes.Icon(TofuGirlActData.Instance.spRewardBG), 300)).Size(320, 520)).TopCenter(800),
            Paragraph("Words", "Tofu/女神和神话豆腐，一起送给你").Width(800).TopCenter(1150),
            Button("Video", "", Tone.Reward, () => view.OnAdsClick(), Icons.Video).Width(860).TakeText(out var text).BottomCenter(220));
        // GirlUi hands back the skin component of the figure it made, and the figure is dressed
        // through it once the tree exists.
        girl.SetSkin(TofuGirlActData.Instance.spRewardGirl);
        view = new TofuGirlSpView { btnText = text };
        return screen.With(view).Silent().OnEscape(() => view.OnCloseClick());
    }

    public static Node Event()
    {
        TofuGirlTimeActView view = null!;
        var clock = Chip("Clock", Icons.Clock, "00:00:00").TakeText(out var time);
        // Both rows are built ahead of the panel because each yields two things: the card for the
        // column and the item component for the view.
        var girl = GirlRow(out var girlItem);
        var tofu = TofuRow(out var tofuItem);
        var screen = Ui.Panel(nameof(TofuGirlTimeActView),
            TopBar(IconButton("Back", Icons.Back, () => view.OnCloseClick()), clock),
            Title("Title", "Tofu/限时活动", 120).Outlined(Palette.Green.Darker(0.3f), 12).TopCenter(300),
            Column(Space.Wide, girl, tofu).At(Anchor.Bottom, 0, 120));
        // The TimeShow is added to the clock chip itself and writes to that chip's label,
        // replacing the 00:00:00 it starts with.
        view = new TofuGirlTimeActView { timeShow = clock.Add(new TimeShow { timeText = time }), girlItem = girlItem, bgItem = tofuItem };
        return screen.With(view).Silent().OnEscape(() => view.OnCloseClick());
    }

    /// <summary>A button with what it costs or pays beside it.</summary>
    private static Node Offer(string name, string text, Color tone, Sprite icon, Action action, out Label amount) =>
        Row(Space.Gap, Button(name, text, tone, action, icon).Width(600), Chip("Amount", Pictures.Coin, "0").Width(220).TakeText(out amount));

    /// <summary>
    /// The bar starts at 0 and the texts empty, to be filled through the item's fields. The Go
    /// handler is static, so this row needs no early local for its item, unlike TofuRow.
    /// </summary>
    private static Node GirlRow(out TofuGirlActGirlRewardItem item)
    {
        var bar = ProgressBar("Progress", 0, Palette.Amber).Width(460);
        var row = Card("GirlRow", null,
            Row(Space.Gap,
                Ui.Box("Look", TofuFigures.GirlUi(0.7f, out var skin).At(0, -100)).Size(200, 240),
                Column(Space.Tight,
                    Text("Desc", "", TypeSize.Body).Take(out Label desc),
                    bar, Text("Count", "", TypeSize.Small).Take(out Label count),
                    SmallButton("Go", "Tofu/去玩", Tone.Go, TofuGirlActGirlRewardItem.OnGoClick, Icons.Play).TakeText(out var btn))));
        item = new TofuGirlActGirlRewardItem { skin = skin, progressImg = bar, progressText = count, desc = desc, btnText = btn };
        return row.With(item);
    }

    private static Node TofuRow(out TofuGirlActBGRewardItem item)
    {
        // A lambda cannot capture an out parameter, so the click handler captures this local
        // instead, and the finished item is copied to the out parameter at the end.
        TofuGirlActBGRewardItem row = null!;
        var bar = ProgressBar("Progress", 0, Palette.Green).Width(460);
        var card = Card("TofuRow", null,
            Row(Space.Gap,
                Ui.Box("Look", TofuFigures.TofuUi(0.8f, out var skin).At(0, -60)).Size(200, 240),
                Column(Space.Tight,
                    Text("Desc", "", TypeSize.Body).Take(out Label desc),
                    bar, Text("Count", "", TypeSize.Small).Take(out Label count),
                    SmallButton("Watch", "Tofu/看视频", Tone.Reward, () => row.OnAdsClick(), Icons.Video).Take(out Button watch))));
        row = new TofuGirlActBGRewardItem { skin = skin, progressImg = bar, progressText = count, desc = desc, m_ADSBtn = watch };
        item = row;
        return card.With(row);
    }
}
