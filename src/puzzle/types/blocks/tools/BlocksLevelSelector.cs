/*
 * Fits the shared level list to blocks: levels come from the generator, chapters are read and
 * written through BlocksLevelManager, and editing opens in BlocksLevelModify.
 */
using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>The level tool's list panel.</summary>
public sealed class BlocksLevelSelector : LevelSelector<BlocksLevelData>
{
    public const string SceneName = "BlocksLevelSelector";

    private readonly BlocksLevelGenerator levelGenerator = new();

    /// <summary>Anything but a number draws a shape for each level.</summary>
    public InputField shapeIndex { get; set; } = null!;

    protected override int MostPieces => BlocksLevelSelectorItem.COLORS_COUNT;

    public override void showModifyPanel(int itemIndex)
    {
        // init reads the level at modifyIndex, so the base call, which receives the index, comes
        // first.
        base.showModifyPanel(itemIndex);
        Controls.modifyPanel.Get<BlocksLevelModify>().init();
    }

    /// <summary>
    /// A number outside the known shapes, such as 99, is passed on and gives the full board; -1
    /// equals RandomShape.
    /// </summary>
    protected override List<BlocksLevelData> Generate(int pieces) =>
        levelGenerator.generate(pieces, int.TryParse(shapeIndex.Text, out var shape) ? shape : BlocksLevelGenerator.RandomShape);

    protected override List<BlocksLevelData>? LoadChapter(int chapter) => BlocksLevelManager.LoadChapterDataFromGenerator(chapter)?.levels;

    protected override bool SaveChapter(int chapter, List<BlocksLevelData> levels) =>
        BlocksLevelManager.saveChapterDataToGenerator(new BlocksChapterData { chapterIndex = chapter, levels = levels });
}
