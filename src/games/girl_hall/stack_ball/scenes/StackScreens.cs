/*
 * Builds the interface of the game's three states as node trees, each with the view component that
 * runs it. The widgets a view has to change are made or captured first and then handed to it, so
 * the tree and the view share the same objects. The menu and the play display send their presses
 * to static methods, while the offer calls its own view. Parts that start inactive, such as the
 * sprint gauge and the earnings, are left for the view to show.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.StackBall;

/// <summary>The menu, the display during play, and the offer to go on.</summary>
internal static class StackScreens
{
    private const float SwitchSize = 132;
    private const float OverDelay = 0.7f;

    /// <summary>The wallet of the result hangs under the stage bar, which stays in view.</summary>
    private const float WalletLine = 230;

    /// <summary>
    /// Room kept for the coin counter, used both to place it and to set the earned amount beside
    /// it.
    /// </summary>
    private const float CounterWidth = 290;

    public static Node Menu()
    {
        // The out marks go to the view, while a press reports the switch's index to OnSetClick.
        var sound = OffSwitch("Sound", Icons.Sound, Icons.SoundOff, DuiZhanQiuMainView.SoundSwitch, out var soundOff);
        var vibration = OffSwitch("Vibration", Icons.Vibration, Icons.VibrationOff, DuiZhanQiuMainView.VibrationSwitch, out var stillness);
        return Ui.Panel(nameof(DuiZhanQiuMainView),
                new DuiZhanQiuMainView { audioSet = soundOff, vibrationSet = stillness },
                TopBar(IconButton("Home", Icons.Home, DuiZhanQiuMainView.OnExitClick), CoinCounter("Coins", Account.GetCoin, Pictures.HeartCoin)),
                Title("Title", HallGames.StackBall.Name, 140).TopCenter(270).PopsIn(),
                Title("Stage", "", 52).SetText("StackBall/第 {0} 关 · 最高 {1}", DuiZhanQiuData.stage_index, DuiZhanQiuData.MaxScore)
                    .Outlined(Palette.Ink.WithAlpha(0.6f), 5).TopCenter(390),
                Column(IconButton("Settings", Icons.Settings, DuiZhanQiuMainView.OnOpenSetClick, size: SwitchSize), sound, vibration)
                    .At(Anchor.TopLeft, Space.Margin, -470),
                ToolButton("Store", Icons.Shop, "StackBall/商店", DuiZhanQiuMainView.OnStoreClick, Tone.Reward, Palette.Ink)
                    .At(Anchor.TopRight, -Space.Margin, -470),
                Button("Start", "StackBall/开始游戏", Tone.Go, DuiZhanQiuMainView.OnStartClick, Icons.Play).BottomCenter(150).Pulsing())
            .OnEscape(DuiZhanQiuMainView.OnExitClick);
    }

    public static Node Playing()
    {
        // Made ahead of the panel because both the tree and the view need them.
        var progress = ProgressBar("Progress", color: Palette.Amber).Size(480, 44);
        // Starts empty and fills like a clock's hand as its amount grows.
        var charge = Ui.Image("Charge", Art.Load("games/girl_hall/stack_ball/art/gauge")).Size(150).Filled(FillDirection.Clockwise, 0);
        // Comes first in the bar, so it lies behind the plate; at 300 against the plate's 170, it
        // shows as a glow 65 wide all round.
        var warning = Picture("BarTip", Specks.Glow, 300).Tint(Palette.Coral).Pulsing(0.2f).Inactive();
        var bar = Ui.Box("Bar", warning, Plate("Back", Palette.Dim, 85).Size(170), charge, Picture("Bolt", Icons.Bolt, 76))
            .Size(170).At(330, 300).PopsIn().Inactive();
        return Ui.Panel(nameof(DuiZhanQiuGameView),
                IconButton("GiveUp", Icons.Back, DuiZhanQiuGameView.OnGiveUpClick).TopLeft().As(out var giveUp),
                progress.With(
                    StageBadge("Current", Palette.Amber, -1).Take(out Label current),
                    StageBadge("Next", Palette.Slate, 1).Take(out Label next)).TopCenter(),
                Score("Score").Outlined(Palette.Ink, 9).Take(out Label score),
                bar,
                HintPill("Hint", "StackBall/按住向下冲，避开黑色").Tint(Palette.Ink.WithAlpha(0.92f)).As(out var hint),
                new DuiZhanQiuGameView
                {
                    BarFinishColor = Palette.Coral,
                    CurLevelCount = current,
                    MaxLevelCount = next,
                    Score = score,
                    Progress = progress.Get<Image>("Fill"),
                    Bar = bar,
                    BarFullImg = charge.Get<Image>(),
                    BarTip = warning,
                    Hint = hint,
                    GiveUpButton = giveUp,
                })
            .OnEscape(DuiZhanQiuGameView.OnGiveUpClick);
    }

    public static Node Over()
    {
        // Set only after the dialog is built. The handlers are lambdas so that they read it when
        // pressed, not while it is still null.
        DuiZhanQiuOverView view = null!;
        // Escape does the same as declining, so leaving the dialog cannot skip the view's own
        // handling.
        var offer = Dialog("Offer", "StackBall/小球碎了",
            Title("Score", "", 170, Palette.Ink).Width(Space.DialogContent).Take(out Label score),
            Paragraph("Question", "StackBall/看视频，从这里继续"),
            Button("Continue", "StackBall/继续", Tone.Go, () => view.OnContinueClick(), Icons.Video).Pulsing(),
            TextButton("Decline", "StackBall/不了，谢谢", () => view.OnThanksClick())).OnEscape(() => view.OnThanksClick());
        // Starts hidden, as the view holds the offer and the earnings as two separate faces of
        // this screen. The counter is placed by its middle, hence half its width from the margin;
        // the earned amount is aligned right and ends just left of the counter's full width.
        var earnings = Ui.Panel("Earnings",
            CoinCounter("Coins", Account.GetCoin, Pictures.HeartCoin).Anchored(Anchor.TopRight, -Space.Margin - CounterWidth / 2, -WalletLine),
            Title("Earned", "", TypeSize.Button, Palette.Amber).Width(200).AlignText(Anchor.Right)
                .At(Anchor.TopRight, -Space.Margin - CounterWidth - Space.Tight, -WalletLine + 48)
                .Take(out Label earned),
            ResultPanel.BestLine(out var best)).Inactive();
        view = new DuiZhanQiuOverView { CurScore = score, MaxScore = best, addCoinText = earned, continueObj = offer, failObj = earnings };
        var group = new Group();
        // The late entrance gets the group that sits on this panel, so the delay covers the offer
        // and the earnings alike and leaves the shattering ball in view first.
        return Ui.Panel(nameof(DuiZhanQiuOverView), group, new LateEntrance(group, OverDelay), offer, earnings, view);
    }

    /// <summary>The result panel has nothing of its own to say about a win.</summary>
    public static void Praise(Node card, int stage, int score) => Column(Space.Tight,
            Prize("Medal", Pictures.Medal, 230),
            Text("Cleared", "", TypeSize.Heading).SetText("StackBall/第 {0} 关", stage),
            Text("Points", "", color: Palette.Slate).SetText("StackBall/得分 {0}", score))
        .Spawn(card).SiblingIndex = 1;

    /// <summary>
    /// Fills in what the menu's two switches share, so that they differ only in icons and index.
    /// </summary>
    private static Node OffSwitch(string name, Sprite on, Sprite off, int index, out Node offMark) =>
        SharedWidgets.OffSwitch(name, on, off, () => DuiZhanQiuMainView.OnSetClick(index), Tone.Repeat, SwitchSize, out offMark);

    /// <summary>
    /// The side is -1 for the left end and 1 for the right. The bar is 480 wide and so ends at 240,
    /// while a badge at 280 begins at 280 - 52 = 228, overlapping it by 12 so that no gap shows.
    /// </summary>
    private static Node StageBadge(string name, Color color, int side) =>
        Plate(name, color, 52).With(Title(TextName, "", 52).Size(84, 70)).Size(104).At(side * 280, 0);
}
