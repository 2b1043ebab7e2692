/*
 * Turns a tap on a grid position into a change of its DraftCell and redraws it from that cell. The
 * controller's static step selects the change. Marking and locking touch just this cell and happen
 * here, while clone pairs and colours reach other cells and go out through the callbacks.
 */
namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>One position of the editor's grid. What a tap does depends on the editor's step.</summary>
public sealed class ItemController : Component
{
    internal Image image = null!;
    internal Image bgImage = null!;
    internal Image lockImage = null!;

    private Color defalutColor;

    public DraftCell Cell { get; } = new();

    public Action<int>? selectedCallback { get; set; }
    public Action<int>? cloneCallback { get; set; }
    public Predicate<int>? isSelectedColorValidate { get; set; }

    /// <summary>
    /// A line's end that was already picked by hand may be picked again without asking; otherwise
    /// the validator must agree, and without one the answer is no.
    /// </summary>
    private bool MayPickColor => Cell.isCanSelectColor && (Cell.isManualSelection || isSelectedColorValidate?.Invoke(Cell.index) == true);

    public void onClick()
    {
        switch (TintrowGeneratorController.currentStep)
        {
            case Step.One:
                Cell.isSelect = !Cell.isSelect;
                break;
            case Step.Two:
                cloneCallback?.Invoke(Cell.index);
                break;
            case Step.Three when MayPickColor:
                // Show returns before a colour is chosen; the choice arrives later in
                // OnColorPicked.
                ChooseColor.instance!.Show(OnColorPicked, Cell.selectdColor);
                break;
            case Step.Four:
                Cell.setDefaultShow(!Cell.isDefalutShow);
                break;
        }

        Refresh();
    }

    public void Refresh()
    {
        image.Color = Cell.isColorFilled ? Cell.selectdColor : Cell.isSelect ? Color.White : defalutColor;
        bgImage.Color = Cell.CloneTag;
        bgImage.Node.Active = Cell.isCloneItem;
        lockImage.Node.Active = Cell.isDefalutShow;
    }

    protected override void OnCreate() => defalutColor = image.Color;

    private void OnColorPicked(Color color)
    {
        Cell.Pick(color);
        // The cell must hold its new colour before this call, since the fill reads it from there.
        selectedCallback?.Invoke(Cell.index);
    }
}
