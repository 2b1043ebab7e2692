using Pastime.Puzzle.Types.DotLine;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>A level in the making: a start, the moves made from it, and the lines as they lie now. A move gives a new draft.</summary>
internal sealed record DotLineDraft(GameMode Mode, PointPair[] Lines, PointPair[] Extras)
{
    /// <summary>A used dot lies either on a line or this many cells away from it, so that the small figure is easy to read.</summary>
    private const float Clearance = 0.3f;

    private static readonly DotGrid Grid = DotGrid.Usual;

    public PointPair[] Active { get; private init; } = Lines;

    public DotLineStep[] Steps { get; private init; } = [];

    public PointPair[] All => [.. Active, .. Mode == GameMode.Mirror ? Active.Select(Grid.GetMirrorPair) : Resting];

    public Point[] Dots => EndsOf(All);

    /// <summary>Whether the rules allow the lines, and none hides or grazes another.</summary>
    public bool IsTidy
    {
        get
        {
            var (all, dots) = (All, Dots);
            return IsSound(Active) && IsSound(Resting)
                && !Couples(all).Any(two => GameUtils.IsLineOverLay(two.A.start, two.A.end, two.B.start, two.B.end, out _))
                && !all.Any(line => dots.Any(dot => Distance(line, dot) is > GameUtils.Tolerance and < Clearance));
        }
    }

    public int Crossings => Couples(All).Count(two => GameUtils.IsClashing(two.A, two.B));

    private PointPair[] Resting { get; init; } = Extras;

    public DotLineDraft Swap() => this with { Active = Resting, Resting = Active, Steps = [.. Steps, DotLineStep.DoubleClick] };

    /// <summary>
    /// Null when there is no such line, when the bend would not show, or when it leaves a line to be split twice: the board would
    /// split that one only once. Whether the result is allowed is for <see cref="IsTidy"/> to say.
    /// </summary>
    public DotLineDraft? Bend(PointPair line, Point dot)
    {
        if (!Active.Contains(line) || GameUtils.IsPointOnLine(line.start, line.end, dot))
            return null;
        PointPair[] bent = [.. Active.Where(other => other != line), new(line.start, dot), new(dot, line.end)];
        var ends = EndsOf(bent);
        List<PointPair> split = [];
        foreach (var piece in bent)
        {
            var inside = Array.FindAll(ends, end => IsInside(piece, end));
            if (inside.Length > 1)
                return null;
            split.AddRange(inside is [var joint] ? [new(piece.start, joint), new(joint, piece.end)] : [piece]);
        }

        return this with { Active = [.. split], Steps = [.. Steps, new(dot, line)] };
    }

    public DotLineLevel ToLevel() => new()
    {
        graphs = Grid.CompressDotLinePoints(GameUtils.CombindLinePoint(All)),
        lines = Grid.CompressDotLinePoints(Lines),
        extras = Grid.CompressDotLinePoints(Extras),
        hints = [.. Steps.Select(Grid.StepToHint).Reverse()],
        m = (int)Mode,
    };

    private static bool IsSound(PointPair[] set) =>
        !Couples(set).Any(two => GameUtils.IsClashing(two.A, two.B)) && !EndsOf(set).Any(end => set.Any(line => IsInside(line, end)));

    private static bool IsInside(PointPair line, Point dot) => !line.EndsAt(dot) && GameUtils.IsPointOnLine(line.start, line.end, dot);

    private static float Distance(PointPair line, Point dot) =>
        Vector2.Distance(dot, GameUtils.CaclulateEndPosition(line.start, line.end, dot));

    private static Point[] EndsOf(PointPair[] lines) => [.. lines.SelectMany(line => new[] { line.start, line.end }).Distinct()];

    private static IEnumerable<(PointPair A, PointPair B)> Couples(PointPair[] lines) =>
        lines.SelectMany((line, index) => lines.Skip(index + 1).Select(other => (line, other)));
}
