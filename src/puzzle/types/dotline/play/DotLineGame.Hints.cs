/*
 * Plays the stored solution step by step, as a plain hint or as a guide with texts. ShowHintAnim
 * pops a step, keeps it in dotLineHint, locks the dots and opens only those that the step needs,
 * which is what holds the player to that move. A double click that was asked for brings up the
 * next step. Once the stack is empty the locks go and the board is checked for success.
 */
namespace Pastime.Puzzle.Types.DotLine;

public sealed partial class DotLineGame
{
    private Stack<DotLineStep> dotLineHints = [];
    private Queue<string> guideTextlist = [];
    /// <summary>
    /// The step now asked of the player, null when no hint is running.
    /// </summary>
    private DotLineStep? dotLineHint;
    private bool isUsingHint;
    private bool isLevelGuide;

    /// <summary>The key of the guide's text for a double tap.</summary>
    public string SwitchLineText { get; set; } = "";

    /// <summary>Leads through the whole solution from the level's start, and allows no other move.</summary>
    public void ShowGameHint()
    {
        if (!isGameOn || isUsingHint)
            return;
        // The steps only fit the lines that the level starts with, so moves already made are taken
        // back first.
        if (HasUserStep())
            ResetGame();
        isUsingHint = true;
        ShowHintAnim();
    }

    /// <summary>The hint, with a text for each of its first steps.</summary>
    public void ShowLevelGuide(IEnumerable<string> textKeys)
    {
        // Texts and flag are set before the hint starts, because its first step reads both at
        // once.
        guideTextlist = new(textKeys);
        isLevelGuide = true;
        ShowGameHint();
    }

    public void StopLevelGuide()
    {
        isLevelGuide = false;
        StopHintAnim();
        // Refills the stack, since the steps already shown were popped from it.
        ResetHintData();
    }

    protected internal override void OnLineBounceEnd()
    {
        // Touching a line hides the circle, so it returns when the line has sprung back. A double
        // click step has no circle to bring back.
        if (isLevelGuide && dotLineHint is { IsDoubleClick: false })
            dotLineHintArrow.ShowGuideCircleAnim();
    }

    protected override void OnLineTouchStart() => dotLineHintArrow.HideGuideCircle();

    protected override void OnUndoCompleted() => HideHint();

    protected override void OnDoubleClickEvent()
    {
        if (gameMode == GameMode.Puzzle && IsDoubleClickHint())
            ShowHintAnim();
    }

    private bool IsDoubleClickHint() => dotLineHint is { IsDoubleClick: true };

    // Hints are stored last move first, which leaves the first on top.
    private void ResetHintData() => dotLineHints = new((levelData?.hints ?? []).Select(Grid.HintToStep));

    private void ShowHintAnim()
    {
        if (dotLineHints.TryPop(out var step))
        {
            ShowHintAnim(step);
            return;
        }

        LogUtil.Log("No hint step");
        StopHintAnim();
        CheckDotLineSuccess();
    }

    private void ShowHintAnim(DotLineStep step)
    {
        dotLineHint = step;
        // A double click step leaves every dot locked: no line can be pulled, while OnDoubleClick
        // does not look at the locks.
        LockAllPoints();
        if (step.IsDoubleClick)
            dotLineHintArrow.ShowDoubleClickAnim();
        else
            ShowBend(step.pointPair, step.point);
        ShowGuideText();
    }

    private void ShowBend(PointPair line, Point target)
    {
        // Both ends must be open for the line to be grabbed, and the target for the release to be
        // accepted.
        RemoveLockedPoint(line.start);
        RemoveLockedPoint(line.end);
        RemoveLockedPoint(target);
        var middle = MiddleOf(line);
        dotLineHintArrow.SetPositions(middle.WithZ(0), PointToPosition(target).WithZ(0));
        dotLineHintArrow.StartAnimAndShow();
        if (isLevelGuide)
            dotLineHintArrow.ShowGuideCircle(middle, CurrentColor);
    }

    private void StopHintAnim()
    {
        (isUsingHint, dotLineHint) = (false, null);
        ClearLockedPoints();
        HideHint();
    }

    private void HideHint()
    {
        dotLineHintArrow.StopAnimAndHide();
        HideGuideText();
    }

    private void ShowGuideText()
    {
        if (!isLevelGuide || guideTextlist.Count == 0)
        {
            HideGuideText();
            return;
        }

        // Outside Puzzle mode each step uses up a text: with keys a and b, the third step shows
        // none. In Puzzle mode the first text is only peeked at, so every bend shows a and every
        // double click shows SwitchLineText.
        var key = gameMode != GameMode.Puzzle ? guideTextlist.Dequeue() : IsDoubleClickHint() ? SwitchLineText : guideTextlist.Peek();
        guideText?.Node.Active = true;
        guideText?.SetKey(key);
    }

    private void HideGuideText() => guideText?.Node.Active = false;
}
