/*
 * Runs the level editor on top of the play logic of LevelGenerator. Gestures and drags change
 * Recording, whose OnGraphChanged event rebuilds lines, pipes and colours, and each rebuild puts
 * the editor in Edit. Check takes a board that passes to Save, where it can be scrambled and
 * stored; loading a stored level also leads there. OnStart subscribes, reads the working file and
 * shows the first level, and needs Controls to be set by then.
 */
namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The level editor: draw runs, drop ends on them, check, scramble and save.</summary>
public sealed partial class LevelEditor(PipeGrid grid, DrawLineManager lines) : LevelGenerator(grid)
{
    public const string SceneName = "plumber_editor";
    public const int LevelLength = 50;

    private const float AutoCheckPause = 0.2f;
    private const float AutoNextPause = 0.3f;

    /// <summary>The sides in the list of sizes.</summary>
    public static readonly int[] dictionaryMatrix = [5, 6, 7, 8, 9, 10];

    private readonly WorkingFile file = new();

    public override bool IsEditor => true;

    public EditorControls Controls { get; set; } = null!;
    public PipeRecording Recording { get; } = new();
    /// <summary>
    /// Made on first use, because an initializer could not pass this.
    /// </summary>
    public EditorGestures Gestures => field ??= new(this);
    /// <summary>
    /// Starts as None, so the first change to Edit or Save is seen as a change and sets the
    /// button's text.
    /// </summary>
    public EEditorState EditState { get; private set; }
    public bool LeftControlPressed { get; private set; }
    /// <summary>
    /// Set by IDragPipes and read by EditorGestures, so that a dragged end does not draw a run.
    /// </summary>
    public bool IsDragEndPipe { get; set; }

    public static void OnSectionSeclectedChanged(int index) => LogUtil.Log("onSectionSeclectedChanged:" + index);

    public void OnLevelSelectedChanged(int index)
    {
        LogUtil.Log("onLevelSelectedChanged:" + index);
        mCurrentLevelIndex = index;
        // A copy, so that editing leaves the stored level as it was until it is saved. The index
        // is the level's id.
        var load = LoadLevel(file.Section.FindLevel(index)?.DeepCopy());
        // Set quietly, because the usual handler, OnDropDownSelectedChanged, would replace the
        // level just loaded with an empty one. A size that is not listed leaves the list as it is.
        if (Array.IndexOf(dictionaryMatrix, mCurrentLevel.MaxCell) is >= 0 and var size)
            Controls.mDropdown.SetQuietly(size);
        SetTextErrorInfo(file.Error ?? (load.Succeeded ? "加载缓存关卡数据成功！" + index : "加载缓存关卡数据失败:" + load.param));
        // Comes after the load, since a rebuild of the board sets Edit.
        SetEditState(load.Succeeded ? EEditorState.Save : EEditorState.Edit);
    }

    /// <summary>Shows the current level as it is stored.</summary>
    public void InitSelectedData() => OnLevelSelectedChanged(mCurrentLevelIndex);

    public void OnDropDownSelectedChanged(int index)
    {
        LogUtil.Log("OnDropDownSelectedChanged");
        var (old, side) = (mCurrentLevel.MaxRow, dictionaryMatrix[index]);
        // The test governs just the log line: the level is emptied even when the side stays the
        // same.
        if (old != side)
            LogUtil.Log($"修改矩阵大小{old}x{old}->{side}x{side}，直接清空Level:[{mCurrentLevel.Id}]数据!!");
        LoadLevel(new Ls_Pipe(side, side) { Id = mCurrentLevelIndex });
        SetTextErrorInfo("");
        SetEditState(EEditorState.Edit);
    }

    public void OnBtnResetClicked()
    {
        // None passes straight on to Edit. The stored level is not touched until the next save.
        SetEditState(EEditorState.None);
        OnDropDownSelectedChanged(Controls.mDropdown.Value);
    }

    public void OnBtnMix()
    {
        // One button with two jobs; its text, set in SetEditState, follows the same state.
        if (EditState == EEditorState.Edit)
            Check();
        else
            Scramble();
    }

    public void BtnRecoverToTarget()
    {
        // Pipes whose target is not one of their fronts are skipped and stay as they are.
        foreach (var pipe in Grid.Pipes.Where(pipe => pipe.BasePipe.HasFront(pipe.BasePipe.TargetFront)))
            pipe.SetFront(pipe.BasePipe.TargetFront);
        // Called for the message that it leaves when the board fails; the answer itself is not
        // used.
        IsSolved();
        SetEditState(EEditorState.Edit);
    }

    public void OnBtnSaveClicked() => SetTextErrorInfo(EditState == EEditorState.Save ? file.Save(GetSaveLs_Pipe()) : "请继续编辑");

    /// <summary>
    /// Adding LevelLength first keeps the remainder from going negative: from 0 it gives 49 % 50 =
    /// 49.
    /// </summary>
    public void OnBtnPreLevel() => Controls.mDrowDownLelevs.Value = (mCurrentLevelIndex + LevelLength - 1) % LevelLength;

    /// <summary>
    /// Wraps round as well: from 49 to 0.
    /// </summary>
    public void OnBtnNextLevel() => Controls.mDrowDownLelevs.Value = (mCurrentLevelIndex + 1) % LevelLength;

    /// <summary>Switching it off does not stop a walk.</summary>
    public void OnToggleAutoValueChanged(bool on)
    {
        if (!on)
            return;
        // Ends a walk that is still running, so that two do not change levels at once.
        StopRoutines();
        StartRoutine(CheckOnwards());
    }

