/*
 * Builds the node tree of each pop-up and attaches the component that runs it, handing it the
 * labels, images and buttons it has to change. Each builder returns the root node for the canvas
 * and gives the component through its out parameter, so the entry scene can collect the components
 * in ReferenceEntry. Captions left empty here are filled in later, not by the builders. Simple
 * closing is wired here through Hide; where closing needs more, the close button goes to the
 * component instead. Props is the one catalogue shared by the purchase, chest and effect
 * components.
 */
using static Pastime.Relief.Merge.RelaxWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Merge;

/// <summary>The entry scene's pop-up panels, which also show over a running level.</summary>
internal static class RelaxEntryPanels
{
    /// <summary>The prop catalogue: entries 2 and 3 are Light and Freeze, which the early chests give.</summary>
    public static readonly BuyPropConfig Props = new(
    [
        new("Relax/磁铁", GameConst.MagnetProp, 100, 1, RelaxArt.Magnet),
        new("Relax/时钟", GameConst.ClockProp, 100, 1, RelaxArt.Clock),
        new("Relax/灯泡", GameConst.LightProp, 60, 2, RelaxArt.Light),
        new("Relax/冰冻", GameConst.FreezeProp, 60, 2, RelaxArt.Freeze),
    ]);

    /// <summary>
    /// Serves the windows whose close button is wired in this class: play, stamina, settings and
    /// chest. The purchase, piggy bank and bundle windows pass theirs to their component.
    /// </summary>
    private static void Hide(Node panel) => UIHelper.HideWindow(panel, GameHelper.HideSeconds, UIHelper.EaseType.QuadOut, null);

    /// <summary>
    /// UIPlay receives the slot as one node with no references to its parts, so the child names,
    /// odd spellings included, are what tells the parts apart; keep them as they are.
    /// </summary>
    private static Node PropSlot(string name, Sprite icon)
    {
        var slot = SlabButton(name, Palette.Paper).Size(230, 230);
        // The slot starts out unselected: grey plate and plus shown, green plate and tick
        // inactive. Plus and tick have the same corner and size, so showing one goes with hiding
        // the other.
        return slot.With(
            Ui.Image("disableIamge", Plates.Round(40)).Tint(Palette.Mist).Fill(new Edges(10)),
            Ui.Image("enableImage", Plates.Round(40)).Tint(Palette.Green.Lighter(0.45f)).Fill(new Edges(10)).Inactive(),
            Picture("Icon", icon, 140),
            Text("NumberText", "", 48, Palette.Ink).At(Anchor.BottomRight, -22, 12),
            Ui.Image("AddImage", Plates.Round(30)).Tint(Palette.Green).Size(76).At(Anchor.TopRight, 10, 10)
                .With(Picture("Plus", Icons.Plus, 52)),
            Ui.Image("CheckIamge", Plates.Round(30)).Tint(Palette.Green).Size(76).At(Anchor.TopRight, 10, 10)
                .With(Picture("Tick", Icons.Tick, 52)).Inactive());
    }

