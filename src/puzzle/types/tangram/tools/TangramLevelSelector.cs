using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>The level tool's list panel.</summary>
public sealed class TangramLevelSelector : LevelSelector<LevelData>
{
    public const string SceneName = "TangramLevelSelector";

    /// <summary>Hardly a level of more pieces survives the snapping, and the designer waits for every attempt.</summary>
    protected override int MostPieces => 32;

    /// <summary>Snaps every level of a chapter's file to the grid. Those that fail stay as they were.</summary>
    public void convertLevelData()
    {
        if (ReadChapter() is not var (chapter, levels))
            return;
        List<int> failed = [];
        foreach (var (index, level) in levels.Index())
        {
            LogUtil.Log("++++++++++++++++++第几个关卡 " + index);
            if (!TangramLevelGenerator.convertLevelData(level))
                failed.Add(index);
        }

        ShowSaved(SaveChapter(chapter, levels));
        LogUtil.Log("转换失败关卡:" + string.Join(' ', failed));
    }

    public void modifyComplete(LevelData levelData)
    {
        List.levels[modifyIndex] = levelData;
        showListPanel();
    }

    /// <summary>Leaves the editor and keeps the old level.</summary>
    public void modifyBack() => showListPanel();

    protected override List<LevelData> Generate(int pieces) => TangramLevelGenerator.generate(pieces).levels;

    protected override List<LevelData>? LoadChapter(int chapter) => TangramLevelManager.LoadChapterDataFromGenerator(chapter)?.levels;

    protected override bool SaveChapter(int chapter, List<LevelData> levels) =>
        TangramLevelManager.saveChapterDataToGenerator(new TangramChapterData { chapterIndex = chapter, levels = levels });
}
