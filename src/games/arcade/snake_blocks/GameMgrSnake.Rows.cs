/*
 * Builds rows ahead of the player and returns the items left behind to the pool. SetUpScreen must
 * run before SetUpGrid, and both before CreateLine, as each uses the measures of the one before.
 * CreateLine appends its items to _listGoUseing row by row, which lets ClearUnVisibleGo work from
 * the front of the list.
 */
namespace Pastime.Arcade.SnakeBlocks;

// The lane: its measures, the rows ahead of the snake and the clearing of those behind.
public sealed partial class GameMgrSnake
{
    public const float DesignHeight = 1280;
    public const float ItemWidth = 100;

    private const float _spanBetweenBorder = 5;
    private const float _spanBetweenBlock = 2;
    private const float KeptBelowSnake = 0.7f * DesignHeight;
    private const int MostClearedAtOnce = 100;

    private readonly List<Item> _listGoUseing = new(300);
    private RowMaker rows = new();
    private float _screenWidth;
    private Rect _screenRect;
    private float _widthBlock;
    private float _stepX;
    private float _lastCreateLineY;

    public required Node BlockContainer { get; init; }
    public required IReadOnlyList<Color> cellColors { get; init; }
    public int colorStep { get; init; } = 10;
    public int _numberOfColumn { get; init; } = RowMaker.Columns;

    /// <summary>Everything in the lane, oldest first.</summary>
    public IReadOnlyList<Item> Items => _listGoUseing;

    private float Pitch => _widthBlock + 2 * _spanBetweenBlock;

    public void SetUpScreen()
    {
        // The lane is 1280 units high on any screen and only its width varies: 1080 by 1920 pixels
        // give 720.
        _screenWidth = Screen.Width * DesignHeight / Screen.Height;
        _screenRect = Rect.Around(Vector2.Zero, new Vector2(_screenWidth, DesignHeight));
    }

    public void SetUpGrid()
    {
        // The columns times Pitch, plus both borders, fill the width: 720 units and 5 columns give
        // blocks of 138 and a pitch of 142.
        _widthBlock = (_screenWidth - 2 * _spanBetweenBorder) / _numberOfColumn - 2 * _spanBetweenBlock;
        _stepX = _widthBlock / ItemWidth;
    }

    public void CreateLine()
    {
        var y = _spanBetweenBlock + rows._blockIndex * Pitch;
        var cells = rows.Next(_numberOfColumn);
        for (var column = 0; column < cells.Length; column++)
        {
            var (kind, value) = cells[column];
            if (PoolMgr.Instance.Get(kind) is not { } go)
                continue;
            var left = _spanBetweenBorder + _spanBetweenBlock + column * Pitch;
            go.SetParent(BlockContainer);
            // A wall is placed by the cell's left edge, any other kind by its middle.
            var item = go.Scaled(_stepX).At(kind == E_GoType.Wall ? left : left + _widthBlock / 2, y).Get<Item>();
            (item as Block)?.Num = value;
            (item as Food)?.Num = value;
            _listGoUseing.Add(item);
        }
    }

    public void CreateLineIfNeed()
    {
        if (_isGameOver || _lastCreateLineY >= _player.Node.Position.Y + _widthBlock)
            return;
        CreateLine();
        _lastCreateLineY += _widthBlock;
    }

    public void ClearUnVisibleGo()
    {
        var lowest = _player.Node.Position.Y - KeptBelowSnake;
        // ReturnItem takes the oldest off the list, so the next one moves to the front; i only
        // limits the work of one call.
        for (var i = 0; i < MostClearedAtOnce && _listGoUseing is [var oldest, ..] && oldest.Node.Position.Y < lowest; i++)
            ReturnItem(oldest);
    }

    public void ReturnItem(Item item)
    {
        // An item that has already left the list isn't given to the pool a second time.
        if (_listGoUseing.Remove(item))
            PoolMgr.Instance.Return(item.GoType, item.Node);
    }

    public void ClearAllGo()
    {
        // Calling ReturnItem here would change the list during the loop, and the enumeration would
        // throw.
        foreach (var item in _listGoUseing)
            PoolMgr.Instance.Return(item.GoType, item.Node);
        _listGoUseing.Clear();
    }
}