    /// <summary>
    /// Only the close button gets its handler here; the start button and the advert toggle are left
    /// to UIPlay.
    /// </summary>
    public static Node Play(out UIPlay play)
    {
        // The unlocked slots and the lock notice lie in the same 640 by 240 box, and both are
        // active as built, so UIPlay gets both nodes to choose between them.
        var panel = Window("UIPlay", "Relax/准备开始",
            Title("LevelText", "LEVEL 1", 100, Palette.Ink).Take(out Label level),
            Ui.Box("Props",
                Ui.Row("UnlockPropPanel", 40, PropSlot("Prop1Com", RelaxArt.Magnet), PropSlot("Prop2Com", RelaxArt.Clock)).As(out var unlocked),
                Ui.Column("LockPropPanel", 10,
                    Picture("Lock", Icons.Lock, 110).Tint(Palette.Slate),
                    Paragraph("Words", "Relax/第10关解锁开局道具", Palette.Slate)).Width(640).As(out var locked)).Size(640, 240),
            Checkbox("WatchAdToggle", "Relax/看视频免费带一个道具", false).Take(out Toggle watch),
            Button("PlayButton", "Relax/开始", Tone.Go, null, Icons.Play).Take(out Button start),
            CloseButton("CloseButton").ClickedByEscape().Take(out Button close));
        var tutorial = PointingHand("Tutorial").Inactive();
        // As a child of the start button the hand keeps its place beside it wherever the window's
        // layout puts the button.
        start.Node.AddChild(tutorial.At(Anchor.Right, 20, -30));
        // The two slots are looked up in the row by name, so these keys must match the names given
        // to PropSlot above.
        play = panel.Add(new UIPlay
        {
            LevelText = level,
            Prop1Com = unlocked["Prop1Com"],
            Prop2Com = unlocked["Prop2Com"],
            WatchAdToggle = watch,
            PlayButton = start,
            UnlockPropPanel = unlocked,
            LockPropPanel = locked,
            Tutorial = tutorial,
        });
        close.Clicked.Add(() => Hide(panel));
        return panel;
    }

    /// <summary>
    /// The window is built once for the whole catalogue. The bulb is only the picture it starts
    /// with, and name, count and price stay blank until they are set through the component's
    /// fields.
    /// </summary>
    public static Node BuyProp(out UIBuyProp buy)
    {
        // The buy button has no caption of its own; the coin and price row is placed on it
        // instead, and the price label is taken out so that it can be rewritten.
        var panel = Window("UIBuyProp", "Relax/购买道具",
            Ui.Box("Show",
                Picture("Glow", Specks.Rays, 300).Tint(Palette.Amber.WithAlpha(0.4f)).Spinning(20),
                Ui.Image("PropIcon", RelaxArt.Light).Size(200).Take(out Image icon),
                Heading("NumText", "", Palette.Coral).Width(140).At(Anchor.BottomRight, -150, 0).Take(out Label count)).Size(640, 300),
            Heading("NameText", "", Palette.Ink).Take(out Label name),
            Button("BuyButton", "", Tone.Reward).With(
                Ui.Row("Price", 12, Picture("Coin", Pictures.Coin, 80), Text("PriceText", "", 60, Palette.White).Take(out Label price))).Take(out Button buyButton),
            CloseButton("CloseButton").ClickedByEscape().Take(out Button close));
        // The close button is handed over and not wired to Hide, so what closing does is up to
        // UIBuyProp.
        buy = panel.Add(new UIBuyProp
        {
            buyPropConfig = Props,
            NumText = count,
            NameText = name,
            BuyButton = buyButton,
            PriceText = price,
            PropIcon = icon,
            CloseButton = close,
        });
        return panel;
    }

    public static Node VitAd(out UIVitAd vit)
    {
        var panel = Window("UIVitAd", "Relax/体力",
            Heading("HeadText", "", Palette.Ink).Take(out Label head),
            Ui.Box("Heart",
                Picture("Glow", Specks.Rays, 320).Tint(Palette.Coral.WithAlpha(0.35f)).Spinning(20),
                Picture("Picture", Pictures.Heart, 220),
                // The amount keeps inside the heart: "6 hours" is set smaller than "X3".
                Title("VitText", "", 60, Palette.White).Size(150, 80).Set<Label>(label => label.Wrap = false).Take(out Label amount)).Size(640, 300),
            Button("GetVitButton", "", Tone.Reward, null, Icons.Video).Take(out Button get),
            CloseButton("CloseButton").ClickedByEscape().Take(out Button close));
        // The button is made with an empty caption, and its label, the child named "Text", becomes
        // AdNumText, so the component can write on the button itself.
        vit = panel.Add(new UIVitAd { HeadText = head, VitText = amount, AdNumText = get.Node["Text"].Get<Label>(), GetVitButton = get });
        close.Clicked.Add(() => Hide(panel));
        return panel;
    }

