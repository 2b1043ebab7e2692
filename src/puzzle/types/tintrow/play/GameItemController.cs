/*
 * Draws one tile from its colorItem record and turns pointer events into calls to the listeners.
 * setColorItem binds the record; setImageColor and setFixed then write to that same object, so
 * other holders of it see the change. The animator plays the appearing and the shake, step
 * sequences play the bounce and the zoom, and ScaleThrough keeps the two apart. setCellSize has to
 * come before setSelectAreaBg, which reads the size it stores.
 */
namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>One tile of the board or the tray. It shows its record, and passes the pointer on.</summary>
public sealed class GameItemController : Component, IPointerDown, IPointerUp, IPointerEnter
{
    public const string AppearTrigger = "scale";
    public const string ShakeTrigger = "shake";

    private const string TrayBackColor = "232323FF";
    private const float TilesPerLock = 2.17f;
    private const float RingScale = 1.1f;
    private const float RingLift = 100 / 255f;
    private const float Beat = 0.067f;
    private const float RippleSeconds = 0.3f;
    private const float RippleAlpha = 0.6f;

    /// <summary>
    /// The last step of both lists must be full scale, as the tile stays there. A bounce takes 4 *
    /// 0.067, about 0.27 seconds.
    /// </summary>
    private static readonly Vector3[] BounceSteps = [new(0.8f, 1.2f, 1), new(1.1f, 1.1f, 1), new(0.9f, 1.1f, 1), Vector3.One];
    private static readonly Vector3[] ZoomSteps = [new(0.2f, 0.2f, 1), new(1.2f, 1.2f, 1), Vector3.One];

    internal Image image = null!;
    internal Image lockImage = null!;
    internal Image cloneImage = null!;
    internal Image bg = null!;
    internal Image animImage = null!;
    internal Node contentObject = null!;

    private int SELECT_BG_SIZE = 33;
    private Animator animator = null!;
    private Sequence? bounce;
    /// <summary>
    /// True from the start of a shake until shakeEnd or a step sequence; further shakes are ignored
    /// meanwhile.
    /// </summary>
    private bool isAnimation;

    public required Sprite cloneSprite { get; init; }
    public required Sprite cloneWhiteSprite { get; init; }
    public required Sprite bgSprite { get; init; }

    public int id { get; set; }
    public ItemType type { get; set; }
    public Level colorItem { get; private set; } = new();

    public Action<GameItemController>? onClickListener { get; set; }
    public Action<GameItemController>? OnPointerDownListener { get; set; }
    /// <summary>Told the tile, and whether the press was let go (a view opened over the level) rather than lifted.</summary>
    public Action<GameItemController, bool>? OnPointerUpListener { get; set; }
    public Action<GameItemController>? OnPointerEnterListener { get; set; }

    public bool isFixed => colorItem.defaultShow;

    public void setCellSize(int size)
    {
        // Whole-number division: a cell of 100 gives 33.
        SELECT_BG_SIZE = size / 3;
        lockImage.Node.Size(size / TilesPerLock);
    }

    /// <summary>
    /// Shows only the clone and lock marks; the colour waits for setImageColor.
    /// </summary>
    public void setColorItem(Level record)
    {
        colorItem = record;
        cloneImage.Node.Active = record.cloneIndex != Level.NoClone;
        lockImage.Node.Active = isFixed;
    }

    public void setFixed(bool locked) => lockImage.Node.Active = colorItem.defaultShow = locked;

    /// <summary>No text empties the tile. A locked one keeps the colour that it has.</summary>
    public void setImageColor(string? color, bool animate)
    {
        // What follows reads the record and not the argument, because a locked tile keeps its old
        // colour.
        colorItem.Take(color);
        image.Node.Active = !colorItem.IsEmpty;
        cloneImage.Sprite = colorItem.IsEmpty ? cloneWhiteSprite : cloneSprite;
        if (colorItem.IsEmpty)
            return;
        image.Color = ColorUtil.HexToColor(colorItem.filledColor!);
        if (animate)
            doBounceAnimation();
    }

    public void showCycle(Image ring, bool show)
    {
        // Each channel is raised by 100/255, so 0.8 becomes about 1.19; CorrectColor therefore
        // gets sums above 1.
        if (show)
            ring.Color = ColorUtil.CorrectColor(new(image.Color.R + RingLift, image.Color.G + RingLift, image.Color.B + RingLift));
        ring.Node.Size(Node.Rect.Size * RingScale).Position = Node.Position;
        ring.Node.Active = show;
    }

    public void setSelectAreaBg()
    {
        (bg.Sprite, bg.Color) = (bgSprite, Puzzle.ColorUtil.HexToColor(TrayBackColor));
        bg.Node.Fill(SELECT_BG_SIZE);
    }

    public void doInitAnimation() => animator.Trigger(AppearTrigger);

    public void doShakeAnimation()
    {
        if (isAnimation)
            return;
        isAnimation = true;
        animator.Trigger(ShakeTrigger);
    }

    public void shakeEnd() => isAnimation = false;

    /// <summary>
    /// Scales contentObject and not Node, which the bounce uses, so neither overwrites the other's
    /// scale. The ripple takes the record's color, not filledColor, and fades out from 0.6 while it
    /// grows.
    /// </summary>
    public void doZoomAnimation()
    {
        ScaleThrough(contentObject, ZoomSteps);
        animImage.Color = ColorUtil.HexToColor(colorItem.color).WithAlpha(RippleAlpha);
        animImage.Node.Active = true;
        animImage.Node.ScaleTo(new Vector3(2, 2, 1), RippleSeconds);
        animImage.FadeTo(0, RippleSeconds);
    }

    public void OnClick() => onClickListener?.Invoke(this);

    public void OnPointerDown(PointerEvent pointer)
    {
        OnPointerDownListener?.Invoke(this);
        TintrowTouchManager.instance?.setPointDown(true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        OnPointerUpListener?.Invoke(this, pointer.IsLetGo);
        TintrowTouchManager.instance?.setPointDown(false);
    }

    public void OnPointerEnter(PointerEvent pointer) => OnPointerEnterListener?.Invoke(this);

    protected override void OnCreate()
    {
        // Starts at no size, so the tile is unseen until an animation scales it up.
        Node.Scale = Vector3.Zero;
        animator = Node.Get<Animator>();
    }

    private void doBounceAnimation()
    {
        // Two bounces at once would both write the node's scale.
        bounce?.Kill();
        bounce = ScaleThrough(Node, BounceSteps);
    }

    /// <summary>
    /// Plays the steps in turn with the animator off, so that it cannot write over them, and turns
    /// it on again after the last.
    /// </summary>
    private Sequence ScaleThrough(Node target, Vector3[] steps)
    {
        // A shake that is cut short never reports its end.
        animator.Enabled = isAnimation = false;
        // A shake cut off midway may have left the content tilted.
        contentObject.Angle = 0;

        var sequence = this.Sequence();
        foreach (var scale in steps)
            sequence.Append(target.ScaleTo(scale, Beat));
        return sequence.OnComplete(() => animator.Enabled = true);
    }
}
