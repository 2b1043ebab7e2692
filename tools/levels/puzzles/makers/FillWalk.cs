/*
 * Builds a solved board by walking from a random cell until there is no way on. Make starts afresh
 * until Try ends with exactly the planned numbers of blocks, crosses and holes. TryCross, TryHole
 * and TryStep each lengthen the path from its last cell and return true, or change nothing and
 * return false. They add to the path through Cover, which also takes the cells out of the free
 * ones.
 */
using Pastime.Puzzle.Types.Fill;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Wanders over a board, making crosses and holes. What it leaves out becomes blocks, so the walk is the answer.</summary>
internal sealed class FillWalk(FillWalk.Plan plan, Random random)
{
    private const double CrossChance = 0.6;
    private const double HoleChance = 0.08;
    private const int LeastHoleDistance = 3;

    /// <summary>How far chance outweighs the liking for cramped cells, which is what keeps a walk from stranding them.</summary>
    private const double Whim = 1.6;

    private static readonly (int Row, int Column)[] Ways = [(-1, 0), (0, 1), (1, 0), (0, -1)];

    private readonly HashSet<int> free = [.. Enumerable.Range(0, plan.Side * plan.Side)];
    private readonly FillGraphBuilder level = new() { length = plan.Side };
    private readonly List<int> path = [];

    public static FillGraph Make(Plan plan, Random random)
    {
        while (true)
        {
            if (new FillWalk(plan, random).Try() is { } level)
                return FillGraphBuilder.Build(level);
        }
    }

    private FillGraphBuilder? Try()
    {
        // Most blocks are scattered beforehand, since those that a walk leaves over lie in one lump.
        for (var block = 0; block < plan.Blocks * 2 / 3; block++)
            free.Remove(Pick(free));
        // The scattered blocks are no longer free but never enter the path, so they are counted
        // among the blocks below.
        Cover(level.start = Pick(free));
        while (TryCross() || TryHole() || TryStep())
            continue;

        level.answer = path;
        // A crossed cell stands in the path twice, which makes no difference to Except.
        level.unfill = [.. Enumerable.Range(0, plan.Side * plan.Side).Except(path)];
        var made = (level.unfill.Count, level.cross.Count, level.hole.Count);
        // A walk that strands too many cells, or finds no place for a cross, fails here and is
        // thrown away whole.
        return made == (plan.Blocks, plan.Crosses, 2 * plan.HolePairs) ? level : null;
    }

    private bool TryStep()
    {
        var open = Around(path[^1]).Where(free.Contains).ToList();
        // A cell with one free neighbour scores below 2.6, so it always beats one with three, but
        // can lose to one with two.
        return open.Count > 0 && Cover(open.MinBy(cell => Around(cell).Count(free.Contains) + Whim * random.NextDouble()));
    }

    private bool TryCross()
    {
        if (level.cross.Count == plan.Crosses || random.NextDouble() > CrossChance)
            return false;
        foreach (var cell in Around(path[^1]).Where(cell => !level.hole.Contains(cell) && !Around(cell).Any(level.cross.Contains)))
        {
            var pass = path.IndexOf(cell);
            // This passes over cells not on the path (index -1), the start, and the cell that the
            // walk has just come from. A cell that is already a cross cannot be passed a third
            // time.
            if (pass < 1 || pass >= path.Count - 2 || level.cross.Contains(cell))
                continue;
            // Without the neighbours used by the first pass and the one where the walk stands,
            // just one may remain. If 11, 12, 13 were passed on a side of 5 and the walk stands on
            // 17, that is 7. Cells at the edge have too few neighbours.
            if (Around(cell).Except([path[pass - 1], path[pass + 1], path[^1]]).ToList() is [var beyond] && free.Contains(beyond))
            {
                level.cross.Add(cell);
                return Cover(cell, beyond);
            }
        }

        return false;
    }

    private bool TryHole()
    {
        if (level.hole.Count == 2 * plan.HolePairs || random.NextDouble() > HoleChance * plan.HolePairs)
            return false;
        var (way, partner) = (Ways[random.Next(Ways.Length)], random.Next(plan.Side * plan.Side));
        var (entry, exit) = (Beside(path[^1], way), Beside(partner, way));
        // The walk enters one hole, comes out of its partner and goes on in the same direction. A
        // cell off the board is -1, which is never free. The distance also keeps the three cells
        // apart from each other.
        if (!free.IsSupersetOf([entry, partner, exit]) || Distance(entry, partner) < LeastHoleDistance)
            return false;
        level.hole.AddRange(entry, partner);
        return Cover(entry, partner, exit);
    }

    private bool Cover(params int[] cells)
    {
        path.AddRange(cells);
        free.ExceptWith(cells);
        return true;
    }

    /// <summary>
    /// Sorting makes the pick depend on the contents and the random number, not on the set's inner
    /// order. The set must not be empty.
    /// </summary>
    private int Pick(HashSet<int> cells) => cells.Order().ElementAt(random.Next(cells.Count));

    private int Distance(int a, int b) => Math.Abs(a / plan.Side - b / plan.Side) + Math.Abs(a % plan.Side - b % plan.Side);

    private IEnumerable<int> Around(int cell) => Ways.Select(way => Beside(cell, way)).Where(other => other >= 0);

    /// <summary>Negative when it is off the board.</summary>
    private int Beside(int cell, (int Row, int Column) way)
    {
        // Row and column are checked apart, because on a side of 4 a step right from cell 3 would
        // otherwise land on cell 4, in the next row.
        var (row, column) = (cell / plan.Side + way.Row, cell % plan.Side + way.Column);
        return row < 0 || column < 0 || row >= plan.Side || column >= plan.Side ? -1 : row * plan.Side + column;
    }

    internal sealed record Plan(int Side, int Blocks, int Crosses, int HolePairs);
}
