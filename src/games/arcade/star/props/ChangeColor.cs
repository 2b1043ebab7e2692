namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The menu over a star that offers the four other colours and a way out.</summary>
public sealed class ChangeColor : Component
{
    public const int ItemCount = 5;
    public const int NoItem = -1;
    public const int Cancel = 10;

    /// <summary>Half the menu's width: it keeps this far from the board's sides.</summary>
    public const float Reach = 215;

    private ItemChangeColor[] _item = [];
    private Node _transArrow = null!;

    public void Init()
    {
        _item = [.. Enumerable.Range(1, ItemCount).Select(number => Node["Item" + number].Add<ItemChangeColor>())];
        Array.ForEach(_item, item => item.Init());
        _transArrow = Node["Arrow"];
    }

    /// <param name="showStarItem">Null hides the menu.</param>
    public void Show(StarItem? showStarItem)
    {
        Node.Active = showStarItem is not null;
        if (showStarItem is null)
            return;
        foreach (var (item, color) in _item.Zip(ModuleStar.Colors.Where(color => color != showStarItem.ItemType)))
            item.SetSprite(ModuleStar.Instance.SpriteOf(color), color);

        var star = showStarItem.RestPosition;
        var x = Maths.Clamp(star.X, Reach, Cell.BoardWidth - Reach);
        Node.At(x, star.Y + Cell.WidthHalf);
        _transArrow.LocalPosition = _transArrow.LocalPosition.WithX(star.X - x);
    }

    /// <returns>The number of the colour under the point, <see cref="Cancel"/> or <see cref="NoItem"/>.</returns>
    public int IsTouchOnItem(Vector3 position) => Array.FindIndex(_item, item => item.IsTouchOn(position)) switch
    {
        < 0 => NoItem,
        ItemCount - 1 => Cancel,
        var index => (int)_item[index].StarType,
    };
}
