namespace Pastime.Engine;

/// <summary>A shape in the plane of x and y, whatever its z. See <see cref="Collider"/>.</summary>
public abstract class Collider2D : Collider
{
    private protected Collider2D()
    {
    }

    /// <summary>Shifts the shape in the node's own space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public Body2D? Body => (Body2D?)Owner;

    internal override Simulation Simulation => Physics2D.Simulation;

    /// <summary>Whether a point of the world lies on the shape.</summary>
    public bool Contains(Vector2 point) => Form.Reaches(point.WithZ(0), 0);

    private protected override Body? FindBody() => Node.FindInParents<Body2D>();
}

public sealed class BoxCollider2D(float width = 1, float height = 1) : Collider2D
{
    public BoxCollider2D(Vector2 size) : this(size.X, size.Y)
    {
    }

    public Vector2 Size { get; set => Reshape(ref field, value); } = new(width, height);
}

/// <summary>Stays round under an uneven scale, taking the greater.</summary>
public sealed class CircleCollider2D(float radius = 0.5f) : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = radius;
}

/// <summary>Stands along the node's y axis. The height includes the round ends.</summary>
public sealed class CapsuleCollider2D(float radius = 0.5f, float height = 2) : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = radius;
    public float Height { get; set => Reshape(ref field, value); } = height;
}

/// <summary>A filled outline, convex or not, in either direction.</summary>
public sealed class PolygonCollider2D(params Vector2[] points) : Collider2D
{
    /// <summary>Assign a new array to change the shape.</summary>
    public Vector2[] Points { get; set => Reshape(ref field, value); } = points;
}

/// <summary>A line through points that stops things from both sides. Repeat the first point to close it.</summary>
public sealed class EdgeCollider2D(params Vector2[] points) : Collider2D
{
    /// <inheritdoc cref="PolygonCollider2D.Points"/>
    public Vector2[] Points { get; set => Reshape(ref field, value); } = points;
}
