/*
 * Shows one node and reports presses on it. A press goes to the designer and changes nothing here;
 * the picture follows when the designer redraws. For that the designer calls setNodeType first,
 * which resets the node, and then setAsStartNode or setAsSelectedNode where one applies.
 */
namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>A numbered node of the designer's lattice. It keeps nothing of the level, and shows what it is told.</summary>
public sealed class OnstrokeGeneratorNodeController() : PulsingNode(pulseScale: 1.2f), IPointerDown
{
    public const int NODE_TYPE_NORMAL = 0;
    public const int NODE_TYPE_WORMHOLE = 1;
    public const int NODE_TYPE_TRIGGER = 2;

    private int nodeIndex;
    private int nodeType;
    private bool isStartNode;

    public required Image statusImage { get; init; }
    public required Label index { get; init; }
    public required Sprite normal { get; init; }
    public required Sprite wormHole { get; init; }
    public required Sprite trigger { get; init; }
    public required Sprite start { get; init; }
    public required Sprite unselected { get; init; }

    public void initNode(int number)
    {
        (nodeIndex, index.Text, statusImage.Sprite) = (number, $"{number}", unselected);
        OneStrokeAreaUtils.instance.Place(Node, number);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        LogUtil.Log("down");
        OneStrokeLevelGenerator.instance.gotoIndex(nodeIndex);
    }

    public void setAsStartNode() => (isStartNode, statusImage.Sprite) = (true, start);

    /// <summary>
    /// The start picture outlasts a selection, until a reset clears the flag.
    /// </summary>
    public void setAsSelectedNode() => statusImage.Sprite = isStartNode ? start : PictureOr(normal);

    public void setAsUnselectedNode() => (isStartNode, statusImage.Sprite) = (false, PictureOr(unselected));

    public void setNodeType(int type)
    {
        // Must be set before the reset, which picks the picture by it.
        nodeType = type;
        setAsUnselectedNode();
    }

    /// <summary>
    /// A wormhole or a trigger looks the same whether selected or not; only a normal node shows the
    /// plain picture it is given.
    /// </summary>
    private Sprite PictureOr(Sprite plain) => nodeType switch { NODE_TYPE_WORMHOLE => wormHole, NODE_TYPE_TRIGGER => trigger, _ => plain };
}
