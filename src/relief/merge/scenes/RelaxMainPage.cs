using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Merge;

/// <summary>The home screen's tree: stamina and gold, the level and play, the chests, the piggy bank and gift, and the shop and rank pages.</summary>
internal static class RelaxMainPage
{
    public static readonly Backdrop Mood = new(Color.Rgb(0x7FD3F5), Color.Rgb(0xFFE9F3), Scenery.Clouds);
    private static readonly Color Glass = Palette.Ink.WithAlpha(0.28f);
    private const float SideWidth = 220;
    private const float SideHeight = 240;

    // The top bar's line, and how far above a slab's bottom edge its face begins.
    private const float BarLine = Space.Margin + IconButtonSize / 2;
    private const float FaceBottom = 18;

    public static Node Build(out UIMain_QLMX main)
    {
        var root = Page("MainPage", Mood);
        var shop = RelaxShop.Page(out var shopPage);
        var rank = RankList(out var rankPage);
        root.With(
            ItemHeap(),
            IconButton("QuitToHomeBtn", Icons.Home).TopLeft().Take(out Button quit),
            IconButton("SettingBtn", Icons.Settings, null, Palette.Slate).At(Anchor.TopLeft, Space.Margin, -250).Take(out Button settings),
            // Left of the middle, so that its button keeps clear of the wider gold counter.
            Stamina(out var vitText, out var lifeTime, out var lifeAdd).TopCenter().Anchored(Anchor.Top, -40, -BarLine),
            Gold(out var goldText, out var goldIcon, out var goldAdd).TopRight(),
            Title("Title", "合一合", 130, Palette.White).TopCenter(340),
            // The line below the title takes two lines in English, which grow up towards the title as well as down.
            HintPill("Subtitle", "两个一样的放上平台就能合掉").TopCenter(520),
            Ui.Row("Rewards", 28,
                Chest("LevelChestButton", RelaxArt.Chests[0], "Relax/关卡宝箱").Take(out Button levelChest),
                Chest("StarChestButton", RelaxArt.Chests[2], "Relax/星星宝箱").Take(out Button starChest),
                SideButton("PigButton", RelaxArt.Pig, "Relax/存钱罐").Take(out Button pig),
                SideButton("GiftButton", RelaxArt.Pack("Gift", Palette.Coral, Palette.Amber, true), "")
                    .With(RelaxWidgets.Tag("Timer", "", Palette.Coral, SideWidth - 24, 34).Renamed("Text", "SpecialTimeText").At(Anchor.Bottom, 0, FaceBottom - 6))
                    .Take(out Button gift))
                .TopCenter(1060),
            LevelArea(out var levelText, out var levelBar, out var play, out var tutorial).BottomCenter(330),
            shop, rank,
            Tabs(out var shopToggle, out var rankToggle).BottomCenter(40),
            Ui.Row("HostButtons", 20,
                ToolButton("FeedBackButton", Icons.Mail, "意见反馈").Take(out Button feedback),
                ToolButton("MoreGameButton", Icons.Gamepad, "更多游戏").Take(out Button more),
                ToolButton("PrivateButton", Icons.Shield, "隐私政策").Take(out Button privacy)).BottomCenter(200));
        // The hand that points at Play would peep out under the shop page's edge, or point through the rank list's shade at
        // a button that cannot be pressed, so it shows only on the home page.
        var hand = tutorial.Add(new Group());
        void Pages() => hand.Alpha = shop.Active || rank.Active ? 0 : 1;
        shopToggle.Changed.Add(on => shop.Active = on);
        rankToggle.Changed.Add(on => rank.Active = on);
        shopToggle.Changed.Add(_ => Pages());
        rankToggle.Changed.Add(_ => Pages());
        shop.Active = rank.Active = false;
        main = root.Add(new UIMain_QLMX
        {
            LifeTimeText = lifeTime,
            GoldText = goldText,
            QuitToHomeBtn = quit,
            LifeAddBtn = lifeAdd,
            GoldAddBtn = goldAdd,
            SettingBtn = settings,
            LevelText = levelText,
            PlayButton = play,
            LevelProgress = levelBar,
            VitText = vitText,
            LevelChestButton = levelChest,
            StarChestButton = starChest,
            GiftButton = gift,
            PigButton = pig,
            RankButton = rankToggle,
            ShopButton = shopToggle,
            SpecialTimeText = gift.Node.FindDeep("SpecialTimeText")!.Get<Label>(),
            ShopPage = shopPage,
            RankPage = rankPage,
            GoldIcon = goldIcon,
            FeedBackButton = feedback,
            PrivateButton = privacy,
            MoreGameButton = more,
            Tutorial = tutorial,
        });
        return root;
    }

