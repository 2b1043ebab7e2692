namespace Pastime.Puzzle.Types.Triflood;

public enum TrifloodGravity { Center, Left, Right }

/// <summary>What a scene gives its board. Lengths are world units.</summary>
public sealed class TrifloodBoardParts
{
    public required SpriteRenderer squareBg { get; init; }
    public required TrifloodMask trifloodMask { get; init; }
    public required int maskSortingOrder { get; init; }

    /// <summary>The board's share of the screen's width.</summary>
    public required float squarePercentOfScreen { get; init; }

    /// <summary>From the edge of the background to the cells.</summary>
    public required float squarePadding { get; init; }

    public required TrifloodGravity gravity { get; init; }

    /// <summary>What a board that is pushed to a side leaves free, as a share of half the screen's width.</summary>
    public required float paddingPercentOfScreen { get; init; }

    public required Color lineColor { get; init; }

    /// <summary>0 is no grid lines.</summary>
    public required float lineWidth { get; init; }
}
