namespace Pastime.Puzzle.Types.Escape;

public enum Orientation
{
    Vertical,
    Horizontal,
}

/// <summary>A bar, one cell wide, that slides along its own axis.</summary>
public sealed class Block(Orientation orientation, Vector2 position, int length, int ID)
{
    public Orientation orientation { get; } = orientation;

    /// <summary>What it writes into the board's grid. It is never 0.</summary>
    public int ID { get; } = ID;

    public int Length => length;

    /// <summary>The leftmost or topmost cell.</summary>
    public Vector2 First { get; private set; } = position;

    public Vector2 Last => this[length - 1];

    /// <summary>The step from one of its cells to the next.</summary>
    public Vector2 Axis => orientation == Orientation.Horizontal ? Vector2Imp.Right : Vector2Imp.Down;

    public IEnumerable<Vector2> allPosition => Enumerable.Range(0, length).Select(index => this[index]);

    public Vector2 this[int index] => First + Axis * index;

    public Block clone() => new(orientation, First, length, ID);

    public bool isMoveDirectionValid(Vector2 move) => (orientation == Orientation.Horizontal ? move.getIntX() : move.getIntY()) == 0;

    /// <summary>Refuses a move across the axis, but does not look at other blocks.</summary>
    public bool move(Vector2 move)
    {
        if (!isMoveDirectionValid(move))
            return false;
        First += move;
        return true;
    }

    /// <summary>The same block in the same place, also on another board.</summary>
    public override bool Equals(object? obj) =>
        obj is Block other && other.ID == ID && other.First.getIntX() == First.getIntX() && other.First.getIntY() == First.getIntY();

    public override int GetHashCode() => ID;
}
