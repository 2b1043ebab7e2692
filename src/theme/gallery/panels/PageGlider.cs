namespace Pastime.Theme;

/// <summary>Lets a sideways scroll view settle on the nearest whole page after a drag, and steps it a page at a time.</summary>
internal sealed class PageGlider(ScrollView scroll, int pages) : Component, IDragEnd
{
    private const float GlideTime = 0.3f;

    public int Page { get; private set; }

    public void Step(int by) => GlideTo(Page + by);

    public void OnDragEnd(PointerEvent pointer) => GlideTo((int)MathF.Round(scroll.NormalizedX * (pages - 1)));

    private void GlideTo(int wanted)
    {
        Page = Math.Clamp(wanted, 0, pages - 1);
        this.TweenValue(() => scroll.NormalizedX, Page / (float)(pages - 1), GlideTime, value => scroll.NormalizedX = value);
    }
}
