namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>
/// A level in the making: marks, and a solution drawn over them. The lines follow from the two, so the level can always be solved.
/// No node is both a wormhole and a trigger, and partners are never a one-way pair.
/// </summary>
public sealed class OneStrokeDraft
{
    private readonly List<(int One, int Other)> wormHoleNodeIndexs = [];
    private readonly HashSet<int> triggerNodeIndexs = [];
    private readonly List<(int From, int To)> oriDirectionNodeIndexs = [];
    private readonly List<int> path = [];

    public IReadOnlyList<int> steps => path;

    /// <summary>The one-way pairs, drawn or only planned, as the triggers on the way so far have left them.</summary>
    public IEnumerable<(int From, int To)> directionNodeIndexs => oriDirectionNodeIndexs.Select(pair =>
        path.Skip(1).Count(step => isTriggerNode(step) && (step == pair.From || step == pair.To)) % 2 == 0 ? pair : (pair.To, pair.From));

    /// <summary>The marks of a level, without its solution.</summary>
    public static OneStrokeDraft MarksOf(Dictionary<int, OneStrokeNode> nodes)
    {
        var draft = new OneStrokeDraft();
        foreach (var node in nodes.Values)
        {
            if (node.IsWormHole() && node.nodeIndex < node.wormHoleIndex)
                draft.setWormHole(node.nodeIndex, node.wormHoleIndex);
            if (node.triggerToChangeDirection)
                draft.setTrigger(node.nodeIndex);
            foreach (var target in node.OneWay())
                draft.setDirection(node.nodeIndex, target, clear: false);
        }

        return draft;
    }

    public int getNextWormHole(int nodeIndex) => wormHoleNodeIndexs.Where(pair => Holds(pair, nodeIndex))
        .Select(pair => pair.One + pair.Other - nodeIndex).FirstOrDefault(OneStrokeNode.NoPartner);

    public bool isOneWay(int one, int other) => oriDirectionNodeIndexs.Exists(pair => Joins(pair, one, other));

    public bool isTriggerNode(int nodeIndex) => triggerNodeIndexs.Contains(nodeIndex);

    /// <summary>A second call takes the mark away again, as with the other marks.</summary>
    public void setWormHole(int wormhole1, int wormhole2)
    {
        if (wormHoleNodeIndexs.RemoveAll(pair => Joins(pair, wormhole1, wormhole2)) > 0)
            return;
        wormHoleNodeIndexs.RemoveAll(pair => Holds(pair, wormhole1) || Holds(pair, wormhole2));
        triggerNodeIndexs.ExceptWith([wormhole1, wormhole2]);
        oriDirectionNodeIndexs.RemoveAll(pair => Joins(pair, wormhole1, wormhole2));
        wormHoleNodeIndexs.Add((wormhole1, wormhole2));
    }

    public void setTrigger(int triggerIndex)
    {
        if (triggerNodeIndexs.Remove(triggerIndex))
            return;
        wormHoleNodeIndexs.RemoveAll(pair => Holds(pair, triggerIndex));
        triggerNodeIndexs.Add(triggerIndex);
    }

    public void setDirection(int startNode1, int endNode2, bool clear)
    {
        if (clear && oriDirectionNodeIndexs.Remove((startNode1, endNode2)))
            return;
        wormHoleNodeIndexs.RemoveAll(pair => Joins(pair, startNode1, endNode2));
        oriDirectionNodeIndexs.RemoveAll(pair => Joins(pair, startNode1, endNode2));
        oriDirectionNodeIndexs.Add((startNode1, endNode2));
    }

    /// <summary>Draws a line to a node. False for the node itself, its partner, and a move against a one-way pair.</summary>
    public bool gotoIndex(int nodeIndex)
    {
        if (path is [.., var from] && (nodeIndex == from || nodeIndex == FarSide(from) || directionNodeIndexs.Contains((nodeIndex, from))))
            return false;
        path.Add(path.Count == 0 ? nodeIndex : FarSide(nodeIndex));
        return true;
    }

    public void unDo()
    {
        if (path.Count > 0)
            path.RemoveAt(path.Count - 1);
    }

    /// <summary>Only nodes of the solution and their partners are in it.</summary>
    public OneStrokeLevelData ToLevel(int levelIndex)
    {
        var nodes = path.Concat(path.Select(FarSide)).Distinct().ToDictionary(index => index, createNode);
        foreach (var (from, to) in path.Zip(path.Skip(1).Select(FarSide)))
        {
            if (oriDirectionNodeIndexs.Contains((from, to)))
            {
                nodes[from].addOneWayNode(to);
            }
            else if (isOneWay(from, to))
            {
                nodes[to].addOneWayNode(from);
            }
            else
            {
                nodes[from].addTwoWayNode(to);
                nodes[to].addTwoWayNode(from);
            }
        }

        return new OneStrokeLevelData { nodes = nodes, steps = [.. path], levelIndex = levelIndex };
    }

    private static bool Holds((int, int) pair, int node) => pair.Item1 == node || pair.Item2 == node;

    private static bool Joins((int, int) pair, int one, int other) => pair == (one, other) || pair == (other, one);

    private int FarSide(int nodeIndex) => getNextWormHole(nodeIndex) is >= 0 and var partner ? partner : nodeIndex;

    private OneStrokeNode createNode(int nodeIndex) =>
        new() { nodeIndex = nodeIndex, wormHoleIndex = getNextWormHole(nodeIndex), triggerToChangeDirection = isTriggerNode(nodeIndex) };
}
