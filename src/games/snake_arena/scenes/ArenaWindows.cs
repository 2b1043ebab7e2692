/*
 * Builds the menu's windows as hidden nodes and hands their changeable parts to the code that will
 * fill and show them. ArenaWindows.Build makes each window through Window, which puts a titled
 * card on a dimmer, and the booster and level windows have builders of their own. The result has
 * two roots, the ordinary windows and the offers, so that the caller can place the offers above
 * the rest. Clicks go to the managers reached through ArenaUi, mostly looked up at the moment of
 * the click. ShownWith ties the visibility of one node to that of another.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.SnakeArena;

/// <param name="Offers">The windows that a purchase short of coins leads to, which open over every other window and the skin panel.</param>
internal sealed record WindowsBuild(
    Node Node, Node Offers, ArenaWindowParts Parts, BoosterParts Boosters, Node Resurrection, Node NoThanks, Node DoubleXpButton, Node MoreVideo,
    Node GameCenter, Node Booster, Node Coin);

/// <summary>The windows: resurrection, statistics, double experience, level, coins, more videos, boosters and the game centre.</summary>
internal static class ArenaWindows
{
    private const float CardWidth = 900;
    private const float RowWidth = 760;
    private const string TwoTabs = "\t\t";
    /// <summary>
    /// The colour of the words on the cards: the palette's ink, which is not Palette.Paper.
    /// </summary>
    private static readonly Color Paper = Palette.Ink;

    /// <summary>
    /// The two stock labels belong to the menu and are only passed on into BoosterParts, next to
    /// the labels made here. Besides returning the build, the method stores three windows on ui,
    /// and their own close buttons need them there.
    /// </summary>
    public static WindowsBuild Build(ArenaUi ui, Label ghostMenuStock, Label growMenuStock)
    {
        // With null for the close action there is no cross, so the player has to leave by
        // accepting or by the text button, and the game always gets an answer.
        var resurrection = Window(ui, "Resurrection", ArenaTexts.Eaten, TwoTabs, null,
            ui.Line("Line1", ArenaTexts.ResurrectNow, 48, Paper, RowWidth, lead: "\t"),
            ui.Line("Line2", ArenaTexts.ResurrectLength, 40, Palette.Slate, RowWidth),
            ui.Button("Accept", ArenaTexts.Resurrection, Tone.Go, () => ArenaUi.Arena.OnResurgenceDeal(), Icons.Video, WordForm.English),
            TextButton("CloseResurrection", "", () => ui.Click(() => ArenaUi.Arena.OnNoResurgenceDeal())).As(out var noThanks));
        // The button is made with empty text and gets its words from the table here, since
        // TextButton takes a plain string rather than a row of the table.
        ui.Words.Take(noThanks, ArenaTexts.NoThanks, WordForm.English);

        var statistics = Window(ui, "Statistics", ArenaTexts.Statistics, "", () => ui.Gui.CloseStatistics(),
            Stat(ui, "YourScore", ArenaTexts.YourScore, out var score),
            Stat(ui, "EatenWeight", ArenaTexts.EatenWeight, out var eaten),
            Stat(ui, "EatenEnemies", ArenaTexts.EatenEnemies, out var kills),
            Stat(ui, "SurvivalTime", ArenaTexts.SurvivalTime, out var survival),
            Stat(ui, "BestScore", ArenaTexts.BestScore, out var best));
        // Statistics and double experience can be open together, so their cards are narrowed from
        // 900 to 820 and pushed to opposite sides, 80 in from the edge.
        statistics["Card"].Width(820).At(Anchor.Left, 80, 0);

        // Both buttons are made without words; their text labels go out through ArenaWindowParts
        // for other code to write. Declining does nothing while there is no XpManager instance.
        var doubleXp = Window(ui, "DoubleXp", ArenaTexts.Congratulations, TwoTabs, null,
            ui.Line("YouGet", ArenaTexts.YouGet, 48, Paper, RowWidth, lead: "\t"),
            Text("XpText", "", 72, Palette.Violet).Take(out Label xpText),
            ui.Line("DoubleLabel", ArenaTexts.DoubleExperience, 40, Palette.Slate, RowWidth, WordForm.English),
            Widgets.Button("DoubleXpAccept", "", Tone.Reward, () => ui.Click(() => ArenaUi.Videos.ShowIncentivizedAdForDoubleXP()), Icons.Video)
                .Silent().As(out var accept),
            TextButton("CloseDoubleXp", "", () => ui.Click(() => XpManager.instance?.CalculateXPlevel(false))).As(out var decline));
        doubleXp["Card"].Width(820).At(Anchor.Right, -80, 0);

        // The statistics already dim the arena beside it.
        doubleXp.Get<Image>().Color = Color.Clear;

        // The +25 is fixed text and none of the returned parts refers to it, so another amount has
        // to be written here.
        var earnedCoin = Window(ui, "EarnedCoin", ArenaTexts.Congratulations, TwoTabs, null,
            Prize("Prize", Pictures.Coins, 200),
            Text("Amount", "+25", 72, Palette.Amber),
            ui.Button("ConfirmCoins", ArenaTexts.Confirm, Tone.Go, () => ui.Gui.CloseWindow(ui.Gui.windows.earnedCoin), form: WordForm.English));

        // Cancel hides the node that ui.Ads holds as moreVideoPop at the time of the click, not
        // this variable, so that field must be set before the window is used.
        var moreVideo = Window(ui, "MoreVideo", ArenaTexts.Coins, "", null,
            Picture("Coins", Pictures.Coins, 180),
            ui.Line("Question", ArenaTexts.CoinQuestion, 48, Paper, RowWidth),
            ui.Button("SureFree", ArenaTexts.Confirm, Tone.Reward, () => ArenaUi.Videos.ShowIncentivizedAdForCoin(), Icons.Video, WordForm.English),
            TextButton("CloseMoreVideo", "", () => ui.Click(() => ui.Ads.moreVideoPop.Active = false)).As(out var cancel));
        ui.Words.Take(cancel, ArenaTexts.Cancel, WordForm.English);

        // The close action reads ui.CoinWindow only when clicked, which is why it may be assigned
        // further down. The booster and game centre windows work the same way.
        var coin = Window(ui, "CoinWindow", ArenaTexts.Coins, "", () => ui.Gui.CloseWindow(ui.CoinWindow),
            Picture("Coins", Pictures.Coins, 200),
            ui.Line("FreeHit", ArenaTexts.Free, 56, Palette.Green, RowWidth, WordForm.English),
            ui.Button("FreeCoinVideo", ArenaTexts.FreeCoin, Tone.Reward, () => ArenaUi.Videos.ShowIncentivizedAdForCoin(), Icons.Video, WordForm.English));

        var boosters = BoosterWindow(ui, ghostMenuStock, growMenuStock, out var boosterParts);
        var gameCenter = Window(ui, "GameCenterWindow", ArenaTexts.Reward, "", () => ui.Gui.CloseWindow(ui.GameCenterWindow),
            Row(Space.Wide, Picture("Ghost", ArenaArt.Ghost, 150).Tint(Palette.Violet.Lighter(0.3f)), Picture("Growth", ArenaArt.Growth, 150)),
            Text("Plus", "+1  +1", 60, Palette.Violet),
            ui.Button("Enter", ArenaTexts.Confirm, Tone.Go, () => ui.Ads.vivoGameCenter(), Icons.Gamepad, WordForm.English));

        var level = LevelWindow(ui, out var levelParts);
        // Four figures of it still fit between the play button and the edge of the screen.
        var earnedText = new Label("", 60, Palette.Amber);
        // The tag starts inactive inside a holder that stays active, so showing the tag alone is
        // enough to make it appear.
        var xpAnim = ArenaUi.Tag("EarnedXp", earnedText, 40, 6).Inactive();
        // The earned experience shows beside the statistics, where the double experience was offered, below the side column at its
        // longest; it lies under every window that the menu opens.
        var node = Ui.Panel("Windows",
            statistics, doubleXp,
            Ui.Box("EarnedXpHolder", xpAnim).Size(800, 120).At(Anchor.Center, 590, -250),
            resurrection, level, coin, boosters, gameCenter);
        // Everything in the panel starts hidden except the holder, which is recognised by its
        // name: rename it in one place only and the earned experience stays hidden even when its
        // tag is activated. A window added to the panel is hidden here without further work.
        foreach (var window in node.Children)
            window.Active = window.Name == "EarnedXpHolder";

        // A booster or a skin that costs more than the wallet holds offers coins for a video, and the coins earned follow.
        var offers = Ui.Panel("Offers", moreVideo.Inactive(), earnedCoin.Inactive());

        // The accept and decline entries are the label inside each button, not the button; the
        // accept button itself goes out separately as DoubleXpButton.
        var parts = new ArenaWindowParts(
            statistics: statistics, score: score, bestScore: best, eaten: eaten, kills: kills, survival: survival, doubleXp: doubleXp,
            doubleXpText: xpText, doubleXpAccept: accept.Get<Label>("Text"), doubleXpDecline: decline.Get<Label>("Text"),
            earnedCoin: earnedCoin, earnedXp: xpAnim, earnedXpText: earnedText, level: levelParts);
        ui.BoosterWindow = boosters;
        ui.GameCenterWindow = gameCenter;
        ui.CoinWindow = coin;
        // Most of these arguments are plain nodes passed by position, so two swapped ones would
        // still compile. Keep them in the order of the record's parameters.
        return new WindowsBuild(node, offers, parts, boosterParts, resurrection, noThanks, accept, moreVideo, gameCenter, boosters, coin);
    }

    /// <summary>A card with a title from the table, over a dimmed arena; a close action adds a cross.</summary>
    private static Node Window(ArenaUi ui, string name, int title, string lead, Action? close, params Node[] content)
    {
        // The card is built without a title, and the words are then placed on the label at
        // Ribbon/Text. Its name matters too: callers find it as window["Card"] to change its width
        // or position.
        var card = Card("Card", "", content).Width(CardWidth);
        ui.Words.Take(card, title, lead: lead, path: "Ribbon/Text");
        // The cross is optional because some windows must be left through one of their own
        // buttons.
        if (close != null)
            card.With(CloseButton("Close", () => ui.Click(close)));
        return Dimmer(name, card);
    }

    /// <summary>
    /// The name of the quantity is aligned left and its value right, so the figures of several rows
    /// line up in a column. The value starts at 0 and goes out for the caller to update.
    /// </summary>
    private static Node Stat(ArenaUi ui, string name, int row, out Label value)
    {
        value = new Label("0", 52, Palette.Violet) { Align = Anchor.Right };
        return Row(Space.Gap, ui.Line(name + "Label", row, 44, Paper, 480).Set<Label>(label => label.Align = Anchor.Left),
            new Node(name, value).Size(260, 70));
    }

    private static Node BoosterWindow(ArenaUi ui, Label ghostMenuStock, Label growMenuStock, out BoosterParts parts)
    {
        var ghost = BoosterRowOf(ui, "Ghost", ArenaArt.Ghost, ArenaTexts.GhostProps, ArenaTexts.GhostDescription,
            () => ui.Gui.BuyGhostBooster(), () => ui.Gui.OnLookAudioGetGhost(), out var ghostRow);
        var grow = BoosterRowOf(ui, "Grow", ArenaArt.Growth, ArenaTexts.GrowthProps, ArenaTexts.GrowthDescription,
            () => ui.Gui.BuyDoubleGrowBooster(), () => ui.Gui.OnLookAudioGetGrow(), out var growRow);
        var window = Window(ui, "BoosterWindow", ArenaTexts.Props, "", () => ui.Gui.CloseWindow(ui.BoosterWindow), ghost, grow);
        // Each row is 1360 wide, more than the usual card of 900, so the card is widened and
        // leaves 70 at either side.
        window["Card"].Width(1500);
        parts = new BoosterParts(ghost: ghostRow, grow: growRow, ghostMenuStock: ghostMenuStock, growMenuStock: growMenuStock);
        return window;
    }

    /// <summary>
    /// The name does more than label the node: "Ghost" gives the icon a violet ground, and any
    /// other name a green one.
    /// </summary>
    private static Node BoosterRowOf(
        ArenaUi ui, string name, Sprite icon, int title, int description, Action buy, Action video, out BoosterRow row)
    {
        var stock = new Label("0", 48, Palette.Paper);
        var count = new Label("", 36, Palette.Slate);
        // The widths are cut to fit the 1360: the words run from 240 to 680, the buy button from
        // 700 to 940 and the video button from 960 to 1330. Widening one means moving its
        // neighbour.
        var node = Plate(name, Palette.Mist, 40).Size(1360, 260).With(
            Ui.Image("Icon", Plates.Round(90)).Tint(name == "Ghost" ? Palette.Violet : Palette.Green).Size(180).At(Anchor.Left, 30).With(
                Picture("Picture", icon, 130),
                Ui.Image("Stock", Plates.Pill).Tint(Palette.Ink).Size(100, 64).At(Anchor.TopRight, 16, 16).With(new Node("Count", stock).Fill())),
            ui.Line("Title", title, 56, Paper, 440).Set<Label>(label => label.Align = Anchor.Left).At(Anchor.TopLeft, 240, -30),
            ui.Line("Description", description, 40, Palette.Slate, 440).Set<Label>(label => label.Align = Anchor.Left).At(Anchor.BottomLeft, 240, 40),
            Widgets.Button("Buy", "50", Tone.Reward, () => ui.Click(buy), Pictures.Coin).Silent().Size(240, 130).At(Anchor.Right, -420, 0).As(out var buyButton),
            Widgets.Button("Video", "", Tone.Go, () => ui.Click(video), Icons.Video).Silent().Size(370, 130).At(Anchor.Right, -30, 16).As(out var videoButton),
            new Node("VideoCount", count).Size(370, 50).At(Anchor.BottomRight, -30, 4));
        videoButton.Get<Label>("Text").Text = "";
        // The description here is the text on the video button, not the line under the title,
        // which keeps its words from the table. The count is the small label below that button.
        row = new BoosterRow(stock: stock, buy: buyButton, video: videoButton, description: videoButton.Get<Label>("Text"), count: count);
        return node;
    }

    /// <summary>
    /// There is no cross; the confirm button closes the window, and it is handed out with the parts
    /// as well.
    /// </summary>
    private static Node LevelWindow(ArenaUi ui, out LevelWindowParts parts)
    {
        // Five discs, as many as the levels from one veteran skin to the next. They get no colour
        // here; the active and passive colours travel with them in the parts.
        var marks = Enumerable.Range(0, 5).Select(_ => new Image(Specks.Disc)).ToArray();
        // The picture's sprite is set later, and keeping its aspect stops it from being stretched
        // to the square node.
        var nextImage = new Image { KeepAspect = true };
        var earned = new Image { KeepAspect = true };
        var close = ui.Button("CloseLevel", ArenaTexts.Confirm, Tone.Go, () => ui.Gui.CloseLevelWindow(), Icons.Tick, WordForm.English);
        var window = Window(ui, "LevelWindow", ArenaTexts.Congratulations, TwoTabs, null,
            Row(Space.Section,
                Column(Space.Gap,
                    ui.Line("NewLevel", ArenaTexts.NewLevel, 52, Palette.Coral, 420),
                    Ui.Box("Pictures",
                        Prize("Star", Pictures.Star, 160).As(out var star),
                        new Node("EarnedSkin", earned).Size(200)).Size(260),
                    Text("Level", "1", 110, Palette.Violet).Take(out Label level)),
                Column(Space.Gap,
                    ui.Line("NewSkin", ArenaTexts.NewSkin, 40, Palette.Slate, 640).Inactive().As(out var newSkin),
                    Row(Space.Gap, ui.Line("RewardLabel", ArenaTexts.Reward, 44, Paper, 260), Picture("Coin", Pictures.Coin, 64),
                        Text("Reward", "50", 56, Palette.Amber).Take(out Label reward)),
                    Row(12, [.. marks.Select((mark, i) => new Node($"Mark{i}", mark).Size(48))]),
                    Row(Space.Gap, ui.Line("NextSkinLabel", ArenaTexts.NextSkinLevel, 40, Paper, 380),
                        Text("NextSkinLevel", "5", 52, Palette.Violet).Take(out Label nextLevel),
                        new Node("NextSkin", nextImage).Size(110)).As(out var nextSkin))),
            close);
        // The two columns need at least 420 and 640 side by side, more than the usual 900 can
        // hold.
        window["Card"].Width(1300);
        // The "new skin" line is built hidden and is not among the parts, so this link is what
        // shows it: whoever activates the earned skin's picture brings up the words too. It has to
        // follow the building of the window, where the image gets its node.
        earned.Node.With(new ShownWith(newSkin));
        parts = new LevelWindowParts(
            window: window, star: star, earnedSkin: earned, level: level, reward: reward, nextSkinLevel: nextLevel, marks: marks,
            activeColor: Palette.Amber, passiveColor: Palette.Mist, nextSkin: nextSkin, nextSkinImage: nextImage, close: close);
        return window;
    }
}

/// <summary>Shows another node while its own is shown: the words that go with a picture.</summary>
internal sealed class ShownWith(Node other) : Component
{
    /// <summary>
    /// Acts on the other node's own active flag, so any value that other code gave it is
    /// overwritten each time this node is enabled or disabled.
    /// </summary>
    protected override void OnEnable() => other.Active = true;

    protected override void OnDisable() => other.Active = false;
}
