using Pastime.Arcade.PuzzleBall;

namespace Pastime.Levels.BallPuzzle;

/// <summary>How hard a level is to be. Each world starts a little easier than the last one ended, and climbs higher.</summary>
/// <param name="Length">Cells of the path, with its start and goal.</param>
/// <param name="Gaps">Empty cells: the fewer, the more tiles are in the way.</param>
/// <param name="Rocks">Fixed tiles beside the path.</param>
/// <param name="DecoyShare">The share of the spare tiles that have a groove.</param>
internal sealed record LevelPlan(int Size, int Length, int Moves, int Gaps, int FixedOnPath, int Rocks, double DecoyShare)
{
    private static readonly (LevelPlan First, LevelPlan Last)[] worlds =
    [
        (new(4, 5, 1, 8, 0, 0, 0), new(4, 9, 10, 4, 2, 0, 0.3)),
        (new(4, 7, 7, 5, 1, 0, 0.2), new(4, 10, 15, 3, 2, 1, 0.6)),
        (new(5, 9, 9, 8, 2, 1, 0.2), new(5, 14, 19, 4, 4, 2, 0.5)),
        (new(5, 12, 14, 5, 3, 1, 0.4), new(6, 19, 26, 5, 6, 4, 0.6)),
    ];

    public static LevelPlan For(int world, int index)
    {
        var (first, last) = worlds[world];

        // Quick at first, so that the lessons of one or two moves are soon over.
        var share = Math.Pow(index / (Const.NUMLEVEL - 1.0), 0.7);
        int Between(Func<LevelPlan, int> part) => (int)Math.Round(double.Lerp(part(first), part(last), share));
        return new LevelPlan(
            Between(plan => plan.Size),
            Between(plan => plan.Length),
            Between(plan => plan.Moves),
            Between(plan => plan.Gaps),
            Between(plan => plan.FixedOnPath),
            Between(plan => plan.Rocks),
            double.Lerp(first.DecoyShare, last.DecoyShare, share));
    }
}
