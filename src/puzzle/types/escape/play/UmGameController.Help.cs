namespace Pastime.Puzzle.Types.Escape;

// The hint and the guide. Both run the solver once, and then lead through its path move by move.
public sealed partial class UmGameController
{
    public const float LOADING_DELAY = 0.3f;

    private const float GuideSecondsPerUnit = 0.15f;
    private const float GuideDelay = 0.5f;

    private Routine? search;
    private bool isHint;

    /// <summary>The solver's path. Its first entry is the live board itself, so looking that up never fails.</summary>
    private List<BoardNL> tipResult = [];

    /// <summary>The entry that the player set out from for the present step.</summary>
    private int tipIndex;

    private Node? nextStepTipBlockUI;
    private UmArrowTip? arrow;

    public required BlockTemplates Ghosts { get; init; }

    public required Template arrowPrefab { get; init; }

    public required GuideHand guideHand { get; init; }

    public required Node GuideCaption { get; init; }

    public bool isGuide { get; private set; }

    /// <summary>A hint is showing its steps.</summary>
    public bool inTipStatus { get; private set; }

    /// <summary>The solver is working on the live board, which must therefore keep still.</summary>
    public bool IsSolving => search != null;

    /// <summary>The only block that may be dragged during a hint or the guide.</summary>
    public Block? currentTipBlock { get; private set; }

    public BoardNL? nextStep { get; private set; }

    private bool IsAtPathEnd => tipIndex == tipResult.Count - 1;

    public void onTip(VUIEvent? ev)
    {
        VUIEventHelper.SetGameHintButtonEnable(false);
        if (isHint)
            return;
        isHint = true;
        onTipCaculate(isGuide: false);
    }

    public void onSkipGuide(VUIEvent? ev) => EndHelp();

    private static void showLoading()
    {
        // The player may have left for the home screen since asking.
        if (ContextManager.Instance.GetUIType(UIType.GameView) != null)
            ContextManager.Instance.Push(new SolvingContext());
    }

    private void onTipCaculate(bool isGuide)
    {
        After(LOADING_DELAY, showLoading);
        search = new UmSolver().sovle(this, level, goal =>
        {
            EndSearch();
            if (goal == null)
            {
                LogUtil.LogError("无解");
                return;
            }

            (tipResult, inTipStatus) = (goal.Ancestry(), !isGuide);
            FindPlaceOnPath();
            if (isGuide)
                showGuide();
            else
                showTip();
        });
    }

    private void EndSearch()
    {
        if (search == null)
            return;
        search.Stop();
        search = null;
        CancelTimers(showLoading);
        ContextManager.Instance.Pop(UIType.SolvingView);
    }

    private void EndHelp()
    {
        EndSearch();
        isGuide = isHint = inTipStatus = GuideCaption.Active = false;
        (currentTipBlock, nextStep) = (null, null);
        guideHand.StopGuideAnim();
        RemoveGhost();
        RemoveArrow();
    }

    private void FindPlaceOnPath() => tipIndex = tipResult.LastIndexOf(level);

    /// <returns>The block to move, in the place where it belongs.</returns>
    private Block ChooseNextStep()
    {
        nextStep = tipResult[tipIndex + 1];
        var moved = nextStep.MovedSince(level);
        currentTipBlock = level.BlockOf(moved.ID);
        return moved;
    }

    private void showTip()
    {
        inTipStatus = !IsAtPathEnd;
        if (inTipStatus)
            createTipUIItem(ChooseNextStep());
        else
            RemoveArrow();
    }

    private void createTipUIItem(Block block)
    {
        nextStepTipBlockUI ??= Board.Place(Ghosts.For(block), "tip_block", Board.AnchorOf(block.First));
        arrow ??= arrowPrefab.Build().Get<UmArrowTip>();
        var view = ViewOf(block);

        // The arrow is the view's child, and must not be hidden by the ghost.
        view.Node.BringToFront();
        var (start, end) = view.getArrowLocalPath(nextStepTipBlockUI);
        arrow.showAnim(view.Node, start, end);
    }

    private void FollowHintedMove()
    {
        if (level.Equals(nextStep))
        {
            RemoveGhost();
            FindPlaceOnPath();
        }

        showTip();
    }

    private void RemoveGhost()
    {
        nextStepTipBlockUI?.Destroy();
        nextStepTipBlockUI = null;
    }

    private void RemoveArrow()
    {
        arrow?.dismiss();
        arrow = null;
    }

    private void StartGuide()
    {
        isGuide = GuideCaption.Active = true;
        onTipCaculate(isGuide: true);
    }

    private void showGuide()
    {
        if (IsAtPathEnd)
            currentTipBlock = level.Target;
        var to = IsAtPathEnd ? hole.Position : Board.CentreOf(ChooseNextStep());
        var from = Board.CentreOf(currentTipBlock!);
        guideHand.StopGuideAnim();
        guideHand.StartMoveAnimCoroutine([from, to], Vector3.Distance(from, to) * GuideSecondsPerUnit, GuideDelay);
    }

    private void JudgeGuidedMove(Block block, Vector2 move)
    {
        if (level.Equals(nextStep))
        {
            FindPlaceOnPath();
            showGuide();
        }
        else
        {
            level.move(block, -move);
        }
    }
}