    /// <summary>
    /// Turns an icon button into a two-state switch by adding a second picture and an OnOffButton
    /// that knows both. As built it shows the "on" picture.
    /// </summary>
    private static Node Switch(string name, Sprite on, Sprite off, out Button button)
    {
        var node = IconButton(name, on, null, Tone.Repeat, 150);
        // The "on" picture is the one IconButton made itself, found under its child name "Icon";
        // only the "off" picture has to be added.
        var onImage = node["Icon"];
        var offImage = Picture("Off", off, 72).Inactive();
        node.AddChild(offImage);
        // This has to come before the press handler is added, because the handler is bound to the
        // OnOffButton fetched from the node.
        node.Add(new OnOffButton { OnImage = onImage, OffImage = offImage });
        button = node.Get<Button>();
        // The switch's look follows each press.
        button.Clicked.Add(node.Get<OnOffButton>().SetOnOff);
        return node;
    }

    /// <summary>
    /// OK and close do the same thing, they hide the window: nothing is confirmed or taken back
    /// here, since the switches act on each press.
    /// </summary>
    public static Node Setting(out UISetting_QLMX setting)
    {
        var panel = Window("UISetting_QLMX", "设置",
            Ui.Row("Switches", 80,
                SettingSwitch("Sound", Switch("AudioButton", Icons.Sound, Icons.SoundOff, out var audio), "Relax/声音"),
                SettingSwitch("Vibration", Switch("VibrateButton", Icons.Vibration, Icons.VibrationOff, out var vibrate), "Relax/振动")),
            Button("OkButton", "Relax/好的", Tone.Go).Take(out Button ok),
            CloseButton("CloseButton").ClickedByEscape().Take(out Button close));
        // The OK button is not handed over, so its only handler from here is the one below.
        setting = panel.Add(new UISetting_QLMX { AudioButton = audio, VibrateButton = vibrate, CloseButton = close });
        close.Clicked.Add(() => Hide(panel));
        ok.Clicked.Add(() => Hide(panel));
        return panel;
    }

    /// <summary>
    /// Puts the caption under the switch; the button itself was already given out by Switch, so the
    /// column's name matters only for layout.
    /// </summary>
    private static Node SettingSwitch(string name, Node button, string text) =>
        Ui.Column(name, 12, button, Text("Text", text, TypeSize.Body, Palette.Ink));

    /// <summary>
    /// The closed and the opened view share one box, and UIChestReward gets both nodes to swap
    /// them. Only the second reward's icon is kept, because the first is always the coin while the
    /// prop can differ.
    /// </summary>
    public static Node Chest(out UIChestReward chest)
    {
        // Chests builds a new list at each read, so it is read once and the same list serves the
        // starting pictures and IconSprites. Entries 0 and 1 are the level chest, closed and open.
        var chests = RelaxArt.Chests;
        var panel = Window("UIChestReward", "Relax/宝箱",
            Ui.Box("Show",
                Ui.Box("ClosePanel",
                    Picture("Glow", Specks.Rays, 380).Tint(Palette.Amber.WithAlpha(0.4f)).Spinning(20),
                    Ui.Image("HeadIcon", chests[0]).Size(300).Bobbing(10).Take(out Image head)).Size(400).As(out var closed),
                Ui.Box("OpenPanel",
                    Ui.Image("OpenIcon", chests[1]).Size(220).At(Anchor.Top, 0, 0).Take(out Image open),
                    Ui.Row("Rewards", 60,
                        Reward("Reward1", Pictures.Coin, out var gold, out _),
                        Reward("Reward2", RelaxArt.Light, out var props, out var propIcon)).At(Anchor.Bottom, 0, 0)).Size(640, 420).As(out var opened))
                .Size(640, 420),
            Checkbox("AdsCheckToggle", "Relax/看视频奖励翻倍", false).Take(out Toggle twice),
            Button("OpenButton", "打开", Tone.Reward).Take(out Button openButton),
            CloseButton("CloseButton").ClickedByEscape().Take(out Button close));
        chest = panel.Add(new UIChestReward
        {
            buyPropConfig = Props,
            OpenPanel = opened,
            ClosePanel = closed,
            OpenButton = openButton,
            HeadIcon = head,
            OpenIcon = open,
            Reward2Icon = propIcon,
            Reward1Text = gold,
            Reward2Text = props,
            IconSprites = chests,
            AdsCheckToggle = twice,
            OpenButtonText = openButton.Node["Text"].Get<Label>(),
        });
        // C# does not let a lambda capture an out parameter, so the close handler uses this local
        // copy.
        var owner = chest;
        close.Clicked.Add(() =>
        {
            // Once the component reports that it is closing, a further press on the close button
            // does nothing, so the window is not hidden a second time.
            if (!owner.IsClosing)
                Hide(panel);
        });
        return panel;
    }

