namespace Pastime.Core;

/// <summary>Pages in a sideways scroll view on the same node, turned by a swipe of any length or by the arrows.</summary>
public sealed class UIPageView : Component, IDragBegin, IDragEnd
{
    public required ScrollView rect;

    /// <summary>Its active children are the pages.</summary>
    public required Node pageContent;

    /// <summary>Its children are the page dots, of which only the current page's is active.</summary>
    public Node? indexContent;
    public Node? btnL;
    public Node? btnR;
    public float speed = 4;

    private float targethorizontal;
    private bool isDrag = true;
    private float startTime;
    private float startDragHorizontal;

    public int curIndex { get; private set; }

    public int maxIndex { get; private set; }

    /// <summary>Counts the pages again and selects the first.</summary>
    public void Init()
    {
        curIndex = 0;
        maxIndex = pageContent.Children.Count(page => page.Active) - 1;
        Redraw();
    }

    /// <param name="isMove">Glide there; otherwise jump.</param>
    public void pageTo(int index, bool isMove = true)
    {
        curIndex = index;
        targethorizontal = maxIndex == 0 ? 1 : (float)index / maxIndex;
        isDrag = false;
        startTime = 0;
        if (!isMove)
            rect.NormalizedX = targethorizontal;
        Redraw();
    }

    public void OnLClick() => Turn(-1);

    public void OnRClick() => Turn(1);

    public void OnDragBegin(PointerEvent pointer)
    {
        isDrag = true;
        startDragHorizontal = rect.NormalizedX;
    }

    public void OnDragEnd(PointerEvent pointer) =>
        pageTo(Maths.Clamp(curIndex + Math.Sign(rect.NormalizedX - startDragHorizontal), 0, maxIndex));

    protected override void OnCreate()
    {
        (rect.Inertia, rect.WheelStep) = (false, 0);
        Init();
    }

    protected override void OnUpdate()
    {
        if (isDrag)
            return;
        startTime += Time.Delta;
        rect.NormalizedX = Maths.Lerp(rect.NormalizedX, targethorizontal, startTime * speed);
    }

    private void Turn(int step)
    {
        pageTo(curIndex + step);
        AudioMgr.instance.OrNull()?.PlayTofuAudio(TofuAudioType.ButtonTap);
    }

    private void Redraw()
    {
        for (var i = 0; i < indexContent?.Children.Count; i++)
            indexContent.Children[i].Active = i == curIndex;
        btnL?.Active = curIndex > 0;
        btnR?.Active = curIndex < maxIndex;
    }
}
