/*
 * Draws a looping arrow between two world points from a body image and a head image. SetPositions
 * works out the body's length, angle and end points and has to run before StartAnimAndShow, which
 * uses them. AnimIn and AnimOut then start each other through the timer at the end of Sweep, until
 * StopAnim cuts the loop.
 */
namespace Pastime.Puzzle;

/// <summary>An arrow of the interface that grows from its start, waits, and shrinks into its head, again and again.</summary>
public class BaseHintArrow : Component
{
    private const float ANIM_EMPTY_WAIT = 1;
    private const float ANIM_BODY_DURATION = 0.6f;
    private const float ANIM_HEAD_DURATION = 0.15f;
    private const float ANIM_OUT_DELAY_DURATION = 0.02f;
    private const float ANIM_IN_DELAY_DURATION = 0.04f;

    private Vector2 bodySize;
    private Vector2 bodySizeZero;
    private Vector2 bodyStartPosition;
    private Vector2 bodyEndPosition;

    public Image head => Node.Get<Image>(nameof(head));

    public Image body => Node.Get<Image>(nameof(body));

    public Node panelTransform => Node;

    protected float scale { get; private set; } = 1;

    /// <summary>Stopping the arrow kills it, so a derived arrow may keep an animation of its own here.</summary>
    protected Sequence? sequence { get; set; }

    /// <summary>
    /// Has to run before SetPositions, which divides by the scale; until then the scale is 1.
    /// </summary>
    public void CalculateSize()
    {
        // Averages the two ratios: a width of twice ShortSide with a height equal to LongSide
        // gives (2 + 1) / 2 = 1.5.
        scale = (Screen.Size.X / Screen.ShortSide + Screen.Size.Y / Screen.LongSide) / 2;
        panelTransform.Scaled(scale);
    }

    /// <summary>Takes two points of the world.</summary>
    public void SetPositions(Vector3 start, Vector3 end)
    {
        var camera = Camera.Main!;
        var distance = Vector2.Distance(camera.WorldToScreen(start).XY(), camera.WorldToScreen(end).XY());
        head.Node.Position = end;
        head.Node.Angle = body.Node.Angle = GameUtils.CalculateDegree(start.XY(), end.XY());
        // The distance is in screen pixels and the panel is itself scaled, so the scale is divided
        // out: 300 pixels at scale 1.5 need a body of 200.
        bodySize = new Vector2(distance / scale, body.Node.Rect.Height);
        bodySizeZero = bodySize with { X = 0 };
        (bodyStartPosition, bodyEndPosition) = (start.XY(), end.XY());
        PinBody(bodySize, Anchor.Right, bodyEndPosition);
    }

    public void StartAnimAndShow()
    {
        // Without this, a second start would leave two loops running on the same images.
        StopAnimAndHide();
        SetArrowEnable(true);
        AnimIn();
    }

    public void StopAnimAndHide()
    {
        StopAnim();
        HideAll();
    }

    public void SetArrowEnable(bool enable) => body.Enabled = head.Enabled = enable;

    public virtual void HideAll() => SetArrowEnable(false);

    protected void StopAnim()
    {
        sequence?.Kill();
        StopRoutines();
        // Between two phases only a timer is waiting; if it survived, it would start the next
        // phase on a stopped arrow.
        CancelTimers();
    }

    protected override void OnStart() => CalculateSize();

    private void AnimIn()
    {
        // Held by its left edge at the start point, the empty body can only grow towards the head.
        PinBody(bodySizeZero, Anchor.Left, bodyStartPosition);
        (head.Fill, head.FillAmount) = (FillDirection.FromLeft, 0);
        Sweep(bodySize, headFill: 1, ANIM_IN_DELAY_DURATION, then: AnimOut);
    }

    private void AnimOut()
    {
        // The pivot moves to the right edge at the end point, so the same size change now pulls
        // the tail into the head.
        PinBody(bodySize, Anchor.Right, bodyEndPosition);
        (head.Fill, head.FillAmount) = (FillDirection.FromRight, 1);
        Sweep(bodySizeZero, headFill: 0, ANIM_OUT_DELAY_DURATION, then: AnimIn);
    }

    private void PinBody(Vector2 size, Anchor pivot, Vector2 position) =>
        body.Node.Size(size).Pivot(pivot).Position = position.WithZ(head.Node.Position.Z);

    /// <summary>
    /// The head starts shortly before the body is done: growing, at 0.6 - 0.04 = 0.56 seconds, and
    /// finished at 0.71. The next phase follows one second after that.
    /// </summary>
    private void Sweep(Vector2 size, float headFill, float headLead, Action then) => sequence = this.Sequence()
        .Append(body.Node.SizeTo(size, ANIM_BODY_DURATION).Ease(Ease.InQuart))
        .Insert(ANIM_BODY_DURATION - headLead, head.FillTo(headFill, ANIM_HEAD_DURATION).Ease(Ease.OutQuart))
        .OnComplete(() => After(ANIM_EMPTY_WAIT, then));
}
