/*
 * Makes a section's pipe levels and serializes them. MakeLevel chooses colours and numbers of
 * ends, has a PipeLayer lay the solved networks, and scrambles the pipes. It keeps the level only
 * if enough pipes are wrong and the game's own checker finds it solved at the targets but not at
 * the start; otherwise it begins again with new colours. The very first level is the fixed one
 * from Guide.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.Plumber;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Boards grow and fill up, and gain branches, more colours, mixing and, from the second section, shared cells.</summary>
public sealed class PlumberMaker : LevelMaker
{
    private const int FirstBranchLevel = 4;
    private const int FirstMixingLevel = 20;
    private const int MixingEvery = 3;

    /// <summary>More than one hint puts right.</summary>
    private const int LeastWrongPipes = 6;

    /// <summary>In percent of the cells.</summary>
    private const int FullCover = 96;

    /// <summary>
    /// One row per section. The last cover is FullCover for each of them.
    /// </summary>
    private static readonly (int FirstSide, int LastSide, int FirstNetworks, int LastNetworks, int FirstCover)[] Boards =
        [(5, 5, 1, 2, 40), (6, 6, 2, 3, 64), (7, 7, 2, 4, 72), (8, 8, 3, 4, 78), (9, 10, 3, 5, 84)];

    public override GameType Type => GameType.PLUMBER;

    public override Translations Names => new(EnglishName, de: "Rohre", es: "Tuberías", fr: "Tuyaux", id: "Pipa", pt: "Canos",
        ru: "Трубы", tr: "Borular", zh: "接水管", zf: "接水管");

    public override string Make(SectionPlan section, Random random) => JsonHelper.SerializeObject(
        new Section { Id = section.Id, Levels = section.DistinctLevels(level => MakeLevel(section, level, random), Fingerprint) });

    /// <summary>The game's own judgement of a level at its start, or with every pipe at its target.</summary>
    public static bool IsSolved(Ls_Pipe level, bool atTarget)
    {
        var pipes = level.Pipes.ConvertAll(point => PipeManager.Place(level, point));
        // Without this the pipes are judged as they stand in the level.
        if (atTarget)
            pipes.ForEach(pipe => pipe.BasePipe.CurrentFront = pipe.BasePipe.TargetFront);
        var checker = new LevelChecker(null, level.MaxRow, level.MaxCell, pipes);
        // The colours have to be rebuilt before the check, since the fronts may just have changed.
        checker.RebuildColor();
        return checker.CheckLevelCompleted().Result == ECheckResult.Success;
    }

    private static Ls_Pipe MakeLevel(SectionPlan section, int level, Random random)
    {
        var number = section.Index * section.Count + level;
        if (number == 0)
            return Guide();
        var board = Boards[section.Index];
        var side = section.Ramp(level, board.FirstSide, board.LastSide);
        while (true)
        {
            var colors = ChooseColors(number, section.Ramp(level, board.FirstNetworks, board.LastNetworks), random);
            // Mixed colours start with more ends, because ToLevel spends one on a source for each
            // part. From FirstBranchLevel on, chance adds up to 1 end in the first two sections, 2
            // in the next two and 3 in the fifth.
            var ends = colors.ConvertAll(color =>
                (ColorMixer.isMulColor(color) ? 3 : 2) + (number < FirstBranchLevel ? 0 : random.Next(2 + section.Index / 2)));
            var layer = new PipeLayer(side, sharesCells: section.Index > 0, random);
            // Cover in whole cells, rounded down: a side of 5 at 40 percent gives 25 * 40 / 100 =
            // 10.
            if (!layer.Lay(ends, side * side * section.Ramp(level, board.FirstCover, FullCover) / 100))
                continue;
            var made = layer.ToLevel(colors);
            made.Id = level;
            Scramble(made, random);
            // A scramble can happen upon another solution, so the start is checked as well as the
            // target.
            if (made.Pipes.Count(point => point.CurrentFront != point.TargetFront) >= LeastWrongPipes
                && IsSolved(made, atTarget: true) && !IsSolved(made, atTarget: false))
                return made;
        }
    }

    // The guide turns each normal pipe once, in this order.
    private static Ls_Pipe Guide()
    {
        // The cell numbers below fit only a board 5 wide, where 7, 12 and 17 lie under one
        // another.
        var level = new Ls_Pipe(Ls_Pipe.SmallestSide, Ls_Pipe.SmallestSide);
        Add(6, EPipeType.First, EDirection.East);
        Add(7, EPipeType.Normal, EDirection.West, EDirection.South);
        Add(12, EPipeType.Normal, EDirection.North, EDirection.South);
        Add(17, EPipeType.Normal, EDirection.North, EDirection.East);
        Add(18, EPipeType.Last, EDirection.West);
        return level;

        void Add(int cell, EPipeType role, params EDirection[] sides)
        {
            var pipe = PipeManager.GetBasePipe(sides, role)!;
            // Stops one turn short of a full round: a pipe with 4 fronts is turned 3 times, so a
            // single turn by the player brings it back.
            for (var turn = 1; pipe.IsNormal() && turn < pipe.FrontCount; turn++)
                pipe.DoNext();
            level.Add(pipe, pipe.IsNormal() ? EColor.White : EColor.Blue, cell);
        }
    }

    /// <summary>A different colour for each network.</summary>
    private static List<EColor> ChooseColors(int number, int count, Random random)
    {
        EColor[] primary = [EColor.Blue, EColor.Yellow, EColor.Red];
        EColor[] mixed = [.. ColorMixer.dictionaryMulColors.Keys];
        random.Shuffle(primary);
        random.Shuffle(mixed);
        // Mixing comes at 20, 23, 26 and so on, for half the networks rounded up: 2 of 3, or 3 of
        // 5.
        var mixes = number >= FirstMixingLevel && number % MixingEvery == FirstMixingLevel % MixingEvery ? (count + 1) / 2 : 0;
        // The primaries follow, and further mixed colours fill up if those run out. Four networks
        // thus include a mixed colour even when mixes is 0.
        return [.. mixed.Take(mixes).Concat(primary).Concat(mixed.Skip(mixes)).Take(count)];
    }

    private static void Scramble(Ls_Pipe level, Random random)
    {
        // Pipes in one cell are turned by the same amount. Sources and destinations keep their
        // fronts.
        foreach (var cell in level.Pipes.Where(point => !level.IsSourceOrDestination(point.Value)).GroupBy(point => point.Value))
        {
            // A straight pipe that looks right must be right, or a hint would be spent on it. A crossing always looks right.
            var kind = PipeManager.GetPipe(cell.First().PipeNumber);
            var (isStraight, isShared) = (kind is StraightPipe, cell.Count() > 1);
            // Two bends in one cell look the same after a half turn, so they too are at most one
            // turn off.
            var turns = isStraight && isShared ? 0 : random.Next(isStraight || isShared ? 2 : kind.FrontCount);
            // Fronts count from 1, and adding FrontCount keeps the remainder from going negative:
            // target 1 of 4, one turn back, gives (0 + 4 - 1) % 4 + 1 = 4.
            foreach (var point in cell)
                point.CurrentFront = (point.TargetFront - 1 + kind.FrontCount - turns) % kind.FrontCount + 1;
        }
    }

    /// <summary>
    /// Fronts and colours are left out, and pipe numbers up to 2 count as one, so levels that
    /// differ only in these are taken as equal.
    /// </summary>
    private static string Fingerprint(Ls_Pipe level) => SquareSymmetry.Fingerprint(level.MaxCell,
        move => string.Join(' ', level.Pipes.Select(point => (move(point.Value), Math.Max(point.PipeNumber, 2))).Order()));
}
