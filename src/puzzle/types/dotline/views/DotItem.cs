/*
 * Draws a dot from four sprites and keeps their state consistent. Two flags drive the look:
 * whether the dot holds a line, and whether it is active, which sets the drawing order and, with
 * the bead's visibility, the shadow. Ring and halo are hidden by a scale of 0, not by being
 * disabled, and each has one tween field, whose old tween is killed before another takes over.
 * Colour should be set before an animation, since the animations start from the remembered one.
 */
namespace Pastime.Puzzle.Types.DotLine;

/// <summary>One dot: a peg, the bead that holds lines on it, a ring for the ends of a pulled line and a halo for its target.</summary>
public sealed class DotItem : Component
{
    private const float SCALE_ZOOM_IN = 1.4f;
    private const float DURATION = 0.4f;
    private const float HaloSeconds = 0.2f;
    private const float SuccessScale = 2;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.15f;

    private Tween? dotCircleTween;
    private Tween? dotWapperWween;
    private Color dotColor;

    public required SpriteRenderer dot { get; init; }
    public required SpriteRenderer shadow { get; init; }
    public required SpriteRenderer dotCircle { get; init; }
    public required SpriteRenderer dotWapper { get; init; }
    public required float dotWapperColorAlpha { get; init; }
    public required int activeSortingOrder { get; init; }

    public bool isActive { get; private set; }

    public bool HasLine { get; private set; }

    private Color HaloColor => dotColor.WithAlpha(dotWapperColorAlpha);

    /// <summary>Colours the peg.</summary>
    public void SetItemColor(Color color) => Node.Get<SpriteRenderer>().Color = color;

    public void SetDotEnable(bool enable)
    {
        // HasLine is kept apart from dot.Enabled because ShowDotWapper turns on the bead of a mere
        // target, which holds no line yet.
        dot.Enabled = HasLine = enable;
        RefreshShadow();
    }

    public void SetDotActive(bool active)
    {
        isActive = active;
        SetSortingOrder(GameUtils.GetSortingOrder(active, activeSortingOrder));
        RefreshShadow();
    }

    public void SetDotColor(Color color)
    {
        // The colour is also remembered in dotColor, because a flash fades the renderers' own
        // alpha to 0 and later animations need the full colour back.
        dot.Color = dotCircle.Color = dotColor = color;
        dotWapper.Color = HaloColor;
    }

    /// <summary>Where an active and an inactive line meet, the active one's colour stays.</summary>
    public void OverrideDotColor(bool active, Color color)
    {
        if (isActive && !active)
            return;
        SetDotActive(active);
        SetDotColor(color);
    }

    public void ResetDot()
    {
        dotWapper.Node.Scaled(0);
        dotCircle.Node.Scaled(0);
        SetDotEnable(false);
        SetDotActive(false);
    }

    public void ShowDotCircle()
    {
        dotCircle.Color = dotColor;
        // The ring jumps to 1.4 and shrinks to its normal size in 0.4 seconds.
        Play(ref dotCircleTween, dotCircle.Node.Scaled(SCALE_ZOOM_IN).ScaleTo(1, DURATION));
    }

    public void HideDotCircle() => Play(ref dotCircleTween, dotCircle.Node.ScaleTo(0, DURATION));

    public void ZoomInDotCircle() => Play(ref dotCircleTween, ZoomInAnim(dotCircle, dotColor, SCALE_ZOOM_IN, DURATION));

    public void ZoomInDotWapper() => Play(ref dotWapperWween, ZoomInAnim(dotWapper, HaloColor, SCALE_ZOOM_IN, DURATION));

    public void ShowDotWapper()
    {
        dot.Enabled = true;
        dotWapper.Color = HaloColor;
        Play(ref dotWapperWween, dotWapper.Node.ScaleTo(1, HaloSeconds));
    }

    public void HideDotWapper()
    {
        // Killed first, as a tween still running would go on changing the scale after it is set to
        // 0.
        dotWapperWween?.Kill();
        dotWapper.Node.Scaled(0);
    }

    public void HideDotAndWapper()
    {
        HideDotWapper();
        SetDotEnable(false);
        SetDotActive(false);
    }

    public void ShowSuccessAnim(float duration)
    {
        // This stops the old tween and puts the halo at 0, so the success flash grows from nothing
        // to 2 and can be stored without Play.
        HideDotWapper();
        dotWapperWween = ZoomInAnim(dotWapper, HaloColor, SuccessScale, duration);
    }

    public void ZoomDotAnim() =>
        this.Sequence().Append(dot.Node.Scaled(1).ScaleTo(PulseScale, PulseSeconds)).Append(dot.Node.ScaleTo(1, PulseSeconds));

    // One tween at a time, or the end of a flash would hide a ring that a quick second pull has shown again.
    private static void Play(ref Tween? running, Tween next)
    {
        running?.Kill();
        running = next;
    }

    /// <summary>
    /// Grows the part from its present scale while it fades. The closing scale of 0 matters:
    /// without it, the next method to restore the colour's alpha would make the enlarged part
    /// visible again.
    /// </summary>
    private Sequence ZoomInAnim(SpriteRenderer part, Color color, float scale, float seconds)
    {
        part.Color = color;
        return this.Sequence().Append(part.Node.ScaleTo(scale, seconds)).Join(part.FadeTo(0, seconds)).Call(() => part.Node.Scaled(0));
    }

    /// <summary>
    /// Depends on two flags, so it must run after a change to either: an active dot without a bead
    /// has no shadow, nor has a resting dot with one.
    /// </summary>
    private void RefreshShadow() => shadow.Enabled = dot.Enabled && isActive;

    private void SetSortingOrder(int order)
    {
        dot.SortingOrder = dotWapper.SortingOrder = dotCircle.SortingOrder = order;
        shadow.SortingOrder = GameUtils.GetShadowSortingOrder(order);
    }
}