    public bool HasCurrentLevel() => !mCurrentLevel.IsEmpty();

    /// <summary>
    /// Reads the pipes on the board, not the recording, so bends, crossings and turns made by hand
    /// are included.
    /// </summary>
    public Ls_Pipe GetSaveLs_Pipe()
    {
        var level = new Ls_Pipe(Grid.MaxRow, Grid.MaxCell) { Id = mCurrentLevelIndex };
        foreach (var pipe in Grid.Pipes)
            level.Add(pipe.BasePipe, pipe.Pipe.eColor, pipe.Pipe.Vertex);
        return level;
    }

    protected override void GenEmptyGrid(int rows, int cells)
    {
        // The old lines hold on to nodes of the old cells, so they go before the base class builds
        // the new grid. The recording gets its base graph in the new size.
        ClearAll();
        Recording.SetBaseDirectedDenseGraph(rows, cells);
        base.GenEmptyGrid(rows, cells);
    }

    protected override void OnStart()
    {
        // Subscribed before the first level loads, so that changes made to the recording by
        // loading reach the board.
        Recording.OnGraphChanged += OnGraphChanged;
        file.LoadCachedSection();
        InitSelectedData();
    }

    protected override void OnUpdate()
    {
        // Goes on only in a frame in which the key changes, so a pick survives while it is held.
        if (!Input.Pressed(Key.LeftControl) && !Input.Released(Key.LeftControl))
            return;
        LeftControlPressed = Input.Held(Key.LeftControl);
        LogUtil.Log(LeftControlPressed ? "LeftControl GetKeyDown" : "LeftControl GetKeyUp ");
        Gestures.OnLeftControlPressChanged();
    }

    /// <summary>
    /// The release may go unseen while the window is away. The &amp;= can switch the flag off but
    /// not on, so the key must be pressed again.
    /// </summary>
    protected override void OnAppFocus(bool focused) => LeftControlPressed &= focused;

    /// <summary>Forgets the drawing. The pipes go with their cells.</summary>
    private void ClearAll()
    {
        Recording.Clear();
        lines.Clear();
        // Otherwise the next rebuild would look for cells of the old grid: cell 99 of a 10x10
        // board does not exist on a 5x5 one.
        lastShow.Clear();
    }

    private void SetTextErrorInfo(string text) => Controls.TextError.Text = text;

    private void SetEditState(EEditorState state)
    {
        // Setting the present state again does nothing, so callers need not test it.
        if (state == EditState)
            return;
        LogUtil.Log($"_OnEditStateChanged:{EditState}--->{state}");
        EditState = state;
        // None and Mixed are passed through with one more call, which ends there: from Edit, Mixed
        // gives Save and the button offers to scramble.
        if (state is EEditorState.None or EEditorState.Mixed)
            SetEditState(state == EEditorState.None ? EEditorState.Edit : EEditorState.Save);
        else
            Controls.ButtonMixText.Text = state == EEditorState.Edit ? "检查" : "打乱";
    }

    /// <summary>When it is not, the message line says why.</summary>
    private bool IsSolved()
    {
        var result = GetLevelResultObj().Result;
        if (result != ECheckResult.Success)
            SetTextErrorInfo($"{result}");
        return result == ECheckResult.Success;
    }

    // A board that passes has its present fronts taken as the solution.
    private void Check()
    {
        var level = GetSaveLs_Pipe();
        // The level's own data is tested before the flow of water, and a failure shows the whole
        // level as JSON.
        if (!level.IsValid())
        {
            SetTextErrorInfo("关卡数据基本校验失败！" + JsonHelper.SerializeObject(level));
        }
        else if (IsSolved())
        {
            // BtnRecoverToTarget returns to these fronts after a scramble.
            Grid.Pipes.ForEach(pipe => pipe.BasePipe.TargetFront = pipe.BasePipe.CurrentFront);
            SetTextErrorInfo("");
            SetEditState(EEditorState.Mixed);
        }
    }

    // The pipes of a cell turn together, so that a crossing stays one.
    private void Scramble()
    {
        // Ends are left out, because a turned end could not be turned back in play.
        foreach (var cell in Grid.Pipes.Where(pipe => pipe.BasePipe.IsNormal()).GroupBy(pipe => pipe.Pipe.Vertex))
        {
            // Drawn once for each cell and shared by its pipes. The state stays Save, so the
            // button can scramble again.
            var turns = Rng.Range(0, cell.First().BasePipe.FrontCount);
            foreach (var pipe in cell)
                pipe.RandomRotate(turns);
        }
    }

    private IEnumerator<Wait> CheckOnwards()
    {
        while (true)
        {
            // Puts the pipes on their target fronts, so that the solution is what gets tested.
            BtnRecoverToTarget();
            yield return Wait.Seconds(AutoCheckPause);
            // Stops the walk on the failing level, with the reason from IsSolved still on show.
            if (!IsSolved())
                yield break;
            // Must come before the step to the next level, which would wrap from 49 to 0 and walk
            // for ever.
            if (mCurrentLevelIndex + 1 == LevelLength)
                break;
            OnBtnNextLevel();
            yield return Wait.Seconds(AutoNextPause);
        }

        // Reached through the break after the last level, so it stands for a pass from the
        // starting level to the end.
        SetTextErrorInfo("检查完成");
    }
}
