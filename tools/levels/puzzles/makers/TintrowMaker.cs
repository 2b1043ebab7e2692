/*
 * Turns a section's plan into levels, one per call of MakeLevel. The level's place in its section
 * sets variant, side, tray and number of lines; then drafts are made until one passes. A draft
 * starts as a figure from TintrowFigure, whose defaultShow flags mark the ends of lines until
 * OpenCells reads them and sets them anew to say which colours are given. TintrowSolver tells
 * OpenCells whether a draft still has a single answer.
 */
using Pastime.Puzzle.Types.Tintrow;
using static Pastime.Puzzle.Types.Tintrow.GameType;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>The figures gain lines, their colours draw closer and fewer are given. Each has one arrangement that looks right.</summary>
public sealed class TintrowMaker : LevelMaker
{
    /// <summary>
    /// The ready-made first level of the first section. Each entry's first number is its third
    /// times 5 plus its second, as in 2 * 5 + 3 = 13.
    /// </summary>
    private const string GuideLevel =
        "0|5|10,0,2,-1,FFD23F,1;11,1,2,-1,FFAA54,0;12,2,2,-1,FF8269,1;13,3,2,-1,FF5A7E,0;14,4,2,-1,FF3293,1";

    private const int LevelsPerNewVariant = 9;
    private const int FewestOpen = 3;
    private const int UnorderedExtra = 4;
    private const int FewestUnorderedLines = 3;
    private const int CellsPerLine = 4;
    private const int MostDrafts = 200_000;

    private static readonly int[] VariantsInOrder =
        [GAME_TYPE_DEFAULT, GAME_TYPE_CHAOS, GAME_TYPE_CLONE, GAME_TYPE_TRAP, GAME_TYPE_UNORDER];

    /// <summary>
    /// MakeLevel looks these up by section.Index, so a further section needs an entry of its own.
    /// </summary>
    private static readonly Grade[] Grades =
    [
        new(Side: (5, 5), Lines: (2, 3), Tray: (4, 9), LeastGap: 7.5f, LongestStep: 20),
        new(Side: (5, 6), Lines: (3, 4), Tray: (8, 12), LeastGap: 6.5f, LongestStep: 15),
        new(Side: (6, 7), Lines: (4, 5), Tray: (11, 15), LeastGap: 5.5f, LongestStep: 12),
        new(Side: (7, 8), Lines: (5, 6), Tray: (15, 21), LeastGap: 4.8f, LongestStep: 10),
        new(Side: (8, 8), Lines: (6, 8), Tray: (20, 27), LeastGap: 4.2f, LongestStep: 8.5f),
    ];

    public override Puzzle.GameType Type => Puzzle.GameType.TINTROW;

    public override Translations Names => new(EnglishName, de: "Farbverlauf", es: "Ordena Colores", fr: "Dégradés", id: "Urutan Warna",
        pt: "Ordem das Cores", ru: "Порядок цветов", tr: "Renk Sırası", zh: "渐变排序", zf: "漸層排序");

    public override string Make(SectionPlan section, Random random) => string.Join('\n',
        section.DistinctLevels(level => MakeLevel(section, level, random), Fingerprint).Select(LevelData.SerializeData));

    /// <summary>Hints take colours out of the tray, and a smaller tray can be a wider one.</summary>
    public static bool TrayFits(int side, int count) => Enumerable.Range(1, count)
        .All(left => new TileLayout(side, left, TintrowScene.AnswerArea, TintrowScene.SelectArea).TrayFits);

    private static LevelData MakeLevel(SectionPlan section, int level, Random random)
    {
        if (section.Index == 0 && level == 0)
            return LevelData.ParseData(GuideLevel);

        int Ramp((int First, int Last) range) => section.Ramp(level, range.First, range.Last);
        var grade = Grades[section.Index];
        var (variant, side, lines, tray) = (VariantOf(section, level), Ramp(grade.Side), Ramp(grade.Lines), Ramp(grade.Tray));
        tray += variant == GAME_TYPE_UNORDER ? UnorderedExtra : 0;
        // A tray of 0 passes, as there is nothing to test, so this loop ends. It has to run before
        // the number of lines is worked out from the tray.
        while (!TrayFits(side, tray))
            tray--;

        // With every cell in the tray, the figure has to be smaller.
        if (variant == GAME_TYPE_UNORDER)
            lines = Math.Max(tray / CellsPerLine, FewestUnorderedLines);
        var clonePairs = variant == GAME_TYPE_CLONE ? 1 + lines / 6 : 0;
        for (var attempt = 0; attempt < MostDrafts; attempt++)
        {
            if (TintrowFigure.Draw(new(side, lines, clonePairs, grade.LeastGap, grade.LongestStep), random) is not { } cells)
                continue;
            var draft = new LevelData { gameType = variant, itemSize = side, levelList = cells };
            // OpenCells changes the draft even when it fails, which does not matter because a
            // failed draft is dropped.
            if (HasFairDecoys(draft, grade.LeastGap) && OpenCells(draft, tray, fewestGiven: 1 + lines / 2, random))
                return draft;
        }

        throw new InvalidOperationException($"No figure suits level {level} of {section.Difficulty}.");
    }

