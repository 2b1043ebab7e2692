/*
 * Builds the canvas laid over the play scene: the pause, time-out and win windows, plus a
 * level-test panel. Build calls one builder per window. Each builder makes the node tree first,
 * catching the controls it needs through Take and As, then adds the window's component with those
 * controls as its fields, since the component can't be filled before they exist. The components
 * come back through out parameters, and RelaxPlayScene hands them to ReferenceGame. Nothing here
 * reacts to a click; this code only lays out and wires.
 */
using static Pastime.Relief.Merge.RelaxWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Merge;

/// <summary>The play scene's panels: pause, the fail ladder and the win stages.</summary>
internal static class RelaxPlayPanels
{
    public const int Order = 20;
    /// <summary>
    /// The win window's four stages fill a box of this size. The fail window takes the same width
    /// but its own height of 560.
    /// </summary>
    private const float StageWidth = 660, StageHeight = 700;
    /// <summary>As many as the largest group holds.</summary>
    private const int ShowcaseSlots = 4;
    /// <summary>
    /// Goes to ShootHead as SlotScale. It is set apart from the 250 by 220 slot size in Win, so a
    /// change to one does not carry over to the other.
    /// </summary>
    private const float ShowcaseScale = 160;

    /// <summary>
    /// The test panel is made before the canvas because it is used twice: as a child, and as the
    /// target of TestPanelKey. That key component sits on a sibling node, outside the panel's own
    /// subtree, which starts inactive.
    /// </summary>
    public static Node Build(out UIPause pause, out UIFail_QLMX fail, out UIWin win, out ShootHead showcase)
    {
        var test = Test();
        return Ui.Canvas("PlayPanels", Order, Pause(out pause), Fail(out fail), Win(out win, out showcase), test, new Node("TestKey", new TestPanelKey { Panel = test }));
    }

    /// <summary>The developer's panel: a level built from numbers typed in.</summary>
    private static Node Test()
    {
        // Returns the node for the layout and passes the input component out, so one call serves
        // both the column and the UITest fields below. The value is the text the field starts
        // with.
        Node Field(string name, string value, out InputField field) => InputField(name, "", value).Take(out field);
        var panel = Ui.Panel("UITest",
            Ui.Image("Back", Plates.Round(40)).Tint(Palette.Paper).Size(760, 1080).With(
                Ui.Column("Fields", 16,
                    Text("Title", "LEVEL TEST", 60, Palette.Ink),
                    Field("LevelNumInput", "90", out var time), Field("ItemNumInput", "6", out var items),
                    Field("RepeatNumInput", "1", out var repeats), Field("MagnetNumInput", "2.5", out var magnetTime),
                    Field("ClockNumInput", "60", out var clockTime),
                    Checkbox("IsUseMagnetToggle", "Magnet", false).Take(out Toggle magnet),
                    Checkbox("IsUseClockToggle", "Clock", false).Take(out Toggle clock),
                    Button("ResetButton", "", Tone.Repeat, null, Icons.Replay).Take(out Button reset)))).Inactive();
        // GameEntry is looked up while the panel is being built, so it has to exist by then.
        // RelaxPlayScene.Build sees to that by going on to the panels only when the entry scene is
        // found.
        panel.Add(new UITest
        {
            LevelNumInput = time,
            ItemNumInput = items,
            MagnetNumInput = magnetTime,
            ClockNumInput = clockTime,
            RepeatNumInput = repeats,
            IsUseMagnetToggle = magnet,
            IsUseClockToggle = clock,
            ResetButton = reset,
            gameEntry = Scenes.FindComponent<GameEntry>(),
        });
        return panel;
    }

    /// <summary>
    /// Resume also answers to Escape, through ClickedByEscape. Home and reset share one row beneath
    /// it, and UIPause gets the three buttons as fields.
    /// </summary>
    private static Node Pause(out UIPause pause)
    {
        var panel = Window("UIPause", "暂停",
            Button("ResumeButton", "继续", Tone.Go, null, Icons.Play).ClickedByEscape().Take(out Button resume),
            Row(IconButton("HomeButton", Icons.Home, null, Tone.Navigate, ButtonHeight).Take(out Button home),
                Button("ResetButton", "Relax/重新开始", Tone.Repeat, null, Icons.Replay).Width(380).Take(out Button reset)));
        pause = panel.Add(new UIPause { HomeButton = home, ResetButton = reset, ResumeButton = resume });
        return panel;
    }

    /// <summary>
    /// Size given to the home icon buttons of the pause, fail and win windows, so that they match.
    /// </summary>
    private const float ButtonHeight = 156;

