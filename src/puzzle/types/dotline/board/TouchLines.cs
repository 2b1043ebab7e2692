/*
 * Draws the pull of one line, ends it, and keeps the undo stack. A pull starts in
 * OnTouchLineStarted and ends in OnTouchLineEnded, which bounces the line back, or in
 * OnFocusedDotReleased, which has the board bend it; both let go through LetGo. During a pull the
 * real line is hidden and the two bands stand in for it, as curveLine does during a bounce.
 * Whoever hides a line must see that it is shown again, so a running bounce is completed before
 * anything else touches the lines.
 */
namespace Pastime.Puzzle.Types.DotLine;

/// <summary>The pull on one set of lines: the two bands that follow the finger, the bounce back, and the record of moves.</summary>
public sealed class TouchLines
{
    private const float BounceSeconds = 1;
    private const int CurvePoints = 15;

    private readonly DotLineBaseLevel dotLineLevel;
    private readonly DotLineItem startLine;
    private readonly DotLineItem endLine;
    private readonly DotLineItem curveLine;
    private readonly Stack<DotLineStep> userStepStack = [];
    private Tween? bounceTween;

    public TouchLines(DotLineBaseLevel board, bool isActive)
    {
        (dotLineLevel, this.isActive) = (board, isActive);
        var suffix = isActive ? "" : "Mirror";
        startLine = board.AddTouchLine("_startLine" + suffix);
        endLine = board.AddTouchLine("_endLine" + suffix);
        curveLine = board.AddTouchLine("_curveLine" + suffix);
    }

    /// <summary>
    /// Gives IsLineCrossed and IsLineOverLay one shape, out parameter included, so that
    /// WhereBandsMeet can take either.
    /// </summary>
    private delegate bool LineTest(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out Vector2 position);

    /// <summary>True for the player's set, false for its mirror image.</summary>
    public bool isActive { get; }

    /// <summary>The line being pulled.</summary>
    public DotLineItem? currentLine { get; private set; }

    /// <summary>The dot that the bands have snapped to.</summary>
    public Point? focusedPoint { get; private set; }

    /// <summary>
    /// The colours for new lines and for the curve; the bands take theirs from the line being
    /// pulled.
    /// </summary>
    public ColorPair CurrentColorPair { get; private set; }

    public Color GetDotLineColor() => CurrentColorPair.GetColor(isActive);

    public void SetLineColorPair(ColorPair pair)
    {
        CurrentColorPair = pair;
        curveLine.SetupLineColor(pair, isActive);
    }

    public void DestoryLines()
    {
        // The handler that ends a bounce still uses curveLine, so it has to run before that node
        // is destroyed.
        StopLineBounceAnim();
        foreach (var line in (DotLineItem[])[startLine, endLine, curveLine])
            line.Node.Destroy();
    }

    public void OnTouchLineStarted(DotLineItem? line, Vector2 position)
    {
        // A bounce that ended later would show its line again in the middle of this pull.
        StopLineBounceAnim();
        currentLine = line;
        // A null line means there is nothing to pull, and with currentLine null the moves and the
        // end of the pull do nothing.
        if (line == null)
            return;
        line.SetLineEnable(false);
        dotLineLevel.SetDotCircleEnable(line, true);
        ShowBands(true);
        OnTouchLineMoved(position);
    }

    public void OnTouchLineMoved(Vector2 position)
    {
        if (currentLine == null)
            return;
        // One band runs from each end of the line to the finger, so together they show the bend
        // that a release would make.
        startLine.SetupSimpleLine(currentLine.startPosition, position, currentLine.colorPair, isActive);
        endLine.SetupSimpleLine(currentLine.endPosition, position, currentLine.colorPair, isActive);
    }

    public void OnTouchLineEnded(Vector2 position)
    {
        if (LetGo() is not { } line)
            return;
        // Only the player's set reports the end of the bounce, so the board hears of it once and
        // not again for the mirror.
        BounceLine(line, position, isActive ? dotLineLevel.OnLineBounceEnd : null);
        dotLineLevel.SetDotCircleEnable(line, false);
    }

    public void OnDotFocused(Point dot)
    {
        if (currentLine == null || dot == focusedPoint)
            return;
        // A line can't be bent at its own end, so such a dot gets no wrapper and focusedPoint
        // stays null.
        if (IsPointOfLine(dot))
        {
            LogUtil.Log("focused point is the start(end) point of line,return");
            return;
        }

        focusedPoint = dot;
        dotLineLevel.ShowDotWapper(dot, this);
    }

    public void OnDotFocusLost()
    {
        if (focusedPoint is { } dot)
            dotLineLevel.HideDotWapper(dot);
        focusedPoint = null;
    }

