namespace Pastime.Puzzle.Types.DotLine;

/// <summary>A level as it is stored. Lines are packed by <see cref="DotGrid"/>.</summary>
public sealed class DotLineLevel
{
    /// <summary>The figure to make.</summary>
    public int[] graphs = [];

    /// <summary>The active lines at the start.</summary>
    public int[] lines = [];

    /// <summary>The resting lines of <see cref="GameMode.Puzzle"/>.</summary>
    public int[] extras = [];

    /// <summary>The solution, last move first.</summary>
    public DotLineHint[] hints = [];

    /// <summary>The <see cref="GameMode"/>.</summary>
    public int m;
}
