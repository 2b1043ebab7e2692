using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.OneStroke;

public sealed class OneStrokeChapterData : ChapterData<OneStrokeLevelData>;

/// <summary>A figure and one way of drawing it.</summary>
public sealed class OneStrokeLevelData
{
    /// <summary>One-way lines point as they do before the first move.</summary>
    public Dictionary<int, OneStrokeNode> nodes = [];

    /// <summary>The first node, then where the stroke stands after each line: beyond a wormhole, that is its partner.</summary>
    public List<int> steps = [];

    public int levelIndex;

    /// <summary>The node that a step's line leads into.</summary>
    public int NodeToTouch(int step) => step == 0 ? steps[0] : nodes[steps[step]].FarSide();

    /// <summary>Whether every node is on the board, and every node that is named exists.</summary>
    public bool IsWhole() => nodes != null && steps is { Count: > 0 } && steps.TrueForAll(nodes.ContainsKey) && nodes.All(entry =>
        entry.Value is { } node && node.nodeIndex == entry.Key && OneStrokeAreaUtils.IsOnBoard(entry.Key)
        && node.TwoWay().Concat(node.OneWay()).Append(node.FarSide()).All(nodes.ContainsKey));
}
