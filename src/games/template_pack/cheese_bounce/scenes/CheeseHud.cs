/*
 * Builds the cheese bounce's canvas in one expression: five screens that all exist from the start,
 * with a fade image after them. The labels, groups and buttons that change later are caught in out
 * variables on the way and handed to a new Game_Controller, which sits on the canvas itself and
 * switches the screens. Looks and Look make the shop's grid from the face names and prices.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>The cheese bounce's interface: five screens shown and hidden by their groups' alpha, and the shop's look buttons.</summary>
internal static class CheeseHud
{
    public static readonly ArtFolder Faces = Art.Folder("games/template_pack/cheese_bounce/art");

    private static readonly string[] FaceNames = ["face_smile", "face_wink", "face_cat", "face_stars", "face_cool", "face_love"];
    /// <summary>
    /// Paired by index with FaceNames, so face_cat costs 20. Look reads a price for each sprite,
    /// and a face added without one would fail with an index out of range.
    /// </summary>
    private static readonly int[] Prices = [0, 10, 20, 35, 50, 80];

    private const float LookSize = 250;
    private static readonly Color Ink = Palette.Ink;
    private static readonly Color Edge = Palette.Violet.Darker(0.4f);

    /// <summary>
    /// Makes a new list at each read, in the order of FaceNames, which is the order of the shop's
    /// buttons.
    /// </summary>
    public static IReadOnlyList<Sprite> FaceSprites => [.. FaceNames.Select(name => Faces[name])];

    /// <summary>
    /// The buttons are made before the controller that they call, so they get a function instead of
    /// the controller itself. The function is called at each click and must be able to return the
    /// controller by then.
    /// </summary>
    public static Node Build(Func<Game_Controller> game, SelectorManager selector, SpriteRenderer face, Action openLooks)
    {
        // Both addresses default to empty text, which keeps their buttons hidden further down.
        var rate = Settings.Get("pack.cheese.rateUrl", "");
        var social = Settings.Get("pack.cheese.socialUrl", "");
        Action Do(Action<Game_Controller> act) => () => act(game());

        // The video and comment buttons of the menu get no action here, because Game_Controller
        // adds theirs when it starts. Its start also calls SetMenu, which leaves only the menu
        // showing out of the five screens. The shop's board is sized for six looks in three
        // columns: 3 looks and 4 gaps wide, 2 looks and 3 gaps high. More faces than six would
        // need a taller board.
        var canvas = ScreenCanvas(
            Game_Controller.NodeName,
            Screen("[MENU]",
                Title("Title", "Pack/奶酪弹跳", TypeSize.Title * 1.2f, Ink).TopCenter(330),
                Chip("Best", Pictures.Crown, "").TopCenter(520).Take(out Label bestMenu),
                // Over the tower's pole and the pale sky beside it, the small numbers and the score are edged in the pole's dark.
                Text("MenuScore", "", TypeSize.Body, Palette.White).Outlined(Edge, 6).TopCenter(610).Take(out Label lastScore),
                IconButton("backbtn", Icons.Back, Do(g => g.BackMainBtn())).TopLeft().As(out var back),
                Chip("Coins", Pictures.Gem, "").TopRight().Take(out Label coinsMenu),
                Button("PlayBtn", "Pack/开始", Tone.Go, Do(g => g.SetGame()), Icons.Play).BottomCenter(430).Pulsing(),
                Ui.Row("Buttons", Space.Gap,
                    IconButton("ShopBtn", Icons.Shop, Do(g => g.SetShop()), Palette.Violet),
                    IconButton("LooksBtn", Icons.Shirt, openLooks, Palette.Pink),
                    IconButton("RateBtn", Icons.Like, Do(g => g.RateGame()), Palette.Amber).Inactive(),
                    IconButton("SocialBtn", Icons.Share, Do(g => g.OpenFacebookLink()), Palette.Blue).Inactive(),
                    IconButton("VideoBtn", Icons.Video, null, Palette.Green).As(out var video),
                    IconButton("CommentBtn", Icons.Star, null, Palette.Amber).As(out var comment)).BottomCenter(230).As(out var row),
                HintPill("Hint", "Pack/左右拖动，旋转高塔").BottomCenter(110)).Take(out Group menu),
            Screen("[GAME]",
                Score("Score").Outlined(Edge, 9).Take(out Label score),
                Ui.Image("Finger", Specks.Glow).Size(170).Tint(Palette.White.WithAlpha(0.35f)).With(new CenterOnMouse()),
                IconButton("PauseBtn", Icons.Pause, Do(g => g.SetPause())).TopLeft(),
                Chip("Coins", Pictures.Gem, "").TopRight().Take(out Label coinsGame)).Take(out Group play),
            Screen("[PAUSE]",
                Dimmer("Dim", Card("Card", "Pack/暂停",
                    Chip("Best", Pictures.Crown, "").Take(out Label bestPause),
                    Button("Resume", "Pack/继续", Tone.Go, Do(g => g.SetGameFromPause()), Icons.Play),
                    Button("Menu", "Pack/主菜单", Tone.Navigate, Do(g => g.SetMenuFromPause()), Icons.List)))).Take(out Group pause),

            // Both ways out of a game over lead to the start menu, one at once and one through a fresh tower, so neither says
            // "play again"; they are the card's own answers.
            Screen("[GAMEOVER]",
                Dimmer("Dim", Card("Card", "Pack/游戏结束",
                    Title("GameoverText", "", TypeSize.Title, Ink).Take(out Label over),
                    Chip("Best", Pictures.Crown, "").Take(out Label bestOver),
                    Button("B_Replay", "Pack/主菜单", Tone.Navigate, Do(g => g.SetagainGame()), Icons.List).As(out var replay),
                    Button("CloseBtn", "Pack/重新开始", Tone.Plain, Do(g => g.CloseBtn()), Icons.Redo)))).Take(out Group over1),
            Screen("[SHOP]",
                TopBar(IconButton("ShopBack", Icons.Back, Do(g => g.SetMenuFromShop())), Chip("Coins", Pictures.Gem, "").Take(out Label coinsShop),
                    Heading("Title", "Pack/商店", Ink)),
                Plate("Board", Palette.Paper.WithAlpha(0.92f), 70).Size(3 * LookSize + 4 * Space.Gap, 2 * LookSize + 3 * Space.Gap)
                    .At(Anchor.Center, 0, 60),
                Looks(face, out var shopRoot),
                IconButton("ShopVideoBtn", Icons.Video, null, Palette.Green).BottomCenter(200).Inactive().As(out var shopVideo))
                .Take(out Group shop),
            Ui.Image("Fade", Color.Clear).Fill().Take(out Image fade));
        _ = row;
        // The best score goes to three labels: BestScoreText is the game over card's,
        // BestScoreText1 the menu's and PauseBestText the pause card's. The shop's root is handed
        // over as shopPrefab, which the controller switches on and off besides fading the shop's
        // group.
        var controller = new Game_Controller
        {
            VideoBtn = video,
            CommentBtn = comment,
            backbtn = back,
            B_Replay = replay,
            ShopVideoBtn = shopVideo,
            MENU = menu,
            GAME = play,
            GAMEOVER = over1,
            PAUSE = pause,
            SHOP = shop,
            ScoreText = score,
            BestScoreText = bestOver,
            BestScoreText1 = bestMenu,
            GameoverText = over,
            CoinsMenuText = coinsMenu,
            CoinsGameText = coinsGame,
            CoinsShop = coinsShop,
            PauseBestText = bestPause,
            MenuScoreText = lastScore,
            androidRateLink = rate,
            facebookLink = social,
            fadeImage = fade,
            shopPrefab = shopRoot,
        };
        // Both buttons were built inactive and appear only if their setting holds an address. The
        // paths repeat the node names given above, so renaming a screen, the row or a button means
        // changing them here too.
        canvas["[MENU]/Buttons/RateBtn"].Active = rate.Length > 0;
        canvas["[MENU]/Buttons/SocialBtn"].Active = social.Length > 0;
        _ = selector;
        return canvas.With(controller);
    }

    /// <summary>
    /// The group added here is what Take picks out for each screen. Hiding a screen sets the
    /// group's alpha to 0 and stops its input, while the nodes stay active.
    /// </summary>
    private static Node Screen(string name, params ReadOnlySpan<Entity?> parts) => Ui.Panel(name, parts).With(new Group());

    /// <summary>
    /// Gives the grid back twice: as the result, to be placed among the screen's parts, and as
    /// root, for the controller to switch on and off.
    /// </summary>
    private static Node Looks(SpriteRenderer face, out Node root)
    {
        var sprites = FaceSprites;
        // The array matters: a lazy query would build a second set of buttons when read again, and
        // the ring would then join a look that is not in the grid.
        var looks = Enumerable.Range(0, sprites.Count).Select(Look).ToArray();
        // 30 larger than a look, so the ring stands out by 15 on each side.
        var circle = Ui.Image("Selection", Specks.Ring).Size(LookSize + 30).Tint(Palette.Green);
        root = Ui.Grid("Shop", 3, new Vector2(LookSize), Space.Gap, looks).At(Anchor.Center, 0, 60).With(new Shop_Manager
        {
            Player = face,
            CharacterSprites = sprites,
            selectionCircle = circle,
            PictureOf = look => look.Get<Image>("Picture"),
        });
        // The ring starts on the first look, the one priced 0. It joins after the look's own
        // children are in place, as the lock has to remain the first child.
        looks[0].AddChild(circle);
        return root;
    }

    /// <summary>A look's button; its first child is the lock, whose first child shows the price.</summary>
    private static Node Look(int index) => Plate("Look" + index, Palette.Paper, 60).Size(LookSize).Pressable().With(
        Ui.Image("Lock", Palette.Ink.WithAlpha(0.3f)).Fill().With(
            Ui.Box("Price", Picture(IconName, Pictures.Gem, 56).At(Anchor.Left, 0), Ui.Box("Amount", new Label("", 52, Palette.Paper)).Size(110, 70).At(Anchor.Right, 0))
                .Size(170, 70).At(Anchor.Bottom, 0, 30),
            Picture("Padlock", Pictures.Lock, 110).At(Anchor.Center, 0, 30)).Pressable(),
        Ui.Image("Picture", (Sprite?)null).Size(LookSize - 50).Tint(Color.Clear),
        new Character_Shop { price = Prices[index] });
}
