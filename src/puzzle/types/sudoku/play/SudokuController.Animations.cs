/*
 * Plays the effects that follow an entered digit. Enter calls checkAndShowAnim once a cell is
 * filled; that starts a Ripple for each finished unit, which starts a Flash per cell, so these
 * routines overlap. Win runs after the last digit and ends by reporting the level as complete.
 */
using static Pastime.Puzzle.Types.Sudoku.SudokuGrid;

namespace Pastime.Puzzle.Types.Sudoku;

// The ripple through a finished row, column or box, and the win.
public sealed partial class SudokuController
{
    private const float FlashStep = 0.02f;
    private const float FlashBump = -0.14f;

    private const float WinDelay = 0.3f;
    private const float WinScale = 1.5f;
    private const float WinSwell = 0.3f;
    private const float WinShrink = 0.2f;

    private void checkAndShowAnim(Position pos)
    {
        int Across(Position cell) => Math.Abs(cell.column - pos.column);
        int Down(Position cell) => Math.Abs(cell.row - pos.row);

        RippleIfFinished(Rows[pos.row], Across);
        RippleIfFinished(Columns[pos.column], Down);
        // A box has at most two steps: from a corner, 4 cells flash and then 5; from the centre,
        // all 9 at once.
        RippleIfFinished(Boxes[pos.Box], cell => Math.Max(Across(cell), Down(cell)) <= 1 ? 0 : 1);
    }

    /// <summary>
    /// Groups the cells by their step from the entered one: in a row, from column 2, first 2, then
    /// 1 and 3, up to 8 alone at step 6.
    /// </summary>
    private void RippleIfFinished(Position[] unit, Func<Position, int> stepOf)
    {
        if (!unit.Any(Sheet.IsOpen))
            StartRoutine(Ripple(unit.GroupBy(stepOf).OrderBy(step => step.Key)));
    }

    private IEnumerator<Wait> Ripple(IEnumerable<IEnumerable<Position>> steps)
    {
        foreach (var step in steps)
        {
            foreach (var pos in step)
                StartRoutine(Flash(pos));
            yield return Wait.Seconds(FlashStep);
        }
    }

    private IEnumerator<Wait> Flash(Position pos)
    {
        var image = cellCache.At(pos).Background;
        image.Node.Bump(FlashBump);
        image.Color = SudokuColors.animColor1;
        yield return Wait.Seconds(FlashStep);
        image.Color = SudokuColors.animColor2;
        yield return Wait.Seconds(FlashStep);
        // Worked out only now, because the selection may have changed during the flash.
        image.Color = RestColorOf(pos);
    }

    private IEnumerator<Wait> Win()
    {
        yield return Wait.Seconds(WinDelay);
        AudioManager_RVK.PlayOneShot(eAudioId.weave_win);
        foreach (var digit in Cells.Where(Sheet.IsFilled).Select(pos => cellCache.At(pos).Digit.Node))
            this.Sequence().Append(digit.ScaleTo(WinScale, WinSwell)).Append(digit.ScaleTo(1, WinShrink));
        yield return Wait.Seconds(WinSwell + WinShrink);
        LevelManager.levelComplete();
    }
}
