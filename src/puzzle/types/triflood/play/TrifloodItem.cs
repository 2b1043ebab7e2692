namespace Pastime.Puzzle.Types.Triflood;

/// <summary>One cell. Those that point left are drawn a little darker, so that a field of one colour looks folded.</summary>
public sealed class TrifloodItem(Point point, PolygonRenderer drawing) : Component
{
    private const float Shade = 0.07f;
    private const float LockLight = 0.04f;
    private const float ShadedHop = 0.04f;
    private const float Hop = 0.08f;

    private bool isShadowed;

    public Point Point => point;
    public Color OriginalColor { get; private set; }
    public bool IsItemLocked { get; private set; }
    public int SortingOrder { get => drawing.SortingOrder; set => drawing.SortingOrder = value; }

    public bool Contains(Vector3 worldPoint) => drawing.Contains(worldPoint);

    public void SetSpriteColor(Color color)
    {
        OriginalColor = color;
        Redraw();
    }

    public void LockItem()
    {
        IsItemLocked = true;
        SetShadowEnable(false);
    }

    public void ResetItem()
    {
        IsItemLocked = false;
        RefreshShadow();
    }

    public void SetShadowEnable(bool on)
    {
        isShadowed = on;
        Redraw();
    }

    public void RefreshShadow() => SetShadowEnable(point.IsPointToLeft);

    public void ShowSuccessAnim(float delay, float duration)
    {
        if (!IsItemLocked)
            Node.MoveYTo(isShadowed ? ShadedHop : Hop, duration / 2).Relative().Loops(2, LoopKind.BackAndForth).Delay(delay);
    }

    // The holder colour is too dark to take a shade, so its folds are lit instead.
    private void Redraw() => drawing.Color =
        isShadowed ? OriginalColor.Darker(Shade)
        : IsItemLocked && point.IsPointToLeft ? OriginalColor.Lighter(LockLight)
        : OriginalColor;
}
