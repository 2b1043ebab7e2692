/*
 * Keeps one cell's index and colour; a click takes the paint now chosen in the parent
 * BlocksLevelModify, recolours the button and writes the value to the panel's map.
 */
namespace Pastime.Puzzle.Types.Blocks;

/// <summary>A cell button of the editing panel.</summary>
public sealed class BlocksLevelModifyCellStatusItem(Image image) : Component
{
    private int index;

    public void setStatus(int cellIndex, int cellStatus) =>
        (index, image.Color) = (cellIndex, BlocksLevelSelectorItem.getColor(cellStatus));

    public void onClicked()
    {
        var panel = Node.FindInParents<BlocksLevelModify>()!;
        setStatus(index, panel.currenModifyCellStatus);
        panel.changeCellStatusToCurrentModify(index);
    }
}
