/*
 * Keeps a tile grid and the tile objects that show it in step. Show destroys the old objects,
 * measures the board, and spawns a well for each cell and a tile for each filled one. The touch
 * half of the class turns drags into calls of SwapPointValue, which changes the grid at once and
 * lets the picture follow. The game state guards this: touches count only in Started, and a slide
 * holds Animing until its move has ended.
 */
namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>Shows a <see cref="TileGrid"/> and slides its tiles. The game and the generator derive from it.</summary>
public abstract partial class UnrollBallBaseGame(BoardParts parts) : Component
{
    private const float PortraitAspect = 9 / 16f;

    /// <summary>How much of the board's loss of width on a wider screen is given back.</summary>
    private const float WideScreenEase = 0.2f;

    /// <summary>
    /// Has an entry only for cells that hold a tile, and must change together with the grid.
    /// </summary>
    private readonly Dictionary<Point, SquareItem> itemObjectArray = [];
    private Rect squareRect;

    public TileGrid Grid { get; private set; } = new(0);
    public GameState gameState { get; protected set; }
    public int cellSize => Grid.Side;

    protected BoardParts Parts => parts;
    protected float itemScale => itemWidth / parts.TileSide;

    /// <summary>
    /// With a board width of 4, padding 0.1, margin 0.1 and 4 cells a side, a tile is (4 - 0.2 -
    /// 0.3) / 4 = 0.875 wide and the pitch is 0.975.
    /// </summary>
    private float itemWidth => (squareRect.Width - 2 * parts.squarePadding - parts.itemMargin * (cellSize - 1)) / cellSize;
    private float Pitch => itemWidth + parts.itemMargin;
    private Node Tiles => field ??= new Node("Tiles").Spawn(Node);

    public Vector3 PointPosition(Point point)
    {
        var inset = parts.squarePadding + itemWidth / 2;
        // Rows count downwards from the top edge while world Y grows upwards, hence the
        // subtraction.
        return new(squareRect.X + inset + Pitch * point.x, squareRect.YMax - inset - Pitch * point.y, 0);
    }

    /// <summary>Builds the board afresh. Slides that are under way end unheard.</summary>
    protected void Show(TileGrid grid)
    {
        while (Tiles.Children.Count > 0)
            Tiles.Children[^1].DestroyNow();
        itemObjectArray.Clear();
        // The board's size and the new grid's side must both be set before the loop, since
        // positions and scale are worked out from them.
        CaclulateSize();
        (Grid, gameState, touchStartPoint) = (grid, GameState.Started, null);
        foreach (var cell in Point.All(cellSize))
        {
            parts.wellPrefab.Spawn(Tiles).At(PointPosition(cell)).Scaled(itemScale);
            if (grid.HasValue(cell))
                Dress(itemObjectArray[cell] = AddItem(cell, Tiles), cell);
        }
    }

    protected SquareItem AddItem(Point cell, Node parent) =>
        parts.itemPrefab.Spawn(parent).At(PointPosition(cell)).Scaled(itemScale).Get<SquareItem>();

    protected Node TileAt(Point cell) => itemObjectArray[cell].Node;

    protected void SwapPointValue(Slide slide, float duration)
    {
        // The grid and the dictionary already hold the new layout while the tile is still moving.
        // The slide must start from a filled cell, or there is no item to move.
        gameState = GameState.Animing;
        Grid.Swap(slide);
        itemObjectArray.Remove(slide.From, out var item);
        itemObjectArray[slide.To] = item!;
        item!.Node.MoveTo(PointPosition(slide.To), duration).OnStart(OnItemMoveStarted).OnComplete(OnItemMoveEnded);
    }

    protected virtual void OnItemMoveStarted()
    {
    }

    protected virtual void OnItemMoveEnded() => gameState = GameState.Started;

    protected virtual void OnItemCanNotBeMoved(Point cell) => LogUtil.Log("Item can not be moved");

    // On a screen wider than 9:16 the board takes a smaller share of the width, so that it still fits the height.
    private void CaclulateSize()
    {
        var excess = MathF.Max(Screen.Size.X / Screen.Size.Y / PortraitAspect - 1, 0);
        // On a 3:4 screen the excess is 0.75 / 0.5625 - 1 = 0.33, so the share is multiplied by
        // 0.67 + 0.2 * 0.33 = 0.73.
        var share = parts.squarePercentOfScreen * float.Lerp(1 - excess, 1, WideScreenEase);
        var size = new Vector2(share * 2 * Camera.Main!.ScreenToWorld(Screen.Size).X);
        (squareRect, parts.squareBg.Size) = (Rect.Around(Node.Position.XY(), size), size);
    }

    private void Dress(SquareItem item, Point cell)
    {
        item.SetItemType(Grid[cell]);
        item.EnableLock(Grid.lockPoints.Contains(cell));
        if (cell == Grid.startPoint)
            item.SetupStart();
        else if (cell == Grid.endPoint)
            item.SetupEnd();
    }
}
