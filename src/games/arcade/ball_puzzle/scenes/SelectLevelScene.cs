/*
 * Builds the screen on which a level is chosen, with a scrolling grid that runs through the levels
 * of all worlds, the gem balance, the timed gift and the popup that offers to unlock a level. The
 * cells are made here, but each `LevelButton` works out its own level and state when it starts.
 * The controller is created last, since it receives the popup, tip, list and gift view made before
 * it.
 */
using static Pastime.Arcade.PuzzleBall.SceneParts;
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>Builds the list of all levels.</summary>
internal static class SelectLevelScene
{
    private const int Columns = 4;
    /// <summary>
    /// Space kept free above the shelf. The gift hangs 262 down and its clock another 92, so the
    /// clock's centre at 354 stays above the list.
    /// </summary>
    private const float ListTop = 390;
    private static readonly Vector2 Cell = new(208, 216);

    public static void Build(Scene scene)
    {
        // The order counts: `LevelButton.level` is the cell's sibling index, so an extra or moved
        // child in the grid would shift the levels after it.
        var list = ScrollGrid("Levels", Columns, Cell, [.. Enumerable.Range(1, Const.NUMWORLD * Const.NUMLEVEL).Select(LevelCell)]);
        var balance = CoinCounter("Gems", icon: Pictures.Gem);
        balance[TextName].Add(new CurrencyBallance());
        // The level is passed as a function because `LevelButton.OnClick` sets
        // `Prefs.currentLevel` long after this popup is built.
        var popup = BallPuzzleOffers.UnlockPopup(() => Prefs.currentLevel, () => CUtils.LoadScene(E_SceneType.PuzzleBall_Main, true));

        scene.Add(
            StartGame.Build(),
            View(BackdropOf(Prefs.continuePlayWorld)),
            ScreenCanvas("Canvas",
                TopBar(Row(Space.Tight, IconButton("ButtonHome", Icons.Home, SelectLevelControler.OnBackBtnClick), SoundButton())
                    .Size(2 * IconButtonSize + Space.Tight, IconButtonSize), balance),
                Picture("Logo", PieceArt.Files["logo"], 170).Anchored(Anchor.Top, -410, -280),
                Title("Title", "Glimmerbore/选择关卡", 100).Width(620).TopCenter(down: 280),
                Gift(balance).Take(out GiftView gift),
                Plate("Shelf", Palette.Shade, radius: 54).Fill(new Edges(Space.Margin, Space.Margin, Space.Margin, ListTop))
                    .With(list.Fill(0, Space.Tight)),
                popup.OnEscape(() => popup.Active = false)),
            TipPanel.Build().As(out var tip),
            Core.Kit.KitScreens.ToastLine(),
            Controller(new SelectLevelControler
            {
                gameMaster = GameMasterTemplate.Template,
                sceneName = SceneName.PuzzleBall_SelectLevel,
                unlockLevelUI = popup.Get<UnlockLevelUI>(),
                tipUI = tip,
                scrollRect = list,
                scrollContent = list.Get<ScrollView>().Content,
                gift = gift,
            }));
    }

    /// <summary>
    /// The balance's icon is where the gems fly to when the gift is opened. Arguments are evaluated
    /// in order, so the `out` variables are set by the time `GiftView` takes them.
    /// </summary>
    private static Node Gift(Node balance) => Ui.Box(
        "Gift",
        PictureButton("ButtonGift", Pictures.Gift, () => SelectLevelControler.instance.OnGiftClick(), 140).Silent()
            .With(Dot("Ready").Pulsing(0.15f).As(out var dot)).As(out var box),
        Title("Clock", "", TypeSize.Small).Width(220).At(0, -92).Take(out Label clock),
        new GiftView { box = box, readyMark = dot, clock = clock, balance = balance[IconName] })
        .Anchored(Anchor.Top, 410, -262);

    /// <summary>
    /// The number counts from 1 and only names the node; the label stays empty until
    /// `LevelButton.OnStart` writes it.
    /// </summary>
    private static Node LevelCell(int number)
    {
        var cell = Ui.Image($"Level {number}", PieceArt.Files["level_locked"]).Pressable().Silent().Take(out Button button);
        // A locked level has its own picture, so the disabled button needs no grey on top of it.
        button.GreyWhenDisabled = false;
        return cell.With(
            Ui.Box(TextName, new Label("", 78, Color.Rgb(0x4F3020)) { Wrap = false }).Size(170, 100).At(0, 34).Take(out Label name),
            Stars("StarsBack", Specks.Star, Palette.Ink.WithAlpha(0.25f), 48).As(out var back),
            Stars("Stars", PieceArt.StarFrame(0), Palette.White, 60).As(out var stars),
            new LevelButton
            {
                levelName = name,
                background = cell.Get<Image>(),
                button = button,
                passed = PieceArt.Files["level_passed"],
                current = PieceArt.Files["level_current"],
                locked = PieceArt.Files["level_locked"],
                starsBack = back,
                stars = stars,
            });
    }

    /// <summary>
    /// With three stars the places are -1, 0 and 1, at -57, 0 and 57. Children run from left to
    /// right, and `LevelButton` shows the first ones earned.
    /// </summary>
    private static Node Stars(string name, Sprite star, Color tint, float size) =>
        Ui.Box(name, [.. Enumerable.Range(-1, Level.MaxStars).Select(place => Picture("Star", star, size).Tint(tint).At(place * 57, 0))])
            .At(0, -46).Inactive();
}
