namespace Pastime.Puzzle.Types.DotLine;

/// <summary>What a scene gives a board: its background, its templates and its proportions.</summary>
public sealed record BoardParts
{
    public required SpriteRenderer squareBg { get; init; }
    public required Template itemPrefab { get; init; }
    public required Template lineItemPrefab { get; init; }
    public required Template dotCrossPrefab { get; init; }
    public required Template spriteLinePrefab { get; init; }
    public required DotLineConfigs dotLineConfigs { get; init; }

    /// <summary>The size of a dot's picture in world units, which also gives the cells their shape.</summary>
    public required Vector2 itemSize { get; init; }

    /// <summary>Keep a cell narrower than two world units: half its width is also used as a distance on the grid.</summary>
    public required float squarePercentOfScreen { get; init; }

    public required float squarePadding { get; init; }
    public required float dotPercentOfItem { get; init; }
    public required float linePercentOfDot { get; init; }
}
