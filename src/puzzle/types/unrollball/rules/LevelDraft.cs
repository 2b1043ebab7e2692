namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>A level in the making: a start, a path, a filling and a shuffle. Reversing the shuffle's slides solves it.</summary>
public sealed class LevelDraft(TileGrid grid, Random random)
{
    private const int FewestSteps = 20;
    private const int MostSteps = 29;

    /// <summary>The cells of the last filling.</summary>
    private readonly List<Point> tempFillPoints = [];

    /// <summary>The solved layout; empty until a path is found.</summary>
    private int[] pathHints = [];

    public TileGrid Grid => grid;
    public bool HasPath => pathHints.Length > 0;
    public IReadOnlyList<Point> Filled => tempFillPoints;

    public void SetupStartPoint(Point cell) => (grid.startPoint, grid[cell]) = (cell, ItemType.PlaceHolder);

    public void GeneratePoint() => SetupStartPoint(Point.FromIndex(random.Next(grid.Side * grid.Side), grid.Side));

    /// <summary>Clears all but the start and makes one random walk of so many cells. False when the walk traps itself.</summary>
    public bool TryFindPath(int pathPointCount)
    {
        ClearAllButStart();
        List<Point> path = [grid.startPoint!.Value];
        while (path.Count < pathPointCount)
        {
            if (Pick([.. grid.Neighbours(path[^1]).Except(path)]) is not { } next)
                return false;
            path.Add(next);
        }

        foreach (var (step, cell) in path.Index())
            grid[cell] = GameUtils.DetermineItemType(cell, step > 0 ? path[step - 1] : null, step + 1 < path.Count ? path[step + 1] : null);
        grid.endPoint = path[^1];
        grid.lockPoints.UnionWith([path[0], path[^1]]);
        pathHints = grid.Values();
        return true;
    }

    /// <summary>Replaces the last filling, leaving so many cells empty. The first tiles get random pieces of track.</summary>
    public void Fill(int emptyCellCount, int distractionCount)
    {
        tempFillPoints.ForEach(cell => grid[cell] = ItemType.Empty);
        tempFillPoints.Clear();
        var empties = grid.EmptyCells;
        while (emptyCellCount >= 1 && empties.Count > emptyCellCount && Pick(empties) is { } cell)
        {
            empties.Remove(cell);
            grid[cell] = tempFillPoints.Count < distractionCount ? GameUtils.RandomItemType(random) : ItemType.PlaceHolder;
            tempFillPoints.Add(cell);
        }
    }

    /// <summary>Lets each empty cell wander. The caller makes each slide before it asks for the next.</summary>
    public IEnumerable<Slide> Shuffle()
    {
        // No tile could be slid back out of a locked cell.
        foreach (var first in grid.EmptyCells.Where(cell => !grid.IsItemLocked(cell)))
        {
            var (hole, previous) = (first, (Point?)null);
            for (var steps = random.Next(FewestSteps, MostSteps + 1); steps > 0; steps--)
            {
                if (Pick([.. grid.Neighbours(hole).Where(cell => cell != previous && grid.CanSlide(new(cell, hole)))]) is not { } tile)
                    break;
                yield return new Slide(tile, hole);
                (previous, hole) = (hole, tile);
            }
        }
    }

    /// <summary>Null until there is a path.</summary>
    public UnrollBallLevel? GenerateLevelData() => !HasPath ? null : new()
    {
        items = grid.Values(),
        hints = [.. pathHints],
        start = grid.startPoint!.Value.ToIndex(grid.Side),
        end = grid.endPoint!.Value.ToIndex(grid.Side),
        locked = [.. grid.lockPoints.Select(cell => cell.ToIndex(grid.Side))],
    };

    private Point? Pick(List<Point> cells) => cells.Count == 0 ? null : cells[random.Next(cells.Count)];

    private void ClearAllButStart()
    {
        foreach (var cell in Point.All(grid.Side))
            grid[cell] = cell == grid.startPoint ? ItemType.PlaceHolder : ItemType.Empty;
        grid.lockPoints.Clear();
        tempFillPoints.Clear();
        (pathHints, grid.endPoint) = ([], null);
    }
}
