using static Pastime.Theme.Widgets;

namespace Pastime.BottleFlip;

/// <summary>The panel templates, opened by path under the game's canvas.</summary>
internal static class BottlePanels
{
    public static readonly Color Gold = Color.Rgb(0xFFC83D);

    /// <summary>The sign-in's cooldown pill, and what it keeps from the buttons above and below it.</summary>
    private const float CooldownWidth = 170;
    private const float CooldownHeight = 58;
    private const float CooldownGap = 10;

    /// <summary>
    /// How far above the middle the left column stands: high enough that its lowest button keeps clear of the bottle's cap,
    /// which the camera puts at the same place on every home screen.
    /// </summary>
    private const float LeftColumnAt = 160;

    public static void Register(Action<string, Func<Node>> add)
    {
        add(MapController.GamePanelPath, Game);
        add(MapController.HomePanelPath, Home);
        add(MapController.WinPanelPath, Win);
        add(MapController.LosePanelPath, Lose);
        add(BottleFlip.WinPanel.GetBottlePanelPath, GetBottle);
    }

    /// <summary>
    /// The canvas tree of the scene: the panels' canvas with the blank that covers a change of panel, and one over it for what
    /// flies, with the mask that holds the input while a panel comes or goes.
    /// </summary>
    public static Node Canvases(out Node canvas, out Node top)
    {
        var root = new Node("UICanva").With(
            ScreenCanvas("Canvas").As(out canvas),
            Ui.Canvas("Canvas_Top", 20,
                Ui.Box("TipsParent").Fill(),
                Ui.Box("TopParent").Fill(),
                Ui.Blocker("ScreenMask").Inactive()).As(out top));
        canvas.AddChild(Ui.Image("CutScreen", Palette.Ink).Fill().With(new Group()).Inactive());
        root.Add(new BottleCanvases { Canvas = canvas, CanvasTop = top });
        return root;
    }

    /// <summary>
    /// A card whose title is marked for the text table: the pool fills it from the row "@" + key when it makes the panel, and
    /// the theme's words for the key stand in until then.
    /// </summary>
    public static Node MarkedCard(string key, params ReadOnlySpan<Entity?> content)
    {
        var card = Card("Card", "Bottle/" + key, content);
        card["Ribbon"][TextName].Name = PoolManager.Marked + key;
        return card;
    }

    public static Node Guide() => Ui.Panel("Guide",
        Ui.Image("Shade", Palette.Dim).Fill(),
        PointingHand("Hand").At(Anchor.Center, 60, -80),
        HintPill("Tip", "Bottle/再点一下，空中二连翻").BottomCenter(520)).Inactive();

    private static Node Game()
    {
        var root = Ui.Panel("GamePanel");
        root.With(
            Ui.Blocker("Touch", new UITouch()).Fill().Take(out UITouch touch).As(out var area),
            Ui.Row("Progress", 18,
                Chip("Left", Pictures.Star, "").Width(210).Take(out Label left),
                ProgressBar("Bar", 0, Palette.Teal).Width(560).As(out var bar),
                Chip("Right", Pictures.Cup, "").Width(210).Take(out Label right)).TopCenter(250).As(out var progress),
            HintPill("Tips", "Bottle/点击屏幕翻转瓶子").BottomCenter(300).As(out var tips));
        // The touch area's guide hand sweeps over the lower screen in the first chapter, until the first press.
        var hand = Ui.Image("Hand", Pictures.Hand).Size(150, 150);
        area.AddChild(Ui.Box("HandRoot", hand).At(Anchor.Bottom, 0, 560).Inactive());
        area.Add(new TouchController { hand = hand });
        var slider = bar.Add(new SliderProgressBars { FillRect = bar["Fill"].Get<Image>() });
        slider.Value = 0;
        root.Add(new GamePanel
        {
            fill = bar,
            slider = slider,
            fillBar = bar["Fill"].Get<Image>(),
            tx_left = left,
            tx_right = right,
            sUITouch = touch,
            go_tips = tips,
            touches = root.GetOrAdd<Group>(),
        });
        _ = progress;
        return root;
    }

