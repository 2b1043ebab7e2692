/*
 * Assembles the play scene: counters on top, the board in the middle, a shelf of tools below, and
 * the panels that lie over them. `Build` makes the canvas first and collects its nodes through
 * `out` variables, then hands them to a new `Board`, and only then wires up what needs that board.
 * Callbacks that go through `MainController.instance` or `Board.instance` look the instance up
 * when pressed, because neither object exists yet while the canvas is being built.
 */
using static Pastime.Arcade.PuzzleBall.SceneParts;
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>Builds the scene in which a level is played.</summary>
internal static class MainScene
{
    /// <summary>
    /// The distance between neighbours in the counter and tool rows. Columns are counted from the
    /// centre, so -1.5 lies at -375 and 0.5 at 125. Counters are 236 wide, which leaves 14 between
    /// them.
    /// </summary>
    private const float Column = 250;
    private const float CounterLine = 432;
    private const float ToolLine = 160;
    /// <summary>
    /// Offset of the board's centre from the canvas centre, with y pointing up. `Advice` is placed
    /// relative to it, so the two move together.
    /// </summary>
    private const float BoardY = -66;

    public static void Build(Scene scene)
    {
        // The view comes first because the canvas is given its camera. `BackdropOf` clamps the
        // stored world, so an out-of-range number still yields a backdrop.
        var view = View(BackdropOf(Prefs.currentWorld));
        var canvas = Ui.Canvas("Canvas", view.Get<Camera>(), 0,
            TopBar(IconButton("ButtonHome", Icons.Home, MainController.OnBackHome), SoundButton()),
            IconButton("ButtonBack", Icons.Grid, MainController.OnBackMain).TopLeft().Set<Button>(BesideHome),
            Heading("LevelName", "").TopCenter(down: 84).Take(out Label levelName),
            Title("WorldName", "", TypeSize.Body).Width(400).TopCenter(down: 156).Take(out Label worldName),
            Header(out var headerStars),
            Counter("Moves", "Glimmerbore/步数", -1.5f, out var moves),
            Counter("Target", "Glimmerbore/目标", -0.5f, out var target),
            Counter("Best", "Glimmerbore/最佳", 0.5f, out var best),
            SmallButton("ButtonSkip", "Glimmerbore/跳过", Tone.Go, () => MainController.instance.SkipLevel(), Icons.Skip)
                .Size(236, 124).TopCenter(CounterLine).As(out var skip),
            Tray(Region("Board", Region("Tiles").As(out var tiles), Region("Hints").As(out var hints), Region("Balls").As(out var balls))
                .As(out var area)).At(0, BoardY),
            Plate("Shelf", Palette.Shade, radius: 54).Size(996, 256).BottomCenter(up: 62),
            Tool("ButtonUndo", Icons.Undo, "Glimmerbore/撤销", -1.5f, Tone.Navigate).Take(out Button undo),
            Tool("ButtonRedo", Icons.Redo, "Glimmerbore/重做", -0.5f, Tone.Navigate).Take(out Button redo),
            Tool("ButtonReplay", Icons.Replay, "Panel/重玩", 0.5f, Tone.Repeat).With(new ButtonReplay()),
            Tool("ButtonHint", Icons.Hint, "Panel/提示", 1.5f, Tone.Reward).Take(out Button hint),
            Ui.Panel("Guide", Advice()).As(out var guide),
            Ui.Panel("FlyingStars").As(out var flying),
            HintOffer().As(out var offer));

        // This has to follow the canvas expression, whose `out` variables fill these properties.
        // The component sits on the same node that it receives as `rt`.
        var board = area.Add(new Board
        {
            rt = area,
            tilesRegion = tiles,
            hintRegion = hints,
            ballRegion = balls,
            starFlyingRegion = flying,
            headerStarTransforms = headerStars,
            currentMoveText = moves,
            targetMoveText = target,
            bestMoveText = best,
            worldNameText = worldName,
            levelNameText = levelName,
            undoButton = undo,
            redoButton = redo,
            GetHintUI = offer,
        });
        // These two need the finished board, so they cannot be part of the canvas expression
        // above.
        hint.Clicked.Add(board.ShowHint);
        guide.Add(new FirstMoveGuide(board, drag => PointingHand("Hand", drag)));

        scene.Add(StartGame.Build(), view, Pieces(), canvas, Controller(new MainController
        {
            gameMaster = GameMasterTemplate.Template,
            sceneName = SceneName.PuzzleBall_Main,
            skipLevelTr = skip,
            hintTr = hint.Node,
        }));
    }

