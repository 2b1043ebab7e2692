/*
 * Decides whether a colour may be picked and spreads one that was. Fill blends each line through
 * the picked cell between two anchors, then carries on through crossings into other lines, sharing
 * a visited set so that no line is filled twice in one pass. It works on the lines and crossings
 * that checkSelectedValidate leaves behind, so that must have succeeded first.
 */
namespace Pastime.Puzzle.Types.Tintrow;

// Colours. Two anchors settle a line's gradient; an anchor is a picked colour, or a crossing that has one.
public sealed partial class TintrowItemManager
{
    public bool isAllItemFillColor() => selectedItemList.TrueForAll(cell => cell.isColorFilled);

    public void SetDefalutShow()
    {
        foreach (var cell in selectedItemList.Where(cell => cell.isManualSelection))
            cell.setDefaultShow(true);
    }

    /// <summary>Whether a colour picked here would leave no line with more anchors than it can honour.</summary>
    public bool checkSelectedColorValidate(int index, HashSet<int> visited, bool recurse)
    {
        foreach (var run in selectedLines.Where(run => !visited.Contains(run.lineIndex) && run.PositionOf(index) >= 0))
        {
            // One anchor is fine, as the new colour makes the second. With two, the line's
            // gradient is already fixed.
            if (run.line.Count(cell => cell.isManualSelection || IsFilledCrossing(cell)) > 1)
                return false;
            visited.Add(run.lineIndex);
            // Looks one level further, at the other lines through each cell of this one. A single
            // cell on a line that is already full is tolerated, a second is not.
            if (recurse && run.line.Count(cell => !checkSelectedColorValidate(cell.index, visited, recurse: false)) > 1)
                return false;
        }

        return true;
    }

    /// <summary>Spreads the colour just picked for a cell along its lines, and along those of its clone.</summary>
    public void Fill(int index)
    {
        FillItems(index, [], byClick: true);
        if (allItemList[index] is not { cloneIndex: not Level.NoClone } cell)
            return;
        // Pick, unlike setColor, makes the partner an anchor that later fills leave alone.
        allItemList[cell.cloneIndex].Pick(cell.selectdColor);
        FillItems(cell.cloneIndex, [], byClick: true);
    }

    private bool IsFilledCrossing(DraftCell cell) => cell.isColorFilled && isCrossPoint(cell.index);

    private void FillItems(int index, HashSet<int> visited, bool byClick)
    {
        // The filter is evaluated lazily, so a line that a nested call fills during this loop is
        // skipped when its turn comes.
        foreach (var run in selectedLines.Where(run => !visited.Contains(run.lineIndex)))
        {
            var source = run.PositionOf(index);
            var anchors = run.line.Index()
                .Where(at => at.Index != source && (!at.Item.isColorCanChanged || IsFilledCrossing(at.Item))).ToList();
            // A line with two or more locked cells besides the source is settled: it is left alone
            // when reached through a crossing, but a click recolours it.
            var isSettled = anchors.Count(at => !at.Item.isColorCanChanged) > 1;
            if (run.line.Count(cell => cell.isManualSelection) > 1)
                run.line.ForEach(cell => cell.isColorCanChanged = false);
            // A line without the source cell gets no further than the locking above, and one
            // without a second anchor waits for it.
            if (source < 0 || anchors.Count == 0 || (isSettled && !byClick))
                continue;

            // The farthest anchor gives the widest span. It is never the source itself, so the
            // division in FillLine cannot be by zero.
            var far = anchors.MaxBy(at => Math.Abs(at.Index - source)).Index;
            FillLine(run, Math.Min(source, far), Math.Max(source, far), visited, byClick);
        }
    }

    private void FillLine(Line run, int low, int high, HashSet<int> visited, bool byClick)
    {
        // Both colours are read before the loop, which may write to a crossing at either end.
        var (from, to) = (run.line[low].selectdColor, run.line[high].selectdColor);
        visited.Add(run.lineIndex);
        foreach (var (position, cell) in run.line.Index().Where(at => !at.Item.isManualSelection))
        {
            // With anchors at 0 and 4, position 1 gets a quarter of the way. Cells outside the
            // anchors get a fraction below 0 or above 1: with anchors at 0 and 3, position 4 gets
            // 4/3.
            if (cell.isColorCanChanged || byClick)
                cell.setColor(ColorUtil.Along(from, to, (position - low) / (float)(high - low)));
            if (isCrossPoint(cell.index))
                FillItems(cell.index, visited, byClick: false);
        }
    }
}
