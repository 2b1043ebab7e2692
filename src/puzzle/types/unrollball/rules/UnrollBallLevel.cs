namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>A stored level. The arrays list the cells by index, and the other numbers are indexes.</summary>
public sealed class UnrollBallLevel
{
    public int[] items = [];

    /// <summary>The solved track, with 0 in all other cells.</summary>
    public int[] hints = [];

    public int start;
    public int end;
    public int[] locked = [];
}
