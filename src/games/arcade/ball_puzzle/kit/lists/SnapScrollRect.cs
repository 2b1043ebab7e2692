/*
 * Turns a scroll view into pages by easing its normalized position, 0 to 1, towards the current
 * page's place. Buttons, drags and outside calls all end in MoveToPage, which picks the page,
 * updates the indicators and starts the easing that OnUpdate carries out. A drag suspends the
 * easing until it is released.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>Pages in the scroll view on its node. A quick swipe turns the page; any other drag settles on the nearest.</summary>
public sealed class SnapScrollRect(int screens) : Component, IDragBegin, IDragEnd
{
    private const float SwipeTime = 0.15f;
    private const float SwipeDelay = 0.1f;
    private const float SwipeShare = 0.2f;
    private const float Settled = 0.0001f;

    public float speed = 10;
    public Node[] indicators = [];
    public Label? tabName;
    public string tabNamePrefix = "";
    public ScaleItem scaleItem = new();
    public Action<int>? onPageChanged;

    private ScrollView scroll = null!;
    private bool lerp;
    private float beginDragTimer;

    public int index { get; private set; }

    /// <summary>
    /// Five screens give steps of 0.25, so page 2 rests at 0.5. A single screen gives 0 instead of
    /// a division by zero.
    /// </summary>
    private float stepSize => screens > 1 ? 1f / (screens - 1) : 0;

    private float target => index * stepSize;

    private float Position
    {
        get => scroll.Horizontal ? scroll.NormalizedX : scroll.NormalizedY;
        set => scroll.Normalized = scroll.Horizontal ? scroll.Normalized with { X = value } : scroll.Normalized with { Y = value };
    }

    private float PositionInPages => Position * (screens - 1);

    /// <summary>
    /// Pages outside the range are clamped, and the callback runs even when the page stays the
    /// same.
    /// </summary>
    public void MoveToPage(int page)
    {
        (index, lerp) = (Maths.Clamp(page, 0, screens - 1), true);
        foreach (var (i, indicator) in indicators.Index())
            indicator.Active = i == index;
        tabName?.Text = tabNamePrefix + (index + 1);
        onPageChanged?.Invoke(index);
        if (!scaleItem.enabled)
            return;
        foreach (var (i, item) in scroll.Content.Children.Index())
            item.ScaleTo(i == index ? scaleItem.scaleTo : scaleItem.scaleNormal, scaleItem.time);
    }

    /// <summary>Goes there without easing.</summary>
    public void SetPage(int page)
    {
        // This switches easing on, so it has to come before the line that jumps to the target and
        // switches it off.
        MoveToPage(page);
        (Position, lerp) = (target, false);
    }

    public void NextPage() => Turn(1);

    public void PreviousPage() => Turn(-1);

    /// <summary>
    /// Easing must stop here, or it would pull the content back against the finger.
    /// </summary>
    public void OnDragBegin(PointerEvent pointer) => (lerp, beginDragTimer) = (false, Time.Now);

    public void OnDragEnd(PointerEvent pointer)
    {
        // After a quick swipe the view gets a moment to move on by itself before its position is
        // judged.
        if (Time.Now - beginDragTimer < SwipeTime)
            Core.Kit.Timer.Schedule(this, SwipeDelay, FinishSwipe);
        else
            MoveToPage(Maths.Round(PositionInPages));
    }

    protected override void OnCreate() => (scroll = Node.Get<ScrollView>()).WheelStep = 0;

    protected override void OnUpdate()
    {
        if (!lerp)
            return;
        // The view's own momentum would otherwise compete with the easing.
        scroll.StopMoving();
        Position = Maths.Lerp(Position, target, speed * Time.Delta);
        // Easing only closes part of the gap each frame, so it ends once the rest is negligible.
        lerp = MathF.Abs(Position - target) > Settled;
    }

    private void FinishSwipe()
    {
        // Measured in pages from the current one. From page 2, a position of 2.3 has moved 0.3,
        // over the 0.2 share, and turns to page 3; 2.1 falls short and rounds back to 2. One swipe
        // turns at most one page.
        var moved = PositionInPages - index;
        MoveToPage(MathF.Abs(moved) > SwipeShare ? index + Math.Sign(moved) : Maths.Round(PositionInPages));
    }

    private void Turn(int direction)
    {
        Sound.Click();
        MoveToPage(index + direction);
    }
}
