namespace Pastime.Puzzle.Types.Plumber;

/// <summary>Hands out pipes of the five kinds.</summary>
public static class PipeManager
{
    private static readonly BasePipe[] pipeList =
        [new OnWayPipeIn(), new OnWayPipeOut(), new StraightPipe(), new SingleBentPipe(), new ThreePipe()];

    public static BasePipe GetPipe(int number) => pipeList.SingleOrDefault(pipe => pipe.GetPipeNumber() == number)?.Clone()
        ?? throw new InvalidDataException($"There is no pipe of kind {number}.");

    /// <summary>The pipe of that role whose current and target fronts open exactly these sides; null when there is none.</summary>
    public static BasePipe? GetBasePipe(IReadOnlyCollection<EDirection> directions, EPipeType type)
    {
        var pipe = pipeList.FirstOrDefault(kind => kind.GetPipeType() == type && kind.GetFront(directions) != BasePipe.NoFront)?.Clone();
        pipe?.CurrentFront = pipe.TargetFront = pipe.GetFront(directions);
        return pipe;
    }

    /// <summary>A stored pipe as its level starts.</summary>
    public static PlacedPipe Place(Ls_Pipe level, Ls_Point? point)
    {
        if (point == null)
            throw new InvalidDataException("A pipe is missing.");
        var pipe = GetPipe(point.PipeNumber);
        if (!pipe.HasFront(point.CurrentFront))
            throw new InvalidDataException($"A pipe has no front {point.CurrentFront}.");
        if (point.Value < 0 || point.Value >= level.MaxRow * level.MaxCell)
            throw new InvalidDataException($"The grid has no cell {point.Value}.");
        (pipe.CurrentFront, pipe.TargetFront) = (point.CurrentFront, point.TargetFront);
        pipe.SetPipeType(level.GetPipeType(point.Value));
        return new PlacedPipe(pipe, point.Value) { eColor = pipe.IsNormal() ? EColor.White : point.eColor };
    }
}
