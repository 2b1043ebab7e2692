/*
 * Turns free dragging of a scroll view into moves between pages. OnCreate works out the normalized
 * position of each page in posList. Ending a drag picks the page nearest to where the flick would
 * carry, and smoothPageTo sets a target that OnUpdate glides to; pageTo jumps there instead. Both
 * go through Aim, which checks the index and reports the page change before the content has
 * arrived.
 */
namespace Pastime.Puzzle;

/// <summary>Snaps a sideways scroll view to whole pages. Its content holds one child for each page, as wide as the view.</summary>
public sealed class PageView : Component, IDragBegin, IDragEnd
{
    private readonly List<float> posList = [];
    private float targethorizontal;
    private bool isDrag;
    private bool stopMove = true;
    private float startTime;
    private float startDragHorizontal;
    private float dragStartTime;

    /// <summary>A glide takes the inverse of this, in seconds.</summary>
    public float smooting { get; set; } = 4;

    /// <summary>How much further a fast flick carries.</summary>
    public float sensitivity { get; set; } = 3;

    public int currentPageIndex { get; private set; } = -1;
    public Action<int>? OnPageChanged { get; set; }

    private ScrollView rect => Node.Get<ScrollView>();

    public void pageTo(int index)
    {
        if (Aim(index))
            rect.NormalizedX = targethorizontal;
    }

    public void smoothPageTo(int index)
    {
        if (Aim(index))
            (stopMove, startTime) = (false, 0);
    }

    public void pageToNext() => pageTo(currentPageIndex + 1);

    public void pageToPrev() => pageTo(currentPageIndex - 1);

    /// <summary>
    /// Only records and reports the page; it scrolls nothing.
    /// </summary>
    public void SetPageIndex(int index)
    {
        if (index == currentPageIndex)
            return;
        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    void IDragBegin.OnDragBegin(PointerEvent pointer) =>
        (isDrag, startDragHorizontal, dragStartTime) = (true, rect.NormalizedX, Time.RealTime);

    void IDragEnd.OnDragEnd(PointerEvent pointer)
    {
        var moved = rect.NormalizedX - startDragHorizontal;
        // At least one frame's time, so a very short drag does not divide by zero.
        var seconds = MathF.Max(Time.RealTime - dragStartTime, Time.RealDelta);
        // The extra distance grows with the square of the move and keeps its sign. Moving 0.1 in
        // 0.2 s to 0.4 adds 0.1 * 1.5 and projects 0.55, which among four pages picks 0.67 rather
        // than 0.33.
        var projected = Maths.Clamp01(rect.NormalizedX + moved * MathF.Abs(sensitivity * moved / seconds));
        isDrag = false;
        smoothPageTo(posList.Index().MinBy(page => MathF.Abs(page.Item - projected)).Index);
    }

    protected override void OnCreate()
    {
        (rect.WheelStep, rect.Inertia) = (0, false);
        var travel = rect.Content.Rect.Width - Node.Rect.Width;
        posList.Add(0);
        // Four pages of 100 in a view of 100 leave a travel of 300, so the inner pages lie at 1/3
        // and 2/3. The ends are added as exact 0 and 1.
        for (var page = 1; page < rect.Content.Children.Count - 1; page++)
            posList.Add(Node.Rect.Width * page / travel);
        posList.Add(1);
        currentPageIndex = 0;
    }

    protected override void OnUpdate()
    {
        if (isDrag || stopMove)
            return;
        startTime += Time.Delta;
        // Blends from the present position by a share that grows each frame; at smooting 4 it
        // reaches 1, and the glide ends, after 0.25 s.
        rect.NormalizedX = Maths.Lerp(rect.NormalizedX, targethorizontal, startTime * smooting);
        stopMove = startTime * smooting >= 1;
    }

    private bool Aim(int index)
    {
        if (index < 0 || index >= posList.Count)
        {
            LogUtil.LogWarning("页码不存在");
            return false;
        }

        targethorizontal = posList[index];
        SetPageIndex(index);
        return true;
    }
}
