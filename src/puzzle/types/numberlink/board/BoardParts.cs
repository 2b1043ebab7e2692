namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>What a scene gives to a board: its nodes, templates, colours and proportions.</summary>
public sealed class BoardParts
{
    /// <summary>Its rectangle is the board's square.</summary>
    public required Node bg { get; init; }

    public required Node numberPanel { get; init; }
    public required Node linePanel { get; init; }

    /// <summary>The line that follows the finger.</summary>
    public required LineItem touchLine { get; init; }

    /// <summary>Carries a <see cref="NumberItem"/>, and is as wide as a cell.</summary>
    public required Template NumberTemplate { get; init; }

    public required Template LineTemplate { get; init; }

    /// <summary>The margin inside the square, in world units.</summary>
    public required float bgPadding { get; init; }

    /// <summary>Numbers grow with the cells, but no further than this.</summary>
    public required float LargestItemScale { get; init; }

    /// <summary>The width of a line, as a share of a cell's.</summary>
    public required float numberLinePercent { get; init; }

    public required float touchLinePercent { get; init; }
    public required Color lineNormalColor { get; init; }

    /// <summary>A line of this colour cannot be removed.</summary>
    public required Color lineHintColor { get; init; }

    public required Color touchLineColor { get; init; }
}
