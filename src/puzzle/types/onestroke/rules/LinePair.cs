namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>All the lines between two nodes, and how many of them are still to be drawn.</summary>
public sealed class LinePair(int from, int to, int lineCount, bool twoWay, bool isPurple)
{
    /// <summary>Where one-way lines start.</summary>
    public int nodeIndex1 { get; private set; } = from;

    public int nodeIndex2 { get; private set; } = to;
    public int lineCount { get; } = lineCount;
    public bool twoWay { get; } = twoWay;

    /// <summary>One-way lines that a trigger can turn.</summary>
    public bool isPurple { get; } = isPurple;

    public int Left { get; private set; } = lineCount;
    public bool noPath => Left == 0;

    public static (int, int) KeyOf(int one, int other) => (Math.Min(one, other), Math.Max(one, other));

    /// <summary>The direction binds only the last line.</summary>
    public bool canGoToIndex(int nodeIndex) => Left > 1 || (Left == 1 && (twoWay || nodeIndex == nodeIndex2));

    public void decreaseLine() => Left--;

    public void increaseLine() => Left++;

    public void changeDirection() => (nodeIndex1, nodeIndex2) = (nodeIndex2, nodeIndex1);
}
