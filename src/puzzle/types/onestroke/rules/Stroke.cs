/*
 * Plays a stroke along a figure, on its own copy of the nodes. The constructor merges the nodes'
 * line lists into one entry per pair. CanGo asks that entry, and Go uses up one of its lines and
 * records where the stroke now stands. Undo takes back the last step. Go expects a move that CanGo
 * allows, and Undo a path that is not empty.
 */
namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>The player's stroke over a figure: which moves are open, and what they do.</summary>
public sealed class Stroke
{
    private readonly Dictionary<(int, int), LinePair> pairs = [];
    private readonly List<int> path = [];
    private readonly int lineCount;

    public Stroke(Dictionary<int, OneStrokeNode> nodesOri)
    {
        nodesCopied = copyNodes(nodesOri);
        foreach (var node in nodesCopied.Values)
        {
            AddPairs(node, node.TwoWay(), twoWay: true);
            AddPairs(node, node.OneWay(), twoWay: false);
        }

        lineCount = Pairs.Sum(pair => pair.lineCount);
    }

    /// <summary>Triggers change them.</summary>
    public Dictionary<int, OneStrokeNode> nodesCopied { get; }

    public IEnumerable<LinePair> Pairs => pairs.Values;

    /// <summary>In the form of a level's solution.</summary>
    public IReadOnlyList<int> steps => path;

    public int? Current => path is [.., var last] ? last : null;
    /// <summary>
    /// The first node costs no line and each later step uses one, so a figure of 3 lines is done at
    /// 4 entries.
    /// </summary>
    public bool IsComplete => path.Count > lineCount;

    public static Dictionary<int, OneStrokeNode> copyNodes(Dictionary<int, OneStrokeNode> oriNodes) =>
        oriNodes.Values.ToDictionary(node => node.nodeIndex, node => node.copy());

    public bool CanGo(int nodeIndex) =>
        Current is not { } from || pairs.GetValueOrDefault(LinePair.KeyOf(from, nodeIndex))?.canGoToIndex(nodeIndex) == true;

    public void Go(int nodeIndex)
    {
        if (Current is not { } from)
        {
            path.Add(nodeIndex);
            return;
        }

        pairs[LinePair.KeyOf(from, nodeIndex)].decreaseLine();
        // Entering wormhole 4 with partner 9 records 9, since the next line starts there.
        path.Add(nodesCopied[nodeIndex].FarSide());
        Trigger(nodesCopied[nodeIndex]);
    }

    public void Undo()
    {
        // For that step the path holds 9, and the far side of 9 is 4, the node whose line must be
        // given back.
        var entered = nodesCopied[nodesCopied[path[^1]].FarSide()];
        path.RemoveAt(path.Count - 1);
        if (Current is not { } from)
            return;
        pairs[LinePair.KeyOf(from, entered.nodeIndex)].increaseLine();
        // Turning the same lines a second time restores their directions.
        Trigger(entered);
    }

    private void Trigger(OneStrokeNode node)
    {
        if (!node.triggerToChangeDirection)
            return;
        foreach (var other in node.changeOneWayDirection(nodesCopied))
            pairs[LinePair.KeyOf(other, node.nodeIndex)].changeDirection();
    }

    private void AddPairs(OneStrokeNode node, IReadOnlyList<int> ends, bool twoWay)
    {
        // Ends 5, 5 and 7 give two lines to 5 and one to 7. A two-way line comes up again from its
        // other end, where TryAdd ignores it.
        foreach (var (end, count) in ends.CountBy(end => end))
        {
            var turns = !twoWay && (node.triggerToChangeDirection || nodesCopied[end].triggerToChangeDirection);
            pairs.TryAdd(LinePair.KeyOf(node.nodeIndex, end), new LinePair(node.nodeIndex, end, count, twoWay, turns));
        }
    }
}
