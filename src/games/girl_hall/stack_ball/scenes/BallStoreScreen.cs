/*
 * Builds the store in two layers that have to line up. Build makes the interface: see-through
 * cells, the buttons and the DuiZhanQiuStoreView that runs them. Showroom makes what is seen
 * through the cells: cards and turning balls in the world, with a camera of their own. Both number
 * the balls by their order in BallSkins.All and place them with PlaceOf, the world layer dividing
 * by Sprite.PixelsPerUnit, so a change to the grid reaches both.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.StackBall;

/// <summary>The ball store. Its backdrop, cards and balls are in the world, under the view's see-through cells.</summary>
internal static class BallStoreScreen
{
    private const int Columns = 3;
    private const float BallSize = 0.68f;
    private static readonly Vector2 CellSize = new(312, 256);
    /// <summary>
    /// From one cell's middle to the next, which leaves gaps of 24 across and 16 down.
    /// </summary>
    private static readonly Vector2 Pitch = new(336, 272);
    /// <summary>
    /// One pitch left of the middle, so the three columns stand at -336, 0 and 336.
    /// </summary>
    private static readonly Vector2 FirstCell = new(-336, 620);
    /// <summary>
    /// Keeps the showroom and the tower out of each other's view, as both are in the same world.
    /// </summary>
    private static readonly Vector3 FarFromTheTower = new(200, 0, 0);
    private static readonly Edges CardFace = new(0, 18, 0, 0);

    /// <summary>
    /// One full turn in 0.7 seconds, ending as it began, with a hop of 0.3 that lands at 0.5
    /// seconds.
    /// </summary>
    private static readonly Clip Turn = new Clip(DuiZhanQiuModelShow.TurnClip)
        .TurnY((0, 0), (0.7f, 360, Ease.OutCubic)).ShiftY((0, 0), (0.2f, 0.3f), (0.5f, 0, Ease.OutBounce));

    public static Node Build()
    {
        // The buttons are made before the view that they call. Their lambdas read this variable
        // only when pressed, by which time it is set; a bare view.close here would be bound to
        // null at once and throw.
        DuiZhanQiuStoreView view = null!;
        Node[] cells = [.. BallSkins.All.Select((_, id) => Cell(id))];
        var screen = Ui.Blocker(nameof(DuiZhanQiuStoreView)).Fill().With(
            TopBar(
                IconButton("Back", Icons.Back, () => view.close()),
                CoinCounter("Coins", Account.GetCoin, Pictures.HeartCoin),
                Heading("Heading", "StackBall/小球商店").Width(380)),
            Ui.Box("Pointer", Frame("Frame", Palette.Amber)).Size(CellSize).Inactive().As(out var pointer),
            Ui.Panel("Cells", cells),
            Title("Condition", "", 52).BottomCenter(250).Take(out Label condition),
            Button("Buy", "", Tone.Reward, () => view.OnCoinClick(), Pictures.HeartCoin).BottomCenter().Inactive().As(out var buy),
            Button("Video", "StackBall/免费解锁", Tone.Go, () => view.OnAdsClick(), Icons.Video).BottomCenter().Inactive().As(out var video));
        view = new DuiZhanQiuStoreView
        {
            itemList = [.. cells.Select(cell => cell.Get<DuiZhanQiuShopItem>())],
            conditionText = condition,
            needCoin = buy.Get<Label>(TextName),
            coinBtn = buy,
            adsBtn = video,
            pointer = pointer,
        };
        return screen.With(view).OnEscape(view.close);
    }

    public static Node Showroom()
    {
        // Held in an array because the models are used twice, as children and for their animators.
        // A lazy query would build a second set, and the animators would belong to balls that are
        // not in the room.
        Node[] models = [.. BallSkins.All.Select(Model)];
        var camera = Stage.Isometric(Backdrops.Hall, 9.6f, default, new Vector3(0, 0, -10)).Tagged("").WithoutShadows()
            .Set<Camera>(view => (view.Depth, view.Lighting) = (1, view.Lighting with { Direction = new Vector3(0.4f, -0.6f, 0.7f) }));
        // Only the room starts inactive. DuiZhanQiuModelShow sits on the node around it, so hiding
        // the room does not switch the component off too.
        var room = new Node("Room", [camera, .. models.Select((_, id) => Card(id)), .. models]).Inactive();
        return new Node("Showroom", room, new DuiZhanQiuModelShow(room, [.. models.Select(model => model.Get<Animator>())]))
            .At(FarFromTheTower);
    }

    /// <summary>
    /// Fills rows from the left and downwards: id 4 is in column 1 of row 1, at (0, 348).
    /// </summary>
    private static Vector2 PlaceOf(int id) => FirstCell + Pitch * new Vector2(id % Columns, -(id / Columns));

    /// <summary>
    /// Raised 20 pixels to clear the progress bar at the foot of the cell. The animator is on the
    /// outer node, so the ball's scale stays out of its reach.
    /// </summary>
    private static Node Model(BallSkin skin, int id) => new Node($"Model{id}", skin.Build("Ball").Scaled(BallSize), new Animator(Turn))
        .At((PlaceOf(id) + new Vector2(0, 20)) / Sprite.PixelsPerUnit);

    private static Node Card(int id) => new Node(
        $"Card{id}",
        new SpriteRenderer(Plates.Card) { Size = CellSize / Sprite.PixelsPerUnit, IsBackdrop = true, SortingOrder = 1 },
        Halo()).At(PlaceOf(id) / Sprite.PixelsPerUnit);

    private static Node Halo() => new Node("Halo", new SpriteRenderer(Specks.Disc)
    {
        Size = new Vector2(1.9f),
        Color = Palette.Violet.Lighter(0.75f),
        IsBackdrop = true,
        SortingOrder = 2,
    }).At(0, 0.2f);

    private static Node Frame(string name, Color color) => Ui.Image(name, Plates.Rim(44)).Tint(color).Fill(CardFace);

    private static Node Cell(int id)
    {
        // The order matters here: the progress bar has to exist before its fill can be looked up.
        var item = new DuiZhanQiuShopItem
        {
            bg = Frame("Chosen", Palette.Green).With(Picture("Tick", Pictures.Done, 76).At(Anchor.BottomRight, -14, 14)),
            lockMark = Picture("Lock", Pictures.Lock, 66).At(Anchor.TopRight, -14, -14),
            progressInfo = ProgressBar("Progress").Size(210, 30).At(Anchor.Bottom, 0, 30).As(out var bar),
            progressImg = bar["Fill"].Fill(new Edges(4)).Get<Image>(),
            lockColor = Palette.Amber,
            unlockColor = Palette.Green,
        };
        return Ui.Box($"Ball{id}", item, item.bg, item.lockMark, bar).Size(CellSize).At(PlaceOf(id)).Pressable(item.OnClick);
    }
}
