namespace Pastime.Relief.Merge;

/// <summary>What every item carries: it follows the pointer while held, lifted towards the camera.</summary>
public sealed class Drag : Component
{
    /// <summary>Pointer offset at the start of a drag; kept, not used for the motion.</summary>
    public Vector3 m_Offset { get; private set; }

    /// <summary>Screen position of the item's ground point at the start of a drag; its depth is used while dragging.</summary>
    public Vector3 m_TargetScreenVec { get; private set; }

    public float MaxSpeed { get; set; } = 30;

    /// <summary>How far towards the camera a held item is lifted.</summary>
    public float Height { get; set; } = 3;

    public float FollowSpeed { get; set; } = 10;

    /// <summary>Held by the player now.</summary>
    public bool IsOnDrag { get; private set; }

    /// <summary>Let go by the player and still moving: the platform takes it.</summary>
    public bool IsCanDraw { get; set; }

    /// <summary>May not be picked up.</summary>
    public bool IsLocked { get; set; }

    public Body3D? rigidbody { get; private set; }

    protected override void OnStart() => rigidbody = Node.Get<Body3D>();

    public void DragStart()
    {
        IsOnDrag = true;
        IsCanDraw = true;
        rigidbody ??= Node.Get<Body3D>();
        if (Camera.Main is { } camera)
        {
            var ground = Node.Position with { Y = 0 };
            m_TargetScreenVec = camera.WorldToScreen(ground);
            m_Offset = Node.Position - camera.ScreenToWorld(Input.PointerPosition, m_TargetScreenVec.Z);
        }
        if (rigidbody.Kind == BodyKind.Kinematic)
            rigidbody.Kind = BodyKind.Dynamic;
    }

    public void Draging()
    {
        if (Camera.Main is not { } camera || rigidbody == null)
            return;
        var target = camera.ScreenToWorld(Input.PointerPosition, m_TargetScreenVec.Z - Height);
        var d = target - Node.Position;
        if (d.LengthSquared() > 1)
            d = Vector3.Normalize(d);
        rigidbody.Velocity = d * FollowSpeed;
    }

    public void DragEnd()
    {
        if (rigidbody != null)
            rigidbody.Velocity = rigidbody.Velocity with { Y = -2 };
        IsOnDrag = false;
    }

    protected override void OnUpdate()
    {
        if (rigidbody == null || rigidbody.Kind != BodyKind.Dynamic)
            return;
        if (rigidbody.Velocity.Y > 1 && !IsOnDrag)
            rigidbody.Velocity = rigidbody.Velocity with { Y = 1 };
        if (IsCanDraw && !IsOnDrag && rigidbody.Velocity == Vector3.Zero)
            IsCanDraw = false;
    }
}