    /// <summary>
    /// The face holds two blocks: Panel1_2 with the offer of more time, and Panel3 with the final
    /// message. Panel1 (video) and Panel2 (coins) are two faces inside the one ClockButton, so a
    /// click on either reaches the same button. This method hides none of them; UIFail_QLMX
    /// receives the references to do the switching.
    /// </summary>
    private static Node Fail(out UIFail_QLMX fail)
    {
        // The tip starts exactly on RockTipPoint1, at (0, -10). RockTipPoint2 lies 700 to the side
        // of it, more than the face's whole width of 660, so that point is outside the face.
        var panel = Window("UIFail_QLMX", "Relax/时间到",
            Ui.Box("Face",
                Ui.Box("RockTipPoint1").At(Anchor.Top, 0, -10).As(out var point1),
                Ui.Box("RockTipPoint2").At(Anchor.Top, 700, -10).As(out var point2),
                HintPill("RockTip", "Relax/差一点就清空了！").At(Anchor.Top, 0, -10).As(out var tip),
                Ui.Column("Panel1_2", 24,
                    Ui.Row("Stars", 12, Picture("Star", Pictures.Star, 90), Text("StarText", "0", 90, Palette.Ink).Take(out Label stars)),
                    Button("ClockButton", "", Tone.Reward).Size(560, 170).With(
                        Ui.Row("Panel1", 12, Picture("Video", Icons.Video, 70), Text("Words", "Relax/免费加60秒", 56, Palette.White)).As(out var face1),
                        Ui.Row("Panel2", 12, Picture("Coin", Pictures.Coin, 70), Text("Words", "Relax/100金币加60秒", 52, Palette.White)).As(out var face2)
                    ).Take(out Button clock),
                    Ui.Row("Gold", 10, Picture("Coin", Pictures.Coin, 60), Text("GoldText", "0", 45, Palette.Ink).Take(out Label gold)))
                    .At(Anchor.Bottom, 0, 0).As(out var shared),
                Ui.Column("Panel3", 30,
                    Picture("Sad", RelaxArt.Clock, 200).Tint(Palette.Slate.Lighter(0.3f)),
                    Paragraph("Words", "Relax/时间用完了，再试一次吧！", Palette.Slate).AlignText(Anchor.Center),
                    Row(IconButton("HomeButton", Icons.Home, null, Tone.Navigate, ButtonHeight).Take(out Button home),
                        Button("RessetButton", "Relax/重新开始", Tone.Repeat, null, Icons.Replay).Width(380).Take(out Button reset)))
                    .At(Anchor.Center, 0, 0).As(out var final)).Size(StageWidth, 560),
            CloseButton("CloseButton").Take(out Button close));
        // The spelling RessetButton is the field's name in this class, while UIPause has
        // ResetButton. The two are separate buttons in separate windows.
        fail = panel.Add(new UIFail_QLMX
        {
            ClockButton = clock,
            RockTip = tip,
            RockTipPoint1 = point1,
            RockTipPoint2 = point2,
            Panel1_2 = shared,
            Panel1 = face1,
            Panel2 = face2,
            Panel3 = final,
            HomeButton = home,
            RessetButton = reset,
            CloseButton = close,
            StarText = stars,
            GoldText = gold,
        });
        return panel;
    }