    /// <summary>A few of the items turning on a shelf under the title, so the page shows what the game holds.</summary>
    private static Node ItemHeap()
    {
        var shelf = Ui.Box("Display").Size(960, 340).TopCenter(740);
        shelf.AddChild(Ui.Image("Shelf", Plates.Pill).Tint(Palette.Paper.WithAlpha(0.55f)).Size(900, 90).At(Anchor.Bottom, 0, 20));
        var kinds = RelaxItems.All.Where(kind => kind.Group == null && kind.Key != "lollipop").Take(5).ToList();
        for (var i = 0; i < kinds.Count; i++)
        {
            var x = (i - 2) * 180f;
            var model = new Node("Kind" + i, new MeshRenderer(RelaxItems.Model(kinds[i])))
                .Scaled(i == 2 ? 190 : 150)
                .With(new Shell.Components.RotateSelf { Angle = new Vector3(0, 35 + 10 * i, 0) });
            model.LocalAngles = new Vector3(-18, 30 * i, 0);
            var slot = Ui.Box("Slot" + i).Size(170).At(Anchor.Bottom, x, i == 2 ? 110 : 90).Bobbing(6 + i);
            slot.AddChild(model);
            shelf.AddChild(slot);
        }
        return shelf;
    }

    private static Node Stamina(out Label vit, out Label time, out Button add)
    {
        var pill = Ui.Image("Stamina", Plates.Pill).Tint(Glass).Size(360, 100);
        pill.With(
            Picture("Heart", Pictures.Heart, 92).At(Anchor.Left, 0),
            Text("VitText", "", 52, Palette.White).At(Anchor.Left, 100, 0).Take(out vit),
            Text("LifeTimeText", "", 36, Palette.White).At(Anchor.Left, 160, 0).Take(out time),
            IconButton("LifeAddBtn", Icons.Plus, null, Palette.Green, 84).At(Anchor.Right, 10).Take(out add));
        return pill;
    }

    private static Node Gold(out Label text, out Node icon, out Button add)
    {
        // Wider than the theme's counter, with its amount ending short of the button that overlaps its right end.
        var counter = CoinCounter("Gold", null, Pictures.Coin).Size(320, 92);
        counter["Text"].Fill(new Edges(100, 0, 96, 0));
        text = counter["Text"].Get<Label>();
        icon = counter["Icon"];
        counter.AddChild(IconButton("GoldAddBtn", Icons.Plus, null, Palette.Green, 84).At(Anchor.Right, 12).Take(out add));
        return counter;
    }

