namespace Pastime.Puzzle;

/// <summary>The pieces of a row's template. What a kind of row has no use for stays hidden.</summary>
public sealed class MissionRow
{
    public required MultiText Des { get; init; }
    public required Image iconReward { get; init; }
    public required MultiText textReward { get; init; }
    public required Image slider { get; init; }
    public required Label progress { get; init; }
    public required Label targetDes { get; init; }
    public required Node panelAction { get; init; }
    public required Node claim { get; init; }
    public required Node goNow { get; init; }
    public required Node panelFinish { get; init; }
}
