/*
 * Shows one cell value as a colour and a text, and makes it the parent panel's paint when its
 * toggle is switched on.
 */
namespace Pastime.Puzzle.Types.Blocks;

/// <summary>A paint choice of the editing panel.</summary>
public sealed class BlocksLevelModifyColorItem(Image image, Label cellStatusText, Toggle toggle) : Component
{
    private int cellStatus;

    public void setInfo(int status, ToggleGroup group)
    {
        (cellStatus, image.Color) = (status, BlocksLevelSelectorItem.getColor(status));
        cellStatusText.Text = status == BlocksLevelGenerator.STATUS_NO_CELL ? "边缘" : $"{status}";
        (toggle.Group, toggle.IsOn) = (group, status == BlocksLevelGenerator.STATUS_TAKED_START);
    }

    protected override void OnCreate() => toggle.Changed.Add(onChecked);

    private void onChecked(bool selected)
    {
        // The toggle also reports being switched off, which must not bring back the value of the
        // choice just left.
        if (!selected)
            return;
        LogUtil.Log("++++++++++++++++change currenModifyCellStatus" + cellStatus);
        Node.FindInParents<BlocksLevelModify>()!.currenModifyCellStatus = cellStatus;
    }
}
