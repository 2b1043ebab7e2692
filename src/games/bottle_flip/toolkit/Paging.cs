namespace Pastime.BottleFlip;

/// <summary>
/// The shop's carousel: the pages follow the finger, and a swipe of more than 60 pixels turns one page, which then settles at its
/// place while its indicator lights.
/// </summary>
public sealed class ListScrollCenter : Component
{
    public const float Swipe = 60;
    public const float SettleSeconds = 0.1f;

    public required Node mScrollRect { get; init; }
    public required Node Content { get; init; }

    /// <summary>The content's x for each page, in page order.</summary>
    public required float[] lis_X { get; init; }

    public Toggle[] lis_Toggle { get; init; } = [];

    public int Index { get; private set; }

    public Vector2 DragPoint { get; private set; }

    public event ED_Void? ED_ChangePage;

    private float startX;

    /// <summary>The page after a swipe from one point to another: by one, within the pages.</summary>
    public static int Turn(int index, int pages, float fromX, float toX)
    {
        var d = fromX - toX;
        return d > Swipe ? Math.Min(index + 1, pages - 1) : d < -Swipe ? Math.Max(index - 1, 0) : index;
    }

    protected override void OnStart()
    {
        mScrollRect.Find<GuiEvent>()?.Destroy();
        var events = mScrollRect.Add(new GuiEvent());
        events.onBeginDrag = Begin;
        events.onDrag = Follow;
        events.onEndDrag = End;
        if (lis_Toggle.Length > 0)
            lis_Toggle[0].IsOn = true;
    }

    private void Begin(PointerEvent pointer)
    {
        Tweens.KillId(mScrollRect);
        DragPoint = pointer.Position;
        startX = Content.Rect.Offset.X;
    }

    /// <summary>The pages follow the finger, a third of a page past either end at most.</summary>
    private void Follow(PointerEvent pointer)
    {
        var slack = lis_X.Length > 1 ? MathF.Abs(lis_X[1] - lis_X[0]) / 3 : 0;
        var x = startX + pointer.Position.X - DragPoint.X;
        Content.Rect.Offset = Content.Rect.Offset with { X = Math.Clamp(x, lis_X.Min() - slack, lis_X.Max() + slack) };
    }

    private void End(PointerEvent pointer)
    {
        Index = Turn(Index, lis_X.Length, DragPoint.X, pointer.Position.X);
        if (Index < lis_Toggle.Length)
            lis_Toggle[Index].IsOn = true;
        ED_ChangePage?.Invoke();
        Content.TweenValue(() => Content.Rect.Offset, Content.Rect.Offset with { X = lis_X[Index] }, SettleSeconds, offset => Content.Rect.Offset = offset)
            .Id(mScrollRect).RealTime();
    }
}

/// <summary>Pages a scroll view by its position from 0 to 1: a long enough drag, or a quick flick, turns a page, and it settles smoothly.</summary>
public sealed class PageView : Component
{
    public const float FlickSeconds = 0.5f;
    public const float SettleTime = 0.1f;

    public required ScrollView scrollRect { get; init; }

    /// <summary>The drag that turns a page, in tenths of one.</summary>
    public int m_dragNum { get; init; } = 3;

    public Node? itemConnect { get; init; }
    public bool buttonPageEnable { get; init; }

    public int m_nowPage { get; private set; }
    public int m_pageCount { get; private set; }
    public float m_pageAreaSize { get; private set; }
    public bool scrollNeedMove { get; private set; }
    public float scrollTargetValue { get; private set; }
    public bool isRegistEvent { get; private set; }
    public float StartDragTime { get; private set; }

    public ED_Void_I? OnPageChange { get; set; }

    private float scrollMoveSpeed;

    public int GetPageNum => m_nowPage;

    public void InitManager(int allItemNum, Vector2 pageItemSize, bool isNeedChangeSize, int pageNum, bool isShowAnim)
    {
        var perPage = (int)(pageItemSize.X * pageItemSize.Y);
        m_pageCount = (int)Math.Ceiling(allItemNum / (double)perPage);
        m_pageAreaSize = 1f / (m_pageCount - 1);
        isRegistEvent = true;
        ChangePage(pageNum, true);
    }

    public void InitManager(int pageNum, int targetPage, bool isShowAnim)
    {
        m_pageCount = pageNum;
        m_pageAreaSize = 1f / (m_pageCount - 1);
        isRegistEvent = true;
        ChangePage(targetPage, isShowAnim);
    }

    public void ChangePage(int pageNum, bool isShowAnim)
    {
        m_nowPage = Math.Clamp(pageNum, 0, Math.Max(0, m_pageCount - 1));
        scrollRect.Enabled = m_pageCount != 1;
        var target = m_pageCount > 1 ? m_pageAreaSize * m_nowPage : 0;
        if (isShowAnim)
            (scrollNeedMove, scrollTargetValue, scrollMoveSpeed) = (true, target, 0);
        else
            scrollRect.NormalizedX = target;
        OnPageChange?.Invoke(m_nowPage);
    }

