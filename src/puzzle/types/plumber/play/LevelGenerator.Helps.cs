namespace Pastime.Puzzle.Types.Plumber;

// The guide, hints and reset.
public partial class LevelGenerator
{
    private const float GuideTapSeconds = 1.2f;

    /// <summary>The pipes that the guide has yet to show. Each is turned once, and then stays locked.</summary>
    private readonly Queue<PipeComponent> guideQueue = [];

    public GuideHand? guideHand { get; init; }

    public void SkipNewbieGuide()
    {
        foreach (var pipe in guideQueue)
            pipe.SetCanClick(true, changeColor: true);
        EndGuide();
    }

    /// <summary>Turns so many wrong pipes into place and locks them. Both pipes of a cell go together, so it can be one more.</summary>
    public void RandomHintPipes(int count)
    {
        var cells = grid.Pipes.Where(pipe => pipe.BasePipe.IsNormal() && !pipe.BasePipe.IsFinished())
            .GroupBy(pipe => pipe.Pipe.Vertex).ToList();
        Rng.Shuffle(cells);
        List<PipeComponent> chosen = [];
        foreach (var cell in cells.TakeWhile(_ => chosen.Count < count))
            chosen.AddRange(cell);

        foreach (var pipe in chosen)
        {
            pipe.SetFinishFront();
            pipe.SetCanClick(false, changeColor: true);
            Effects.Sparkle(pipe.Node, Palette.Amber);
        }

        GetLevelResultObj();
    }

    /// <summary>Locked pipes keep their fronts.</summary>
    public void ResetPipesFront()
    {
        foreach (var pipe in grid.Pipes.Where(pipe => pipe.GetCanClick()))
            pipe.ResetFront();
        RebuildColor();
    }

    private void onLoadLevelCallback(bool ok)
    {
        DropChecker();
        if (!ok || !LevelManager.isGuideLevel())
            return;
        foreach (var pipe in mCachesPipe.Where(pipe => pipe.BasePipe.IsNormal()))
        {
            guideQueue.Enqueue(pipe);
            pipe.OnDoNextFrontCallback = OnClickedPipeComponentForGuide;
            pipe.SetCanClick(false, changeColor: true);
        }

        Screen?.GuideCaption.Active = true;
        After(Moment, guideNext);
    }

    private void OnClickedPipeComponentForGuide(PipeComponent pipe)
    {
        if (!guideQueue.Contains(pipe))
            return;
        guideQueue.Dequeue();
        pipe.SetCanClick(false, changeColor: true);
        guideNext();
    }

    private void guideNext()
    {
        if (!guideQueue.TryPeek(out var pipe))
            return;
        pipe.SetCanClick(true, changeColor: true);
        guidePipe(pipe);
    }

    private void guidePipe(PipeComponent pipe) => guideHand?.StartTapAnim(pipe.ParentEpc.Node.Position, GuideTapSeconds).Forever();

    private void EndGuide()
    {
        guideQueue.Clear();
        guideHand?.StopGuideAnim();
        Screen?.GuideCaption.Active = false;
    }
}
