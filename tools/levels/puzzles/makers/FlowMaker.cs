/*
 * Makes a section of boards on which pairs are joined by paths, one board to a line. MakeLevel
 * chooses the side and the number of pairs, has FlowWeaver weave some solved boards, and keeps the
 * one whose paths turn most often. Fingerprint then lets the section tell the levels apart.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.Flow;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Each section has a larger board. Within one the pairs get fewer, so the paths grow longer and wind more.</summary>
public sealed class FlowMaker : LevelMaker
{
    private const int WarmUpLevels = 3;
    private const int WarmUpSide = 4;
    private const int WarmUpPairs = 3;

    /// <summary>By the end of a section, each level is the most winding of so many.</summary>
    private const int MostDrafts = 6;

    private static readonly (int Side, int FirstPairs, int LastPairs)[] Boards = [(5, 5, 4), (6, 6, 4), (7, 7, 5), (8, 9, 6), (9, 10, 7)];

    public override GameType Type => GameType.FLOW;

    public override Translations Names => new(EnglishName, de: "Farbpfade", es: "Une Parejas", fr: "Relie les Paires", id: "Jalur Warna",
        pt: "Ligue os Pares", ru: "Цветные пути", tr: "Renk Yolları", zh: "同色连线", zf: "同色連線");

    public override string Make(SectionPlan section, Random random) => string.Join('\n',
        section.DistinctLevels(level => MakeLevel(section, level, random), Fingerprint).Select(Graph.toString));

    private static Graph MakeLevel(SectionPlan section, int level, Random random)
    {
        var (side, first, last) = Boards[section.Index];
        var pairs = section.Ramp(level, first, last);
        if (section.Index == 0 && level < WarmUpLevels)
            (side, pairs) = (WarmUpSide, WarmUpPairs);
        // More drafts to choose from make for more turns, without a change in side or pairs.
        return Enumerable.Range(0, section.Ramp(level, 1, MostDrafts))
            .Select(_ => FlowWeaver.Weave(side, pairs, random)).MaxBy(CountTurns)!;
    }

    /// <summary>
    /// Compares each cell with the next but one. From (0,0) by (0,1) to (1,1) both coordinates
    /// change, which is a turn; from (0,0) to (0,2) only one does.
    /// </summary>
    private static int CountTurns(Graph graph) => graph.answer.Sum(answer => answer.path.Zip(answer.path.Skip(2))
        .Count(ends => ends.First.location.X != ends.Second.location.X && ends.First.location.Y != ends.Second.location.Y));

    /// <summary>
    /// Only the ends of the paths count, since they are all that sets the puzzle. Sorting the two
    /// ends, and then the pairs, makes the direction and order of the paths irrelevant.
    /// </summary>
    private static string Fingerprint(Graph graph) => SquareSymmetry.Fingerprint(graph.Side, move => string.Join('|', graph.answer
        .Select(answer => string.Join('-', new[] { answer.path[0], answer.path[^1] }.Select(end => move(int.Parse(end.name))).Order()))
        .Order(StringComparer.Ordinal)));
}
