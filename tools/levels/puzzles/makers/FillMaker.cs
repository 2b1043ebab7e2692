/*
 * Makes a section of boards to be filled by one path, written one board to a line. For each level,
 * MakeLevel turns the level number into a plan, has FillWalk build a few solved boards from it,
 * and keeps the one that a greedy player wins least often. Fingerprint is what tells one level
 * from another when the section gathers distinct ones.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.Fill;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>The boards grow, crosses and holes take turns, and later levels are picked for defeating a player who does not plan.</summary>
public sealed class FillMaker : LevelMaker
{
    private const int FirstCrossLevel = 13;
    private const int FirstHoleLevel = 27;
    private const int MostDrafts = 8;
    private const int Playouts = 40;

    /// <summary>
    /// On this board of 3 by 3, the answer passes cells 0 to 7 and leaves out cell 8, which is
    /// therefore the one block.
    /// </summary>
    private static readonly FillGraphBuilder GuideLevel = new() { length = 3, start = 0, unfill = [8], answer = [0, 1, 2, 5, 4, 3, 6, 7] };

    private static readonly (int FirstSide, int LastSide, int MostCrosses, int MostHolePairs)[] Boards =
        [(4, 5, 1, 1), (5, 6, 2, 1), (6, 7, 2, 2), (7, 8, 3, 2), (8, 9, 4, 3)];

    public override GameType Type => GameType.FILL;

    public override Translations Names => new(EnglishName, de: "Felder füllen", es: "Llena el Tablero", fr: "Remplis la Grille",
        id: "Isi Kotak", pt: "Preencha a Grade", ru: "Заполни поле", tr: "Kareleri Doldur", zh: "一笔填格", zf: "一筆填格");

    public override string Make(SectionPlan section, Random random) => string.Join('\n',
        section.DistinctLevels(level => MakeLevel(section, level, random), Fingerprint).Select(FillGraphBuilder.toString));

    private static FillGraph MakeLevel(SectionPlan section, int level, Random random)
    {
        if (section.Index == 0 && level == 0)
            return FillGraphBuilder.Build(GuideLevel);
        var plan = PlanOf(section, level, random);
        // A level that gets more drafts has a wider choice, so its winner tends to be harder. On a
        // tie the earliest draft stays.
        return Enumerable.Range(0, section.Ramp(level, 1 + section.Index, MostDrafts)).Select(_ => FillWalk.Make(plan, random))
            .MinBy(graph => Enumerable.Range(0, Playouts).Count(_ => IsWonBlindly(graph, random)))!;
    }

    private static FillWalk.Plan PlanOf(SectionPlan section, int level, Random random)
    {
        var (firstSide, lastSide, mostCrosses, mostHolePairs) = Boards[section.Index];
        var side = section.Ramp(level, firstSide, lastSide);

        // In every four levels: a plain one, one with crosses, one with both and one with holes.
        var hasCrosses = level % 4 is 1 or 2 && (section.Index > 0 || level >= FirstCrossLevel);
        // The first section waits for level 27, so its level 14 has crosses alone although 14 % 4
        // is 2. Level 27 is its first with holes, and level 30 its first with both.
        var hasHoles = level % 4 is 2 or 3 && (section.Index > 0 || level >= FirstHoleLevel);
        // A side of 6 gives 36 / 7 = 5 blocks, plus 0 to 2 by chance.
        return new(side, Blocks: side * side / 7 + random.Next(3),
            hasCrosses ? section.Ramp(level, (mostCrosses + 1) / 2, mostCrosses) : 0,
            hasHoles ? section.Ramp(level, (mostHolePairs + 1) / 2, mostHolePairs) : 0);
    }

    /// <summary>Plays by always taking the most cramped neighbour.</summary>
    private static bool IsWonBlindly(FillGraph graph, Random random)
    {
        var line = new FillLine(graph);
        // The random part stays below 1 and the counts are whole numbers, so it only decides
        // between equally cramped cells.
        while (line.End.getReachableEdge(ignoreSearchVisit: true) is { Count: > 0 } open)
            line.Extend(open.MinBy(cell => cell.getReachableEdge(ignoreSearchVisit: true).Count + random.NextDouble())!);
        return graph.isComplete();
    }

    /// <summary>
    /// Only the kinds of cells count, so boards that differ just in their answers, or in which
    /// holes belong together, are taken for the same.
    /// </summary>
    private static string Fingerprint(FillGraph graph) => SquareSymmetry.Fingerprint(graph.length, move =>
        string.Join(' ', graph.Cells.OrderBy(cell => move(graph.NumberOf(cell))).Select(cell => cell.GetType().Name)));
}
