namespace Pastime.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? localAngles = Vector3.Zero;
    private Matrix4x4 world;
    private Quaternion worldRotation;
    private bool stale = true;
    private int poseVersion;
    private Frame? frame;

    /// <summary>The node's rectangle in the interface, made on first use.</summary>
    public Frame Rect => frame ??= new Frame(this);

    public bool HasRect => frame is not null;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            PlaceLocally(value);
            frame?.FollowNode();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            localAngles = null;
            MarkMoved();
        }
    }

    /// <summary>Degrees about x, y and z, read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => localAngles ??= localRotation.ToEuler();
        set
        {
            LocalRotation = Rotations.Euler(value);
            localAngles = Rotations.Wrap(value);
        }
    }

    /// <summary>The local turn about z alone, anticlockwise: all that a flat thing needs.</summary>
    public float Angle
    {
        get => LocalAngles.Z;
        set => LocalAngles = LocalAngles.WithZ(value);
    }

    /// <summary>The local scale.</summary>
    public Vector3 Scale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>In the world. Reads back exactly as it was set, until the node or a parent moves.</summary>
    public Vector3 Position
    {
        get => World.Translation;
        set
        {
            LocalPosition = Parent?.ToLocal(value) ?? value;
            if (World.Translation == value)
                return;
            MarkMoved();
            Resolve();
            world.Translation = value;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>In the world: degrees about x, y and z, read back in [0, 360).</summary>
    public Vector3 Angles
    {
        get => HasUprightParent ? LocalAngles : Rotation.ToEuler();
        set
        {
            if (HasUprightParent)
                LocalAngles = value;
            else
                Rotation = Rotations.Euler(value);
        }
    }

    /// <summary>The product of the local scales; exact unless a turned node lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? Scale : Parent.WorldScale * Scale;

    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);
    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);
    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 World
    {
        get
        {
            Resolve();
            return ref world;
        }
    }

    /// <summary>Changes whenever the world pose may have.</summary>
    public int PoseVersion
    {
        get
        {
            Resolve();
            return poseVersion;
        }
    }

    private bool HasUprightParent => Parent is null || Parent.Rotation.IsIdentity;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, World);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Divide(((Parent?.ToLocal(point) ?? point) - localPosition).Rotated(Quaternion.Conjugate(localRotation)), Scale, Vector3.Zero);

    /// <summary>Moves along the node's own axes.</summary>
    public void Translate(Vector3 offset) => Position += offset.Rotated(Rotation);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Rotations.Euler(x, y, z);

    public void LookAt(Vector3 target, Vector3? up = null) => Rotation = Rotations.Look(target - Position, up);

    internal void PlaceLocally(Vector3 position)
    {
        if (localPosition == position)
            return;
        localPosition = position;
        MarkMoved();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b, Vector3 fallback) =>
        new(b.X == 0 ? fallback.X : a.X / b.X, b.Y == 0 ? fallback.Y : a.Y / b.Y, b.Z == 0 ? fallback.Z : a.Z / b.Z);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Scale = Divide(scale, Parent?.WorldScale ?? Vector3.One, Scale);
        if (Rotation != rotation)
            Rotation = rotation;
        frame?.Arrange();
        Position = position;
    }

    // A stale node's descendants are stale too, so the walk can stop at one.
    private void MarkMoved()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Resolve()
    {
        if (!stale)
            return;
        stale = false;
        poseVersion++;
        world = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(localRotation);
        world.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is null)
            return;
        world *= Parent.World;
        worldRotation = Parent.worldRotation * localRotation;
    }
}
