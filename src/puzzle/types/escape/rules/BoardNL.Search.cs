namespace Pastime.Puzzle.Types.Escape;

// What the solver orders its boards by.
public sealed partial class BoardNL : IComparable<BoardNL>
{
    private const int Impossible = -1;

    /// <summary>The estimate for a move onto a cell that cannot be cleared.</summary>
    private const int DeadlockSteps = 10;

    private readonly List<Vector2> stepCache = [];
    private int parentCount;

    /// <summary>The board that a search reached this one from.</summary>
    public BoardNL? parent
    {
        get;
        set => (field, parentCount) = (value, value == null ? 0 : value.parentCount + 1);
    }

    /// <summary>A guess at the work of clearing the way out. It may be too high or too low.</summary>
    public int nextClearStepCount { get; private set; }

    public int getParentCount() => parentCount;

    /// <summary>From the start of the search to this board.</summary>
    public List<BoardNL> Ancestry()
    {
        List<BoardNL> path = [];
        for (var board = this; board != null; board = board.parent)
            path.Insert(0, board);
        return path;
    }

    /// <summary>The more promising board is the greater, and so comes to the top of the queue.</summary>
    public int CompareTo(BoardNL? other) =>
        (other!.nextClearStepCount + other.parentCount, other.cost).CompareTo((nextClearStepCount + parentCount, cost));

    /// <summary>-1 when the cell's block cannot leave it, or when the cell is already being cleared.</summary>
    public int getStepCountToMakeCellClear(Vector2 pos)
    {
        if (stepCache.Contains(pos))
            return Impossible;
        stepCache.Add(pos);
        if (getBlockByPosition(pos) is not { } block)
            return 0;

        var index = Maths.Round(Vector2.Dot(pos - block.First, block.Axis));
        var forwards = getBlockMoveStepCount(block, block.Axis * (index + 1));
        var backwards = getBlockMoveStepCount(block, block.Axis * (index - block.Length));
        return forwards == Impossible || backwards == Impossible ? Math.Max(forwards, backwards) : Math.Min(forwards, backwards);
    }

    /// <summary>The move's length, and the work of clearing the cells that it ends on; -1 when it leaves the board.</summary>
    public int getBlockMoveStepCount(Block block, Vector2 move)
    {
        if (!posInBoard(block.First + move) || !posInBoard(block.Last + move))
            return Impossible;

        var total = Maths.Round(move.Length());
        for (var index = 0; index < block.Length; index++)
        {
            var cell = block[index] + move;
            if (IdAt(cell) == 0 || IdAt(cell) == block.ID)
                continue;
            var steps = getStepCountToMakeCellClear(cell);
            if (steps == Impossible)
                return DeadlockSteps;
            total += steps;
        }

        return total;
    }

    private int EstimateClearing()
    {
        var total = 0;
        foreach (var cell in getAllBlockPosOnPath())
        {
            stepCache.Clear();
            total += getStepCountToMakeCellClear(cell);
        }

        return total;
    }
}
