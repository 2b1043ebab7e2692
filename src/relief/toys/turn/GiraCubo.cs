namespace Pastime.Relief.Toys.Turn;

/// <summary>
/// Turns the fidget cube under a finger that lands off its controls, and on release settles it square to the view, so that one face
/// looks straight out.
/// </summary>
public sealed class GiraCubo : Component
{
    public required Node cubo { get; init; }

    /// <summary>The layers of the cube's controls: a touch that begins on one works the control, not the cube.</summary>
    public required LayerMask controlli { get; init; }

    /// <summary>Degrees turned for each pixel the finger moves.</summary>
    public float gradiPerPixel { get; set; } = 0.35f;

    public float secondiAssesto { get; set; } = 0.25f;

    public bool girando { get; private set; }

    private int madeIn = -1;
    private Quaternion settleFrom, settleTo;
    private float settled = 1;

    protected override void OnStart() => madeIn = Time.FrameCount;

    protected override void OnUpdate()
    {
        var touches = Input.Touches;
        if (touches.Count == 1 && Time.FrameCount != madeIn && !Pointer.IsFingerOverInterface(touches[0].Finger))
            Follow(touches[0]);
        else if (girando)
            LetGo();

        if (settled < 1)
        {
            settled = Math.Min(1, settled + Time.Delta / secondiAssesto);
            cubo.Rotation = Quaternion.Slerp(settleFrom, settleTo, Ease.OutQuad.At(settled));
        }
    }

    /// <summary>The turn of the cube nearest to its own in which every one of its axes lies along an axis of the world.</summary>
    public static Quaternion Square(Quaternion rotation)
    {
        var forward = Nearest(Vector3.UnitZ.Rotated(rotation), except: default);
        var up = Nearest(Vector3.UnitY.Rotated(rotation), except: forward);
        return Rotations.Look(forward, up);
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            girando = !StartsOnAControl(touch.Position);
        if (!girando)
            return;
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            LetGo();
            return;
        }

        settled = 1;
        var turn = touch.Delta * gradiPerPixel * Maths.ToRadians;
        cubo.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -turn.X) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, turn.Y)
            * cubo.Rotation;
    }

    private void LetGo()
    {
        girando = false;
        (settleFrom, settleTo, settled) = (cubo.Rotation, Square(cubo.Rotation), 0);
    }

    private bool StartsOnAControl(Vector2 screenPoint) =>
        Camera.Main is { } camera && Physics3D.Raycast(camera.ScreenRay(screenPoint)) is { } hit && controlli.Contains(hit.Collider.Node.Layer);

    /// <summary>The axis of the world, either way, nearest to a direction, leaving out one axis.</summary>
    private static Vector3 Nearest(Vector3 direction, Vector3 except)
    {
        var axes = new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.Where(axis => MathF.Abs(Vector3.Dot(axis, except)) < 0.5f);
        var best = axes.MaxBy(axis => MathF.Abs(Vector3.Dot(axis, direction)));
        return Vector3.Dot(best, direction) < 0 ? -best : best;
    }
}
