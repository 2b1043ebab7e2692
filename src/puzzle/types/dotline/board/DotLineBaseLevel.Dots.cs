/*
 * Keeps the dots' look in step with the lines that end at them. FindLineByPoint picks the line
 * that counts, and RefreshDotItem copies its state to the dot. A dot that the bands snap to takes
 * the colour of the TouchLines instead, so HideDotWapper has to restore it from the lines
 * afterwards.
 */
namespace Pastime.Puzzle.Types.DotLine;

public abstract partial class DotLineBaseLevel
{
    /// <summary>The dots at which some line ends.</summary>
    protected IEnumerable<DotItem> UsedDots => Grid.Points.Select(GetDotItem).Where(dot => dot.HasLine);

    /// <summary>
    /// SwitchLines refreshes the dots before this call, since the filter reads the active flag that
    /// the refresh sets.
    /// </summary>
    public void ShowSwitchLineAnim()
    {
        foreach (var dot in UsedDots.Where(dot => dot.isActive))
            dot.ZoomDotAnim();
    }

    internal void SetDotCircleEnable(DotLineItem line, bool enable)
    {
        foreach (var dot in (ReadOnlySpan<DotItem>)[GetDotItem(line.startPoint), GetDotItem(line.endPoint)])
        {
            if (enable)
                dot.ShowDotCircle();
            else
                dot.HideDotCircle();
        }
    }

    internal void ShowDotWapper(Point point, TouchLines touchLines)
    {
        var dot = GetDotItem(point);
        dot.OverrideDotColor(touchLines.isActive, touchLines.GetDotLineColor());
        dot.ShowDotWapper();
    }

    internal void HideDotWapper(Point point)
    {
        // A dot with a line goes back to that line's colour and stays visible; one without is
        // hidden together with its wrapper.
        if (FindLineByPoint(point) is { } line)
        {
            RefreshDotItem(point, line);
            GetDotItem(point).HideDotWapper();
        }
        else
        {
            GetDotItem(point).HideDotAndWapper();
        }
    }

    protected void RefreshAllDotItems()
    {
        // Goes over the whole grid and not just the used dots, because a dot whose last line has
        // gone must be reset.
        foreach (var point in Grid.Points)
        {
            if (FindLineByPoint(point) is { } line)
                RefreshDotItem(point, line);
            else
                GetDotItem(point).ResetDot();
        }
    }

    protected override void OnDotLineAdded(DotLineItem dotLineItem)
    {
        EnableDotItem(dotLineItem.startPoint, dotLineItem);
        EnableDotItem(dotLineItem.endPoint, dotLineItem);
    }

    /// <summary>The line that gives a dot its colour: an active one if there is any.</summary>
    private DotLineItem? FindLineByPoint(Point point) =>
        lineItemList.Where(line => line.Pair.EndsAt(point)).MaxBy(line => line.isLineActive);

    private void EnableDotItem(Point point, DotLineItem line)
    {
        var dot = GetDotItem(point);
        dot.OverrideDotColor(line.isLineActive, line.GetDotLineColor());
        dot.SetDotEnable(true);
    }

    /// <summary>
    /// Sets the active flag as well, which EnableDotItem alone leaves as it was.
    /// </summary>
    private void RefreshDotItem(Point point, DotLineItem line)
    {
        GetDotItem(point).SetDotActive(line.isLineActive);
        EnableDotItem(point, line);
    }
}
