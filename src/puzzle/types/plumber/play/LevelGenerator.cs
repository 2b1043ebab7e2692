/*
 * Runs the pipe board from load to win. Loading clears the old state, builds the grid, places the
 * pipes and judges the board once. The judging is done by a checker made from the pipes, which
 * reports back through the ILevelCheckerCallBack methods. A win locks the pipes, plays the
 * celebration and then tells LevelManager. The checker is cached, so code that adds or removes
 * pipes must drop it.
 */
namespace Pastime.Puzzle.Types.Plumber;

/// <summary>Loads levels into the grid, keeps their checker and reports the win. The editor derives from it.</summary>
public partial class LevelGenerator(PipeGrid grid) : Component, ILevelCheckerCallBack
{
    /// <summary>Long enough for the HUD to be entered.</summary>
    private const float Moment = 0.01f;

    private const float CelebrationSeconds = 0.5f;
    private const float RippleStep = 0.02f;

    /// <summary>
    /// Null means that it is made again from the pipes on the board at the next use. In the editor
    /// it gets no callback, so a solved board there does not end the level.
    /// </summary>
    private LevelChecker? _levelChecker;
    private bool isSolved;

    public static LevelGenerator Instance { get; private set; } = null!;

    public PipeGrid Grid => grid;

    /// <summary>The editor has none.</summary>
    public MainUi? Screen { get; init; }

    public virtual bool IsEditor => false;

    public Ls_Pipe mCurrentLevel { get; private set; } = new();

    /// <summary>Made from the pipes on the board when it is first needed.</summary>
    public LevelChecker mLevelChecker =>
        _levelChecker ??= new(IsEditor ? null : this, grid.MaxRow, grid.MaxCell, [.. grid.Pipes.Select(pipe => pipe.Pipe)]);

    protected Section? mCurrentSection { get; set; }

    /// <summary>The editor's level number.</summary>
    protected int mCurrentLevelIndex { get; set; }

    /// <summary>The pipes of the last load, in the level's order.</summary>
    protected List<PipeComponent> mCachesPipe { get; } = [];

    public void LoadLevel(int sectionId, int levelId)
    {
        // The section is read again only when its id changes; moving within a section reuses it.
        if (mCurrentSection?.Id != sectionId)
            mCurrentSection = GameConfig.GetSectionObject<Section>(GameType.PLUMBER, sectionId, JsonHelper.DeserializeObject<Section>);
        LoadLevel(levelId);
    }

    public void LoadLevel(int levelId) => LoadLevel(mCurrentSection?.FindLevel(levelId));

    public LoadLevelObj LoadLevel(Ls_Pipe? level)
    {
        DropChecker();
        EndGuide();
        // Cleared before the pipes are placed, because placing them ends in a check that may
        // report a win.
        isSolved = false;
        mCachesPipe.Clear();
        // A missing level becomes an empty record the size of the present grid, under the editor's
        // number.
        mCurrentLevel = level ?? new Ls_Pipe(grid.MaxRow, grid.MaxCell) { Id = mCurrentLevelIndex };

        // A record without a size gets an empty grid of the last one.
        var (rows, cells) = mCurrentLevel is { MaxRow: > 0, MaxCell: > 0 }
            ? (mCurrentLevel.MaxRow, mCurrentLevel.MaxCell)
            : (grid.MaxRow, grid.MaxCell);
        GenEmptyGrid(rows, cells);

        // A level that fails the basic check gets no pipes, though its grid is already built.
        var result = mCurrentLevel.IsValid() ? PlacePipes()
            : new(ELevelStatu.LoadLevelFailure, "关卡数据基本校验失败：" + JsonHelper.SerializeObject(level));
        Screen?.SetHasMulColor(mCachesPipe.Exists(pipe => pipe.BasePipe.IsDestination() && ColorMixer.isMulColor(pipe.Pipe.eColor)));
        if (!IsEditor)
            After(Moment, () => onLoadLevelCallback(result.Succeeded));
        return result;
    }

    public void LoadNextLevel(float delay)
    {
        // In a section of 20 levels, 19 loads level 19, but 20 is past the end and goes back to 0.
        // Without a section the comparison is false, which also gives 0.
        var index = LevelManager.currentLevel < mCurrentSection?.Levels.Count ? LevelManager.currentLevel : 0;
        After(delay, () => LoadLevel(index));
    }

    /// <summary>Call it whenever pipes come or go.</summary>
    public void DropChecker() => _levelChecker = null;

    public void RebuildColor() => mLevelChecker.RebuildColor();

    /// <summary>Runs the water and judges the board.</summary>
    public Verdict GetLevelResultObj()
    {
        RebuildColor();
        return mLevelChecker.CheckLevelCompleted();
    }

    public void OnLevelDataError(string msg) => LogUtil.LogError(msg);

    public void OnLevelCheckFailure(ECheckResult result, string msg, List<PlacedPipe> failurePipes) => Screen?.SetTipText(msg);

    public void OnConnectedNewPipe() => AudioManager_RVK.PlayOneShot(eAudioId.audio_plumber_link_up);

    public void OnLevelCompleted()
    {
        // A tap on a cell with two pipes is judged twice.
        if (isSolved)
            return;
        isSolved = true;
        Screen?.SetTipText("");
        VUIEventHelper.DisableGameViewButtons();
        // Locked so that no pipe is turned during the celebration.
        mCachesPipe.ForEach(pipe => pipe.SetCanClick(false, changeColor: false));
        EndGuide();
        DropChecker();
        Celebrate();
        After(CelebrationSeconds, LevelManager.levelComplete);
    }

    protected virtual void GenEmptyGrid(int rows, int cells) => grid.GenEmptyGrid(rows, cells);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => LoadLevel(LevelManager.currentSection, LevelManager.currentLevel);

    private LoadLevelObj PlacePipes()
    {
        try
        {
            // A bad record ends the loop by an exception: pipes placed before it stay in the grid,
            // and the load is reported as failed.
            foreach (var point in mCurrentLevel.Pipes)
                mCachesPipe.Add(grid.Put(PipeManager.Place(mCurrentLevel, point)));
        }
        catch (InvalidDataException error)
        {
            LogUtil.LogException(error);
            return new(ELevelStatu.LoadLevelFailure, error.Message);
        }

        GetLevelResultObj();
        return new(ELevelStatu.Success);
    }

    private void Celebrate()
    {
        foreach (var pipe in mCachesPipe)
        {
            // The bump spreads diagonally from the first cell: in a grid 5 cells wide, vertex 7 is
            // row 1, column 2, and waits 3 * 0.02 = 0.06 seconds.
            var (row, column) = Math.DivRem(pipe.Pipe.Vertex, grid.MaxCell);
            pipe.Node.Bump().Delay((row + column) * RippleStep);
            if (pipe.BasePipe.IsDestination())
                Effects.Burst(pipe.Node, PipeColor.GetColor(pipe.Pipe.eColor));
        }
    }

    protected override void OnDestroy()
    {
        // A newer generator may have taken Instance over already, and must not be cleared with
        // this one.
        if (Instance == this)
            Instance = null!;
    }
}