    /// <summary>
    /// The four stages (pig, stars, passed, unlock) each fill the same box, so they lie on top of
    /// one another and UIWin needs a reference to each to show them in turn. The showcase goes out
    /// separately because ReferenceGame takes it as well as the window.
    /// </summary>
    private static Node Win(out UIWin win, out ShootHead showcase)
    {
        // Empty when built. It is kept in a variable because it is both a child of the pig stage
        // and the Coins field of UIWin, next to the CoinPrefab template.
        var coins = Ui.Box("Coins").Fill();
        // The three empty boxes only mark positions for UIWin: start, centre and end. The tag's
        // inner "Text" node is renamed to CountTipText, the name by which the label is fetched
        // when UIWin is filled below.
        var pig = Ui.Box("PigPanel",
            Picture("Glow", Specks.Rays, 480).Tint(Palette.Pink.WithAlpha(0.3f)).Spinning(20),
            Ui.Image("PigIcon", RelaxArt.Pig).Size(320).Take(out Image pigIcon),
            RelaxWidgets.Tag("Count", "", Palette.Amber, 260, 45).Renamed("Text", "CountTipText").At(Anchor.Bottom, 0, 40).As(out var countTag),
            Text("Caption", "Relax/存钱罐攒金币中", TypeSize.Body, Palette.Slate).At(Anchor.Top, 0, -20),
            Ui.Box("CointStartPoint").At(Anchor.Top, -240, -60).As(out var coinStart),
            Ui.Box("CoinCenterPoint").At(Anchor.Center, 0, 20).As(out var coinCenter),
            Ui.Box("CointEndPoint").At(Anchor.Right, 200, 200).As(out var coinEnd),
            coins).Fill();
        // Four marks of 140 with no gap take 560 of the row's 600. A fifth would need 700 and no
        // longer fit.
        var marks = Ui.Row("StarMultiplePoints", 0,
            Mark("x2", Palette.Green), Mark("x3", Palette.Blue), Mark("x4", Palette.Violet), Mark("x5", Palette.Coral)).Size(600, 90);
        var arrow = Picture("StarMultipleArrow", Icons.Down, 80).Tint(Palette.Ink);
        // One loop lasts 1.8 seconds: from -225 to 225 in 0.9, then back in 0.9. It ends where it
        // began, so the repeat shows no jump. The clip takes its name from UIWin.ArrowMove, so the
        // builder and UIWin share one name.
        var swing = new Animator(new Clip(UIWin.ArrowMove).ShiftX((0, -225, Ease.InOutSine), (0.9f, 225, Ease.InOutSine), (1.8f, -225, Ease.InOutSine)).Looping());
        // The clip names no child to move, unlike the platform's lid clips, so the animator has to
        // sit on the arrow itself.
        arrow.Add(swing);
        // The video button is made with an empty caption. Its "Text" child is handed to UIWin as
        // StarGetMultipleText.
        var stars = Ui.Column("StarPanel", 24,
            Ui.Row("Stars", 12, Picture("Star", Pictures.Star, 130), Text("StarText", "0", 120, Palette.Ink).Take(out Label starText)),
            Ui.Box("Picker", arrow.At(Anchor.Top, 0, 0), marks.At(Anchor.Bottom, 0, 0)).Size(600, 180),
            Button("GetStarAdsButton", "", Tone.Reward, null, Icons.Video).Take(out Button ads),
            TextButton("GetStarButton", "Relax/直接领取", null, Palette.Slate).Take(out Button get)).Fill();
        var passed = Ui.Column("PassLevelPanel", 30,
            Title("PassLevelText", "", 96, Palette.Ink).Take(out Label passText),
            Ui.Column("UnlockItemHead", 10,
                Text("Caption", "Relax/新物品解锁进度", TypeSize.Body, Palette.Slate),
                ProgressBar("LockItemProgressBar", 0, Palette.Violet).Width(560).As(out var bar).With(
                    Text("LockItemProgressText", "%0", 36, Palette.White).Take(out Label barText))),
            Button("PassLevelNextButton", "Relax/下一关", Tone.Go, null, Icons.Play).Take(out Button next),
            IconButton("PassLevelHomeButton", Icons.Home, null, Tone.Navigate, ButtonHeight).Take(out Button home)).Fill();
        // Two by two slots need 2 x 250 + 10 = 510 across and 2 x 220 + 10 = 450 down, which fits
        // the 520 by 460 shelf. More than four slots would need a third row, 680 high, so the
        // shelf would have to grow with ShowcaseSlots.
        var slots = Ui.Grid("Items", 2, new Vector2(250, 220), 10);
        for (var i = 0; i < ShowcaseSlots; i++)
            slots.AddChild(Ui.Box("Slot" + i).Size(250, 220));
        var shelf = Ui.Box("ShootHead", slots.Size(520, 460)).Size(520, 460);
        // ShootHead sits on the shelf inside the unlock stage and gets the grid whose children are
        // the slots.
        showcase = shelf.Add(new ShootHead { Items = slots, SlotScale = ShowcaseScale });
        var unlock = Ui.Column("UnlockPanel", 24,
            Heading("Title", "Relax/解锁新物品！", Palette.Violet),
            shelf,
            Button("UnlockItemGetButton", "Relax/太好了", Tone.Go).Take(out Button gotIt)).Fill();
        var panel = Window("UIWin", "Relax/过关啦",
            Ui.Box("Stages", pig, stars, passed, unlock).Size(StageWidth, StageHeight));
        // Some fields are found by node name: CountTipText, Text, UnlockItemHead and Fill.
        // Renaming one of those nodes compiles but breaks the lookup here. StartCurve overshoots,
        // rising to 1.4 halfway and settling at 1, while EndCurve climbs through 0.6 to 1.
        // CoinPrefab is given a factory, not a finished node.
        win = panel.Add(new UIWin
        {
            PigIcon = pigIcon,
            CointStartPoint = coinStart,
            CoinCenterPoint = coinCenter,
            CointEndPoint = coinEnd,
            Coins = coins,
            CountTipText = countTag["CountTipText"].Get<Label>(),
            CoinPrefab = new Template(() => Picture("Coin", Pictures.Coin, 80)),
            PigPanel = pig,
            StarPanel = stars,
            PassLevelPanel = passed,
            UnlockPanel = unlock,
            StartCurve = new Curve((0, 0), (0.5f, 1.4f), (1, 1)),
            EndCurve = new Curve((0, 0), (0.5f, 0.6f), (1, 1)),
            GetStarButton = get,
            GetStarAdsButton = ads,
            StarMultipleArrow = arrow,
            StarMultiplePoints = marks,
            StarMultipleArrowAnimator = swing,
            StarGetMultipleText = ads.Node["Text"].Get<Label>(),
            StarText = starText,
            PassLevelText = passText,
            PassLevelNextButton = next,
            PassLevelHomeButton = home,
            UnlockItemHead = passed["UnlockItemHead"],
            LockItemProgressBar = bar["Fill"].Get<Image>(),
            LockItemProgressText = barText,
            UnlockItemGetButton = gotIt,
        });
        return panel;
    }

    /// <summary>
    /// The name is also the text shown, so "x2" is both the node's name and its label. Changing the
    /// wording therefore changes the name too.
    /// </summary>
    private static Node Mark(string name, Color color) =>
        Ui.Image(name, Plates.Round(24)).Tint(color).Size(140, 80).With(Text("Text", name, 45, Palette.White));
}
