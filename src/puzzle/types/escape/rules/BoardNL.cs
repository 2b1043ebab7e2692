namespace Pastime.Puzzle.Types.Escape;

/// <summary>A square board of sliding blocks. The first block is the target, and the exit is at the right end of its row.</summary>
public sealed partial class BoardNL(int length = 0) : IEquatable<BoardNL>
{
    public int length { get; } = length;

    public List<Block> blocks { get; private init; } = [];

    /// <summary>The ID of the block on each cell, by row and column; 0 where there is none.</summary>
    public int[,] value { get; } = new int[length, length];

    /// <summary>How many occupied cells lie between the target and the exit.</summary>
    public int cost { get; private set; }

    public Block Target => blocks[0];

    /// <summary>The board takes the list as its own.</summary>
    public static BoardNL build(int length, List<Block> blocks)
    {
        var board = new BoardNL(length) { blocks = blocks };
        board.valueBoard();
        return board;
    }

    public static bool inRange(int a, int start, int end) => start <= a && a <= end;

    public BoardNL clone()
    {
        var copy = new BoardNL(length)
        {
            blocks = blocks.ConvertAll(block => block.clone()),
            cost = cost,
            nextClearStepCount = nextClearStepCount,
            parent = parent,
        };
        Array.Copy(value, copy.value, value.Length);
        return copy;
    }

    /// <summary>Brings the grid, the cost and the estimate up to date with the blocks.</summary>
    public int[,] valueBoard()
    {
        Array.Clear(value);
        foreach (var block in blocks)
        {
            for (var index = 0; index < block.Length; index++)
                IdAt(block[index]) = block.ID;
        }

        if (blocks.Count > 0)
            (cost, nextClearStepCount) = (getCurrentCost(), EstimateClearing());
        return value;
    }

    public bool posInBoard(Vector2 pos) => inRange(pos.getIntX(), 0, length - 1) && inRange(pos.getIntY(), 0, length - 1);

    /// <summary>False when the block does not fit. A negative index appends it.</summary>
    public bool addBlock(Block block, int index = -1)
    {
        if (!block.allPosition.All(IsEmpty))
            return false;
        blocks.Insert(index < 0 ? blocks.Count : index, block);
        valueBoard();
        return true;
    }

    public void removeBlock(Block block)
    {
        if (blocks.Remove(block))
            valueBoard();
    }

    /// <summary>Does not test for collisions: ask <see cref="canMove"/> first.</summary>
    public void move(Block block, Vector2 move)
    {
        block.move(move);
        valueBoard();
    }

    public bool canMove(Block block, Vector2 move)
    {
        if (!block.isMoveDirectionValid(move))
            return false;
        var steps = Maths.Round(Vector2.Dot(move, block.Axis));
        return Math.Abs(steps) <= (steps < 0 ? CountEmpty(block.First, -block.Axis) : CountEmpty(block.Last, block.Axis));
    }

    /// <summary>How far the block can slide: x backwards (left or up) and y forwards.</summary>
    public Vector2 getBlockMoveRange(Block block) => new(CountEmpty(block.First, -block.Axis), CountEmpty(block.Last, block.Axis));

    public Vector2 getTargetRight() => Target.Last;

    /// <summary>The occupied cells between the target and the exit, from the left.</summary>
    public List<Vector2> getAllBlockPosOnPath()
    {
        List<Vector2> occupied = [];
        for (var cell = getTargetRight() + Vector2Imp.Right; posInBoard(cell); cell += Vector2Imp.Right)
        {
            if (IdAt(cell) != 0)
                occupied.Add(cell);
        }

        return occupied;
    }

    public int getCurrentCost() => getAllBlockPosOnPath().Count;

    public Block? getBlockByPosition(Vector2 pos) => BlockOf(IdAt(pos));

    public Block? BlockOf(int id)
    {
        foreach (var block in blocks)
        {
            if (block.ID == id)
                return block;
        }

        return null;
    }

    /// <summary>The first of this board's blocks that stands elsewhere on the other.</summary>
    public Block MovedSince(BoardNL other) => blocks.First(block => !other.blocks.Contains(block));

    /// <summary>The way out is clear, wherever the target stands.</summary>
    public bool isGoal() => cost == 0;

    /// <summary>Only the grids are compared.</summary>
    public bool Equals(BoardNL? other) => other != null && value.deepEqual(other.value);

    public override bool Equals(object? obj) => Equals(obj as BoardNL);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var id in value)
            hash.Add(id);
        return hash.ToHashCode();
    }

    private ref int IdAt(Vector2 cell) => ref value[cell.getIntX(), cell.getIntY()];

    private bool IsEmpty(Vector2 cell) => posInBoard(cell) && IdAt(cell) == 0;

    private int CountEmpty(Vector2 beyond, Vector2 step)
    {
        var count = 0;
        while (IsEmpty(beyond + step * (count + 1)))
            count++;
        return count;
    }
}
