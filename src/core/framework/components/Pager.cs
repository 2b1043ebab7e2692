namespace Pastime.Core;

/// <summary>Pages in a sideways scroll view on the same node. A swipe of any length turns one page, which then glides into place.</summary>
public abstract class Pager : Component, IDragBegin, IDragEnd
{
    public required ScrollView rect;
    public float speed = 4;

    private float targethorizontal;
    private bool isDrag = true;
    private float startTime;
    private float startDragHorizontal;

    public int curIndex { get; protected set; }

    public int maxIndex { get; protected set; }

    /// <param name="isMove">Glide there; otherwise jump.</param>
    public virtual void pageTo(int index, bool isMove = true)
    {
        curIndex = index;
        targethorizontal = maxIndex == 0 ? 1 : (float)index / maxIndex;
        isDrag = false;
        startTime = 0;
        if (!isMove)
            rect.NormalizedX = targethorizontal;
        FlushBtn();
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        isDrag = true;
        startDragHorizontal = rect.NormalizedX;
    }

    public void OnDragEnd(PointerEvent pointer) =>
        pageTo(Maths.Clamp(curIndex + Math.Sign(rect.NormalizedX - startDragHorizontal), 0, maxIndex));

    /// <summary>Shows which page is current.</summary>
    protected abstract void FlushBtn();

    protected override void OnCreate() => (rect.Inertia, rect.WheelStep) = (false, 0);

    protected override void OnUpdate()
    {
        if (isDrag)
            return;
        startTime += Time.Delta;
        rect.NormalizedX = Maths.Lerp(rect.NormalizedX, targethorizontal, startTime * speed);
    }
}
