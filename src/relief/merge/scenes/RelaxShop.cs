/*
 * Lays out the shop: three bundles made from the Packs table, and a gold pack below them, in one
 * scrolling list. Page builds the four, then adds a ShopPage component that holds them and their
 * buttons. Pack turns one row of the table into a card with a ShoppingPack component, which
 * receives both the numbers and the labels. The gold pack is simpler: a plain node and a button,
 * with its amount written in at once.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Merge;

/// <summary>The shop page and its packs, paid by videos.</summary>
internal static class RelaxShop
{
    /// <summary>The three packs: gold, then light, magnet, freeze and clock, then the videos they need.</summary>
    public static readonly (ShoppingPack.ShoppingPackType Type, int Gold, int Light, int Magnet, int Freeze, int Clock, int Videos)[] Packs =
    [
        (ShoppingPack.ShoppingPackType.Special, 200, 5, 5, 5, 5, UIBundle.Videos),
        (ShoppingPack.ShoppingPackType.Master, 100, 2, 1, 2, 1, 2),
        (ShoppingPack.ShoppingPackType.Super, 300, 5, 3, 5, 3, 5),
    ];

    /// <summary>
    /// Packs are taken by position, so the rows of the table must stay in the order Special,
    /// Master, Super. Swapping two would put the wrong bundle in a field of ShopPage without any
    /// error.
    /// </summary>
    public static Node Page(out ShopPage page)
    {
        var special = Pack(Packs[0], out var specialPack);
        var master = Pack(Packs[1], out var masterPack);
        var super = Pack(Packs[2], out var superPack);
        var gold = GoldPack(out var goldButton);
        var scroll = ScrollList("ShopScrollRect", special, master, super, gold).Fill(new Edges(0, 0, 0, 0));
        // The heading is a sibling of the view that holds the list, so it stays in place while the
        // packs scroll.
        var root = Ui.Image("ShopPage", Plates.Round(48)).Tint(Palette.Paper).Fill(new Edges(40, 190, 40, 175)).Catching()
            .With(Title("Heading", "Relax/商店", 90, Palette.Ink).At(Anchor.Top, 0, -20),
                Ui.Box("View", scroll).Fill(new Edges(20, 20, 20, 140)));
        // ShopPage gets each bundle's button as well as its ShoppingPack. They are the same button
        // instances, so both components can reach one click.
        page = root.Add(new ShopPage
        {
            SpecialBundle = specialPack,
            MasterBundle = masterPack,
            SuperBundle = superPack,
            GoldPack = gold,
            SpecialButton = specialPack.AdsButton,
            MasterButton = masterPack.AdsButton,
            SuperButton = superPack.AdsButton,
            GoldButton = goldButton,
            ShopScrollRect = scroll.Get<ScrollView>(),
        });
        return root;
    }

    // A pack's words start right of its picture and end short of its button, which has the right-hand column to itself;
    // the props below the words end short of it too (four of 100 with 4 between, from 250).
    private const float PackWidth = 900;
    /// <summary>
    /// Left edge of the titles and gold amounts. The picture of a bundle ends at 40 + 190 = 230,
    /// which leaves 30 between them.
    /// </summary>
    private const float TextLeft = 260;
    private const float ButtonWidth = 200;
    /// <summary>
    /// Distance from the pack's right edge. It is negated where it is used, because a positive
    /// offset would push the button outwards.
    /// </summary>
    private const float ButtonRight = 24;
    /// <summary>
    /// 900 - 24 - 200 - 36 - 260 = 380. Words run from 260 to 640 and the button starts at 676, so
    /// the 36 is the gap between them.
    /// </summary>
    private const float TextWidth = PackWidth - ButtonRight - ButtonWidth - 36 - TextLeft;

    /// <summary>A pack's name on one line from the left, made smaller when a language's name is too long for it.</summary>
    private static Node PackTitle(string name, string text) =>
        Heading(name, text, Palette.Ink).Width(TextWidth).Set<Label>(label => (label.Align, label.Wrap) = (Anchor.Left, false));

    /// <summary>
    /// The caption is left empty here. For bundles, Pack finds the button's "Text" child by name
    /// and gives it to ShoppingPack as AdsCountText.
    /// </summary>
    private static Node VideoButton(string name) =>
        SmallButton(name, "", Tone.Reward, null, Icons.Video).Size(ButtonWidth, 120).At(Anchor.Right, -ButtonRight, 0);

    /// <summary>
    /// The fixed width of 100 keeps the row within bounds: 4 x 100 + 3 x 4 = 412, so from 250 it
    /// ends at 662, 14 short of the button. A fifth prop would run under it.
    /// </summary>
    private static Node PropCount(string name, Sprite icon, out Label text) =>
        Ui.Column(name, 4, Picture("Icon", icon, 86), Text("Text", "", 40, Palette.Ink).Take(out text)).Width(100);

    /// <summary>
    /// Nothing from the numbers is written on the card here. They go into ShoppingPack's fields,
    /// and the gold, prop, title and button labels start empty and are passed along with them.
    /// </summary>
    private static Node Pack((ShoppingPack.ShoppingPackType Type, int Gold, int Light, int Magnet, int Freeze, int Clock, int Videos) numbers, out ShoppingPack pack)
    {
        // The last case takes Super and would also take any type added later, which would then get
        // the violet and amber look until given a line of its own.
        var (box, ribbon) = numbers.Type switch
        {
            ShoppingPack.ShoppingPackType.Special => (Palette.Coral, Palette.Amber),
            ShoppingPack.ShoppingPackType.Master => (Palette.Blue, Palette.Paper),
            _ => (Palette.Violet, Palette.Amber),
        };
        var icon = RelaxArt.Pack(numbers.Type.ToString(), box, ribbon, numbers.Type == ShoppingPack.ShoppingPackType.Super);
        var root = Ui.Image(numbers.Type + "Bundle", Plates.Round(40)).Tint(box.Lighter(0.75f)).Size(PackWidth, 400);
        // BgImage2 fills the card and BgImage1 lies over it, inset by 12, so the lower one shows
        // as a border 12 wide. The glow is centred at 135, the middle of the picture (40 + 190 /
        // 2). Moving the picture means moving the glow as well.
        root.With(
            Ui.Image("BgImage2", Plates.Round(40)).Tint(box.Lighter(0.75f)).Fill().Take(out Image bg2),
            Ui.Image("BgImage1", Plates.Round(34)).Tint(Palette.Paper).Fill(new Edges(12)).Take(out Image bg1),
            // A glow behind the picture, pale on the amber face, turning about its middle so that it stays inside the pack.
            Picture("SpecialBg", Specks.Rays, 300).Tint(Palette.White.WithAlpha(0.6f)).Pivot(Anchor.Center).Anchored(Anchor.Left, 135, 10)
                .Spinning(20).Inactive(),
            Ui.Image("IconIamge", icon).Size(190).At(Anchor.Left, 40, 10).Take(out Image picture),
            PackTitle("TitleText", "").At(Anchor.TopLeft, TextLeft, -24).Take(out Label title),
            Ui.Row("Gold", 10, Picture("Coin", Pictures.Coin, 70), Text("GoldText", "", 52, Palette.Ink).Take(out Label goldText))
                .At(Anchor.TopLeft, TextLeft, -118),
            Ui.Row("Props", 4,
                PropCount("Light", RelaxArt.Light, out var light),
                PropCount("Magnet", RelaxArt.Magnet, out var magnet),
                PropCount("Freeze", RelaxArt.Freeze, out var freeze),
                PropCount("Clock", RelaxArt.Clock, out var clock)).At(Anchor.BottomLeft, 250, 24),
            VideoButton("AdsButton").Take(out Button ads),
            // The time left hangs over the top edge, above the button and clear of the title.
            Ui.Box("SpecialPanel", RelaxWidgets.Tag("SpecialTimeText", "", Palette.Coral, ButtonWidth, 30).Renamed("Text", "Label").Height(84))
                .At(Anchor.TopRight, -ButtonRight, 20).Inactive());
        // Found by name after the tree is built, and the ! takes it for granted that the node is
        // there. The names "SpecialPanel", "SpecialBg" and "Label" must therefore match those used
        // above. The panel and the glow both start inactive.
        var special = root.FindDeep("SpecialPanel")!;
        pack = root.Add(new ShoppingPack
        {
            PackType = numbers.Type,
            Gold = numbers.Gold,
            LightCount = numbers.Light,
            MagnetCount = numbers.Magnet,
            FreezeCount = numbers.Freeze,
            ClockCount = numbers.Clock,
            AdsCount = numbers.Videos,
            GoldText = goldText,
            LightText = light,
            MagnetText = magnet,
            FreezeText = freeze,
            ClockText = clock,
            AdsButton = ads,
            AdsCountText = ads.Node["Text"].Get<Label>(),
            SpecialTimeText = special.FindDeep("Label")!.Get<Label>(),
            TitleText = title,
            BgImage1 = bg1,
            BgImage2 = bg2,
            SpecialPanel = special,
            SpecialBg = root.FindDeep("SpecialBg")!,
            IconIamge = picture,
            Icon = icon,
        });
        return root;
    }

    /// <summary>
    /// Has no ShoppingPack: the amount is read from GameHelper.GoldPackGold when the page is built
    /// and shown with a plus sign. The button goes out to Page, which gives it to ShopPage as
    /// GoldButton.
    /// </summary>
    private static Node GoldPack(out Button watch)
    {
        var root = Ui.Image("GoldPack", Plates.Round(40)).Tint(Palette.Amber.Lighter(0.6f)).Size(PackWidth, 260);
        root.With(
            Ui.Image("Picture", RelaxArt.GoldPack).Size(180).At(Anchor.Left, 40, 0),
            PackTitle("Title", "Relax/金币包").At(Anchor.TopLeft, TextLeft, -30),
            Ui.Row("Gold", 10, Picture("Coin", Pictures.Coin, 70), Text("GoldText", "+" + GameHelper.GoldPackGold, 52, Palette.Ink))
                .At(Anchor.BottomLeft, TextLeft, 40),
            VideoButton("GoldButton").Take(out watch));
        return root;
    }
}
