namespace Pastime.Arcade.SnakeBalls;

/// <summary>Makes the head climb, and turns a drag into sideways speed that never carries it into a block or a bar.</summary>
public sealed class BallMovement(Body3D m_Rigidbody, SphereCollider3D sphereCollider) : Component
{
    public const string HitableLayer = "Item-Hitable";

    private const float LeastMove = 0.0001f;

    private static readonly LayerMask _layerMask = LayerMask.Of(HitableLayer);

    // Shared, so that a new head goes on with the drag of the one before.
    private static Vector3 mousePreviousPos;

    private Vector3 _lastPos;

    public float DragSpeed { get; init; } = 50;
    public int MinHorizontalSpeed { get; init; } = -15;
    public int MaxHorizontalSpeed { get; init; } = 15;
    public int VerticalSpeed { get; init; } = 5;
    public int VerticalSpeedNoLimit { get; init; } = 12;

    public bool Active
    {
        get;
        set
        {
            field = sphereCollider.Enabled = m_Rigidbody.Enabled = value;
            m_Rigidbody.Stop();
        }
    }

    /// <summary>Where the ball is drawn, which for the head is between its last two steps.</summary>
    public Vector3 Position_Visual => Active ? m_Rigidbody.ShownPosition : Node.Position;

    /// <summary>Setting it is a jump, which the check for sideways moves does not take for one.</summary>
    public Vector3 Position_Physical
    {
        get => Node.Position;
        set => Node.Position = _lastPos = value;
    }

    private static Vector3 PointerInWorld => Camera.Main!.ScreenToWorld(Input.PointerPosition);

    private float _halfBallWidth => sphereCollider.Radius;

    protected override void OnPhysicsStep()
    {
        if (GameController.IsPauseGame || !Active)
            return;
        var climb = GameController.instance.IsNoLimitMode ? VerticalSpeedNoLimit : VerticalSpeed;
        if (Input.PointerPressed)
        {
            (_lastPos, mousePreviousPos) = (Node.Position, PointerInWorld);
        }
        // The press in hand, not the button: one that a question let go of steers no more, though the button is still down.
        else if (Pointer.Primary.IsHeld)
        {
            BackOutOfSides();
            m_Rigidbody.Velocity = new Vector3(Steer(climb), climb, 0);
        }
        else
        {
            m_Rigidbody.Velocity = new Vector3(0, climb, 0);
        }
    }

    private void BackOutOfSides()
    {
        var moved = Node.Position.X - _lastPos.X;
        var side = MathF.Sign(moved);
        if (MathF.Abs(moved) > LeastMove && Physics3D.Raycast(_lastPos, Vector3.UnitX * side, MathF.Abs(moved), _layerMask) is { } hit)
            Node.Position = Node.Position.WithX(hit.Point.X - side * _halfBallWidth);
        _lastPos = Node.Position;
    }

    private int Steer(int climb)
    {
        var mouseCurrentPos = PointerInWorld;
        var speed = Maths.Clamp((int)((mouseCurrentPos.X - mousePreviousPos.X) * DragSpeed), MinHorizontalSpeed, MaxHorizontalSpeed);
        mousePreviousPos = mouseCurrentPos;
        var heading = Vector3.Normalize(new Vector3(speed, climb, 0));
        return speed == 0 || Physics3D.Raycast(Node.Position, heading, Time.PhysicsStep * Math.Abs(speed), _layerMask) is null ? speed : 0;
    }
}
