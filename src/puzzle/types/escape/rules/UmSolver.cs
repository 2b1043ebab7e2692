namespace Pastime.Puzzle.Types.Escape;

/// <summary>One best-first search for a board whose way out is clear. The moves that it finds need not be the fewest.</summary>
public sealed class UmSolver
{
    private const int ExpansionsPerFrame = 100;

    private static readonly Vector2[] UnitMoves = [Vector2Imp.Right, Vector2Imp.Left, Vector2Imp.Up, Vector2Imp.Down];

    private readonly PriorityQueue<BoardNL> queue = new();
    private readonly HashSet<BoardNL> explored = [];
    private readonly List<Vector2> directions = [];

    /// <param name="goal">Its parents lead back to the board that was given; null when none was found.</param>
    public delegate void onSovleFinish(BoardNL? goal);

    /// <summary>The search gives up once it has met more boards than this.</summary>
    public int MostBoards { get; init; } = int.MaxValue;

    public bool GaveUp => explored.Count > MostBoards;

    /// <summary>The board must not change until the answer comes.</summary>
    public Routine sovle(Component component, BoardNL board, onSovleFinish? listener) => component.StartRoutine(sovle(board, listener));

    public IEnumerator<Wait> sovle(BoardNL board, onSovleFinish? listener)
    {
        yield return Wait.NextFrame;
        directions.AddRange(UnitMoves);
        directions.AddRange(UnitMoves.SelectMany(unit => Enumerable.Range(0, board.length).Skip(2).Select(cells => unit * cells)));
        addtoQueue(board);

        for (var expansions = 1; !queue.Empty() && !GaveUp; expansions++)
        {
            var best = queue.Top();
            queue.Pop();
            if (best.isGoal())
            {
                listener?.Invoke(best);
                yield break;
            }

            possibleMoves(best);
            if (expansions % ExpansionsPerFrame == 0)
                yield return Wait.NextFrame;
        }

        listener?.Invoke(null);
    }

    private void possibleMoves(BoardNL board)
    {
        foreach (var block in board.blocks)
        {
            foreach (var direction in directions)
            {
                if (board.canMove(block, direction))
                    move(board, block, direction);
            }
        }
    }

    private void move(BoardNL parent, Block block, Vector2 move)
    {
        var child = parent.clone();
        child.move(child.BlockOf(block.ID)!, move);
        if (!explored.Add(child))
            return;
        child.parent = parent;
        addtoQueue(child);
    }

    private void addtoQueue(BoardNL board) => queue.Push(board);
}
