/*
 * Shows one level in the selector's list. ScrollCellIndex stores a position and draws the tick and
 * the level found there in the selector's List. Ticking and editing act on the position stored
 * last, so one row can serve many levels.
 */
namespace Pastime.Puzzle.Types.Pieces;

/// <summary>An entry of a selector's list, which is given another position as the list scrolls.</summary>
public abstract class LevelSelectorItem<TLevel>(LevelSelector<TLevel> selector) : Component
{
    private int idx;

    public Toggle toggle { get; set; } = null!;

    public Label index { get; set; } = null!;

    public void ScrollCellIndex(int position)
    {
        idx = position;
        if (idx >= selector.List.levels.Count)
            return;
        Node.Name = index.Text = $"{idx}";
        // Read from the selection each time, or a reused row would keep the tick of the level it
        // showed before.
        toggle.SetQuietly(selector.List.selectedIndex.Contains(idx));
        Draw(selector.List.levels[idx]);
    }

    public void onChecked(bool selected)
    {
        selector.List.Select(idx, selected);
        LogUtil.Log("=======" + string.Join(',', selector.List.selectedIndex));
        selector.refreshSelectedCount();
    }

    public void modifyItem() => selector.showModifyPanel(idx);

    protected abstract void Draw(TLevel levelData);
}
