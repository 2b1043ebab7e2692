/*
 * Builds the whole interface as one canvas and gives out, beside it, a SnakeScreens with the
 * nodes, labels and images that the controller works on. Build catches these parts in local
 * variables while the tree is put together, then finds the shop's buttons by name and fills the
 * record. Button presses go the other way, through the snake function to methods of PlayerMovment.
 * The canvas has to be built before the controller, which takes the screens as a property, so that
 * function may be called only once the controller exists.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.TemplatePack.Snake;

/// <summary>The snake's screens: the menu with a picture of the chosen look, the score, the revive offer, the game over and the shop.</summary>
internal static class SnakeHud
{
    /// <summary>
    /// Width of a shop card, whose height is 150 more. The grid cell in Build and the card in
    /// LookCardOf both use this size, so change them together.
    /// </summary>
    private const float LookCard = 300;

    public static Node Build(Func<PlayerMovment> snake, Node camera, out SnakeScreens screens)
    {
        // Wraps a controller call as a click action that asks for the snake at the click, not now.
        // SnakeScene still holds null in that variable while Build runs, so calling snake() here
        // would pass null on to each button.
        Action Do(Action<PlayerMovment> act) => () => act(snake());
        var coins = new List<Label>();
        // Makes a coin counter and adds its label to coins on the way. It is called for the menu
        // and for the shop, so _CoinText holds two labels that must show the same amount.
        Node Coins(string name) => Chip(name, Pictures.Coin, "").TopRight().Take(out Label label).With(Collect(coins, label));
        // Made ahead of the tree because the same images are placed in the menu's preview and
        // handed out in the screens. They start without a sprite. The spread into an array
        // matters: a lazy sequence would make new images on each pass.
        Image[] bodies = [.. Enumerable.Range(0, 3).Select(_ => new Image(null))];
        Image head = new(null), tail = new(null);

        // The revive offer, game over, shop and purchase dialog are built inactive and wait to be
        // switched on. The back button and coin counter belong to MainMenu but not to
        // StartMainMenu, so hiding the inner panel leaves them in view. Confirm passes no look;
        // the index travels only with a card's _BuyThis call, while Cancel just hides the dialog.
        var canvas = ScreenCanvas(
            PackScenes.Canvas,
            // Blocks and their numbers pass under the score as the course scrolls, so it has a plate of its own.
            Ui.Panel("Gameplay1", ScorePlate().Take(out Label score)).As(out var play),
            Ui.Panel("MainMenu",
                Ui.Panel("StartMainMenu",
                    Ui.Image("Dim", Palette.Ink.WithAlpha(0.85f)).Fill(),
                    Title("Title", "Pack/贪吃蛇破方块", TypeSize.Title, Palette.White).TopCenter(430),
                    Ui.Column("Preview", -24,
                        Ui.Box("Head", head).Size(150),
                        Ui.Box("Body0", bodies[0]).Size(130),
                        Ui.Box("Body1", bodies[1]).Size(130),
                        Ui.Box("Body2", bodies[2]).Size(130),
                        Ui.Box("Tail", tail).Size(100)).At(Anchor.Center, 0, 120),
                    Button("StartBtn", "Pack/开始", Tone.Go, Do(s => s._StartGame()), Icons.Play).BottomCenter(400).Pulsing(),
                    IconButton("ShopBtn", Icons.Shop, Do(s => s.OpenShop()), Palette.Violet).BottomCenter(200)).As(out var start),
                IconButton("BackBtn", Icons.Back, Do(s => s.OnBackArrow())).TopLeft(),
                Coins("Coins")).As(out var menu),
            Dialog("Relife", "Pack/继续吗？",
                Ui.Box("Timer",
                    Ui.Image("Track", Specks.Disc).Fill().Tint(Palette.Coral.Darker(0.45f)),
                    Ui.Image("Cover", Specks.Disc).Fill().Tint(Palette.Coral).Filled(FillDirection.Clockwise).Take(out Image cover),
                    Title("TimeOut", "5", TypeSize.Title, Palette.White).Take(out Label timeOut)).Size(220),
                Text("ReliveScore", "", TypeSize.Heading, Palette.Ink).Take(out Label reliveScore),
                Text("ReliveBest", "", TypeSize.Body, Palette.Slate).Take(out Label reliveBest),
                Text("ReliveCoin", "", TypeSize.Body, Palette.Slate).Take(out Label reliveCoin),
                Button("RelifeBtn", "Pack/复活 200", Tone.Reward, Do(s => s.SpendCoinOrWatchAdToContinue()), Pictures.Coin)
                    .Take(out Image reviveLook)).Inactive().As(out var revive),
            Dialog("GameOver", "Pack/游戏结束",
                Title("ScoreOnOver", "", TypeSize.Title, Palette.Ink).Take(out Label overScore),
                Text("HighScore", "", TypeSize.Body, Palette.Slate).Take(out Label overBest),
                Text("GetCoin", "", TypeSize.Body, Palette.Amber.Darker(0.2f)).Take(out Label earned),
                Paragraph("Rank", "", Palette.Violet).Take(out Label rank),
                // Its reload shows the start menu, from which a new run is one tap away.
                Button("BackToMap", "Pack/主菜单", Tone.Navigate, Do(s => s.BackToMap()), Icons.List),
                Row(IconButton("VideoBtn", Icons.Video, null, Palette.Green).As(out var video),
                    IconButton("CommentBtn", Icons.Star, null, Palette.Amber).As(out var comment))).Inactive().As(out var over),
            Page("Shop", Backdrops.Night,
                TopBar(IconButton("ExitShop", Icons.Back, Do(s => s.ExitShop())).ClickedByEscape(), Coins("ShopCoins"), Heading("Title", "Pack/商店", Palette.White)),
                Ui.Grid("Looks", 2, new Vector2(LookCard, LookCard + 150), Space.Gap,
                    [.. Enumerable.Range(0, SnakeLooks.Prices.Length).Select(i => LookCardOf(i, snake))]).At(Anchor.Center, 0, -40),
                IconButton("ShopVideoBtn", Icons.Video, null, Palette.Green).BottomCenter(120).As(out var shopVideo)).Inactive().As(out var shop),
            Dialog("BuyPanel", "Pack/买下它吗？",
                Row(Button("Confirm", "Pack/购买", Tone.Reward, Do(s => s._ConfirmBuy()), Pictures.Coin).Width(320),
                    Button("Cancel", "Pack/不了", Tone.Plain, Do(s => s.Screens._BuyPanel.Active = false)).Width(320).ClickedByEscape()))
                .Inactive().As(out var buy));

        // The grid's children are the look cards in price order, so entry i of _BuyBtm and
        // _SelectedBtm belongs to look i. The names "Looks", "Buy" and "Select" must match those
        // given where the nodes are made.
        var looks = shop["Looks"];
        // RelifeBtn gets the icon inside the revive button, not the image of the button itself,
        // because the sprites handed over with it are the coin and video icons.
        screens = new SnakeScreens
        {
            Canvas = canvas,
            MainMenu = menu,
            GamePlay1 = play,
            Camera = camera,
            _StartMainMenu = start,
            _Relife = revive,
            _GameOver = over,
            Shop = shop,
            _BuyPanel = buy,
            _BuyBtm = [.. looks.Children.Select(card => card["Buy"])],
            _SelectedBtm = [.. looks.Children.Select(card => card["Select"])],
            ShopVideoBtn = shopVideo,
            _CoinText = coins,
            _ScoreText = score,
            _ScoreTextOnOver = overScore,
            _HighScoreTextOver = overBest,
            _GetCoin = earned,
            showRelifeCoin = reliveCoin,
            showRelifeScore = reliveScore,
            showRelifeHighScore = reliveBest,
            timeOutText = timeOut,
            adTimerImage = cover,
            RelifeBtn = reviveLook.Node.Get<Image>(IconName),
            relifeBtnSprite = SnakeLooks.ReviveButtons,
            VideoBtn = video,
            CommentBtn = comment,
            RankText = rank,
            _StartMenuHeadImage = head,
            _StartMenuBodyImage = bodies,
            _StartMenuTailImage = tail,
        };
        // The screens point at nodes under this canvas, so the caller has to add this very canvas
        // to the scene.
        return canvas;
    }

    /// <summary>
    /// Lets a label be stored in the middle of a tree expression: the null result is passed to
    /// With, so that no entity comes of it.
    /// </summary>
    private static Entity? Collect(List<Label> labels, Label label)
    {
        labels.Add(label);
        return null;
    }

    /// <summary>A look's card: its head, and a buy button with the price or, once owned, a select button whose first child is its label.</summary>
    private static Node LookCardOf(int look, Func<PlayerMovment> snake) => Plate("Look" + look, Palette.Paper, 50).Size(LookCard, LookCard + 150).With(
        Picture("Head", SnakeLooks.Heads[look], 170).At(Anchor.Top, 0, -30),
        SmallButton("Buy", "", Tone.Reward, () => snake()._BuyThis(look), Pictures.Coin).At(Anchor.Bottom, 0, 30)
            .SetText(SnakeLooks.Prices[look].ToString(System.Globalization.CultureInfo.InvariantCulture)),
        SmallButton("Select", "", Tone.Go, () => snake()._SelectedPicture(look)).At(Anchor.Bottom, 0, 30).Inactive());
}
