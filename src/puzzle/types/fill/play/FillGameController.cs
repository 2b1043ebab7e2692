/*
 * Turns touches, HUD events and hints into changes of one FillLine. A touched cell passes Listens
 * and the guide's check in OnPointerMove, then extends or shortens Line, and the board is redrawn
 * from the links. A hint sends its path through the same method with force set, so its steps obey
 * the same rules as a finger's. reloadData starts each level, and sets levelInfo and Line, which
 * the other methods rely on.
 */
namespace Pastime.Puzzle.Types.Fill;

/// <summary>Runs the scene: loads the level, draws the line under the finger, answers the HUD and reports the win.</summary>
public sealed partial class FillGameController : Component
{
    private const float CompleteDelay = 0.2f;
    private const float HintStepSeconds = 0.1f;

    private bool touchValid;
    private bool isHint;
    private bool isCompleted;
    private Routine? hintReplay;

    public static FillGameController? Instance { get; private set; }

    public required FillBoard Board { get; init; }

    public FillGraph levelInfo { get; private set; } = null!;

    public FillLine Line { get; private set; } = null!;

    /// <summary>
    /// Built on first use and then kept, so OnDestroy removes the same listeners that OnCreate
    /// added.
    /// </summary>
    private EventListeners HudEvents => field ??= new(
        (enUIEventID.UI_Game_Hint, onHint), (enUIEventID.UI_Game_Reset, onReset), (enUIEventID.UI_Skip_NewbieGuide, onSkipGuide));

    /// <summary>Plays the current level in the open scene, without the guide.</summary>
    public void reloadData()
    {
        // The guide's timer and the hint's replay refer to cells of the old board, so both stop
        // before it is replaced.
        EndGuide();
        StopHint();
        isCompleted = touchValid = false;
        levelInfo = FillLevelManager.getLevel(LevelManager.currentSection, LevelManager.currentLevel);
        Board.Show(levelInfo, this);
        ResetBoard();
        StartRoutine(ExplainFeatures());
    }

    public void OnPointerDown(FillVertexUI view, bool force)
    {
        if (!Listens(force))
            return;
        touchValid = true;
        OnPointerMove(view, force: false);
    }

    public void OnPointerMove(FillVertexUI view, bool force)
    {
        // FollowGuide comes last because it moves the guide on, which only a touch that counts may
        // do.
        if (!Listens(force) || !(force || touchValid) || !FollowGuide(view.vertex))
            return;
        // Counted before the step, because a teleport adds several cells at once: a line of 4
        // grows to 7 with two holes and the exit, and Skip(4) greets those three.
        var covered = Line.Cells.Count;
        if (Line.Extend(view.vertex))
        {
            AudioManager_RVK.PlayOneShot(eAudioId.audio_fill_link);
            Board.ShowLine(Line);
            Board.Greet(Line.Cells.Skip(covered));
            CheckComplete();
        }
        else if (Line.BackUpTo(view.vertex))
        {
            Board.ShowLine(Line);
        }
    }

    public void OnPointerUp(FillVertexUI view, bool force)
    {
        if (!Listens(force))
            return;
        touchValid = false;
        ShowGuideSoon();
    }

    /// <summary>Draws the whole solution, which wins the level.</summary>
    public void onHint(VUIEvent ev)
    {
        if (isCompleted || isHint)
            return;
        var path = levelInfo.answer is { Count: > 0 } stored ? stored : levelInfo.sovle();
        // The solver works on this same graph and leaves it without links, so the line has to
        // start afresh even when no path was found.
        ResetBoard();
        if (path.Count == 0)
            return;
        isHint = true;
        hintReplay = StartRoutine(Replay(path));
        VUIEventHelper.DisableGameViewButtons();
    }

    public void onReset(VUIEvent ev)
    {
        if (isCompleted)
            return;
        VUIEventHelper.SetGameHintButtonEnable(true);
        // A replay still running would go on drawing over the fresh line.
        StopHint();
        ResetBoard();
    }

    protected override void OnCreate()
    {
        Instance = this;
        HudEvents.Add();
    }

    protected override void OnStart()
    {
        reloadData();
        if (LevelManager.isGuideLevel())
            StartGuide();
    }

    protected override void OnDestroy()
    {
        Instance = null;
        HudEvents.Remove();
    }

    private bool Listens(bool force) => !isCompleted && (force || (!isHint && Input.TouchCount <= 1));

    // A frame later, since entering the HUD closes every dialog.
    private IEnumerator<Wait> ExplainFeatures()
    {
        yield return Wait.NextFrame;
        FillUserGuideView.showGuide(levelInfo.Cells.OfType<FillVertexCross>().Any(), levelInfo.HolesInPairs.Any());
    }

    private IEnumerator<Wait> Replay(List<FillVertex> path)
    {
        // The line already holds the start cell. Touching the first hole of a teleport draws
        // through to its exit, so the path's next touches, on the partner and the exit, change
        // nothing.
        foreach (var vertex in path.Skip(1))
        {
            OnPointerMove(Board[vertex], force: true);
            yield return Wait.RealSeconds(HintStepSeconds);
        }

        OnPointerUp(Board[path[0]], force: true);
    }

    private void StopHint()
    {
        hintReplay?.Stop();
        isHint = false;
    }

    /// <summary>
    /// The new line clears the graph's links before ShowLine reads them.
    /// </summary>
    private void ResetBoard() => Board.ShowLine(Line = new FillLine(levelInfo));

    private void CheckComplete()
    {
        if (!levelInfo.isComplete())
            return;
        // Set first, so that Listens refuses further touches while the delay runs.
        isCompleted = true;
        EndGuide();
        Board.Celebrate(Line);
        VUIEventHelper.DisableGameViewButtons();
        After(CompleteDelay, LevelManager.levelComplete);
    }
}
