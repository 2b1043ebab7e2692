using Pastime.Puzzle;
using Pastime.Puzzle.Types.UnrollBall;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Drives the tool's own steps. Boards and tracks grow, and the pieces of track end up further from their places.</summary>
public sealed class UnrollBallMaker : LevelMaker
{
    /// <summary>Each level is the one of so many whose disorder is nearest to what is wanted.</summary>
    private const int Drafts = 16;

    private const int PlainLevels = 12;
    private const int LocksEvery = 3;

    private static readonly Board[] Boards =
    [
        new(Side: (4, 4), Path: (4, 8), Holes: (5, 3), Distractions: 2, Locks: 1, Disorder: (2, 9)),
        new(Side: (4, 5), Path: (8, 11), Holes: (3, 4), Distractions: 3, Locks: 1, Disorder: (8, 15)),
        new(Side: (5, 5), Path: (10, 15), Holes: (4, 3), Distractions: 4, Locks: 2, Disorder: (13, 21)),
        new(Side: (6, 6), Path: (14, 20), Holes: (6, 4), Distractions: 6, Locks: 3, Disorder: (19, 29)),
        new(Side: (7, 8), Path: (19, 28), Holes: (7, 7), Distractions: 9, Locks: 5, Disorder: (27, 42)),
    ];

    public override GameType Type => GameType.UNROLLBALL;

    public override Translations Names => new(EnglishName, de: "Kugelbahn", es: "Pista de Bola", fr: "Circuit de Bille", id: "Jalur Bola",
        pt: "Pista da Bola", ru: "Путь шарика", tr: "Top Yolu", zh: "滚球轨道", zf: "滾球軌道");

    /// <summary>The slides that solve each level of a section. The level files have no room for them, so they are made again.</summary>
    public static List<List<Slide>> Solutions(int sectionIndex)
    {
        var section = new UnrollBallMaker().Sections.ElementAt(sectionIndex);
        return MakeAll(section, new Random(section.Seed)).ConvertAll(made => made.Solution);
    }

    public override string Make(SectionPlan section, Random random) =>
        JsonHelper.SerializeObject(new BaseLevelList<UnrollBallLevel> { list = MakeAll(section, random).ConvertAll(made => made.Level) });

    private static List<Made> MakeAll(SectionPlan section, Random random) =>
        section.DistinctLevels(level => MakeLevel(section, level, random), Fingerprint);

    private static Made MakeLevel(SectionPlan section, int level, Random random)
    {
        if (section.Index == 0 && level == 0)
            return new(UnrollBallLevelManager.GetGuideLevel(), [.. UnrollBallLevelManager.GuideSlides]);
        var board = Boards[section.Index];
        var isPlain = section.Index == 0 && level < PlainLevels;
        var distractions = isPlain ? 0 : Ramp((board.Distractions / 2, board.Distractions));
        var locks = isPlain || level % LocksEvery != 1 ? 0 : Ramp((1, board.Locks));

        List<Made> drafts = [];
        while (drafts.Count < Drafts)
        {
            var draft = new LevelDraft(new TileGrid(Ramp(board.Side)), random);
            draft.GeneratePoint();
            if (!draft.TryFindPath(Ramp(board.Path)))
                continue;
            draft.Fill(Ramp(board.Holes), distractions);
            draft.Grid.lockPoints.UnionWith(draft.Filled.TakeLast(locks));
            var solution = Shuffle(draft);
            if (draft.Grid.FindTrack() == null)
                drafts.Add(new(draft.GenerateLevelData()!, solution));
        }

        return drafts.MinBy(made => Math.Abs(Disorder(made.Level) - Ramp(board.Disorder)))!;

        int Ramp((int First, int Last) range) => section.Ramp(level, range.First, range.Last);
    }

    /// <returns>The slides that undo it.</returns>
    private static List<Slide> Shuffle(LevelDraft draft)
    {
        List<Slide> back = [];
        foreach (var slide in draft.Shuffle())
        {
            draft.Grid.Swap(slide);
            back.Insert(0, new Slide(slide.To, slide.From));
        }

        return back;
    }

    /// <summary>About how far the pieces of track must travel: each place takes the nearest fitting tile that is left.</summary>
    private static int Disorder(UnrollBallLevel level)
    {
        var grid = TileGrid.Of(level);
        var spare = Point.All(grid.Side).Where(cell => (int)grid[cell] != level.hints[cell.ToIndex(grid.Side)]).ToList();
        var total = 0;
        foreach (var place in spare.FindAll(cell => level.hints[cell.ToIndex(grid.Side)] != 0))
        {
            var nearest = spare.Where(cell => (int)grid[cell] == level.hints[place.ToIndex(grid.Side)]).MinBy(Distance);
            spare.Remove(nearest);
            total += Distance(nearest);

            int Distance(Point cell) => Math.Abs(cell.x - place.x) + Math.Abs(cell.y - place.y);
        }

        return total;
    }

    // No two levels of a section have a track over the same cells with the same cells empty.
    private static string Fingerprint(Made made) => SquareSymmetry.Fingerprint(TileGrid.Of(made.Level).Side, move => string.Concat(
        Enumerable.Range(0, made.Level.items.Length).OrderBy(move)
            .Select(cell => (made.Level.hints[cell] > 0 ? 2 : 0) + (made.Level.items[cell] > 0 ? 1 : 0))));

    private sealed record Made(UnrollBallLevel Level, List<Slide> Solution);

    /// <summary>A section's settings. A pair is for its first and its last level; a single number is the most.</summary>
    private sealed record Board((int, int) Side, (int, int) Path, (int, int) Holes, int Distractions, int Locks, (int, int) Disorder);
}
