namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>The generator's board. Its steps go in order: generate, find a path, lock cells if wanted, fill, and shuffle.</summary>
public sealed class LevelGenerator(BoardParts parts, Action<string> ShowToast) : UnrollBallBaseGame(parts)
{
    public const int SmallestSide = 4;
    public const int FewestEmptyCells = 2;
    public const int ShortestPath = 4;

    private const float RetrySeconds = 0.1f;
    private const float StepSeconds = 0.06f;

    private LevelDraft draft = null!;
    private bool hasShuffed;

    public int emptyCellCount { get; set; } = FewestEmptyCells;

    /// <summary>With the start and the end.</summary>
    public int pathPointCount { get; set; } = ShortestPath;

    public int distractionCount { get; set; }

    public bool isShuffling { get; private set; }

    private bool isPathFinding => HasTimer(SearchPath);

    public void SetCellSize(int side)
    {
        StopWork();
        draft = new LevelDraft(new TileGrid(side), Rng.Source);
        Show(draft.Grid);
    }

    public void GeneratePoint()
    {
        SetCellSize(cellSize);
        draft.GeneratePoint();
        Show(Grid);
    }

    public void FindPath()
    {
        if (isPathFinding)
            ShowToast("正在寻路...");
        else if (Grid.startPoint == null)
            ShowToast("请先生成点");
        else
            SearchPath();
    }

    public void FillEmptyCell()
    {
        if (Refuses(hasShuffed ? "打乱之后不能填充" : null))
            return;
        draft.Fill(emptyCellCount, distractionCount);
        Show(Grid);
    }

    public void ShufflePointsOnPath()
    {
        if (!Refuses(Grid.EmptyCells.Count > emptyCellCount ? "请先填充" : null))
            StartRoutine(Shuffle());
    }

    public UnrollBallLevel? GenerateLevelData() => draft.GenerateLevelData();

    /// <summary>Only for an empty cell. The lock shows on the tile that is filled into it.</summary>
    public void AddOrRemoveLock(Point cell)
    {
        if (Grid.HasValue(cell))
            return;
        var wasLocked = Grid.lockPoints.Remove(cell);
        if (!wasLocked)
            Grid.lockPoints.Add(cell);
        Effects.Ring(PointPosition(cell), wasLocked ? Palette.White : Palette.Coral);
    }

    protected override void OnStart() => SetCellSize(SmallestSide);

    protected override void OnUpdate()
    {
        if (isShuffling)
            return;
        base.OnUpdate();
        if (Input.Pressed(Key.MouseRight) && !Pointer.IsOverInterface && TouchPointInRect(PointerInWorld) is { } cell)
            AddOrRemoveLock(cell);
    }

    /// <summary>Says which earlier step is missing or still running, or else gives the step's own objection.</summary>
    private bool Refuses(string? objection)
    {
        var reason = isPathFinding ? "请等待寻路结束"
            : Grid.startPoint == null ? "请先生成点"
            : !draft.HasPath ? "请先寻路"
            : isShuffling ? "正在打乱..." : objection;
        if (reason != null)
            ShowToast(reason);
        return reason != null;
    }

    // It goes on trying until it succeeds, a shorter path is chosen, or the board is cleared.
    private void SearchPath()
    {
        StopWork();
        var found = draft.TryFindPath(pathPointCount);
        LogUtil.Log(found ? "Done!!!" : "Failed,Retry...");
        Show(Grid);
        if (!found)
            After(RetrySeconds, SearchPath);
    }

    private IEnumerator<Wait> Shuffle()
    {
        isShuffling = true;
        foreach (var slide in draft.Shuffle())
        {
            SwapPointValue(slide, StepSeconds);
            yield return Wait.Seconds(StepSeconds);
        }

        (isShuffling, hasShuffed) = (false, true);
    }

    private void StopWork()
    {
        StopRoutines();
        CancelTimers();
        isShuffling = hasShuffed = false;
    }
}