    /// <summary>
    /// The bar starts at 0 and the coin count at "0"; both are handed over for UIPigBank to set.
    /// </summary>
    public static Node PigBank(out UIPigBank pig)
    {
        var panel = Window("UIPigBank", "Relax/存钱罐",
            Ui.Box("Pig",
                Picture("Glow", Specks.Rays, 360).Tint(Palette.Pink.WithAlpha(0.35f)).Spinning(20),
                Picture("Picture", RelaxArt.Pig, 260).Bobbing(8)).Size(640, 300),
            Ui.Row("Gold", 12, Picture("Coin", Pictures.Coin, 80), Text("GoldText", "0", 90, Palette.Ink).Take(out Label gold)),
            ProgressBar("GoldProgressBar", 0, Palette.Amber).Width(600).As(out var bar),
            Paragraph("PigAdsText", "", Palette.Slate).AlignText(Anchor.Center).Take(out Label sentence),
            Button("AdsButton", "", Tone.Reward, null, Icons.Video).Take(out Button ads),
            CloseButton("CloseButton").ClickedByEscape().Take(out Button close));
        // The progress is the fill of the bar's child named "Fill", not the bar node, so it is
        // that image which is passed on.
        pig = panel.Add(new UIPigBank
        {
            AdsButton = ads,
            GoldProgressBar = bar["Fill"].Get<Image>(),
            GoldText = gold,
            AdsText = ads.Node["Text"].Get<Label>(),
            CloseButton = close,
            PigAdsText = sentence,
        });
        return panel;
    }

    /// <summary>
    /// The gold amount and the prop count are read from UIBundle, so the window shows what that
    /// class states and they need no change here.
    /// </summary>
    public static Node Bundle(out UIBundle bundle)
    {
        var panel = Window("UIBundle", "Relax/限时礼包",
            Ui.Box("Show",
                Picture("Glow", Specks.Rays, 360).Tint(Palette.Amber.WithAlpha(0.45f)).Spinning(20),
                Picture("Picture", RelaxArt.Pack("Gift", Palette.Coral, Palette.Amber, true), 240).Bobbing(8),
                Tag("SpecialTimeText", "", Palette.Coral, 260).At(Anchor.Bottom, 0, 0)).Size(640, 300),
            Ui.Row("Props", 8,
                Reward("Magnet", RelaxArt.Magnet, out var m, out _), Reward("Clock", RelaxArt.Clock, out var c, out _),
                Reward("Light", RelaxArt.Light, out var l, out _), Reward("Freeze", RelaxArt.Freeze, out var f, out _)).Set<Layout>(_ => { }),
            Ui.Column("Extras", 8,
                Ui.Row("Gold", 8, Picture("Coin", Pictures.Coin, 70), Text("Amount", "+" + UIBundle.BundleGold, 52, Palette.Ink)),
                Ui.Row("Infinite", 8, Picture("Heart", Pictures.Heart, 70), Text("Amount", "Relax/1小时无限体力", 45, Palette.Ink))),
            Button("AdsButton", "", Tone.Reward, null, Icons.Video).Take(out Button ads),
            CloseButton("CloseButtton").ClickedByEscape().Take(out Button close));
        // The four labels get the same text because the bundle has one count for all its props.
        foreach (var label in new[] { m, c, l, f })
            label.Text = "x" + UIBundle.PropsEach;
        // Four rewards of 150 with three gaps of 8 take 624, which keeps the row within the 640 of
        // the picture box above it.
        foreach (var reward in panel.FindDeep("Props")!.Children)
            reward.Width(150);
        // The time label is inside the tag, so it is reached in two steps: the tag by a deep
        // search of the window, then its child "Text".
        bundle = panel.Add(new UIBundle
        {
            SpecialTimeText = panel.FindDeep("SpecialTimeText")!["Text"].Get<Label>(),
            AdsButton = ads,
            AdsText = ads.Node["Text"].Get<Label>(),
            CloseButtton = close,
        });
        return panel;
    }

