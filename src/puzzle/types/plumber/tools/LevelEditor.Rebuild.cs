using static Pastime.Puzzle.Types.Plumber.EColor;

namespace Pastime.Puzzle.Types.Plumber;

// Brings the board in line with the recording.
public sealed partial class LevelEditor
{
    private const int SidesOfCell = 4;

    /// <summary>The cells that got pipes at the last rebuild.</summary>
    private Dictionary<int, List<EDirection>> lastShow = [];

    /// <summary>Replaces the pipes of a cell. Four sides make two pipes: of the first two, and of the last two.</summary>
    public void BuildCellPipes(int cell, IReadOnlyCollection<EDirection> directions, EColor color)
    {
        Grid[cell].DestroyPipes();
        Grid[cell].Node.Get<PipePoint>().Reset();
        foreach (var sides in directions.Chunk(directions.Count == SidesOfCell ? 2 : directions.Count))
            Grid.Put(new PlacedPipe(PipeManager.GetBasePipe(sides, EPipeType.Normal)!, cell) { eColor = color });
    }

    /// <summary>Pipes have come or gone, so the board must pass the check again before it is saved.</summary>
    public void OnBoardChanged()
    {
        DropChecker();
        RebuildColor();
        SetEditState(EEditorState.Edit);
    }

    private void OnGraphChanged(EColor color)
    {
        var graph = Recording.GetGraph(White);
        lines.Show(White, graph.Edges);

        var needPipes = Recording.GetGreaterTwo(White);
        foreach (var cell in lastShow.Keys.Except(needPipes.Keys))
            Grid[cell].DestroyPipes();
        foreach (var (cell, directions) in needPipes)
            BuildCellPipes(cell, directions, color);
        lastShow = needPipes;

        foreach (var cell in Grid.emptyTransList)
        {
            if (!graph.HasVertex(cell.Vertex) || cell.HasPipeComponents)
                cell.RecyleSigns();
            else if (!cell.HasSigns)
                cell.AddSign();
        }

        ShowEndpoints();
        OnBoardChanged();
    }

    /// <summary>Turns each end pipe towards its one link.</summary>
    private void ShowEndpoints()
    {
        var positions = Recording.GetGraph(White).GetPosition(Grid.MaxRow, Grid.MaxCell, validEdge: true);
        foreach (var end in Grid.Pipes.Where(pipe => pipe.BasePipe.IsSourceOrDestination()))
        {
            if (positions.GetValueOrDefault(end.Pipe.Vertex)?.diretion2v.Keys is not { Count: > 0 } links)
                continue;
            var front = end.BasePipe.GetFront(links);
            if (front == BasePipe.NoFront)
                LogUtil.LogError("没有合适的管道匹配");
            else
                end.SetFront(end.BasePipe.TargetFront = front);
        }
    }
}
