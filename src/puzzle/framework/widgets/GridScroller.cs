/*
 * Fills a scroll view's content with a fixed set of nodes and moves them to other indexes as the
 * view scrolls. Init measures how many items fit, sizes the content for the whole list, builds the
 * nodes and subscribes OnValueChanged. That handler works out the first index in view and gives
 * the nodes that left to the indexes that entered, through Show. Init must come before scrolling
 * or refreshing counts for anything.
 */
namespace Pastime.Puzzle.Vantor;

/// <summary>
/// A scrolled grid with only as many items as fit in the view, and two lines more, which it reuses as it scrolls.
/// </summary>
/// <remarks>It sits on the scroll view's node, and takes the cell size and spacing from the content's grid layout.</remarks>
public sealed class GridScroller(Template itemTemplate,
    GridScroller.Movement _moveType = GridScroller.Movement.Vertical) : Component
{
    private const int SpareLines = 2;

    /// <summary>
    /// Each live node by the data index it shows, _transCount entries in all once Init is done.
    /// </summary>
    private readonly Dictionary<int, Node> _transDict = [];
    private Action<Node, int>? _onChange;
    private int _itemCount;
    private int _transCount;
    private int itemsPerLine;
    private int firstShown;

    public enum Movement
    {
        Horizontal,
        Vertical,
    }

    public Vector2 ItemSize => _grid.CellSize + _grid.Gap;

    private ScrollView _scroller => Node.Get<ScrollView>();
    private GridLayout _grid => _scroller.Content.Get<GridLayout>();
    private bool IsVertical => _moveType == Movement.Vertical;

    /// <param name="onChange">Fills an item with the data of an index.</param>
    public void Init(Action<Node, int> onChange, int itemCount, Vector2? normalizedPosition = null)
    {
        // Drops the old subscription and nodes, so a second Init neither handles a scroll twice
        // nor leaves stale items.
        Clear();
        (_onChange, _itemCount) = (onChange, itemCount);
        (_scroller.Vertical, _scroller.Horizontal, _grid.Enabled) = (IsVertical, !IsVertical, false);

        // The last cell needs no gap after it, so one gap is added: a width of 320 with cells of
        // 100 and gaps of 10 gives 330 / 110 = 3 cells, not 2.
        var fitting = (Node.Rect.Size + _grid.Gap) / ItemSize;
        var (across, along) = IsVertical ? (fitting.X, fitting.Y) : (fitting.Y, fitting.X);
        itemsPerLine = Math.Max((int)across, 1);
        _transCount = Math.Min(itemsPerLine * ((int)along + SpareLines), itemCount);

        // Rounds up, so 10 items at 3 to a line take 4 lines.
        var lines = (itemCount + itemsPerLine - 1) / itemsPerLine;
        _scroller.Content.At(Anchor.TopLeft)
            .Size(ItemSize * (IsVertical ? new Vector2(itemsPerLine, lines) : new Vector2(lines, itemsPerLine)));
        for (var index = 0; index < _transCount; index++)
            Show(_scroller.Content.AddChildFromTemplate(itemTemplate, index.ToString()).Size(_grid.CellSize), index);

        _scroller.Scrolled.Add(OnValueChanged);
        _scroller.Normalized = normalizedPosition ?? Anchor.TopLeft;
    }

    public void RefreshCurrent()
    {
        foreach (var (index, item) in _transDict)
            _onChange?.Invoke(item, index);
    }

    public void Clear()
    {
        _transDict.Clear();
        firstShown = 0;
        _scroller.Scrolled.Remove(OnValueChanged);
        _scroller.Content.DestroyChildren();
    }

    public void OnValueChanged(Vector2 normalizedPosition)
    {
        var scrolled = _scroller.Content.Rect.Offset / ItemSize;
        // The upper bound keeps the window of _transCount indexes inside the list. The content
        // moves left as a horizontal view scrolls on, hence the minus sign.
        var first = Math.Clamp(Maths.Floor(IsVertical ? scrolled.Y : -scrolled.X) * itemsPerLine, 0, _itemCount - _transCount);
        if (first == firstShown)
            return;

        firstShown = first;
        var wanted = Enumerable.Range(first, _transCount).ToList();
        // Old and new windows are equally long, so leavers and newcomers pair up exactly. The list
        // is made first because the loop changes the dictionary.
        foreach (var (left, entered) in _transDict.Keys.Except(wanted).Zip(wanted.Except(_transDict.Keys)).ToList())
        {
            _transDict.Remove(left, out var item);
            Show(item!, entered);
        }
    }

    private void Show(Node item, int index)
    {
        var (line, place) = Math.DivRem(index, itemsPerLine);
        var position = ItemSize * (IsVertical ? new Vector2(place, -line) : new Vector2(line, -place));
        _transDict[index] = item.At(Anchor.TopLeft, position.X, position.Y);
        _onChange!(item, index);
    }
}
