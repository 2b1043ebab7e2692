namespace Pastime.Puzzle.Types.DotLine;

/// <summary>One move: the dot that a line was pulled to, and that line as it was before.</summary>
public sealed record DotLineStep(Point point, PointPair pointPair)
{
    /// <summary>The swap of the two sets. It has no line, only the empty one from the first dot to itself.</summary>
    public static DotLineStep DoubleClick => new(default, default);

    /// <summary>The further splits that the same pull caused.</summary>
    public IReadOnlyList<DotLineStep> subStepList { get; init; } = [];

    public bool IsDoubleClick => point == default && pointPair == default;
}
