/*
 * Draws one pair of nodes from the state of its LinePair. Show picks the colour and the count,
 * createLines spawns the lines, and setArrow places and turns the arrow of a one-way pair. Both
 * remember what they last drew and return early when nothing has changed, so Show can be called
 * after each move. Positions come from OneStrokeAreaUtils.instance, which must exist first.
 */
namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>Shows the lines between two nodes, side by side, and the arrow of a one-way pair.</summary>
public sealed class OneStrokeNodeLines(Template lineTemplate, Node linesRoot, Image arrow) : Component
{
    public static readonly Color whiteColor = Color.White;
    public static readonly Color greenColor = new(0.243137f, 0.81176f, 0.8784314f);
    public static readonly Color purpleColor = new(0.6902f, 0.29804f, 0.89804f);

    private const float TurnSeconds = 0.25f;

    private (int From, int To, int Count, Color Color) shown;
    /// <summary>
    /// Null until the arrow is first placed; that first time it does not turn.
    /// </summary>
    private (int From, int To)? pointing;

    private static OneStrokeAreaUtils Area => OneStrokeAreaUtils.instance;

    public static string getNodeLinesString(int nodeIndex1, int nodeIndex2) =>
        $"{Math.Min(nodeIndex1, nodeIndex2)}-{Math.Max(nodeIndex1, nodeIndex2)}";

    /// <summary>The start and the end of each line in turn.</summary>
    public static List<Vector2> getLinePointsForTwoNodes(int nodeIndex1, int nodeIndex2, int lineCount)
    {
        var (from, to) = (Area.getNodePosition(nodeIndex1), Area.getNodePosition(nodeIndex2));
        // At right angles to the line: from (0,0) to (200,0) with nodes 80 wide, the unit side
        // (0,-1) becomes (0,-10).
        var side = new Vector2(to.Y - from.Y, from.X - to.X).Normalized() * Area.getMaxLineRenderPointDeta();
        // Offsets gives 1, -1 for two lines and 0, 1, -1 for three.
        return [.. Offsets(lineCount).SelectMany(offset => new[] { from + side * offset, to + side * offset })];
    }

    /// <summary>The lines that are left, or one in the drawn colour when none is.</summary>
    public void Show(LinePair pair)
    {
        var color = pair.noPath ? greenColor : pair.isPurple ? purpleColor : whiteColor;
        createLines(pair.nodeIndex1, pair.nodeIndex2, Math.Max(pair.Left, 1), color);
        if (pair.twoWay)
            return;
        setArrow(pair.nodeIndex1, pair.nodeIndex2);
        setArrowColor(color);
    }

    /// <param name="thinned">Whether the lines share the width of one.</param>
    public void createLines(int nodeIndex1, int nodeIndex2, int lineCount, Color color, bool thinned = true)
    {
        if (shown == (nodeIndex1, nodeIndex2, lineCount, color))
            return;
        shown = (nodeIndex1, nodeIndex2, lineCount, color);
        Node.Name = getNodeLinesString(nodeIndex1, nodeIndex2);
        linesRoot.DestroyChildren();
        foreach (var ends in getLinePointsForTwoNodes(nodeIndex1, nodeIndex2, lineCount).Chunk(2))
        {
            var line = lineTemplate.Spawn(linesRoot).Named(Node.Name).Tint(color).Get<UiLine>();
            line.SetPoints(ends[0], ends[1]);
            // Two lines take 2/3 of the width each, three take 1/3 each.
            if (thinned)
                line.Width *= lineCount == 2 ? 2 / 3f : 1f / lineCount;
        }
    }

    public void setArrow(int nodeIndex1, int nodeIndex2)
    {
        if (pointing == (nodeIndex1, nodeIndex2))
            return;
        var (from, to) = (Area.getNodePosition(nodeIndex1), Area.getNodePosition(nodeIndex2));
        arrow.Node.Active = true;
        arrow.Node.LocalPosition = ((from + to) / 2).WithZ(0);
        // A turn still running would go on changing the angle set below.
        arrow.Node.KillTweens();
        arrow.Node.Angle = GameUtils.CalculateDegree(from, to);
        if (pointing is not null)
        {
            // Starts from the opposite direction and turns into the new one: for 90 it begins at
            // 270 and ends at 450, which points the same way as 90.
            arrow.Node.Angle += 180;
            arrow.Node.TurnBy(180, TurnSeconds);
        }

        pointing = (nodeIndex1, nodeIndex2);
    }

    public void setArrowColor(Color color) => arrow.Color = color;

    /// <summary>From -1 to 1. An odd count begins in the middle and goes outwards.</summary>
    private static IEnumerable<float> Offsets(int count) => Enumerable.Range(0, Math.Max(count, 0)).Select(i =>
        count % 2 == 0 ? 1 - 2f * i / (count - 1) : i == 0 ? 0 : (i + 1) / 2 * (i % 2 == 1 ? 1f : -1f) / (count / 2));
}
