/*
 * Makes the finished position that a level is later scrambled from. A random walk gives the path,
 * its cells get tiles whose grooves point at their neighbours, and the other cells become gaps,
 * rocks and spare tiles. All chance comes from the caller's generator, so the order and number of
 * draws decide the board: an added draw changes what the same seed gives.
 */
using Pastime.Arcade.PuzzleBall;

namespace Pastime.Levels.BallPuzzle;

/// <summary>Lays a random path and fills the board round it.</summary>
internal static class SolvedBoard
{
    private static readonly Tile.Path[] sides = Enum.GetValues<Tile.Path>();

    /// <summary>Null when the path walks into a dead end.</summary>
    public static Level? TryMake(Level.LevelMode mode, LevelPlan plan, Random random)
    {
        if (Wander(plan, random) is not { } path)
            return null;
        int IndexOf(Vector3 cell) => (int)(cell.Y * plan.Size + cell.X);
        // First throws unless the two cells are neighbours, which Wander's single steps ensure.
        Tile.Path Towards(int from, int to) => sides.First(side => path[from] + TileGrid.GetPathVector(side) == path[to]);

        var maps = Enumerable.Repeat(TileP.Empty, plan.Size * plan.Size).ToArray();
        maps[IndexOf(path[0])] = new TileP(Tile.Type.Start, [Towards(0, 1)]);
        maps[IndexOf(path[^1])] = new TileP(Tile.Type.Goal, [Towards(path.Count - 1, path.Count - 2)]);

        // The first of the shuffled steps are fixed and the last carry the stars, so stars are on tiles that move.
        var steps = Shuffled(Enumerable.Range(1, path.Count - 2), random);
        foreach (var (rank, step) in steps.Index())
        {
            maps[IndexOf(path[step])] = new TileP(
                rank < plan.FixedOnPath ? Tile.Type.Fixed : Tile.Type.Normal,
                [.. new[] { Towards(step, step - 1), Towards(step, step + 1) }.Order()],
                hasStar: mode == Level.LevelMode.Star && rank >= steps.Length - Level.MaxStars);
        }

        // The skipped cells stay empty. On a 4 by 4 board with a path of 9 and 4 gaps, 7 cells are
        // spare and 3 of them get tiles.
        var spare = Shuffled(Enumerable.Range(0, maps.Length).Except(path.Select(IndexOf)), random).Skip(plan.Gaps);
        foreach (var (rank, index) in spare.Index())
            maps[index] = rank < plan.Rocks ? new TileP(Tile.Type.Fixed, []) : SpareTile(plan, random);
        return new Level { mode = mode, size = plan.Size, maps = maps, hintPath = [.. path] };
    }

    private static TileP SpareTile(LevelPlan plan, Random random) =>
        new(Tile.Type.Normal, random.NextDouble() < plan.DecoyShare ? [.. Shuffled(sides, random).Take(2).Order()] : []);

    /// <summary>
    /// Null also when the ends are too close: size 4 asks for a distance of 3, so (0, 0) to (2, 2),
    /// about 2.83, is refused.
    /// </summary>
    private static List<Vector3>? Wander(LevelPlan plan, Random random)
    {
        List<Vector3> path = [new(random.Next(plan.Size), random.Next(plan.Size), 0)];
        bool IsFree(Vector3 cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < plan.Size && cell.Y < plan.Size && !path.Contains(cell);
        while (path.Count < plan.Length)
        {
            var free = sides.Select(side => path[^1] + TileGrid.GetPathVector(side)).Where(IsFree).ToList();
            if (free.Count == 0)
                return null;
            path.Add(free[random.Next(free.Count)]);
        }

        // Ends that lie close together invite a short cut which skips the puzzle.
        return Vector3.Distance(path[0], path[^1]) >= plan.Size - 1 ? path : null;
    }

    /// <summary>
    /// Shuffles a copy, since SpareTile passes in the shared array of sides.
    /// </summary>
    private static T[] Shuffled<T>(IEnumerable<T> items, Random random)
    {
        var shuffled = items.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }
}
