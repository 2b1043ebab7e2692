namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>A node and the lines at it. A list has one entry for each line, and is null until it has had one.</summary>
public sealed class OneStrokeNode
{
    public const int NoPartner = -1;

    /// <summary>Row by row from the bottom left.</summary>
    public int nodeIndex;

    /// <summary>A two-way line is listed at both its ends.</summary>
    public List<int>? nextIndexsTwoWay;

    /// <summary>A one-way line is listed only where it starts.</summary>
    public List<int>? nextIndexsOneWay;

    public int wormHoleIndex = NoPartner;
    public bool triggerToChangeDirection;

    public IReadOnlyList<int> TwoWay() => nextIndexsTwoWay ?? [];

    public IReadOnlyList<int> OneWay() => nextIndexsOneWay ?? [];

    public bool IsWormHole() => wormHoleIndex != NoPartner;

    /// <summary>The partner of a wormhole, and any other node itself.</summary>
    public int FarSide() => IsWormHole() ? wormHoleIndex : nodeIndex;

    public void addOneWayNode(int index) => (nextIndexsOneWay ??= []).Add(index);

    /// <summary>The caller adds the entry at the other end.</summary>
    public void addTwoWayNode(int index) => (nextIndexsTwoWay ??= []).Add(index);

    public void deleteOneConnectIndex(int index)
    {
        if (nextIndexsTwoWay?.Remove(index) != true)
            nextIndexsOneWay?.Remove(index);
    }

    public bool canGoToIndex(int index) => index != wormHoleIndex && (TwoWay().Contains(index) || OneWay().Contains(index));

    public int toIndexOneWayLineCount(int index) => index == wormHoleIndex ? 0 : OneWay().Count(target => target == index);

    public bool hasConnectedNode(Dictionary<int, OneStrokeNode> nodes) =>
        TwoWay().Count + OneWay().Count > 0 || nodes.Values.Any(other => other.canGoToIndex(nodeIndex));

    /// <summary>The line ends at this node, with those of one-way lines that come in.</summary>
    public int getConnectedNodeCount(Dictionary<int, OneStrokeNode> nodes) =>
        TwoWay().Count + OneWay().Count + nodes.Values.Sum(other => other.toIndexOneWayLineCount(nodeIndex));

    public OneStrokeNode copy() => new()
    {
        nodeIndex = nodeIndex,
        nextIndexsTwoWay = nextIndexsTwoWay?.ToList(),
        nextIndexsOneWay = nextIndexsOneWay?.ToList(),
        wormHoleIndex = wormHoleIndex,
        triggerToChangeDirection = triggerToChangeDirection,
    };

    /// <summary>Reverses every one-way line at this node, and gives the nodes at their other ends.</summary>
    public List<int> changeOneWayDirection(Dictionary<int, OneStrokeNode> nodes)
    {
        var targets = OneWay().Reverse().Distinct().ToList();
        var sources = nodes.Values.Where(other => other.OneWay().Contains(nodeIndex) && !targets.Contains(other.nodeIndex)).ToList();
        foreach (var target in targets)
            Reverse(this, nodes[target]);
        foreach (var source in sources)
            Reverse(source, this);
        return [.. targets, .. sources.Select(source => source.nodeIndex)];
    }

    private static void Reverse(OneStrokeNode from, OneStrokeNode to)
    {
        while (from.nextIndexsOneWay!.Remove(to.nodeIndex))
            to.addOneWayNode(from.nodeIndex);
    }
}
