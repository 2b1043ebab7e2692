/*
 * Adds two looping animations to the base arrow: a prompt text that pulses, and a guide circle
 * that spreads and fades around a dot. The text loop runs in the inherited sequence, the circle in
 * its own, so the circle can be restarted or stopped by itself. HideAll ends the circle's loop and
 * hides both.
 */
namespace Pastime.Puzzle.Types.DotLine;

/// <summary>The hint arrow, with the prompt for a double tap and the circle that shows a beginner where to take hold.</summary>
public sealed class DotLineHintArrow(Node text, Image guideCircle, Image guideDot) : BaseHintArrow
{
    private const float LargeText = 1.3f;
    private const float SmallText = 0.7f;
    private const float TextSeconds = 0.6f;
    private const float SmallCircle = 0.5f;
    private const float LargeCircle = 1.2f;
    private const float CircleSeconds = 1;
    private const float CirclePause = 0.5f;

    private Sequence? ciecleSequence;

    public Color GuideColor { get; private set; }

    public void ShowDoubleClickAnim()
    {
        StopAnimAndHide();
        LoopTextScale();
    }

    public override void HideAll()
    {
        base.HideAll();
        SetTextEnable(false);
        HideGuideCircle();
    }

    public void ShowGuideCircle(Vector2 position, Color color)
    {
        guideCircle.Node.Position = guideDot.Node.Position = position.WithZ(0);
        guideDot.Color = GuideColor = color;
        ShowGuideCircleAnim();
    }

    /// <summary>
    /// Can be called without ShowGuideCircle to restart the loop at the last position and in the
    /// last colour.
    /// </summary>
    public void ShowGuideCircleAnim()
    {
        // The loop has no end of its own, so without this a second one would run on the same
        // circle.
        ciecleSequence?.Kill();
        guideCircle.Enabled = guideDot.Enabled = true;
        // Restores the alpha that an earlier round has faded.
        guideCircle.Color = GuideColor;
        // One round lasts 1.5 seconds: 1 to grow from 0.5 to 1.2 while fading, then 0.5 of pause.
        ciecleSequence = this.Sequence()
            .Append(guideCircle.Node.Scaled(SmallCircle).ScaleTo(LargeCircle, CircleSeconds).Ease(Ease.Linear))
            .Join(guideCircle.FadeTo(0, CircleSeconds).Ease(Ease.Linear))
            .Interval(CirclePause).Forever();
    }

    public void HideGuideCircle()
    {
        guideCircle.Enabled = guideDot.Enabled = false;
        ciecleSequence?.Kill();
    }

    private void SetTextEnable(bool enabled) => text.Active = enabled;

    private void LoopTextScale()
    {
        SetTextEnable(true);
        // The text goes from 1.3 to 0.7 and back in 1.2 seconds, ending at the size it began with,
        // so the loop shows no jump.
        sequence = this.Sequence()
            .Append(text.Scaled(LargeText).ScaleTo(SmallText, TextSeconds).Ease(Ease.Linear))
            .Append(text.ScaleTo(LargeText, TextSeconds).Ease(Ease.Linear)).Forever();
    }
}