    public void OnFocusedDotReleased(Point dot)
    {
        if (LetGo() is not { } line)
            return;
        // Shown again before the split, because Bend keeps this item as one of the halves, or
        // leaves it whole if the dot is one of its ends.
        line.SetLineEnable(true);
        dotLineLevel.Bend(this, line, dot);
    }

    /// <summary>Hides the line while a curve swings from the given place back onto it.</summary>
    public void BounceLine(DotLineItem line, Vector2 current, Action? onComplete = null)
    {
        var (start, end) = (line.startPosition, line.endPosition);
        line.SetLineEnable(false);
        curveLine.SetLineEnable(true);
        ShowCurve(start, current, end);
        // The curve's control point travels from the given place to this one, worked out from the
        // line's ends; then the real line takes over.
        var rest = GameUtils.CaclulateEndPosition(start, end, current);
        bounceTween = curveLine.TweenValue(() => current, rest, BounceSeconds, control => ShowCurve(start, control, end))
            .Ease(dotLineLevel.LineBounceCurve)
            .OnComplete(() =>
            {
                curveLine.SetLineEnable(false);
                line.SetLineEnable(true);
                onComplete?.Invoke();
            });
    }

    /// <summary>
    /// Completes the tween and does not merely stop it, because the bounced line stays hidden until
    /// the completion handler shows it.
    /// </summary>
    public void StopLineBounceAnim() => bounceTween?.Kill(complete: true);

    /// <summary>Where the bands lie on each other, which they do when the finger is in line with the pulled line, beyond its end.</summary>
    public bool IsLineOverLay(out Vector2 position) =>
        GameUtils.IsLineOverLay(startLine.startPosition, startLine.endPosition, endLine.startPosition, endLine.endPosition, out position);

    public bool IsPointOfLine(Point dot) => currentLine?.Pair.EndsAt(dot) == true;

    public IEnumerable<Vector2> FindLineCrossPositions(DotLineItem line) => WhereBandsMeet(line, GameUtils.IsLineCrossed);

    public IEnumerable<Vector2> FindLineOverlayPositions(DotLineItem line) => WhereBandsMeet(line, GameUtils.IsLineOverLay);

    /// <summary>The last move comes first.</summary>
    public IReadOnlyCollection<DotLineStep> GetUserStep() => userStepStack;

    public void AddDotLineStep(DotLineStep step) => userStepStack.Push(step);

    public void ClearDotLineStep() => userStepStack.Clear();

    public void Undo()
    {
        if (!userStepStack.TryPop(out var step))
        {
            LogUtil.Log("No step");
            return;
        }

        // The line in the bounce may be one that is destroyed below, so it has to be finished with
        // first.
        StopLineBounceAnim();
        if (step.IsDoubleClick)
        {
            // With two sets, switching again restores the state before the double click.
            dotLineLevel.SwitchLines();
            return;
        }

        // The splits that followed are undone first, because the main one needs its halves whole.
        // If A-B was bent at P and P-B then cut at Q, joining at Q gives back P-B, and joining at
        // P then finds P-A and P-B.
        foreach (var subStep in step.subStepList)
            dotLineLevel.DeleteLineByPoint(subStep.point, subStep.pointPair, this, needAnim: false);
        // Only this join bounces, as there is a single curveLine to show it with.
        dotLineLevel.DeleteLineByPoint(step.point, step.pointPair, this, needAnim: true);
    }

    private IEnumerable<Vector2> WhereBandsMeet(DotLineItem line, LineTest meets)
    {
        // The bands start at the ends of the pulled line, so testing them against it would say
        // nothing about the other lines.
        if (line == currentLine)
            yield break;
        foreach (var band in (DotLineItem[])[startLine, endLine])
        {
            if (meets(band.startPosition, band.endPosition, line.startPosition, line.endPosition, out var position))
                yield return position;
        }
    }

    private DotLineItem? LetGo()
    {
        // Read before it is cleared, so that the caller gets the line while later calls find no
        // pull.
        var line = currentLine;
        currentLine = null;
        ShowBands(false);
        return line;
    }

    private void ShowBands(bool shown)
    {
        startLine.SetLineEnable(shown);
        endLine.SetLineEnable(shown);
    }

    private void ShowCurve(Vector2 start, Vector2 control, Vector2 end)
    {
        // The curve is redrawn on each tween update, and a buffer on the stack avoids an array
        // each time.
        Span<Vector2> points = stackalloc Vector2[CurvePoints];
        BezierUtils.GetBeizerList(start, control, end, points);
        curveLine.SetLinePositions(points);
    }
}
