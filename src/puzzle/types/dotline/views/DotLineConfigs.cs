namespace Pastime.Puzzle.Types.DotLine;

/// <summary>The palette of the lines, and the ease with which a released one springs back.</summary>
public sealed record DotLineConfigs(IReadOnlyList<ColorPair> colorPairs, Curve lineBounceCurve)
{
    public ColorPair RandomColor() => Rng.Pick(colorPairs);

    /// <summary>So many different pairs.</summary>
    public ColorPair[] RandomColor(int size)
    {
        ColorPair[] pairs = [.. colorPairs];
        Rng.Shuffle(pairs);
        return pairs[..size];
    }
}
