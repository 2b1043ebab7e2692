namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>Shows one position of the editor's grid.</summary>
public sealed class ItemController : Component
{
    internal Image image = null!;
    internal Image bgImage = null!;
    internal Image lockImage = null!;

    private Color defalutColor;

    public DraftCell Cell { get; set; } = null!;

    public Action<DraftCell>? Clicked { get; set; }

    public void onClick() => Clicked?.Invoke(Cell);

    public void Refresh()
    {
        image.Color = Cell.isColorFilled ? Cell.selectdColor : Cell.isSelect ? Color.White : defalutColor;
        bgImage.Color = Cell.CloneTag;
        bgImage.Node.Active = Cell.isCloneItem;
        lockImage.Node.Active = Cell.isDefalutShow;
    }

    protected override void OnCreate() => defalutColor = image.Color;
}