    /// <summary>It lies in the board's top row, which the first level's track does not reach.</summary>
    private static Node Advice() => Ui.Image("Advice", Plates.Card).Size(800, 180).At(0, BoardY + 356).With(
        Picture(IconName, Pictures.Bulb, 110).At(Anchor.Left, 36, Plates.SlabRise),
        Text(TextName, "Glimmerbore/滑动木块，连通轨道", 50).Size(580, 140).At(60, Plates.SlabRise));

    /// <summary>
    /// Moves the button right by one button width and a gap, so that it stands next to the home
    /// button in the same corner.
    /// </summary>
    private static void BesideHome(Button button) => button.Node.Rect.Offset += new Vector2(IconButtonSize + Space.Tight, 0);

    /// <summary>The three sockets that collected stars fly to. The classic mode has no stars to collect.</summary>
    private static Node Header(out Node[] stars)
    {
        const float Size = 130;
        // The collection expression runs the query once and keeps the nodes. The slots below and
        // the caller's array therefore share the same stars; a query left lazy would create a
        // second set when read again.
        stars = [.. Enumerable.Range(0, Level.MaxStars).Select(_ => Picture("Star", Pictures.Star, Size).Inactive())];
        var header = Row(Space.Tight, [.. stars.Select(star => Ui.Box("Slot", Socket(Size), star).Size(Size))]).TopCenter(down: 276);
        // Outside the star mode the whole row is hidden, but its nodes exist all the same, so the
        // board gets a full array in either case. The mode is stored as text and compared with the
        // enum member's name.
        return Prefs.currentMode == nameof(Level.LevelMode.Star) ? header : header.Inactive();
    }

    private static Node Socket(float size) => Picture("Socket", Specks.Star, size * 0.9f).Tint(Palette.White.WithAlpha(0.35f));

    /// <summary>
    /// The label is assigned inside the expression that builds the plate, so the caller gets the
    /// very label that is shown.
    /// </summary>
    private static Node Counter(string name, string caption, float column, out Label number) =>
        Plate(name, Palette.Paper, radius: 30).Size(236, 124).Anchored(Anchor.Top, column * Column, -CounterLine).With(
            Text("Caption", caption, TypeSize.Small, Palette.Slate).At(0, 32),
            Ui.Box("Number", number = new Label("", TypeSize.Button, Palette.Ink)).Size(200, 76).At(0, -20));

    private static Node Tool(string name, Sprite icon, string text, float column, Color tone) =>
        ToolButton(name, icon, text, tone: tone).At(Anchor.Bottom, column * Column, ToolLine).Silent();

    /// <summary>A low card that leaves the board in view, since the markers appear while it is still open.</summary>
    private static Node HintOffer()
    {
        // Shared by the close button and the escape key, so that both ways out tell the board that
        // the hint was declined.
        static void Decline() => Board.instance.DeclineHint();
        var card = Card("Panel", title: null,
            Paragraph("TextContent", "Panel/观看一段视频即可获得提示"),
            BallPuzzleOffers.HintButton(() => Board.instance.IESHowHint()),
            CloseButton("ButtonClose", Decline));
        // It starts hidden; the board holds it as `GetHintUI`.
        return Ui.Blocker("GetHintUI", card.Padded(new Edges(70, 50, 70, 50)).Width(996).BottomCenter(up: 20))
            .Fill().OnEscape(Decline).Inactive();
    }
}