    /// <summary>A button that takes the toolkit's press effect in place of the theme's click.</summary>
    private static void Pressed(Node button, bool breathes)
    {
        button.Find<ClickSound>()?.Clip = null;
        button.Add(new ButtonEffect { NeedBreathe = breathes });
    }

    private static Node Home()
    {
        var root = Ui.Panel("HomePanel");
        var signin = IconButton("btn_Signin", Icons.Calendar, null, Palette.Coral).As(out var signinNode);
        // The cooldown reads on a dark pill under the dimmed button, in the room that the column leaves below each button: the
        // smallest text of the look needs more than the button's width for its hours, minutes and seconds, and on the button
        // it hid the calendar.
        signin.AddChild(Ui.Image("btn_Mask", Plates.Round(40)).Tint(Palette.Ink.WithAlpha(0.6f)).Fill().Catching().With(
            new Button(),
            Ui.Image("Clock", Plates.Pill).Tint(Palette.Ink).Size(CooldownWidth, CooldownHeight)
                .At(Anchor.BottomLeft, 0, -(CooldownHeight + CooldownGap)).With(
                // On one line within the pill: a countdown of many hours, which damaged data can hold, shrinks rather than spill.
                Ui.Box("Time", new Label("", TypeSize.Small, Palette.White) { Wrap = false }).Fill(CooldownHeight / 3, 4).Take(out Label time)))
            .As(out var mask));
        root.With(
            IconButton("btn_Back", Icons.Home).TopLeft().Take(out Button back),
            GoldCounter().TopRight(),
            // In ink: the rooms' walls are all pale.
            Title("Name", "Bottle/翻瓶子", color: Palette.Ink).TopCenter(700),
            Ui.Column("Left", CooldownHeight + 2 * CooldownGap,
                IconButton("btn_Shop", Icons.Shop, null, Palette.Teal).Take(out Button shop),
                signinNode,
                IconButton("btn_Vip", Icons.Crown, null, Palette.Violet).Take(out Button vip)).At(Anchor.Left, 40, LeftColumnAt),
            Ui.Column("Right", 12,
                IconButton("btn_OnHook", Icons.Clock, null, BottlePanels.Gold).Take(out Button onHook),
                Chip("Idle", Pictures.Coin, "").Take(out Label idle)).At(Anchor.Right, -40, 120).As(out var idleColumn),
            Settings().At(Anchor.BottomLeft, 40, 60));
        // The side buttons swell, buzz and click through the game's own sound when pressed; the rare bottle's breathes.
        foreach (var (button, breathes) in new[] { (shop.Node, false), (signinNode, false), (vip.Node, true), (onHook.Node, false) })
            Pressed(button, breathes);
        // Every five seconds the idle button jumps and wiggles, to say that gold is waiting.
        var popup = new Clip(HomePanel.PopupState).On("Right/btn_OnHook/Icon")
            .Scale((0, 1), (0.12f, 1.3f), (0.28f, 0.9f), (0.42f, 1.1f), (0.6f, 1))
            .Turn((0, 0), (0.12f, 12), (0.28f, -10), (0.42f, 6), (0.6f, 0));
        var animator = root.Add(new Animator(new Clip("Idle"), popup).StartIn("Idle")
            .OnTrigger(HomePanel.PopupTrigger, to: HomePanel.PopupState).After(HomePanel.PopupState, "Idle"));
        root.Add(new HomePanel
        {
            btn_Back = back,
            btn_Shop = shop,
            btn_Signin = signin.Get<Button>(),
            btn_Vip = vip,
            btn_OnHook = onHook,
            btn_Mask = mask.Get<Button>(),
            tx_Time = time,
            tx_Gold = idle,
            an = animator,
        });
        _ = idleColumn;
        return root;
    }