    private static Node Chest(string name, Sprite picture, string title)
    {
        var button = SlabButton(name, Palette.Paper.WithAlpha(0.35f)).Size(SideWidth, SideHeight);
        button.With(
            Picture("ClosePanel", picture, 140).At(Anchor.Top, 0, -4).With(
                Ui.Box("Progress",
                    Ui.Image("Back", Plates.Pill).Tint(Palette.Ink.WithAlpha(0.45f)).Fill(),
                    Ui.Image("Bar", Plates.Pill).Tint(Palette.Amber).Filled(FillDirection.FromLeft, 0).Fill(new Edges(5)),
                    Text("ProgressText", "", 32, Palette.White)).Size(SideWidth - 40, 42).At(Anchor.Bottom, 0, -20)),
            Ui.Box("OpenPanel",
                Picture("Glow", Specks.Rays, 230).Tint(Palette.Amber.WithAlpha(0.55f)).Spinning(30),
                Picture("Open", picture, 150).Pulsing(0.06f),
                RelaxWidgets.Tag("Ready", "Relax/打开", Palette.Coral, 140).At(Anchor.Top, 50, 10)).Size(200).At(Anchor.Top, 0, 0).Inactive(),
            SideTitle(title));
        return button;
    }

    private static Node SideButton(string name, Sprite picture, string title)
    {
        var button = SlabButton(name, Palette.Paper.WithAlpha(0.35f)).Size(SideWidth, SideHeight);
        button.With(Picture("Picture", picture, 150).At(Anchor.Top, 0, 0));
        if (title.Length > 0)
            button.With(SideTitle(title));
        return button;
    }

    /// <summary>A side button's name on its face, above the lip, on one line that shrinks to stay inside the slab.</summary>
    private static Node SideTitle(string title) =>
        Text("Title", title, 34, Palette.Ink).Size(SideWidth - 28, 44).Set<Label>(label => label.Wrap = false).At(Anchor.Bottom, 0, FaceBottom);

    private static Node LevelArea(out Label level, out Image bar, out Button play, out Node tutorial)
    {
        var area = Ui.Column("LevelArea", 26,
            Ui.Row("LevelRow", 14,
                Text("LevelWord", "Relax/关卡", 56, Palette.Ink),
                Text("LevelText", "1", 72, Palette.Coral).Take(out level)),
            ProgressBar("LevelProgress", 0, Palette.Amber).Width(640).As(out var progress),
            Button("PlayButton", "Relax/开始", Tone.Go, null, Icons.Play).Size(560, 180).Pulsing(0.03f).Take(out play)).Width(700);
        bar = progress["Fill"].Get<Image>();
        tutorial = PointingHand("Tutorial").Inactive();
        play.Node.AddChild(tutorial.At(Anchor.Right, 40, -40));
        return area;
    }

    private static Node Tabs(out Toggle shop, out Toggle rank)
    {
        var bar = Widgets.Tabs("Tabs", 0, null,
            Tab("HomeTab", "Relax/首页", Palette.Violet),
            Tab("ShopButton", "Relax/商店", Palette.Amber),
            Tab("RankButton", "Relax/排行", Palette.Teal)).Width(900);
        shop = bar.FindDeep("ShopButton")!.Get<Toggle>();
        rank = bar.FindDeep("RankButton")!.Get<Toggle>();
        return bar;
    }

    private static Node RankList(out RankPage page)
    {
        var row = new Template(() => Ui.Image("Row", Plates.Round(30)).Tint(Palette.Paper).Size(820, 110).With(
            Ui.Image("Highlight", Plates.Round(30)).Tint(Palette.Violet.WithAlpha(0.85f)).Fill().Inactive(),
            Text("NumText", "", 52, Palette.Ink).At(Anchor.Left, 40),
            Text("NameText", "", 45, Palette.Ink).At(Anchor.Left, 170),
            Text("LevelText", "", 52, Palette.Ink).At(Anchor.Right, -50)));
        var list = Ui.Column("RankList", 14, row.Build());
        // The shade covers the whole page down to the screen's foot; the tabs, which come after it, stay over it and can be
        // pressed, as the way to the other pages.
        var card = Dimmer("RankPage",
            Card("Card", "Relax/排行榜",
                Text("Hint", "Relax/按关卡排名", TypeSize.Body, Palette.Slate),
                list).Width(900).Set<PopIn>(pop => pop.Enabled = false));
        page = card.Add(new RankPage { RankList = list, RowColor = Palette.Ink });
        return card;
    }
}
