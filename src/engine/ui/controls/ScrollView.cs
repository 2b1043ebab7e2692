namespace Pastime.Engine;

/// <summary>
/// Moves its content inside the content's parent by drag and wheel. It runs on real time, so it works in a paused game.
/// </summary>
public sealed class ScrollView(Node content) : Component, IDragBegin, IDrag, IDragEnd, IWheel
{
    /// <summary>The share of its speed that a glide keeps after a second.</summary>
    private const float GlideKept = 0.1f;
    private const float RestSpeed = 10;
    private const float RestDistance = 0.1f;

    /// <summary>The rates, per second, at which an overshoot loses its speed and is drawn back.</summary>
    private const float BrakeRate = 35;
    private const float ReturnRate = 14;

    /// <summary>How much of the pointer's travel the content follows at first when pulled past its end.</summary>
    private const float PullGive = 0.55f;

    /// <summary>How much the latest frame counts in the speed at which a drag ends.</summary>
    private const float SpeedSmoothing = 0.3f;

    private Vector2 grabPoint;
    private Vector2 grabbedAt;
    private Vector2 lastPosition;
    private Rect reported;

    public Node Content { get; } = content;

    /// <summary>The window through which the content is seen.</summary>
    public Node Viewport => Content.Parent ?? Node;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>How far a notch of the wheel scrolls; 0 for a view that turns whole pages.</summary>
    public float WheelStep { get; set; } = 140;

    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>Raised with <see cref="Normalized"/> in each frame in which the content has moved or changed its size.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right, so a list begins at y = 1.</summary>
    public Vector2 Normalized
    {
        get => new(NormalizedX, NormalizedY);
        set => (NormalizedX, NormalizedY) = (value.X, value.Y);
    }

    public float NormalizedX { get => GetNormalized(0); set => SetNormalized(0, value); }
    public float NormalizedY { get => GetNormalized(1); set => SetNormalized(1, value); }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Position
    {
        get => Content.LocalPosition.XY();
        set
        {
            if (value != Position)
                Content.LocalPosition = value.WithZ(Content.LocalPosition.Z);
        }
    }

    /// <summary>
    /// The positions at which the content covers the viewport. Content that is smaller has one, given by its pivot.
    /// </summary>
    private Rect Range
    {
        get
        {
            var (view, pivot) = (Viewport.Rect.Local, Content.Rect.Pivot);
            var size = Vector2.Max(Content.Rect.Size * Content.Scale.XY(), view.Size);
            return new Rect(view.Max - size * (Vector2.One - pivot), size - view.Size);
        }
    }

    public void StopMoving() => Velocity = default;

    /// <summary>Jumps so that something in the content is as near the middle of the viewport as the ends allow.</summary>
    public void Reveal(Node item)
    {
        Layout.Now(Node);
        var seenAt = Viewport.ToLocal(item.ToWorld(item.Rect.Local.Center.WithZ(0))).XY();
        JumpBy(Viewport.Rect.Local.Center - seenAt);
    }

    bool IPointerHandler.Handles(PointerEventKind kind) => kind != PointerEventKind.Wheel || WheelStep != 0;

    void IDragBegin.OnDragBegin(PointerEvent pointer)
    {
        IsDragging = pointer.Button == Key.MouseLeft;
        grabPoint = Ui.ToLocal(Viewport, pointer.PressPosition);
        grabbedAt = lastPosition = Position;
    }

    void IDrag.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = grabbedAt + (Ui.ToLocal(Viewport, pointer.Position) - grabPoint) * Axes;
        var excess = Excess(wanted);

        // The further the pull, the less it gives, and never the whole viewport.
        var give = excess * PullGive / (Vector2.Abs(excess) * PullGive / Vector2.Max(Viewport.Rect.Size, Vector2.One) + Vector2.One);
        Position = wanted - excess + (Elastic ? give : default);
    }

    void IDragEnd.OnDragEnd(PointerEvent pointer) => IsDragging = false;

    void IWheel.OnWheel(PointerEvent pointer) => JumpBy((Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep);

    protected override void OnLateUpdate()
    {
        if (IsDragging)
            Velocity = Maths.Lerp(Velocity, (Position - lastPosition) / Time.RealDelta, SpeedSmoothing);
        else if (!Inertia || Pointer.Primary.Dragged == Node)
            StopMoving();
        if (!IsDragging)
            Glide();
        lastPosition = Position;

        var now = new Rect(Position, Content.Rect.Size);
        if (now == reported)
            return;
        reported = now;
        Scrolled.Raise(Normalized);
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, default);

    private void Glide()
    {
        var step = Time.RealDelta;
        var position = Position + Velocity * Axes * step;
        var excess = Excess(position);
        var velocity = Velocity;
        for (var axis = 0; axis < 2; axis++)
        {
            var springs = Elastic && MathF.Abs(excess[axis]) > RestDistance;
            position[axis] -= excess[axis] * (springs ? 1 - MathF.Exp(-ReturnRate * step) : 1);
            velocity[axis] *= excess[axis] == 0 ? MathF.Pow(GlideKept, step) : springs ? MathF.Exp(-BrakeRate * step) : 0;
        }

        (Position, Velocity) = (position, velocity.Length() < RestSpeed ? default : velocity);
    }

    /// <summary>How far a position lies beyond the ends, along the axes that scroll.</summary>
    private Vector2 Excess(Vector2 position) => (position - Vector2.Clamp(position, Range.Min, Range.Max)) * Axes;

    private void JumpBy(Vector2 distance)
    {
        var wanted = Position + distance * Axes;
        Position = wanted - Excess(wanted);
        StopMoving();
    }

    private float GetNormalized(int axis) =>
        Range.Size[axis] > RestDistance ? (Range.Max[axis] - Position[axis]) / Range.Size[axis] : axis;

    private void SetNormalized(int axis, float value)
    {
        Layout.Now(Node);
        Position = Position.WithElement(axis, Range.Max[axis] - value * Range.Size[axis]);
        Velocity = Velocity.WithElement(axis, 0);
    }
}
