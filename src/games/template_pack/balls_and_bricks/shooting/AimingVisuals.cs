/*
 * Shows the player's aim with three components that poll DragHandler each frame, after its lower
 * Order has let it read the input. The marker and the arrow appear while DragHandler.Aiming holds
 * and share the ScaleTo routine, with their full scale saved on creation. The dotted line has no
 * routine: its scale follows the drag length directly, and its colour follows the score. When the
 * drag ends, all three drop to zero scale at once.
 */
namespace Pastime.TemplatePack.Balls;

/// <summary>The marker where a downward drag first became an aim; it stays there while the drag goes on.</summary>
public sealed class TouchPoint : Component
{
    public float spawnVelocity { get; init; } = 10;
    /// <summary>
    /// Compared with a drag length in screen pixels, so at 0.1 almost any downward movement counts
    /// as an aim.
    /// </summary>
    public float dragSensibility { get; init; } = 0.1f;
    public Vector3 originalScale { get; private set; }
    public Vector3 originalPosition { get; private set; }
    public bool isShowing { get; private set; }
    /// <summary>
    /// True until the marker has been placed in the current drag, and again once the drag ends.
    /// Hiding and showing within one drag therefore keeps the first place.
    /// </summary>
    public bool canSetNewTouchPoint { get; private set; } = true;
    public required Camera View { get; init; }

    protected override void OnCreate()
    {
        (originalScale, originalPosition) = (Node.Scale, Node.Position);
        // The full scale must be saved before this, since ShowAnimation grows back to it.
        Node.Scale = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        var drag = DragHandler.instance;
        if (!drag.isDragging)
        {
            // A scale routine still running would otherwise go on changing the scale after it is
            // set to zero.
            StopRoutines();
            Node.Scale = Vector3.Zero;
            (isShowing, canSetNewTouchPoint) = (false, true);
            return;
        }

        var aiming = DragHandler.Aiming(dragSensibility);
        // Show and Hide are called only when the state changes. Neither checks isShowing itself,
        // so calling them each frame would restart the routine each time.
        if (aiming && !isShowing)
            Show();
        else if (!aiming && isShowing)
            Hide();
    }

    public void Show()
    {
        StopRoutines();
        isShowing = true;
        if (canSetNewTouchPoint)
        {
            canSetNewTouchPoint = false;
            var at = View.ScreenToWorld(DragHandler.instance.currentTouchPoint);
            // Only x and y come from the finger. The original z is kept, so the marker stays at
            // its own depth.
            Node.Position = new Vector3(at.X, at.Y, originalPosition.Z);
        }

        StartRoutine(ShowAnimation());
    }

    public void Hide()
    {
        StopRoutines();
        isShowing = false;
        StartRoutine(HideAnimation());
    }

    public IEnumerator<Wait> ShowAnimation() => ScaleTo(Node, originalScale, spawnVelocity);

    public IEnumerator<Wait> HideAnimation() => ScaleTo(Node, Vector3.Zero, spawnVelocity);

    /// <summary>Moves a 2D scale towards a target at a steady rate.</summary>
    internal static IEnumerator<Wait> ScaleTo(Node node, Vector3 target, float velocity)
    {
        // The exact comparison ends the loop because MoveTowards stops on the target and does not
        // overshoot. The velocity is scale length per second: from zero to (1, 1) is a length of
        // about 1.41, which takes about 0.14 seconds at 10.
        while (node.Scale.XY() != target.XY())
        {
            node.Scale = Maths.MoveTowards(node.Scale.XY(), target.XY(), velocity * Time.Delta).WithZ(target.Z);
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>The arrow at the launch point: shown while a downward drag aims. A release fires only while it shows.</summary>
public sealed class Arrow : Component
{
    public static Arrow instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public float showVelocity { get; init; } = 2.5f;
    public float dragSensibility { get; init; } = 0.1f;
    public Vector3 maxScale { get; private set; }
    public bool isShowing { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        maxScale = Node.Scale;
        Node.Scale = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (!DragHandler.instance.isDragging)
        {
            StopRoutines();
            // Without this, Show would return early on the next drag and the arrow would stay at
            // zero scale.
            isShowing = false;
            Node.Scale = Vector3.Zero;
            return;
        }

        if (DragHandler.Aiming(dragSensibility))
            Show();
        else
            Hide();
    }

    public void Show()
    {
        // OnUpdate calls this every frame of an aim, so the guard lets the running animation
        // finish instead of being restarted.
        if (isShowing)
            return;
        StopRoutines();
        isShowing = true;
        StartRoutine(startShowAnimation());
    }

    public void Hide()
    {
        if (!isShowing)
            return;
        isShowing = false;
        StopRoutines();
        StartRoutine(startHideAnimation());
    }

    public IEnumerator<Wait> startShowAnimation() => TouchPoint.ScaleTo(Node, maxScale, showVelocity);

    public IEnumerator<Wait> startHideAnimation() => TouchPoint.ScaleTo(Node, Vector3.Zero, showVelocity);
}

/// <summary>The dotted line along the aim; it grows with the drag and fades out as the rows add up.</summary>
public sealed class HelpLine : Component
{
    /// <summary>
    /// Scale per screen pixel of drag: a drag of 200 pixels gives a scale of 20.
    /// </summary>
    public float pointerScaleRatio { get; init; } = 0.1f;
    public SpriteRenderer spriteRenderer { get; private set; } = null!;
    public Color helpLineBaseColor { get; private set; }
    public Color helpLineHiddenAlphaColor { get; private set; }

    protected override void OnCreate()
    {
        spriteRenderer = Node.GetInChildren<SpriteRenderer>();
        // Read once, before OnUpdate starts to tint the sprite, so that the fade is worked out
        // from the untouched colour and does not build up.
        helpLineBaseColor = spriteRenderer.Color;
        helpLineHiddenAlphaColor = helpLineBaseColor.WithAlpha(0);
    }

    protected override void OnUpdate()
    {
        spriteRenderer.Color = helpLineColor();
        var drag = DragHandler.instance;
        // A drag that is level or upward matches neither branch, so the line keeps the scale it
        // last had.
        if (!drag.isDragging)
            Node.Scale = Vector3.Zero;
        else if (drag.isDraggingDown())
        {
            var length = drag.DistanceBetweenStartTouchPointAndCurrentTouchPoint() * pointerScaleRatio;
            Node.Scale = new Vector3(length, length, 0);
        }
    }

    public Color helpLineColor()
    {
        // The cast makes this a floating-point division. With a limit of 20, a score of 5 gives
        // 0.25, a quarter of the way to transparent; from 20 on the clamp holds it at fully
        // transparent.
        var t = (float)ScoreHandler.instance.score / BGameManager.instance.hideHelpLineAfterXScore;
        return Color.Lerp(helpLineBaseColor, helpLineHiddenAlphaColor, Maths.Clamp01(t));
    }
}
