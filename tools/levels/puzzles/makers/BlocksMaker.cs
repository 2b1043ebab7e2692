/*
 * Makes block puzzles by generating many random drafts for each level and keeping the least
 * awkward one. Plans gives each section its range of piece counts and its cycle of board shapes;
 * MakeLevel picks from them by the level's position. DistinctLevels then compares fingerprints and
 * asks again for the same position when a level repeats an earlier one of the section.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.Blocks;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>The pieces grow in number from three to ten, and the shapes grow larger and plainer, which gives fewer clues.</summary>
public sealed class BlocksMaker : LevelMaker
{
    private const int Drafts = 60;
    private const int LeastCells = 3;
    private const int WarmUpLevels = 4;
    private const int WarmUpPieces = 3;

    /// <summary>
    /// One row per Difficulty, in enum order. Shapes are taken in turn, so one listed twice, like 1
    /// and 0 in the last row, comes up twice as often.
    /// </summary>
    private static readonly (int FirstPieces, int LastPieces, int[] Shapes)[] Plans =
    [
        (4, 5, [9, 4, 2, 8, 10, 7, 5]),
        (6, 7, [10, 5, 4, 6, 2, 7, 9, 8, 3]),
        (7, 8, [6, 2, 5, 3, 10, 8, 7, 4]),
        (9, 9, [3, 6, 2, 1, 5, 10, 0]),
        (10, 10, [1, 3, 0, 6, 1, 0]),
    ];

    public override GameType Type => GameType.BLOCKS;

    public override Translations Names => new(EnglishName, de: "Blockpuzzle", es: "Encaja Bloques", fr: "Place les Blocs",
        id: "Susun Balok", pt: "Encaixe os Blocos", ru: "Блоки", tr: "Blok Yerleştir", zh: "方块拼图", zf: "方塊拼圖");

    /// <summary>
    /// The random argument is not used here, so repeatable output rests on the generator drawing
    /// from the Rng that Packer seeds.
    /// </summary>
    public override string Make(SectionPlan section, Random random) => JsonHelper.SerializeObject(new BlocksChapterData
    {
        chapterIndex = section.Id,
        levels = section.DistinctLevels(level => MakeLevel(section, level), Fingerprint),
    });

    /// <summary>
    /// In the first section, levels 0 to 3 get three pieces, 4 to 24 get four and 25 to 49 get
    /// five.
    /// </summary>
    private static BlocksLevelData MakeLevel(SectionPlan section, int level)
    {
        var (first, last, shapes) = Plans[section.Index];
        var generator = new BlocksLevelGenerator
        {
            spliteCount = section.Index == 0 && level < WarmUpLevels ? WarmUpPieces : section.Ramp(level, first, last),
            oriShap = shapes[level % shapes.Length],
        };
        // Drafts with a piece under three cells are skipped and do not count towards the 60. A
        // plan must therefore leave room for pieces of that size, or the search would never end.
        return Enumerable.InfiniteSequence(0, 1).Select(_ => generator.generate())
            .Where(draft => BlocksLevelGenerator.generatePieceData(draft).Min(piece => piece.Cells.Count) >= LeastCells)
            .Take(Drafts).MinBy(Awkwardness)!;
    }

    // The longest piece sets the scale of the whole tray. Among equals, pieces of like size make the better puzzle.
    private static (int Longest, int Spread) Awkwardness(BlocksLevelData level)
    {
        var pieces = BlocksLevelGenerator.generatePieceData(level);
        return (pieces.Max(piece => piece.LongerSide), pieces.Max(piece => piece.Cells.Count) - pieces.Min(piece => piece.Cells.Count));
    }

    /// <summary>
    /// Piece numbers serve only for grouping and are then dropped, and cells and pieces are sorted,
    /// so the same cut with pieces 1 and 2 swapped gives the same text.
    /// </summary>
    private static string Fingerprint(BlocksLevelData level) => SquareSymmetry.Fingerprint(BlocksAreaUtils.CELL_COUNT, move =>
        string.Join('|', level.cellsStatusArray.Index().Where(cell => cell.Item > 0).GroupBy(cell => cell.Item, cell => move(cell.Index))
            .Select(piece => string.Join(',', piece.Order())).Order(StringComparer.Ordinal)));
}
