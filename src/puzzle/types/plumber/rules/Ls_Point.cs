namespace Pastime.Puzzle.Types.Plumber;

/// <summary>A stored pipe. A crossing is two of them in one cell.</summary>
public sealed class Ls_Point()
{
    public int PipeNumber;
    public int TargetFront;
    public int CurrentFront;

    /// <summary>What a source pours, or what a destination demands.</summary>
    public EColor eColor;

    /// <summary>The cell.</summary>
    public int Value;

    public Ls_Point(BasePipe pipe, EColor color, int cell) : this() =>
        (PipeNumber, TargetFront, CurrentFront, eColor, Value) = (pipe.GetPipeNumber(), pipe.TargetFront, pipe.CurrentFront, color, cell);
}