    private static Node Settings()
    {
        var group = Ui.Column("Btn", 20,
            IconButton("Music", Icons.Music, null, Palette.Blue).As(out var music),
            IconButton("Sound", Icons.Sound, null, Palette.Blue).As(out var sound),
            IconButton("Vibrate", Icons.Vibration, null, Palette.Blue).As(out var vibrate));
        music.Add(new BtnMusic { img_Image = music["Icon"].Get<Image>(), s_Open = "音乐开", s_Close = "音乐关", sp_Open = Icons.Music, sp_Close = Icons.MusicOff });
        sound.Add(new BtnSound { img_Image = sound["Icon"].Get<Image>(), s_Open = "音效开", s_Close = "音效关", sp_Open = Icons.Sound, sp_Close = Icons.SoundOff });
        vibrate.Add(new BtnVibrate
        {
            img_Image = vibrate["Icon"].Get<Image>(),
            s_Open = "震动开",
            s_Close = "震动关",
            // While vibration is on the button shows its closing sprite: the buzzing phone.
            sp_Open = Icons.VibrationOff,
            sp_Close = Icons.Vibration,
        });
        var corner = Ui.Column("Setting", 20, group, IconButton("btn_setting", Icons.Settings, null, Palette.Slate).Take(out Button toggle));
        corner.Add(new BtnSetting { go_An = group, btn_setting = toggle });
        return corner;
    }

    private static Node Win()
    {
        var root = Dimmer("WinPanel",
            MarkedCard("过关",
                Row(Picture("Coin", Pictures.Coin, 84), Heading("Gold", "+" + WinPanel.LevelGold, Palette.Ink).Width(200)),
                Ui.Box("Award",
                    Picture("Glow", Specks.Rays, 400).Tint(Gold.WithAlpha(0.6f)).At(Anchor.Center, 0, 70).As(out var glow),
                    Ui.Box("Model").Size(200, 260).At(Anchor.Center, 0, 70).As(out var model),
                    Button("btn_Ads", "Bottle/看视频领取", Tone.Reward, null, Icons.Video).Width(660).BottomCenter(0).Take(out Button ads))
                    .Size(660, 500).As(out var award),
                Button("btn_Next", "Bottle/下一关", Tone.Go).Take(out Button next)));
        root.Add(new WinPanel { go_Award = award, bg = glow, btn_Next = next, btn_Ads = ads, awardModel = model });
        return root;
    }

    private static Node Lose()
    {
        var root = Ui.Panel("LosePanel");
        root.With(
            Ui.Box("Slot").Fill().As(out var slot),
            Ui.Box("Progress",
                Ui.Image("Ring", Specks.Ring).Size(220).Tint(Palette.Mist),
                Ui.Image("Fill", Specks.Ring).Size(220).Tint(Palette.Coral).Filled(FillDirection.Clockwise).Take(out Image ring),
                Heading("Percent", "").Take(out Label percent)).Size(240).BottomCenter(170));
        root.Add(new LosePanel { fill = percent, sp_fill = ring, ResultSlot = slot });
        return root;
    }

    private static Node GetBottle()
    {
        var root = Dimmer("GetBottlePanel",
            MarkedCard("获得新瓶子",
                Ui.Box("Show",
                    Picture("Glow", Specks.Rays, 420).Tint(Gold.WithAlpha(0.6f)).As(out var glow),
                    Ui.Box("Model").Size(200, 260).As(out var model)).Size(520, 420),
                Button("btn_Get", "Bottle/领取", Tone.Go).Take(out Button get)));
        root.Add(new GetBottlePanel { model = model, bg = glow, btn_Get = get });
        return root;
    }

    private static Node GoldCounter()
    {
        var counter = CoinCounter("Gold", null, Pictures.Coin);
        counter.Add(new CurrencyGold { tx_Currency = counter["Text"].Get<Label>() });
        return counter;
    }
}
