/*
 * Builds the node tree of the game window, which NumberSlideModule registers as the template for
 * SudokuGameView. Build creates the view first, because the helpers store the labels and nodes
 * they make in its fields through out arguments and bind the buttons to its handlers. Values start
 * empty and the grid starts without cells; the view receives the Cell template in pre_board.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.NumberSlide;

/// <summary>The game window with its two panels.</summary>
internal static class SlideGameScreen
{
    /// <summary>Leaves room for the tray's rim inside the screen's margins.</summary>
    private const float BoardScale = 0.93f;
    /// <summary>
    /// The grid's spacing is 0, so neighbouring tiles stand 4 + 4 = 8 apart while their cells still
    /// touch.
    /// </summary>
    private const float TileMargin = 4;

    public static Node Build()
    {
        var view = new SudokuGameView { pre_board = new Template(Cell) };
        return Page(nameof(SudokuGameView), SlideArt.Backdrop,
                view,
                TopBar(
                    IconButton("Back", Icons.Back, view.OnBackClick),
                    Wallet(out view.txt_coin),
                    Heading("Size", "").Take(out view.txt_size)),
                Row(Tally("Steps", Icons.Swap, "Slide/步数", out view.txt_step), Tally("Time", Icons.Clock, "Slide/用时", out view.txt_time))
                    .TopCenter(300),
                Board(view).At(0, 30),
                Row(Button("Restart", "Slide/重来", Tone.Repeat, view.OnFlushClick, Icons.Replay).Width(430),
                    Button("Solve", "Slide/完成一行", Tone.Reward, view.OnAutoClick, Icons.Video).Width(538)).BottomCenter(210),
                HintPill("Hint", "Slide/点击方块滑动，按顺序排好数字").BottomCenter(Space.Section),
                Completion(view).Inactive().As(out view.finish),
                CoinsReceived(view).Inactive().As(out view.obj_show_get_coin))
            .OnEscape(view.OnBackClick)
            .Silent();
    }

    /// <summary>
    /// The chosen size is not known here, so 3 columns and unit cells are only starting values, and
    /// the view is given the grid itself. The negative edges let the tray reach out past the cells,
    /// with 20 more on one side for the lip and shadow in its picture.
    /// </summary>
    private static Node Board(SudokuGameView view) =>
        Ui.Grid("Board", 3, Vector2.One, 0, Ui.Image("Tray", SlideArt.Tray).Fill(new Edges(-19, -39, -19, -19)).Floating())
            .Scaled(BoardScale).As(out view.content).Take(out view.grid_content);

    private static Node Cell()
    {
        var (tens, units) = (new Image(), new Image());
        var number = Ui.Row("Number", 0, Ui.Box("Tens", tens), Ui.Box("Units", units)).At(0, 4);
        var tile = Ui.Image("Tile", SlideArt.Tile(0), number).Fill(new Edges(TileMargin));
        // SudokuBoard.SetText relies on this order: images[0] is the tens, hidden below 10. The
        // number is a child of the tile, so it slides and disappears with it.
        var cell = new SudokuBoard { sprites = SlideArt.Digits, images = [tens, units], node = tile };
        // The button belongs to the cell, not the tile, so the tap target stays put while the tile
        // slides.
        return Ui.Box("Cell", cell, new Button(cell.OnClick) { PressedTint = Color.White }, tile);
    }

    /// <summary>
    /// Two tallies of 484 make 968, as do the Restart and Solve buttons at 430 + 538, so the two
    /// rows match in width.
    /// </summary>
    private static Node Tally(string name, Sprite icon, string caption, out Label value) => Plate(name, Palette.Shade).Size(484, 160).With(
        Picture(IconName, icon, 84).At(Anchor.Left, Space.Wide),
        Text("Caption", caption, TypeSize.Small, Palette.White.WithAlpha(0.8f)).At(50, 44),
        Title("Value", "", 80).Width(300).At(50, -20).Take(out value));

    /// <summary>
    /// Each call makes its own counter, so the window and the two dialogs hold three separate
    /// labels for the balance.
    /// </summary>
    private static Node Wallet(out Label amount) => CoinCounter("Coins", icon: Pictures.HeartCoin).TakeText(out amount);

    /// <summary>
    /// Escape runs the same handler as Collect, not the window's OnBackClick.
    /// </summary>
    private static Node Completion(SudokuGameView view) => Dialog("Finish", "Slide/完成！",
            Prize("Cup", Pictures.Cup, 200),
            Column(Space.Tight,
                SlideWidgets.Figure("Steps", Icons.Swap, "Slide/步数", out view.txt_finish_step),
                SlideWidgets.Figure("Time", Icons.Clock, "Slide/用时", out view.txt_finish_time),
                SlideWidgets.Figure("Best", Icons.Crown, "Slide/最佳时间", out view.txt_best_time)),
            Chip("Reward", Pictures.HeartCoin, "").TakeText(out view.txt_finish_add_coin),
            Button("Triple", "Slide/三倍领取", Tone.Reward, view.OnThreeReceiveClick, Icons.Video).As(out view.obj_three_receive),
            Button("Collect", "Slide/领取", Tone.Go, view.OnReceiveClick).As(out view.obj_receive))
        .With(Wallet(out view.txt_finish_coin).TopRight())
        .OnEscape(view.OnReceiveClick);

    /// <summary>
    /// Menu shares OnBackClick with the window's Back button, but Again has its own handler,
    /// OnFinishFlushClick, apart from Restart's OnFlushClick.
    /// </summary>
    private static Node CoinsReceived(SudokuGameView view) => Dialog("Received", "Slide/获得金币",
            Prize("Prize", Pictures.HeartCoins),
            Title("Amount", "", 150, Palette.Ink).Width(Space.DialogContent).Take(out view.txt_finish_add_coin2),
            Row(IconButton("Menu", Icons.Back, view.OnBackClick, size: ButtonHeight),
                Button("Again", "Slide/再玩一局", Tone.Repeat, view.OnFinishFlushClick, Icons.Replay)))
        .Toned(Tone.Reward)
        .With(Wallet(out view.txt_coin2).TopRight());
}
