/*
 * Makes a section's sudoku lines, one text line per level. MakeLevel generates full grids until
 * Dig can empty the wanted number of cells while SudokuReasoner still solves the puzzle with the
 * section's skill.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.Sudoku;
using static Pastime.Puzzle.Types.Sudoku.SudokuGrid;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>The holes grow in number, and each section from ADVANCED on needs a new way of reasoning. No level needs a guess.</summary>
public sealed class SudokuMaker : LevelMaker
{
    private const int GuideHoles = 6;

    /// <summary>
    /// One row per section: the holes climb from the first count to the last.
    /// </summary>
    private static readonly (int FirstHoles, int LastHoles, SudokuSkill Skill)[] Grades =
    [
        (12, 34, SudokuSkill.LoneDigit),
        (35, 43, SudokuSkill.LoneDigit),
        (44, 49, SudokuSkill.LonePlace),
        (50, 53, SudokuSkill.Confinement),
        (53, 56, SudokuSkill.Pair),
    ];

    public override GameType Type => GameType.SUDOKU;

    public override Translations Names => new(EnglishName, de: "Sudoku", es: "Sudoku", fr: "Sudoku", id: "Sudoku",
        pt: "Sudoku", ru: "Судоку", tr: "Sudoku", zh: "数独", zf: "數獨");

    public override string Make(SectionPlan section, Random random) =>
        string.Join('\n', section.DistinctLevels(level => MakeLevel(section, level, random), line => line));

    private static string MakeLevel(SectionPlan section, int level, Random random)
    {
        var (first, last, skill) = Grades[section.Index];
        var holes = (section.Index, level) == (0, 0) ? GuideHoles : section.Ramp(level, first, last);
        while (true)
        {
            var solution = new SudokuGenCore().gen();
            // The next easier skill must fail, or the level would not need its own. LoneDigit has
            // none below it.
            if (Dig(solution, holes, skill, random) is { } puzzle
                && (skill == SudokuSkill.LoneDigit || !SudokuReasoner.Solves(puzzle, skill - 1)))
                return SudokuLine.Write(solution, puzzle);
        }
    }

    /// <summary>Empties opposite cells together, so that the pattern looks the same upside down. Null when too few can go.</summary>
    private static int[,]? Dig(int[,] solution, int holes, SudokuSkill skill, Random random)
    {
        var puzzle = SudokuLevelManager.cloneData(solution);
        // The centre is its own opposite, so only an odd count empties it: 43 holes are the centre
        // and 21 pairs.
        if (holes % 2 == 1)
            puzzle[Side / 2, Side / 2] = 0;

        // The range makes a copy, so the shuffle leaves Cells in order.
        var half = Cells[..(Cells.Length / 2)];
        random.Shuffle(half);
        var pairsLeft = holes / 2;
        foreach (var cell in half.TakeWhile(_ => pairsLeft > 0))
        {
            var dug = SudokuLevelManager.cloneData(puzzle);
            dug.At(cell) = dug[Side - 1 - cell.row, Side - 1 - cell.column] = 0;
            // A pair that breaks the solving stays filled and is not tried again.
            if (SudokuReasoner.Solves(dug, skill))
                (puzzle, pairsLeft) = (dug, pairsLeft - 1);
        }

        return pairsLeft == 0 ? puzzle : null;
    }
}
