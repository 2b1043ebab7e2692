namespace Pastime.Puzzle;

/// <summary>Marks the list of missions in a template.</summary>
public sealed class MissionScence(Node content) : Component
{
    public Node Content => content;
}
