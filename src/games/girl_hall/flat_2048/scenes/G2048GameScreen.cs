/*
 * Builds the game window with a board for each shape, all inactive, and two alternative sets of
 * scores and tools. The view is created first, so that the layouts can store their labels in it
 * and bind buttons to it. When the window is loaded, `G2048Qua.LoadCallback` picks a shape, wakes
 * that board and shows the matching layout. Pointer presses and releases go to `view.Con`, which
 * is looked up at each event and therefore follows the chosen shape.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.Flat2048;

/// <summary>The game window: eight sleeping boards, and a layout for each kind of shape.</summary>
internal static class G2048GameScreen
{
    /// <summary>
    /// Added on both sides of the cell area, whereas `TrayLip` is how far the darker plate under
    /// the tray hangs below it.
    /// </summary>
    private const float TrayRim = 24;
    private const float TrayLip = 14;

    /// <summary>
    /// The most room that the cells may take, without the tray's rim; `Board` fits the pitch to it.
    /// </summary>
    private static readonly Vector2 BoardRoom = new(948, 1200);

    public static Node Build()
    {
        var view = new G2048Qua();
        // `All` lists the shapes in the order of their enum values, and `gConList` keeps that
        // order because `G2048Qua.Con` indexes it with the shape's number.
        Node[] boards = [.. G2048Shapes.All.Select(Board)];
        view.gConList = [.. boards.Select(board => board.Get<G2048Context>("Board"))];
        return Page(nameof(G2048Qua), G2048Look.Backdrop, view)
            .With(boards)
            .With(
                SquareLayout(view).Inactive().As(out view.quaLayout),
                RectangularLayout(view).Inactive().As(out view.rectLayout),
                TopBar(IconButton("Back", Icons.Back, view.OnBackClick), CoinCounter("Coins", Account.GetCoin, Pictures.HeartCoin), Heading("Title", "2048")),
                Dimmer("Over").Inactive().As(out view.overObj))
            .On(PointerEventKind.Down, pointer => view.Con.OnPress(pointer.Position))
            .On(PointerEventKind.Up, pointer => view.Con.OnRelease(pointer.Position))
            .OnEscape(view.OnBackClick);
    }

    /// <summary>
    /// Fills the labels ending in A; `RectangularLayout` fills those ending in B. `G2048Qua` writes
    /// to both sets whatever the shape, so both layouts must be built even though one stays hidden.
    /// </summary>
    private static Node SquareLayout(G2048Qua view) => Ui.Panel(
        "Square",
        Row(Tally("Score", "G2048/得分", 170, out view.curScoreA), Tally("Best", "G2048/最高", 170, out view.maxScoreA)).TopCenter(320),
        Tools(view, view.OnResetClick, out view.backNumA, out view.czNumA, out view.resetNumA).BottomCenter(235),
        HintPill("Hint", "G2048/滑动屏幕，合并相同的数字").BottomCenter(Space.Margin));

    private static Node RectangularLayout(G2048Qua view) => Ui.Panel(
        "Rectangular",
        Row(Tally("Score", "G2048/得分", 140, out view.curScoreB), Tally("Best", "G2048/最高", 140, out view.maxScoreB)).TopCenter(260),
        Tools(view, view.OnReset, out view.backNumB, out view.czNumB, out view.resetNumB).BottomCenter(96));

    /// <summary>
    /// Caption and number are placed and sized in proportion to `height`, so the same plate serves
    /// the 170 and the 140 high versions.
    /// </summary>
    private static Node Tally(string name, string caption, float height, out Label value) =>
        Plate(name, G2048Look.Tray).Size(484, height).With(
            Text("Caption", caption, TypeSize.Small, G2048Look.CellColors[2]).TopCenter(height * 0.22f),
            Title("Value", "0", height * 0.5f).Width(440).TopCenter(height * 0.64f).Take(out value));

    // A reset is free, so its count stays hidden.
    private static Node Tools(G2048Qua view, Action reset, out Label undos, out Label shuffles, out Label resets) => Row(
        110,
        Tool("Undo", Icons.Undo, "G2048/撤销", view.OnRollback, Tone.Navigate).With(Count(out undos)),
        Tool("Shuffle", Icons.Shuffle, "G2048/打乱", view.CZClick, Palette.Teal).With(Count(out shuffles)),
        Tool("Reset", Icons.Replay, "G2048/重来", reset, Tone.Repeat).With(Count(out resets).Inactive()));

    private static Node Tool(string name, Sprite icon, string text, Action onClick, Color tone) =>
        ToolButton(name, icon, text, onClick, tone, Palette.Ink);

    private static Node Count(out Label count) => Badge("Count", "0").TakeText(out count);

    /// <summary>
    /// The context sits on the inner box named "Board", one level below the node returned. `Build`
    /// finds it by that name, and `LoadCallback` wakes the whole board through the context node's
    /// parent, so this nesting must be kept.
    /// </summary>
    private static Node Board(G2048StageType shape)
    {
        var (rows, columns) = shape.Size();
        // The tighter direction decides, which keeps the cells square. Four by four gives min(237,
        // 300) = 237; six columns by nine rows give min(158, 133.3) = 133.3.
        var pitch = MathF.Min(BoardRoom.X / columns, BoardRoom.Y / rows);
        // Taken out of the pitch, not added to it: at pitch 237 the gap is about 18.2 and the cell
        // 218.8, so cell and gap together still step by 237.
        var gap = 4 + pitch * 0.06f;
        var area = new Vector2(columns, rows) * pitch;
        var grid = Ui.Grid("Grid", columns, new Vector2(pitch - gap), gap).Size(area);
        Node[] layers = [Ui.Box("Empty"), Ui.Box("Moving"), Ui.Box("Resting")];
        var board = new G2048Context
        {
            gType = shape,
            row = rows,
            col = columns,
            gridLayout = grid.Get<GridLayout>(),
            item = new Template(() => Cell(pitch - gap)),
            aParent = layers[0],
            bParent = layers[1],
            cParent = layers[2],
        };
        // The area counts one gap after the last column and row. Half a gap is taken off the rim
        // to make up for part of it: 948 + 48 - 9.1 gives about 986.9 for four by four.
        var tray = area + new Vector2(2 * TrayRim - gap / 2);
        return Ui.Box(
            shape.ToString(),
            Plate("Lip", G2048Look.Tray.Darker(0.55f), 44).Stretch(Anchor.Bottom, 120).At(Anchor.Bottom, 0, -TrayLip),
            Plate("Tray", G2048Look.Tray, 44).Fill(),
            Ui.Box("Board", [board, grid, .. layers])).Size(tray).At(0, shape.IsSquare() ? 0 : -20).Inactive();
    }

    /// <summary>
    /// Called by the board's template for each new cell, with the side left after the gap. Font
    /// sizes and insets scale with it, so one builder serves every shape.
    /// </summary>
    private static Node Cell(float side)
    {
        // The number must stay on one line, so long values shrink instead of wrapping: at side
        // 218.8 from about 100.6 down to 35 at the least.
        var value = new Label("", side * 0.46f) { Wrap = false, MinFontSize = side * 0.16f };
        var position = new Label("", TypeSize.Small);
        // The clip names must be the constants that `G2048Item` plays. Both clips end at scale 1,
        // which leaves the tile at full size.
        var animator = new Animator(
            new Clip(G2048Item.SpawnClip).Scale((0, 0.3f), (0.2f, 1, Ease.OutBack)),
            new Clip(G2048Item.MergeClip).Scale((0, 1), (0.07f, 1.2f), (0.2f, 1)));
        var face = Ui.Image("Face", G2048Look.Well, animator).Fill().With(
            Ui.Panel("Value", value).Fill(new Edges(side * 0.08f, 8, side * 0.08f, 0)),
            Ui.Panel("Position", position).Inactive());
        var image = face.Get<Image>();
        image.DetailScale = MathF.Sqrt(side / 100);
        var cell = new G2048Item { valueText = value, img = image, posText = position, anim = animator };
        return Ui.Box("Cell", cell, face).Size(side);
    }
}