    public void Paging(int num)
    {
        var target = Math.Clamp(num >= 0 ? m_nowPage + 1 : m_nowPage - 1, 0, Math.Max(0, m_pageCount - 1));
        if (target != m_nowPage)
            ChangePage(target, true);
    }

    public void AddTargetIndex(int addpage) => ChangePage(m_nowPage + addpage, true);

    public void RegistEvent() => isRegistEvent = true;

    protected override void OnStart()
    {
        var events = scrollRect.Node.GetOrAdd<GuiEvent>();
        events.onBeginDrag = _ =>
        {
            (scrollNeedMove, scrollTargetValue) = (false, 0);
            StartDragTime = Time.RealTime;
        };
        events.onEndDrag = _ => EndDrag();
    }

    protected override void OnUpdate()
    {
        if (!scrollNeedMove)
            return;
        var now = scrollRect.NormalizedX;
        if (MathF.Abs(now - scrollTargetValue) < 0.001f)
        {
            scrollRect.NormalizedX = scrollTargetValue;
            scrollNeedMove = false;
            return;
        }

        scrollRect.NormalizedX = Maths.SmoothDamp(now, scrollTargetValue, ref scrollMoveSpeed, SettleTime);
    }

    private void EndDrag()
    {
        var offset = scrollRect.NormalizedX - m_pageAreaSize * m_nowPage;
        if (MathF.Abs(offset) >= m_pageAreaSize / 10 * m_dragNum || Time.RealTime - StartDragTime < FlickSeconds)
            ChangePage(offset >= 0 ? m_nowPage + 1 : m_nowPage - 1, true);
        else
            ChangePage(m_nowPage, true);
    }
}

/// <summary>The cell geometry of a list that snaps its cells to the middle. Its recycling of items is not used by the game.</summary>
public sealed class ListScrollRect : Component
{
    public required Vector2 CellSize { get; init; }
    public required Node mRectScrollRect { get; init; }

    /// <summary>The nearer of the two cell places about a position, measured from the middle of the view.</summary>
    public Vector2 GetAnchoredPositionByPos(Vector2 pos)
    {
        var (w, c) = (mRectScrollRect.Rect.Width, CellSize.X);
        var n = MathF.Truncate(pos.X / c);
        var p = pos.X - (w - c) / 2;
        var (one, other) = (c * n, c * (n - 1));
        var candidate = MathF.Abs(one - p) <= MathF.Abs(other - p) ? one : other;
        return new Vector2(candidate + (w - c) / 2, pos.Y);
    }
}

/// <summary>Glides a scroll view's content to the nearest cell after a drag, or to a chosen one.</summary>
public sealed class ListToCenter : Component
{
    public const float Carry = 0.08f;

    public required ListScrollRect sListScrollRect { get; init; }
    public required ScrollView _scrollView { get; init; }
    public float centerSpeed { get; init; } = 9;
    public float minDistance { get; init; } = 1;
    public bool setMovementType { get; init; } = true;

    public Vector2 _targetPos { get; private set; }
    public bool _centering { get; private set; }

    private Node Container => _scrollView.Content;

    public void SetTargetPos(int dataIndex) => (_targetPos, _centering) = (new Vector2(-sListScrollRect.CellSize.X * dataIndex, 0), true);

    protected override void OnCreate()
    {
        _scrollView.Elastic = setMovementType;
        var events = Node.GetOrAdd<GuiEvent>();
        events.onDrag = _ => _centering = false;
        events.onEndDrag = _ => EndDrag();
    }

    protected override void OnUpdate()
    {
        if (!_centering)
            return;
        var at = Container.LocalPosition.XY();
        var next = Vector2.Lerp(at, _targetPos, Maths.Clamp01(centerSpeed * Time.Delta));
        Container.LocalPosition = next.WithZ(Container.LocalPosition.Z);
        if (MathF.Abs(Container.LocalPosition.X - _targetPos.X) < minDistance)
        {
            Container.LocalPosition = _targetPos.WithZ(Container.LocalPosition.Z);
            _centering = false;
        }
    }

    private void EndDrag()
    {
        _centering = true;
        var v = _scrollView.Velocity;
        var at = Container.LocalPosition.XY();
        var target = _targetPos.X < at.X ? at + new Vector2(MathF.Abs(v.X) * Carry, v.Y) : at - new Vector2(MathF.Abs(v.X) * Carry, v.Y);
        _targetPos = sListScrollRect.GetAnchoredPositionByPos(target);
    }
}
