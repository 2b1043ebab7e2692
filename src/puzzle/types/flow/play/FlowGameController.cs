namespace Pastime.Puzzle.Types.Flow;

/// <summary>Runs the scene: loads the level, answers the HUD, and reports the win.</summary>
public partial class FlowGameController : Component
{
    private const float UnfillTipDelay = 0.5f;

    private bool unfillTipShowed;

    public static FlowGameController? Instance { get; private set; }

    public required FlowBoard Board { get; init; }

    /// <summary>One for each pair, in order.</summary>
    public required IReadOnlyList<Color> TargetColors { get; init; }

    public Graph LevelInfo { get; private set; } = new();

    private EventListeners HudEvents => field ??= new(
        (enUIEventID.UI_Game_Hint, onHint), (enUIEventID.UI_Game_Reset, onReset), (enUIEventID.UI_Skip_NewbieGuide, onSkipGuide));

    /// <summary>Plays the current level in the open scene.</summary>
    public void reloadData() => initGraph(FlowLevelManager.getLevel(LevelManager.currentSection, LevelManager.currentLevel));

    /// <summary>Starts afresh on a board, with no guide and no hints.</summary>
    public void initGraph(Graph level)
    {
        EndGuide();
        (LevelInfo, unfillTipShowed, drawing, joinedUnderCover) = (level, false, null, null);
        hintPathCache.Clear();
        Board.Show(level, this);
    }

    /// <summary>Hints that were bought in this level are drawn again.</summary>
    public void onReset(VUIEvent? ev)
    {
        EndGuide();
        ClearPaths();
        hintPathCache.ForEach(doPathHint);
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

    protected override void OnUpdate() => JudgeJoinedUnderCover();

    protected override void OnDestroy()
    {
        Instance = null;
        HudEvents.Remove();
    }

    protected void ClearPaths()
    {
        (drawing, joinedUnderCover) = (null, null);
        LevelInfo.reset();
        Board.Clear();
    }

    protected virtual void OnSolved()
    {
        CancelTimers(FlowUnfillTipView.Show);
        EndGuide();
        Board.Celebrate();
        LevelManager.levelComplete();
    }

    private void checkComplete()
    {
        if (LevelInfo.IsComplete)
        {
            OnSolved();
        }
        else if (LevelInfo.AreAllPairsConnected)
        {
            Board.ShineEmptyCells();
            if (!unfillTipShowed)
                After(UnfillTipDelay, FlowUnfillTipView.Show);
            unfillTipShowed = true;
        }
    }
}
