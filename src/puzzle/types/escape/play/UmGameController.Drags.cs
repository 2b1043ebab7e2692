/*
 * Handles the pointer events that the block views pass on. The beginning of a drag records the
 * starting points, each move shifts the view within its lane or starts the exit, and the release
 * turns the distance into whole cells and tells the board. Only then do the guide and the hint
 * judge the move.
 */
namespace Pastime.Puzzle.Types.Escape;

// While a block is dragged only its view moves. The board hears of the move on release.
public sealed partial class UmGameController
{
    private bool acceptDrag = true;
    private float timeDown;
    private Vector3 dragBeginPointer;
    private Vector3 dragBlockInitPos;

    /// <summary>A drag that was refused at its beginning stays refused, as it has no starting point.</summary>
    private UmBlockUI? dragged;

    public void onDragBegin(UmBlockUI blockUI, Vector3 position)
    {
        timeDown = Time.RealTime;
        dragged = MayDrag(blockUI) ? blockUI : null;
        (dragBlockInitPos, dragBeginPointer) = (blockUI.Node.Position, position);
    }

    public void onDrag(UmBlockUI blockUI, Vector3 position)
    {
        // Checked again at each event, because an exit or a search can begin while the pointer is
        // still down.
        if (blockUI != dragged || !MayDrag(blockUI))
            return;
        var offset = position - dragBeginPointer;
        if (blockUI.isTarget && level.isGoal() && offset.X > 0)
            StartExit(blockUI);
        else
            blockUI.Node.Position = WithinLane(blockUI.block, dragBlockInitPos + offset);
    }

    public void onDragEnd(UmBlockUI blockUI, Vector3 position)
    {
        if (blockUI != dragged || !MayDrag(blockUI))
            return;
        dragged = null;
        var offset = (blockUI.Node.Position - dragBlockInitPos).XY();
        var cells = Snap.CellsMoved(offset.Length() / Board.cellLengthInWorld, Time.RealTime - timeDown);
        // Cells are (row, column) with rows counted downwards, hence the swap and the minus sign.
        // A drag of two cells to the right gives (0, 2), one cell up gives (-1, 0).
        var move = Vector2.Round(new Vector2(-offset.Y, offset.X).Normalized()) * cells;
        if (cells != 0)
            AudioManager_RVK.PlayOneShot(eAudioId.audio_unblock_move_end1);

        level.move(blockUI.block, move);
        if (isGuide)
            JudgeGuidedMove(blockUI.block, move);
        // Comes after the guide's judgement, which may have taken the move back; the view then
        // glides to the cell it started from.
        blockUI.SettleAt(Board.AnchorOf(blockUI.block.First));
        ExitLight.Active = level.isGoal();
        if (inTipStatus)
            FollowHintedMove();
    }

    private bool MayDrag(UmBlockUI blockUI) =>
        acceptDrag && !IsSolving && (!(isGuide || inTipStatus) || blockUI.block.Equals(currentTipBlock));

    /// <summary>The nearest point that the block can slide to.</summary>
    private Vector3 WithinLane(Block block, Vector3 point)
    {
        // X counts the free cells behind the block and Y those ahead: with (1, 2) and a first cell
        // in column 2, it may slide between columns 1 and 4.
        var range = level.getBlockMoveRange(block);
        var (back, ahead) = (Board.AnchorOf(block.First - block.Axis * range.X), Board.AnchorOf(block.First + block.Axis * range.Y));
        // Min and Max are needed because ahead means a smaller Y for an upright block. Across the
        // lane both ends agree, which pins the block to it.
        return Vector3.Clamp(point, Vector3.Min(back, ahead), Vector3.Max(back, ahead));
    }
}
