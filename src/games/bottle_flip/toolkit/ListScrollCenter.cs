namespace Pastime.BottleFlip;

/// <summary>Pages side by side in a clipped view: a swipe turns to the next or the previous one, which settles in the middle.</summary>
public sealed class ListScrollCenter : Component, IDragBegin, IDrag, IDragEnd
{
    public const float SettleSeconds = 0.25f;

    /// <summary>A swipe of this share of a page turns it, whatever its speed.</summary>
    private const float TurnShare = 0.18f;

    private float pressX;
    private float startX;

    public required Node Content { get; init; }
    public required float PageWidth { get; init; }
    public required int PageCount { get; init; }

    public int Index { get; private set; }

    public event Action? ED_ChangePage;

    public void GoTo(int page)
    {
        page = Math.Clamp(page, 0, PageCount - 1);
        var changed = page != Index;
        Index = page;
        Content.KillTweens();
        Content.TweenValue(() => Content.Rect.Offset.X, -page * PageWidth, SettleSeconds, x => Content.Rect.Offset = Content.Rect.Offset with { X = x })
            .Ease(Ease.OutCubic).RealTime();
        if (changed)
            ED_ChangePage?.Invoke();
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        Content.KillTweens();
        pressX = Ui.ToLocal(Node, pointer.Position).X;
        startX = Content.Rect.Offset.X;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var x = startX + Ui.ToLocal(Node, pointer.Position).X - pressX;
        Content.Rect.Offset = Content.Rect.Offset with { X = Math.Clamp(x, -(PageCount - 1) * PageWidth - PageWidth / 3, PageWidth / 3) };
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        var moved = Content.Rect.Offset.X - startX;
        var turn = MathF.Abs(moved) > PageWidth * TurnShare ? -MathF.Sign(moved) : 0;
        GoTo(Index + (int)turn);
    }
}
