namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>The designer's view of a pair: the lines drawn so far, or a grey one for a one-way pair that is only planned.</summary>
public sealed class OneStrokeGeneratorLines(OneStrokeNodeLines lines, Color grey) : Component
{
    private static readonly Color Drawn = new(0.023f, 0.278f, 0.78f);

    public void resetLines(int nodeIndex1, int nodeIndex2, int lineCount) =>
        lines.createLines(nodeIndex1, nodeIndex2, Math.Max(lineCount, 1), lineCount == 0 ? grey : Drawn, thinned: false);

    public void enableArrow(int from, int to)
    {
        lines.setArrow(from, to);
        lines.setArrowColor(OneStrokeNodeLines.greenColor);
    }
}