    /// <summary>
    /// A lone button and not a window: it has no close button and starts inactive. The component
    /// sits on the root, which is the node to switch on.
    /// </summary>
    public static Node GoldAd(out UIGoldAd gold)
    {
        var root = Ui.Box("UIGoldAd",
            SmallButton("GoldAd", "+" + UIGoldAd.Gold, Tone.Reward, null, Icons.Video).Size(300, 120).Take(out Button button)).Size(300, 120)
            .At(Anchor.Bottom, 0, 250).Inactive();
        gold = root.Add(new UIGoldAd { GoldAd = button });
        return root;
    }

    /// <summary>
    /// The root starts inactive and holds a strip of the same size; the component gets the strip
    /// and its label, so it can move the strip without moving the root.
    /// </summary>
    public static Node Tip(out UITip tip)
    {
        var root = Ui.Box("UITip",
            Ui.Image("TipPanel", Plates.Pill).Tint(Palette.Ink.WithAlpha(0.88f)).Size(860, 120).With(
                Text("TipText", "", TypeSize.Body, Palette.White).Take(out Label text)).As(out var strip)).Size(860, 120)
            .At(Anchor.Center, 0, 380).Inactive();
        tip = root.Add(new UITip { TipPanel = strip, TipText = text });
        return root;
    }

    /// <summary>
    /// The cover takes the main page's lower background colour and fills the screen. It starts
    /// inactive, so it hides nothing until it is switched on.
    /// </summary>
    public static Node Transition(out UITransition transition)
    {
        var root = Ui.Panel("UITransition",
            Ui.Image("Bg", RelaxMainPage.Mood.Bottom).Fill().Catching().Take(out Image bg)).Inactive();
        transition = root.Add(new UITransition { Bg = bg });
        return root;
    }

    /// <summary>
    /// Unlike the tip and the cover, this root is left active: it is empty as built, and the coins
    /// and badges exist only as templates.
    /// </summary>
    public static Node Effects(out UIItemEffect effects)
    {
        var root = Ui.Panel("UIItemEffect");
        var coin = new Template(() => Picture("Coin", Pictures.Coin, 90));
        // The icon starts at 16 and is 120 wide, so it ends at 136; the text's left edge of 150
        // leaves a gap of 14. A larger icon needs a larger edge.
        var badge = new Template(() => Ui.Image("PropBadge", Plates.Pill).Tint(Palette.Ink.WithAlpha(0.8f)).Size(320, 150).With(
            Picture("Icon", Pictures.Star, 120).At(Anchor.Left, 16),
            Title("Text", "", 80, Palette.White).Fill(new Edges(150, 0, 24, 0))));
        // The curve covers 0.7 of the way in the first half of the time and the other 0.3 in the
        // second, so a flight starts fast and slows towards its target.
        effects = root.Add(new UIItemEffect
        {
            GoldPrefab = coin,
            PropPrefab = badge,
            StarSprite = Pictures.Star,
            BuyPropConfig = Props,
            animationCurve = new Curve((0, 0), (0.5f, 0.7f), (1, 1)),
        });
        return root;
    }
}
