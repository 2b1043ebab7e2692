/*
 * Builds elastic-line levels backwards from nothing but a mode, a number of bends and a symmetry,
 * all chosen in MakeLevel. Drafts yields endless candidates: Outline draws a start, Grow adds
 * random bends, and the last checks drop figures that are too small or finished early. MakeLevel
 * keeps the least cluttered of eight, and Make turns the distinct ones into the stored form. Every
 * choice draws from the one seeded Random, so an added or reordered draw changes all the levels
 * after it.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.DotLine;
using GameUtils = Pastime.Puzzle.Types.DotLine.GameUtils;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Plays random bends from a plain start, most often in symmetrical couples, and keeps the neatest of some figures.</summary>
public sealed class DotLineMaker : LevelMaker
{
    private const int DraftsPerLevel = 8;
    private const int TriesPerBend = 60;
    private const int FirstMirror = 9;
    /// <summary>
    /// The turns never collide because 9 and 17 leave different remainders by the cycle of 5:
    /// mirrors fall on 9, 14, 19 and puzzles on 17, 22, 27. With equal remainders ModeOf would
    /// always prefer the mirror.
    /// </summary>
    private const int FirstPuzzle = 17;
    private const int ModeCycle = 5;
    private const int MostCorners = 4;
    private const int LeastSpan = 3;
    private const int SteepestSlope = 3;
    private const double SymmetryChance = 0.75;

    /// <summary>Any level of the other two modes may become its guide, which needs two bends to say all it has to.</summary>
    private const int LeastBends = 2;

    private static readonly DotGrid Grid = DotGrid.Usual;
    private static readonly int Edge = Grid.cellSize - 1;
    private static readonly (int First, int Last)[] Bends = [(2, 4), (4, 6), (6, 8), (8, 10), (10, 13)];

    /// <summary>By mode, the share of those bends that a level gets: twins and second sets fill the board sooner.</summary>
    private static readonly double[] BendShares = [1, 0.6, 0.8];

    /// <summary>
    /// A mirror image, a half turn and a flip over the diagonal. Each undoes itself when applied
    /// twice, which Outline and Grow rely on to complete a figure with a single image; a quarter
    /// turn would not do.
    /// </summary>
    private static readonly Func<Point, Point>[] Symmetries =
    [
        dot => new(Edge - dot.x, dot.y),
        dot => new(Edge - dot.x, Edge - dot.y),
        dot => new(dot.y, dot.x),
    ];

    public override GameType Type => GameType.DOTLINE;

    public override Translations Names => new(EnglishName, de: "Gummibänder", es: "Gomas", fr: "Élastiques", id: "Garis Karet",
        pt: "Elásticos", ru: "Резинки", tr: "Lastikler", zh: "橡皮筋", zf: "橡皮筋");

    public override string Make(SectionPlan section, Random random)
    {
        var drafts = section.DistinctLevels(level => MakeLevel(section, level, random), Fingerprint);
        return JsonHelper.SerializeObject(new BaseLevelList<DotLineLevel> { list = drafts.ConvertAll(draft => draft.ToLevel()) });
    }

    private static DotLineDraft MakeLevel(SectionPlan section, int level, Random random)
    {
        // Counts on through the sections, so the cycle of modes does not restart with each one.
        var number = section.Index * section.Count + level;
        var mode = ModeOf(number);
        var (first, last) = Bends[section.Index];
        // With a share of 0.6, two bends become 1.2, round to 1 and are raised to 2. The minimum
        // also keeps bends / 2 at 1 or more for the first set of a puzzle.
        var bends = Math.Max(LeastBends, (int)Math.Round(section.Ramp(level, first, last) * BendShares[(int)mode]));

        // Twins are symmetrical already.
        var isSymmetrical = mode != GameMode.Mirror && random.NextDouble() < SymmetryChance;
        var image = isSymmetrical ? Symmetries[random.Next(Symmetries.Length)] : dot => dot;
        return number == 0 ? Heart() : Drafts(mode, bends, image, random).Take(DraftsPerLevel).MinBy(Clutter)!;
    }

    /// <summary>The first level: three bends turn a triangle into a heart.</summary>
    private static DotLineDraft Heart()
    {
        Point left = new(0, 1), right = new(4, 1), tip = new(2, 4), lobe = new(1, 0), notch = new(2, 1);
        return new DotLineDraft(GameMode.Classic, [new(left, right), new(left, tip), new(tip, right)], [])
            .Bend(new(left, right), lobe)!.Bend(new(lobe, right), notch)!.Bend(new(notch, right), new(3, 0))!;
    }

    private static GameMode ModeOf(int number) => IsTurn(number, FirstMirror) ? GameMode.Mirror
        : IsTurn(number, FirstPuzzle) ? GameMode.Puzzle : GameMode.Classic;

    private static bool IsTurn(int number, int first) => number >= first && (number - first) % ModeCycle == 0;

    /// <summary>
    /// Never ends by itself; the caller limits it with Take.
    /// </summary>
    private static IEnumerable<DotLineDraft> Drafts(GameMode mode, int bends, Func<Point, Point> image, Random random)
    {
        while (true)
        {
            var draft = new DotLineDraft(mode, Outline(image, random), mode == GameMode.Puzzle ? Outline(image, random) : []);
            if (!IsNeat(draft))
                continue;
            // A puzzle grows its first set to half the bends, then swaps to the other set. The
            // later target of at least one bend more than are done makes sure that the second set
            // gets bent too, even if a couple has already overshot the half.
            var done = mode == GameMode.Puzzle ? Grow(draft, bends / 2, image, random)?.Swap() : draft;
            if (done != null && Grow(done, Math.Max(bends, BendsOf(done) + 1), image, random) is { } grown
                && FillsBoard(grown) && NeedsEveryBend(grown))
                yield return grown;
        }
    }

    /// <summary>A line, a triangle or a quadrilateral, with its image.</summary>
    private static PointPair[] Outline(Func<Point, Point> image, Random random)
    {
        // Gives two to four different corners, as the upper bound of Next is exclusive.
        var corners = Grid.Points.OrderBy(_ => random.Next()).Take(random.Next(2, MostCorners + 1)).ToList();
        // If the symmetry moves any corner, only half are kept, rounded up, and their images
        // supply the rest: four corners become two and their two images. Without symmetry all
        // stay, and Distinct removes the copies.
        var half = corners.Exists(corner => image(corner) != corner) ? corners.Take((corners.Count + 1) / 2).ToList() : corners;
        // A mirror needs the images in reverse order to give a ring without crossed sides, a half
        // turn needs them in plain order; the coin toss tries both.
        var ring = half.Concat(random.Next(2) == 0 ? half.Select(image) : half.Select(image).Reverse()).Distinct().ToList();
        var lines = ring.Zip([.. ring.Skip(1), ring[0]], (from, to) => new PointPair(from, to)).Where(line => line.start != line.end);
        return [.. lines.SelectMany(line => new[] { line, ImageOf(line, image) }).Distinct()];
    }

    /// <summary>Bends come in couples, so there may be one more than asked for.</summary>
    private static DotLineDraft? Grow(DotLineDraft draft, int bends, Func<Point, Point> image, Random random)
    {
        // Failed tries count too, so a target of 4 gives up after 240. An empty outline ends the
        // loop at once and yields null.
        for (var tries = bends * TriesPerBend; tries > 0 && draft.Active.Length > 0 && BendsOf(draft) < bends; tries--)
        {
            var line = draft.Active[random.Next(draft.Active.Length)];
            var dot = Grid.IndexToPoint(random.Next(Grid.cellSize * Grid.cellSize));
            var next = draft.Bend(line, dot);
            // The first half of a couple must be neat by itself, because it is a position that the
            // player passes through.
            if (next == null || !IsNeat(next))
                continue;
            // A line and dot that are both their own images need no second bend. If only the line
            // is, the second bend finds it gone and returns null, so the try is dropped.
            if (ImageOf(line, image) != line || image(dot) != dot)
                next = next.Bend(ImageOf(line, image), image(dot));
            if (next != null && IsNeat(next))
                draft = next;
        }

        return BendsOf(draft) >= bends ? draft : null;
    }

    private static PointPair ImageOf(PointPair line, Func<Point, Point> image) => new(image(line.start), image(line.end));

    private static int BendsOf(DotLineDraft draft) => draft.Steps.Count(step => !step.IsDoubleClick);

    private static bool IsNeat(DotLineDraft draft) => draft.All.All(line => Slope(line) <= SteepestSlope) && draft.IsTidy;

    /// <summary>The cells that a line passes from one dot to the next: 1 for straight and diagonal lines.</summary>
    private static int Slope(PointPair line)
    {
        // Only the first dot-to-dot piece is measured: a line from (0, 0) to (4, 2) has pieces of
        // 2 by 1, so its slope is 2. The x difference has no Abs and counts on pieces running
        // towards larger x.
        var step = GameUtils.SplitLinePoint([line])[0];
        return Math.Max(step.end.x - step.start.x, Math.Abs(step.end.y - step.start.y));
    }

    private static bool FillsBoard(DotLineDraft draft) =>
        draft.Dots.Max(dot => dot.x) - draft.Dots.Min(dot => dot.x) >= LeastSpan
        && draft.Dots.Max(dot => dot.y) - draft.Dots.Min(dot => dot.y) >= LeastSpan;

    /// <summary>The figure must not appear before the last move.</summary>
    private static bool NeedsEveryBend(DotLineDraft draft)
    {
        // Comparing dot-to-dot pieces finds a match even when the same figure is cut into lines
        // differently.
        var figure = GameUtils.SplitLinePoint(draft.All);
        var replay = new DotLineDraft(draft.Mode, draft.Lines, draft.Extras);
        foreach (var step in draft.Steps)
        {
            if (GameUtils.SplitLinePoint(replay.All).SequenceEqual(figure))
                return false;
            // Bend cannot return null here, since the same steps succeeded from the same start.
            replay = step.IsDoubleClick ? replay.Swap() : replay.Bend(step.pointPair, step.point)!;
        }

        return true;
    }

    /// <summary>Odd slopes and crossings make a figure look like a scribble.</summary>
    private static double Clutter(DotLineDraft draft) => draft.All.Average(Slope) + (double)draft.Crossings / draft.All.Length;

    /// <summary>
    /// Describes only the finished figure, so two levels with different starts or modes but the
    /// same figure count as duplicates.
    /// </summary>
    private static string Fingerprint(DotLineDraft draft) => SquareSymmetry.Fingerprint(Grid.cellSize, move =>
        string.Join(' ', Grid.CompressDotLinePoints(GameUtils.SplitLinePoint(
            draft.All.Select(line => ImageOf(line, dot => Grid.IndexToPoint(move(Grid.PointToIndex(dot)))))))));
}
