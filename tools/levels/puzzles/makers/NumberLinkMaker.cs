/*
 * Makes a section of number puzzles as JSON, in which links between numbers must add up to their
 * totals. Drafts grows random boards without end and hands each to a NumberLinkSolver, which
 * solves it at once. MakeLevel takes the first few that have a single solution and keeps the one
 * that took the most effort. The very first levels come ready made from the guide list.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.NumberLink;
using GameUtils = Pastime.Puzzle.Types.NumberLink.GameUtils;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Grows a solution from one number, and keeps it if there is no other. Boards and counts grow with the level.</summary>
public sealed class NumberLinkMaker : LevelMaker
{
    private const int WarmUpLevels = 14;
    private const int WarmUpSize = 5;
    private const int TriesPerNumber = 40;
    private const double LoopChance = 0.45;

    /// <summary>Each level is the hardest of some drafts: one at first, and one more for every so many levels before it.</summary>
    private const int LevelsPerDraft = 25;

    private static readonly (int Size, int FirstCount, int LastCount)[] Boards =
        [(7, 4, 9), (9, 9, 13), (9, 13, 18), (11, 18, 24), (13, 24, 32)];

    public override GameType Type => GameType.NUMBERLINK;

    public override Translations Names => new(EnglishName, de: "Brücken", es: "Puentes", fr: "Ponts", id: "Jembatan", pt: "Pontes",
        ru: "Мосты", tr: "Köprüler", zh: "数桥", zf: "數橋");

    public override string Make(SectionPlan section, Random random) => JsonHelper.SerializeObject(
        new BaseLevelList<NumberLinkLevel> { list = section.DistinctLevels(level => MakeLevel(section, level, random), Fingerprint) });

    private static NumberLinkLevel MakeLevel(SectionPlan section, int level, Random random)
    {
        // Counts through all sections, so the guide levels, the warm-up and the number of drafts
        // do not start over with each section.
        var number = section.Index * section.Count + level;
        if (number < NumberLinkLevelManager.guideLevelList.Count)
            return NumberLinkLevelManager.guideLevelList[number];

        var (size, first, last) = Boards[section.Index];
        // Drafts never ends by itself, so Take has to stop it. Level number 60 gets 1 + 60 / 25 =
        // 3 drafts, and only those with one solution count towards them.
        return Drafts(number < WarmUpLevels ? WarmUpSize : size, section.Ramp(level, first, last), random)
            .Where(solver => solver.HasOneSolution)
            .Take(1 + number / LevelsPerDraft)
            .MaxBy(solver => solver.Effort)!.Level;
    }

    private static IEnumerable<NumberLinkSolver> Drafts(int size, int count, Random random)
    {
        while (true)
        {
            var board = Grow(size, count, random);
            // Growth can run out of tries before it has all the numbers, so short boards are
            // dropped here.
            if (board.Numbers.Count == count && SpansBoard(board))
                yield return new NumberLinkSolver(board);
        }
    }

    private static Lattice Grow(int size, int count, Random random)
    {
        var board = new Lattice(size);
        var places = (size + 1) / Lattice.Step;
        List<Point> numbers = [new(random.Next(places) * Lattice.Step, random.Next(places) * Lattice.Step)];
        board.AddItem(numbers[0]);
        for (var tries = count * TriesPerNumber; tries > 0 && numbers.Count < count; tries--)
        {
            var from = numbers[random.Next(numbers.Count)];
            // The smaller of two draws favours short links. With 4 places, a reach of one step has
            // a chance of 5 in 9, and one of three steps 1 in 9.
            var reach = Math.Min(random.Next(1, places), random.Next(1, places)) * Lattice.Step;
            var to = GameUtils.GetPointByDirection(from, Directions.All[random.Next(Directions.All.Length)], reach);
            // TryJoin has to come last, because it writes to the board when it succeeds. Every new
            // number hangs on an earlier one, which keeps the solution in one piece.
            if (!board.Contains(to) || board.HasItem(to) || board.HasLinePassBy(to) || !TryJoin(board, new Link(from, to), random))
                continue;
            board.AddItem(to);
            numbers.Add(to);
        }

        // Growth alone gives a tree; these extra links close loops in it. One that cannot be drawn
        // is simply left out.
        foreach (var link in board.FacingLinks.Where(link => !board.HasLine(link.Start, link.Side) && random.NextDouble() < LoopChance))
            TryJoin(board, link, random);
        return board;
    }

    private static bool TryJoin(Lattice board, Link link, Random random)
    {
        if (board.CheckPointJump(link.Start, link.End) || board.CheckPointLineCrossed(link.Start, link.End))
            return false;
        var lines = random.Next(NumberValue.MAX_VALUE) + 1;
        // Both ends must hold the same count, each on the side that faces the other, because the
        // totals of the numbers are summed from these records.
        board.RecordOf(link.Start).SetValue(link.Side, lines);
        board.RecordOf(link.End).SetValue(link.Side.Opposite(), lines);
        return true;
    }

    /// <summary>
    /// Each of the four sides needs a number from which one step leads off the board.
    /// </summary>
    private static bool SpansBoard(Lattice board) => Directions.All.All(side =>
        board.Numbers.Exists(number => !board.Contains(GameUtils.GetPointByDirection(number, side, 1))));

    /// <summary>
    /// Takes in places and totals but not the links, since a player sees only the numbers.
    /// </summary>
    private static string Fingerprint(NumberLinkLevel level) => SquareSymmetry.Fingerprint(level.size, move =>
        string.Join(' ', level.hints.Select(hint => (move(hint.index), hint.TotalValue())).Order()));
}
