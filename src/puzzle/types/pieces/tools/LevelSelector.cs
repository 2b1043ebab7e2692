/*
 * Keeps a working list of levels in memory and moves it to and from chapters. Generating, loading,
 * clearing and the bulk selection commands change List, then Refill sets up the scroll list again
 * and updates the count; reordering only refreshes the rows. Derived tools supply how levels are
 * generated, loaded and saved. Controls must be set before the component starts.
 */
namespace Pastime.Puzzle.Types.Pieces;

/// <summary>The list panel of a level tool: makes levels in batches, lets the designer pick and order fifty, and saves them.</summary>
public abstract class LevelSelector<TLevel> : Component
{
    private const float ToastTime = 2;
    private const int LastChapter = 9999;

    public SelectorControls Controls { get; set; } = null!;

    public LevelList<TLevel> List { get; } = new();

    /// <summary>The position of the level that the editing panel has.</summary>
    public int modifyIndex { get; private set; }

    protected abstract int MostPieces { get; }

    public void generateNewData()
    {
        if (ToolScreen.ReadNumber(Controls.pieceCount, "块数", 1, MostPieces) is not { } pieces)
            return;
        // New levels go after those already listed, so batches add up and selected positions keep
        // their levels.
        List.levels.AddRange(Generate(pieces));
        Refill();
    }

    public void clear()
    {
        List.Replace([], selectedCount: 0);
        Refill();
    }

    public void selectFront50()
    {
        List.SelectFirst(LevelList<TLevel>.ChapterLength);
        Refill();
    }

    public void loadData()
    {
        // Null fails the pattern, so a failed read leaves the list as it was.
        if (ReadChapter() is not var (_, levels))
            return;
        List.Replace(levels, LevelList<TLevel>.ChapterLength);
        Refill();
    }

    public void showOnlySelected()
    {
        // Selected makes a new list, which matters because Replace empties levels before it adds
        // the kept ones.
        var kept = List.Selected;
        List.Replace(kept, kept.Count);
        Refill();
    }

    public void save()
    {
        // Positions can be selected in an empty list, and saving those would wipe the chapter's file.
        if (List.selectedIndex.Count != LevelList<TLevel>.ChapterLength || List.Selected.Count == 0)
            showToast("请选择50个关卡");
        else if (ReadChapterNumber() is { } chapter)
            ShowSaved(SaveChapter(chapter, List.Selected));
    }

    public void exchange() => Reorder(List.Exchange);

    /// <summary>
    /// With 2 and 5 typed in, the level at 2 ends up at 4, just before the one that was at 5.
    /// </summary>
    public void insert() => Reorder(List.Insert);

    public void refreshSelectedCount() => Controls.selectedCount.Text = $"{List.selectedIndex.Count}";

    public virtual void showModifyPanel(int itemIndex)
    {
        modifyIndex = itemIndex;
        (Controls.selectPanel.Active, Controls.modifyPanel.Active) = (false, true);
    }

    public void showListPanel()
    {
        (Controls.selectPanel.Active, Controls.modifyPanel.Active) = (true, false);
        // An edit may have changed a level in view, so the rows are drawn again.
        Controls.ScrollList.RefreshCurrent();
    }

    public void showToast(string msg, float seconds = ToastTime)
    {
        Controls.toast.Text = msg;
        // Without this, the timer of an earlier message would blank the new one too soon.
        CancelTimers(cancelToast);
        After(seconds, cancelToast);
    }

    public void ShowSaved(bool saved, float seconds = ToastTime) => showToast(saved ? "保存成功" : "保存失败", seconds);

    protected abstract List<TLevel> Generate(int pieces);

    protected abstract List<TLevel>? LoadChapter(int chapter);

    protected abstract bool SaveChapter(int chapter, List<TLevel> levels);

    /// <summary>The file of the chapter that is typed in; null, with a message, when there is none.</summary>
    protected (int Number, List<TLevel> Levels)? ReadChapter()
    {
        if (ReadChapterNumber() is not { } chapter)
            return null;
        if (LoadChapter(chapter) is { } levels)
            return (chapter, levels);
        showToast("本地没有该章节数据");
        return null;
    }

    protected override void OnStart() => refreshSelectedCount();

    private int? ReadChapterNumber() => ToolScreen.ReadNumber(Controls.chapterCount, "章节", 0, LastChapter);

    private void Reorder(Func<int, int, bool> move)
    {
        // Text that is not a number stops the test before the move runs, and ends in the same
        // message as a position outside the list.
        if (int.TryParse(Controls.oriIndexText.Text, out var from) && int.TryParse(Controls.newIndexText.Text, out var to)
            && move(from, to))
            Controls.ScrollList.RefreshCurrent();
        else
            showToast("位置不在列表中");
    }

    private void Refill()
    {
        // The callback gives a row only its position; the row's item reads the level from List
        // itself.
        Controls.ScrollList.Init((row, index) => row.Get<LevelSelectorItem<TLevel>>().ScrollCellIndex(index), List.levels.Count);
        refreshSelectedCount();
    }

    private void cancelToast() => Controls.toast.Text = "";
}
