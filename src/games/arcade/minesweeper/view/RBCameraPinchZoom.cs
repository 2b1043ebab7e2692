namespace Pastime.Arcade.MiniGamesMine;

/// <summary>Pans the camera with one finger, and zooms it with two or with the wheel.</summary>
public sealed class RBCameraPinchZoom(Camera selectedCamera) : Component
{
    private const float SizePerWheelNotch = 2;
    private const float SizePerPinchStep = 0.03f;
    private const float NarrowestView = 15;
    private const float WidestView = 90;

    private Vector2 startDrag;

    /// <summary>The step of a pinch.</summary>
    public int speed { get; init; } = 4;

    public float MINSCALE { get; init; } = 2;
    public float MAXSCALE { get; init; } = 5;

    /// <summary>Pixels a second that both fingers must exceed.</summary>
    public float minPinchSpeed { get; init; } = 5;

    /// <summary>Pixels by which the fingers must close or spread in a frame.</summary>
    public float vDist { get; init; } = 5;

    /// <summary>World units for each pixel of a drag.</summary>
    public float panScale { get; set; } = 1;

    public PanType panMovement { get; init; }

    /// <summary>A pinch changes the orthographic size, not the field of view.</summary>
    public bool orthoPinch { get; init; }

    public bool wheelZoom { get; init; }
    public Vector3 minLimit { get; set; }
    public Vector3 maxLimit { get; set; } = new(100);

    public void Refresh() => Pan(default);

    /// <summary>Moves against the drag. The lower limit is applied last, and so holds where the limits cross.</summary>
    public void Pan(Vector2 delta)
    {
        var from = selectedCamera.Node.Position;
        var moved = from - new Vector3(delta.X, delta.Y, delta.Y);
        var to = Vector3.Max(minLimit, Vector3.Min(moved, maxLimit));
        selectedCamera.Node.Position = panMovement == PanType.XY ? to.WithZ(from.Z) : to.WithY(from.Y);
    }

    public void Pinch(Touch first, Touch second)
    {
        var curDist = first.Position - second.Position;
        var prevDist = curDist - (first.Delta - second.Delta);
        var touchDelta = curDist.Length() - prevDist.Length();
        var slowest = MathF.Min(first.Delta.Length(), second.Delta.Length()) / Time.RealDelta;
        if (MathF.Abs(touchDelta) < vDist || slowest <= minPinchSpeed)
            return;
        var step = touchDelta < 0 ? speed : -speed;
        if (orthoPinch)
            Resize(step * SizePerPinchStep);
        else
            selectedCamera.FieldOfView = Maths.Clamp(selectedCamera.FieldOfView + step, NarrowestView, WidestView);
    }

    protected override void OnStart()
    {
        Screen.NeverSleeps = true;
        startDrag = Input.PointerPosition;
    }

    // The mouse is finger 0, so one path serves both.
    protected override void OnUpdate()
    {
        if (Input.Touch is { } finger)
            Drag(finger);
        else if (wheelZoom)
            Resize(-Input.Wheel * SizePerWheelNotch);
    }

    // A press of the mouse that a question let go of pans no more, though the button is still down.
    private void Drag(Touch finger)
    {
        if (finger.Phase == TouchPhase.Moved && (!finger.IsMouse || Pointer.Primary.IsHeld))
            Pan((finger.Position - startDrag) * panScale);
        startDrag = finger.Position;
    }

    private void Resize(float change) => selectedCamera.Size = Maths.Clamp(selectedCamera.Size + change, MINSCALE, MAXSCALE);
}
