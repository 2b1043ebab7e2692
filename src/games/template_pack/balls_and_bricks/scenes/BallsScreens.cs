/*
 * Builds the canvas with all the game's screens and connects each to the component that runs it.
 * Build first makes the node tree, taking out the nodes and labels it needs, then creates the
 * components, hides the screens that start closed and returns what BallsScene has to pass on.
 * Buttons reach their component through local variables that are filled later in the same method.
 * Animate gives the menu its entrance effects, and BestHits keeps the best score under the menu's
 * title current.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.TemplatePack.Balls;

/// <summary>The screens of "Ball", under the canvas "GUIs": the menu, the bar, pause, help, one more chance, game over and the shop.</summary>
internal static class BallsScreens
{
    public const string HelpTerm = "Pack/向下拖动瞄准，松手发射";
    public const string HelpTitle = "Pack/玩法";
    public const string ChanceTitle = "Pack/再给一次机会";
    public const string ChanceTerm = "Pack/清除三行，继续游戏？";
    /// <summary>
    /// BestHits fills the {0} with the stored high score, so a translation has to keep the
    /// placeholder.
    /// </summary>
    public const string BestTerm = "Pack/最高 : {0}";
    public const string NoThanksTerm = "Pack/不了";

    /// <summary>
    /// What BallsScene needs after the build: the canvas to add, the manager to place among the
    /// managers, and the buttons that BGameManager takes. All are required, so a forgotten one
    /// stops the compile.
    /// </summary>
    public sealed class Built
    {
        public required Node Canvas { get; init; }
        public required BGUIManager Screens { get; init; }
        public required BMainMenuGUI Menu { get; init; }
        public required BInGameGUI Bar { get; init; }
        public required Node Video { get; init; }
        public required Node Comment { get; init; }
        public required Node VideoRelife { get; init; }
        public required Node CoinRelife { get; init; }
    }

    public static Built Build()
    {
        // The click handlers below capture these variables, not their values, and read them when a
        // button is pressed. They can therefore be null while the tree is built, as long as Build
        // fills each one before it returns. A handler must stay a lambda: a method group such as
        // pause.OnCloseButtonClick would be evaluated at once, on null.
        BMainMenuGUI menu = null!;
        BInGameGUI bar = null!;
        BPauseGUI pause = null!;
        TutorialGUI tutorial = null!;
        OneMoreChanceGUI chance = null!;
        BGameOverGUI over = null!;
        BShopGUI shopScreen = null!;
        Node canvas = null!;

        // In this tree As hands out a node and Take a component in it, and both are used below to
        // connect the screens. The variable canvas is itself captured by the back and home
        // buttons, which look up the back manager only when clicked.
        canvas = ScreenCanvas(
            "GUIs",
            Ui.Panel("InGameGUI", Ui.Panel("Bar",
                IconButton("PauseButton", Icons.Pause, () => bar.OnPauseButtonClick()).TopLeft(),
                Score("Score", Palette.White).Take(out Label score),
                Wallet().As(out var coins),
                Chip("Best", Pictures.Cup, "0").Size(220, 80).Anchored(Anchor.TopRight, -Space.Margin - 110, -210).Take(out Label barBest),
                IconButton("HelpButton", Icons.Hint, () => BGUIManager.instance.ShowTutorialGUI(), Tone.Plain, 96)
                    .Anchored(Anchor.TopLeft, Space.Margin + 60, -210)).As(out var barContent)).As(out var inGame),
            Ui.Image("MainMenuGUI", Palette.Ink.WithAlpha(0.55f),
                IconButton("BackButton", Icons.Back, () => BackManager(canvas).OnBackBtnClick(), Tone.Navigate).TopLeft(),
                Wallet().As(out var menuCoins),
                // The left game's bricks stay in the field behind the menu, so its name and best stand on a card of their own.
                Ui.Image("TitleCard", Plates.CardOf(56, BallsArt.Wall.Darker(0.6f))).Size(TitleCardWidth, TitleCardHeight)
                    .At(Anchor.Center, 0, TitleCardY).As(out var titleCard),
                Title("Title", "Pack/弹球打砖块", TypeSize.Title * 1.2f).At(Anchor.Center, 0, MenuTitleY).As(out var menuTitle),
                Chip("Best", Pictures.Cup, "", BallsArt.Wall).Size(460, 100).At(Anchor.Center, 0, MenuBestY).Take(out Label menuBest).As(out var menuBestBand),
                Button("PlayButton", "Pack/开始", Tone.Go, () => menu.OnPlayButtonClick(), Icons.Play).At(Anchor.Center, 0, -360).As(out var playButton),
                Row(IconButton("ShopButton", Icons.Shop, () => menu.OnShopButtonClick(), Tone.Reward),
                    IconButton("RateButton", Icons.Star, () => menu.OnRateButtonClick(), Tone.Reward).As(out var rate))
                    .At(Anchor.Center, 0, -560).As(out var menuButtons)).Fill().With(menu = new BMainMenuGUI()).As(out var menuNode),
            Dialog("PauseGUI", "Pack/暂停",
                Button("Resume", "Pack/继续", Tone.Go, () => pause.OnCloseButtonClick(), Icons.Play),
                Row(IconButton("Home", Icons.Home, () => pause.onHomeButtonClick(), Tone.Navigate),
                    IconButton("Sound", Icons.Sound, () => pause.OnSoundButtonClick(), Tone.Plain).As(out var pauseSound)))
                .As(out var pauseNode),
            Dialog("TutorialGUI", HelpTitle,
                CloseButton("Close", () => tutorial.OnCloseButtonClick()),
                Ui.Box("Demo",
                    Widgets.Picture("Brick", BallsArt.Brick, 90).At(Anchor.Center, 120, 120).Tint(Palette.Pink),
                    Widgets.Picture("Aim", BallsArt.HelpLine, 0).Size(14, 220).At(Anchor.Center, 40, 10).Turned(-20).Tint(Palette.Slate),
                    Widgets.Picture("Arrow", BallsArt.Arrow, 0).Size(56, 92).At(Anchor.Center, 0, -80).Turned(-20).Tint(Palette.Amber),
                    Widgets.Picture("Ball", ShopBalls.Picture(ShopBalls.All[1]), 64).At(Anchor.Center, 0, -125),
                    PointingHand("Hand", new Vector2(-50, -90)).At(Anchor.Center, -170, 40)).Size(600, 340),
                Paragraph("Help", HelpTerm),
                Row(IconButton("Home", Icons.Home, () => tutorial.onHomeButtonClick(), Tone.Navigate),
                    IconButton("Sound", Icons.Sound, () => tutorial.OnSoundButtonClick(), Tone.Plain).As(out var tutorialSound)))
                .As(out var tutorialNode),
            // The pack's wallet stands where coins always are, apart from the card, so that it does not read as a price. It wears the
            // pack hall's look, as its coins are the hall's: the game's own, which it hides, would seem to have dropped to its count.
            Dimmer("OneMoreChanceGUI",
                Chip("Coins", Pictures.Coin, "0").TopRight().Take(out Label packCoins),
                Card(CardName, ChanceTitle,
                    Paragraph("Question", ChanceTerm),
                    Button("CoinRelife", "Pack/继续", Tone.Go, () => chance.OnCoinRelifeButtonClick(), Icons.Play).As(out var coinRelife),
                    Button("VideoRelife", "Pack/继续", Tone.Reward, () => chance.OnVideioRelifeButtonClick(), Icons.Video).As(out var videoRelife),
                    TextButton("NoThanks", NoThanksTerm, () => chance.OnGameOverButtonClick())))
                .As(out var chanceNode),
            Dialog("GameOverGUI", "Pack/游戏结束",
                Title("Score", "0", TypeSize.Score, Palette.Ink).Take(out Label overScore).As(out var overScoreNode),
                Ui.Row("BestRow", Space.Tight, Widgets.Picture("Cup", Pictures.Cup, 70), Text("Best", "0", TypeSize.Heading, Palette.Slate).Take(out Label overBest)),
                Button("Restart", "Pack/重新开始", Tone.Repeat, () => over.OnReturnMenuGui(), Icons.Replay),
                Row(IconButton("Home", Icons.Home, () => BackManager(canvas).OnBackBtnClick(), Tone.Navigate),
                    IconButton("Menu", Icons.Grid, () => over.OnPlayButtonClick(), Tone.Navigate),
                    IconButton("Shop", Icons.Shop, () => over.OnBallShopClick(), Tone.Reward),
                    IconButton("VideoBtn", Icons.Video, () => over.OnVideoBtnClick(), Tone.Go).As(out var video),
                    IconButton("CommentBtn", Icons.Star, () => over.OnCommentBtnClick(), Tone.Reward).As(out var comment)),
                // Its only action is to stop being pressable, so it stays hidden.
                IconButton("GetCoinButton", Icons.Gift, () => over.OnGetCoinButtonClick(), Tone.Reward).Inactive().As(out var getCoin))
                .As(out var overNode),
            Ui.Panel("ShopGUI",
                IconButton("BackButton", Icons.Back, () => shopScreen.OnBackButtonClick(), Tone.Navigate).TopLeft(),
                Wallet().As(out var shopCoins),
                Title("Title", "Pack/商店").TopCenter(300),
                HintPill("Swipe", "Pack/左右滑动挑选").At(Anchor.Center, 0, 560),
                Chip("Price", BallsArt.CoinPickup, "0").At(Anchor.Center, 0, -520).Take(out Label price),
                Button("Unlock", "Pack/解锁", Tone.Reward, () => shopScreen.onUnlockButtonClick(), Icons.Lock).At(Anchor.Center, 0, -700).As(out var unlock),
                Button("Play", "Pack/选择", Tone.Go, () => shopScreen.onPlayButtonClick(), Icons.Tick).At(Anchor.Center, 0, -700).As(out var play),
                IconButton("ShopVideoBtn", Icons.Video, null, Tone.Go).At(Anchor.Center, 380, -700).As(out var shopVideo)).As(out var shopNode));

        // The component goes on after the tree exists, since it needs the image inside the sound
        // button. That image is found by the child name "Icon", so a change of that name in the
        // widget breaks this lookup.
        pauseNode.With(pause = new BPauseGUI { soundButton = pauseSound["Icon"].Get<Image>(), soundEnabledImage = Icons.Sound, soundDisabledImage = Icons.SoundOff });
        tutorialNode.With(tutorial = new TutorialGUI
        {
            soundButton = tutorialSound["Icon"].Get<Image>(),
            soundEnabledImage = Icons.Sound,
            soundDisabledImage = Icons.SoundOff,
        });
        // This label shows the pack's coins, not the game's, so it goes to the screen itself and
        // is left out of the CoinText loop below.
        chanceNode.With(chance = new OneMoreChanceGUI { cointCount = packCoins });
        // The GetCoinButton node is passed along although it was made inactive above.
        overNode.With(over = new BGameOverGUI { scoreText = overScore, highScoreText = overBest, GetCoinButton = getCoin });
        // Unlock and Play stand on the same spot, at (0, -700), so showing both would put one over
        // the other; the screen holds both nodes.
        shopNode.With(shopScreen = new BShopGUI { selectedItemPriceText = price, unlockButton = unlock, playButton = play, ShopVideoBtn = shopVideo });
        score.Node.With(new ScoreText { text = score });
        // The three wallets show the same coins, each through its own CoinText. The label is found
        // by the child name "Text", as CoinCounter names it.
        foreach (var counter in (Node[])[coins, menuCoins, shopCoins])
            counter.With(new CoinText { text = counter["Text"].Get<Label>() });
        // The menu's chip starts with an empty text and gets a whole phrase from BestHits, while
        // the bar's chip below is run by HighScoreText.
        menuBest.Node.With(new BestHits { text = menuBest });
        barBest.Node.With(new HighScoreText { text = barBest });
        // With no store address there is nothing to open, so the rate button is hidden.
        rate.Active = RateManager.androidAppStoreUrl.Length > 0;
        // Card, title and best score look like one block but are animated as three nodes. The card
        // covers y 380 - 165 = 215 to 380 + 165 = 545; the title at 455 and the best chip, from
        // 255 to 355, lie within it. Moving one means checking the other two.
        Animate(canvas, menuNode, titleCard, menuTitle, menuBestBand, playButton, menuButtons, menuCoins);
        overNode.With(new GUICanvas());
        // Only the score is animated on this screen. Its Enlarge is given a velocity of 5, while
        // the menu's play button keeps the default.
        overScoreNode.With(new GUIElement { spawnEffects = [Add(overScoreNode, new Enlarge { enlargmentVelocity = 5 })] });
        // Hidden only now, after their components are attached. The menu and the bar are not in
        // the list and stay active, so the game opens on the menu.
        foreach (var screen in (Node[])[pauseNode, tutorialNode, chanceNode, overNode, shopNode])
            screen.Active = false;

        // The manager gets the components, not their nodes, so it can be made only after all six
        // exist. The bar is not among them and leaves through Built instead.
        var screens = new BGUIManager
        {
            tutorialGUI = tutorial,
            pauseGUI = pause,
            shopGUI = shopScreen,
            gameOverGUI = over,
            mainMenuGUI = menu,
            oneMoreChanceGUI = chance,
        };
        // The last of the captured variables to be filled; the pause button in the bar calls it.
        // The component sits on the outer panel and is given the inner one, so the bar's content
        // can be hidden without turning off the node that carries the component.
        inGame.With(bar = new BInGameGUI { bar = barContent });
        return new Built
        {
            Canvas = canvas,
            Screens = screens,
            Menu = menu,
            Bar = bar,
            Video = video,
            Comment = comment,
            VideoRelife = videoRelife,
            CoinRelife = coinRelife,
        };
    }

    /// <summary>The card under the menu's name and best keeps below the field's top wall.</summary>
    private const float MenuTitleY = 455, MenuBestY = 305;

    /// <summary>The card reaches over the side walls, so that no brick of the left game shows between it and them.</summary>
    private const float TitleCardWidth = 1050, TitleCardHeight = 330, TitleCardY = 380;

    /// <summary>The game's own coins, on a plate of the walls' colour, since the theme's shade is lost on this dark field.</summary>
    private static Node Wallet() => CoinCounter("Coins", null, BallsArt.CoinPickup).Tint(BallsArt.Wall).TopRight();

    /// <summary>The menu comes in each time it is shown: the title from the top, the best score on a band, the buttons grow in.</summary>
    private static void Animate(Node canvas, Node menu, Node card, Node title, Node best, Node play, Node buttons, Node coins)
    {
        // GUICanvas goes on the screen's root and a GUIElement on each part that moves. The waits
        // put the parts in sequence: card, title and coins at 0, the best score at 0.2, the play
        // button at 0.3 and the small buttons at 0.5 seconds.
        menu.With(new GUICanvas());
        card.With(new GUIElement { spawnEffects = [Add(card, new FadeIn())], disappearEffects = [Add(card, new FadeOut())] });
        // The title uses the same MenuTitleY here as in the layout, so changing the constant moves
        // both together; a number typed in either place would split them.
        title.With(new GUIElement
        {
            spawnEffects = [Add(title, new SpawnFromSide { side = Side.top, canvasParentRect = canvas })],
            disappearEffects = [Add(title, new MoveOffScreen { side = Side.top, canvasParentRect = canvas, targetPoint = new Vector2(0, MenuTitleY) })],
        });
        // All three points share MenuBestY, so the chip moves only sideways. It starts at -700,
        // has its balance point at 80, past the middle, and ends at 0, where the layout put it. It
        // has no effect for leaving, unlike the card, the title and the coins.
        best.With(new GUIElement
        {
            secondsToWaitToStart = 0.2f,
            spawnEffects =
            [
                Add(best, new ElasticSpawnFromSide
                {
                    startPoint = new Vector3(-700, MenuBestY, 0),
                    returningPower = 200,
                    pointToReachWhenResistanceEqualPower = new Vector3(80, MenuBestY, 0),
                    finalPosition = new Vector2(0, MenuBestY),
                }),
            ],
        });
        play.With(new GUIElement
        {
            secondsToWaitToStart = 0.3f,
            spawnEffects = [Add(play, new Enlarge())],
        });
        // The shop and rate buttons sit in one row and pulse as one node, so hiding the rate
        // button does not disturb the effect.
        buttons.With(new GUIElement { secondsToWaitToStart = 0.5f, spawnEffects = [Add(buttons, new Pulsate { enlargmentVelocity = 0.25f, maxDilatationOffset = 0.06f })] });
        coins.With(new GUIElement { spawnEffects = [Add(coins, new FadeIn())], disappearEffects = [Add(coins, new FadeOut())] });
    }

    /// <summary>
    /// An effect has to be on the node and in the element's list as well. Returning it lets one
    /// expression do both; an effect that is only listed would belong to no node.
    /// </summary>
    private static T Add<T>(Node node, T effect) where T : GUIEffect
    {
        node.Add(effect);
        return effect;
    }


    /// <summary>
    /// Works only once the canvas is in a scene, so it is called from click handlers and not during
    /// Build. The manager sits on the Managers node, outside the canvas, hence the search through
    /// the scene's roots. OfType drops the roots where Find gave null, and First throws if none has
    /// the manager.
    /// </summary>
    private static BBackManager BackManager(Node canvas) => canvas.Scene!.Roots.Select(root => root.Find<BBackManager>()).OfType<BBackManager>().First();
}

/// <summary>The best hits under a label of its own term, refreshed each frame.</summary>
public sealed class BestHits : Component
{
    public required Label text { get; set; }

    /// <summary>
    /// Reading the stored value each frame shows a new best without anyone having to notify the
    /// label.
    /// </summary>
    protected override void OnUpdate() => text.Node.SetText(BallsScreens.BestTerm, Prefs.GetInt(BGameOverGUI.HighScoreKey));
}
