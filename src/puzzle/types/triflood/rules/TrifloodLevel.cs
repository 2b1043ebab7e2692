namespace Pastime.Puzzle.Types.Triflood;

/// <summary>A move: the colour, and the cell that was touched.</summary>
public sealed record TrifloodUserStep(Color color, Point point);

/// <summary>A move in numbers: the colour's position in the level's palette list, and the cell's index.</summary>
public sealed record TrifloodHint(int ci, int pi);

/// <summary>A level as the board plays it.</summary>
/// <param name="userSteps">The solution, last move first. Its length is the move limit.</param>
public sealed record TrifloodLevel(int colorArrayIndex, IReadOnlyList<Color> itemColors, IReadOnlyList<TrifloodUserStep> userSteps);

/// <summary>A level as it is stored.</summary>
public sealed class TrifloodLevelZip
{
    /// <summary>The palette.</summary>
    public int ci;

    /// <summary>The solution, last move first, each as "colour,cell".</summary>
    public string[] h = [];

    /// <summary>A digit for each cell: its colour's position in the palette list.</summary>
    public string cs = "";
}
