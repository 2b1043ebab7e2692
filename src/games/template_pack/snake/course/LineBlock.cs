namespace Pastime.TemplatePack.Snake;

/// <summary>A wall piece at one side of its slot, which a sideways move cannot pass.</summary>
public sealed class LineBlock : Component
{
    public required IReadOnlyList<Node> _LineSet { get; init; }

    public int _Count { get; private set; }

    protected override void OnEnable()
    {
        _Count = Rng.Range(0, 2);
        foreach (var line in _LineSet)
            line.Active = false;
        _LineSet[_Count == 0 ? 0 : 2].Active = true;
    }
}
