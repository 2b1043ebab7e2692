namespace Pastime.Engine;

/// <inheritdoc/>
public abstract class Collider3D : Collider
{
    private protected Collider3D()
    {
    }

    /// <summary>The shape's middle in the node's own space.</summary>
    public Vector3 Offset { get; set => Reshape(ref field, value); }

    public Body3D? Body => (Body3D?)Owner;

    internal override Simulation Simulation => Physics3D.Simulation;

    private protected override Body? FindBody() => Node.FindInParents<Body3D>();
}

public sealed class BoxCollider3D(float width = 1, float height = 1, float depth = 1) : Collider3D
{
    public BoxCollider3D(Vector3 size) : this(size.X, size.Y, size.Z)
    {
    }

    public Vector3 Size { get; set => Reshape(ref field, value); } = new(width, height, depth);
}

/// <summary>Stays round under an uneven scale, taking the greatest.</summary>
public sealed class SphereCollider3D(float radius = 0.5f) : Collider3D
{
    public float Radius { get; set => Reshape(ref field, value); } = radius;
}

/// <summary>Stands along the node's y axis. The height includes the round ends.</summary>
public sealed class CapsuleCollider3D(float radius = 0.5f, float height = 2) : Collider3D
{
    public float Radius { get; set => Reshape(ref field, value); } = radius;
    public float Height { get; set => Reshape(ref field, value); } = height;
}

/// <summary>Stands along the node's y axis.</summary>
public sealed class CylinderCollider3D(float radius = 0.5f, float height = 1) : Collider3D
{
    public float Radius { get; set => Reshape(ref field, value); } = radius;
    public float Height { get; set => Reshape(ref field, value); } = height;
}

/// <summary>The convex hull of a mesh. Make a hollow thing of several colliders.</summary>
public sealed class MeshCollider3D(Mesh mesh) : Collider3D
{
    public Mesh Mesh { get; set => Reshape(ref field, value); } = mesh;
}
