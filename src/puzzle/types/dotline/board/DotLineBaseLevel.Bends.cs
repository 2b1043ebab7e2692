/*
 * Splits a line at a dot when the player bends it, and joins it again on undo. Bend cuts the
 * released line in two, lets SplitLineWhenPointOnLine cut the lines that now run through an end,
 * and pushes the lot as one DotLineStep on the TouchLines that made the move. Undo pops that step,
 * and TouchLines hands its pairs back to DeleteLineByPoint, which looks the halves up by their end
 * points.
 */
namespace Pastime.Puzzle.Types.DotLine;

public abstract partial class DotLineBaseLevel
{
    /// <summary>The player's moves, the last one first.</summary>
    public IReadOnlyCollection<DotLineStep> GetUserStep() => currentTouchLines.GetUserStep();

    public bool HasUserStep() => GetUserStep().Count > 0;

    public void ClearDotLineStep()
    {
        currentTouchLines.ClearDotLineStep();
        touchLinesMirror?.ClearDotLineStep();
    }

    public void Undo()
    {
        if (!CanUndo())
            return;
        // Dropping a pull starts a bounce, and TouchLines.Undo finishes it before lines are
        // destroyed, so the drop has to come first.
        DropLine();
        currentTouchLines.Undo();
        touchLinesMirror?.Undo();
        // Joining lines leaves the dot between them as it was, so the dots are worked out again
        // from the lines that remain.
        RefreshAllDotItems();
        OnUndoCompleted();
    }

    /// <summary>Splits a released line at the dot, and records that as one step with the splits that follow from it.</summary>
    internal void Bend(TouchLines touchLines, DotLineItem line, Point point)
    {
        GetDotItem(line.startPoint).ZoomInDotCircle();
        GetDotItem(line.endPoint).ZoomInDotCircle();
        // Taken before SplitLine moves the line's start, because the step must remember the pair
        // as it was.
        var before = line.Pair;
        if (before.EndsAt(point))
        {
            LogUtil.Log("point is the start(end) point of line,return");
            return;
        }

        var halves = SplitLine(line, point);
        touchLines.AddDotLineStep(new DotLineStep(point, before) { subStepList = SplitLineWhenPointOnLine(halves, line.isLineActive) });
    }

    /// <summary>Reverses one split: the two lines that meet at the dot become the pair again.</summary>
    internal void DeleteLineByPoint(Point point, PointPair pointPair, TouchLines touchLines, bool needAnim)
    {
        // Both halves are looked up before either is destroyed, so a missing one leaves the board
        // unchanged. For point P and pair A-B these are P-A and P-B.
        if (FindLineByPoints(new(point, pointPair.start), touchLines.isActive) is not { } line1
            || FindLineByPoints(new(point, pointPair.end), touchLines.isActive) is not { } line2)
        {
            LogUtil.LogError("DeleteLineByPoint,neither line1 nor line2 was not found");
            return;
        }

        DestroyLineItem(line1);
        DestroyLineItem(line2);
        AddLineWithBounce(touchLines, pointPair, point, needAnim);
    }

    protected virtual bool CanUndo() => true;

    /// <summary>
    /// Runs after the dots are refreshed, even if there was no step to take back.
    /// </summary>
    protected virtual void OnUndoCompleted()
    {
    }

    private void StopLineBounceAnim()
    {
        currentTouchLines.StopLineBounceAnim();
        touchLinesMirror?.StopLineBounceAnim();
    }

    private void AddLineWithBounce(TouchLines touchLines, PointPair pair, Point current, bool needAnim)
    {
        GetDotItem(current).ZoomInDotWapper();
        var joined = AddDotLine(pair.start, pair.end, touchLines.CurrentColorPair, touchLines.isActive);
        if (needAnim && joined != null)
            touchLines.BounceLine(joined, PointToPosition(current));
    }

    private DotLineItem[] SplitLine(DotLineItem line, Point point)
    {
        // The new line must be made while line.startPoint still holds the old start. Splitting A-B
        // at P adds P-A, and then the old item itself becomes P-B.
        var added = AddDotLine(point, line.startPoint, line.colorPair, line.isLineActive);
        Stretch(line, point, line.endPoint, line.colorPair, line.isLineActive);
        return added == null ? [line] : [line, added];
    }

    /// <summary>Splits a new half that runs through the end of another line of its set, and a line that runs through the half's.</summary>
    private List<DotLineStep> SplitLineWhenPointOnLine(DotLineItem[] halves, bool isActive)
    {
        // Splits are gathered first and made afterwards, because SplitLine can add to lineItemList
        // while the query walks it. Keyed by line, each is cut once at most, and a later find
        // replaces the point.
        OrderedDictionary<DotLineItem, Point> splits = [];
        foreach (var other in lineItemList.Except(halves).Where(line => line.isLineActive == isActive))
        {
            foreach (var half in halves)
            {
                if (EndInside(other, half) is { } onHalf)
                    splits[half] = onHalf;
                if (EndInside(half, other) is { } onOther)
                    splits[other] = onOther;
            }
        }

        List<DotLineStep> steps = [];
        foreach (var (line, point) in splits)
        {
            steps.Add(new DotLineStep(point, line.Pair));
            SplitLine(line, point);
        }

        return steps;
    }

    private Point? EndInside(DotLineItem line, DotLineItem host)
    {
        // The start wins if both ends lie inside the host; null means that neither does.
        return IsInside(line.startPoint) ? line.startPoint : IsInside(line.endPoint) ? line.endPoint : null;

        bool IsInside(Point end) => GameUtils.IsPointOnLineInner(host.startPoint, host.endPoint, end, itemWidth / 2, GameUtils.Tolerance);
    }
}
