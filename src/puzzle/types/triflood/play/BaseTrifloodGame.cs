/*
 * Runs one move at a time on a board of triangular cells. Each frame OnUpdate looks for a press
 * that may be played, finds the cell under it and hands it to Flood, which puts the cell's region
 * under the mask's circle and recolours it once the circle has grown. The move goes on userSteps
 * when the flood begins, while OnTrifloodItemColorAnimDone runs when it ends. Subclasses narrow
 * play through CanPlay and the alive points.
 */
namespace Pastime.Puzzle.Types.Triflood;

/// <summary>
/// The board of the game and of the painter: it turns a press into a move, and floods the region behind a growing circle.
/// </summary>
public abstract partial class BaseTrifloodGame : Component
{
    private const int NotesInScale = 8;

    /// <summary>
    /// Cells stand in the order of Grid.PointToIndex, since colours, searches and lookups all go by
    /// position. With 29 cells to a column, point (2, 3) is item 3 + 2 * 29 = 61.
    /// </summary>
    private readonly List<TrifloodItem> itemArray = [];
    /// <summary>
    /// Counts only while IsAllPointAlive is false; with that flag off and this set empty, no cell
    /// can be played.
    /// </summary>
    private readonly HashSet<Point> alivePoints = [];

    public required TrifloodBoardParts Parts { get; init; }

    public TrifloodGrid Grid { get; } = TrifloodGrid.Default;
    public Color HolderColor => Grid.trifloodConfigs.holderColor;

    /// <summary>What a press paints with.</summary>
    public Color CurrentColor { get; set; }

    public bool IsAllPointAlive { get; protected set; } = true;
    public bool IsFlooding => Parts.trifloodMask.IsAnimRunning;

    /// <summary>The moves since the last reset, the latest on top.</summary>
    protected Stack<TrifloodUserStep> userSteps { get; } = [];

    protected IReadOnlyList<TrifloodItem> Items => itemArray;

    private static Vector3 PointerInWorld => Camera.Main!.ScreenToWorld(Input.PointerPosition).WithZ(0);

    public TrifloodItem PointToItem(Point point) => itemArray[Grid.PointToIndex(point)];

    public Vector3 PointToPosition(Point point) => PointToItem(point).Node.Position;

    public List<Color> GetItemColors() => itemArray.ConvertAll(item => item.OriginalColor);

    /// <summary>Cells of the holder colour are locked, and all others unlocked.</summary>
    public void SetItemColors(IEnumerable<Color> colors)
    {
        // Zip stops at the shorter sequence, so cells beyond the last given colour keep what they
        // had.
        foreach (var (item, color) in itemArray.Zip(colors))
        {
            item.SetSpriteColor(color);
            if (color == HolderColor)
                item.LockItem();
            else
                item.ResetItem();
        }
    }

    public void FillItemWithColor(Color color) => ChangeTrifloodColor(itemArray, color);

    public List<TrifloodItem> FindItemBySameColor(TrifloodItem item) =>
        Grid.FindItemBySameColor(GetItemColors(), item.Point).ConvertAll(PointToItem);

    public TrifloodItem? FindTouchedTrifloodItem()
    {
        var position = PointerInWorld;
        return IsPositionInRect(position) ? itemArray.Find(item => item.Contains(position)) : null;
    }

    public bool IsPointAlive(Point point) => IsAllPointAlive || alivePoints.Contains(point);

    public void AddAlivePoint(IEnumerable<Point> points) => alivePoints.UnionWith(points);

    public void ClearAlivePoints() => alivePoints.Clear();

    public bool HasUserStep() => userSteps.Count > 0;

    /// <summary>Also drops a move that is still flooding, which would otherwise land on whatever the board shows next.</summary>
    public void ClearUserStep()
    {
        Parts.trifloodMask.Drop();
        // Dropping the mask skips the callback that restores the region's sorting order, so the
        // order is put back here for all cells.
        ChangeTrifloodOrder(itemArray, GetTrifloodItemSortingOrder(active: true));
        userSteps.Clear();
        OnUserStepChanged(0);
    }

    public void ResetAllData()
    {
        ClearUserStep();
        IsAllPointAlive = true;
    }

    protected virtual bool CanPlay() => true;

    protected virtual void OnTrifloodItemColorAnimDone() { }

    protected virtual void OnUserStepChanged(int stepCount) { }

    protected override void OnStart() => CalculateSize();

    protected override void OnUpdate()
    {
        if (!Input.PointerPressed || !CanPlay() || Pointer.IsOverInterface || IsFlooding)
            return;
        // A press on a cell that already has the chosen colour is ignored, so it costs no move.
        if (FindTouchedTrifloodItem() is { } item && IsPointAlive(item.Point) && item.OriginalColor != CurrentColor
            && item.OriginalColor != HolderColor)
            Flood(item);
    }

    private static void ChangeTrifloodColor(List<TrifloodItem> items, Color color) => items.ForEach(item => item.SetSpriteColor(color));

    private static void ChangeTrifloodOrder(List<TrifloodItem> items, int order) => items.ForEach(item => item.SortingOrder = order);

    private void Flood(TrifloodItem touched)
    {
        // The region is found before any colour changes, and the callback recolours this same
        // list.
        var (region, mask) = (FindItemBySameColor(touched), Parts.trifloodMask);
        ChangeTrifloodOrder(region, GetTrifloodItemSortingOrder(active: false));
        mask.SetCircleColor(CurrentColor);
        mask.SetCirclePosition(PointerInWorld);
        mask.StartZoomInCircle(Grid.trifloodConfigs.circleAnimationCurve, () =>
        {
            // The colour comes from the mask, because CurrentColor may have changed while the
            // circle grew.
            ChangeTrifloodColor(region, mask.CurrentColor);
            ChangeTrifloodOrder(region, GetTrifloodItemSortingOrder(active: true));
            OnTrifloodItemColorAnimDone();
        });
        // The count is taken before the push, so the first move adds 0 and the ninth, with 8 % 8 =
        // 0, sounds like the first.
        AudioManager_RVK.PlayOneShot(eAudioId.audio_logic_link1 + userSteps.Count % NotesInScale);
        // Pushed at once, so the count already includes this move when the flood ends.
        userSteps.Push(new TrifloodUserStep(CurrentColor, touched.Point));
        OnUserStepChanged(userSteps.Count);
    }
}