    /// <summary>The first section brings in the variants one by one; after that they take turns.</summary>
    private static int VariantOf(SectionPlan section, int level)
    {
        var newest = level / LevelsPerNewVariant;
        if (section.Index > 0 || newest >= VariantsInOrder.Length)
            return VariantsInOrder[level % VariantsInOrder.Length];
        // Two levels in three show the newest variant, and the third goes round all those seen so
        // far. For level 14 the newest is 1, 14 % 9 % 3 is 2, and 14 % 2 picks variant 0; level 11
        // lands on the newest again.
        return VariantsInOrder[level % LevelsPerNewVariant % 3 == 2 ? level % (newest + 1) : newest];
    }

    private static bool HasFairDecoys(LevelData level, float leastGap)
    {
        if (level.gameType != GAME_TYPE_TRAP)
            return true;
        var decoys = TintrowBoard.Decoys(level.levelList);
        var all = decoys.Concat(level.levelList.Select(cell => cell.color)).Where(color => color != "").Select(Shade.Of).ToList();
        // Decoys stand first in the list, so Take picks just them. Each counts itself at distance
        // 0, so a count of 1 means that no other shade is closer than leastGap.
        return !decoys.Contains("") && all.Take(decoys.Length).All(decoy => all.Count(other => other.DistanceTo(decoy) < leastGap) == 1);
    }

    /// <summary>Moves colours to the tray, the lines' ends last, while one answer remains. False when that makes no good level.</summary>
    private static bool OpenCells(LevelData level, int tray, int fewestGiven, Random random)
    {
        var cells = level.levelList;
        var isUnordered = level.gameType == GAME_TYPE_UNORDER;
        // Must be read before the flags are overwritten below.
        var ends = cells.FindAll(cell => cell.defaultShow);
        // Clone cells start hidden, and in an unordered level all cells do.
        cells.ForEach(cell => cell.defaultShow = !isUnordered && cell.cloneIndex == Level.NoClone);

        foreach (var cell in cells.Where(cell => cell.defaultShow).OrderBy(ends.Contains).ThenBy(_ => random.Next()).ToList())
        {
            if (TrayCount(level) >= tray || cells.Count(other => other.defaultShow) <= fewestGiven)
                break;
            cell.defaultShow = false;
            // Hiding the cell is a trial: it is shown again unless exactly one arrangement
            // remains.
            cell.defaultShow = !TintrowSolver.HasOneAnswer(level);
        }

        // The solver is asked once more because cells hidden from the start may not have been
        // tested in the loop. A tray of 9 accepts 6 to 9 colours, and one of 4 accepts 3 or 4.
        return TrayCount(level) <= tray && TrayCount(level) >= Math.Max(FewestOpen, tray * 2 / 3) && TintrowSolver.HasOneAnswer(level);
    }

    private static int TrayCount(LevelData level) => TintrowSolver.LooseColors(level).Count;

    /// <summary>
    /// Colours are left out, so levels that differ in nothing else get the same text. Sorting makes
    /// it independent of the order in which the cells are listed.
    /// </summary>
    private static string Fingerprint(LevelData level) => level.gameType + SquareSymmetry.Fingerprint(level.itemSize, move =>
        string.Join(' ', level.levelList.Select(cell => (move(cell.index), cell.defaultShow)).Order()));

    /// <summary>A section's settings, from its first level to its last. Gaps and steps are distances between shades.</summary>
    private sealed record Grade((int, int) Side, (int, int) Lines, (int, int) Tray, float LeastGap, float LongestStep);
}
