namespace Pastime.Engine;

/// <summary>A place on a shape's surface; for a cast also how far along it lies.</summary>
internal readonly record struct Spot(Vector3 Point, Vector3 Normal, float Distance = 0);

/// <summary>A collider's shape in a physics library's terms, at its node's pose. What goes in and out is in world units.</summary>
internal abstract class Form
{
    public Bounds Bounds { get; protected set; }

    /// <summary>Half the shape's least width.</summary>
    public float Girth { get; protected set; }

    /// <summary>Half the least width of the shape's thinnest piece, which is less than the girth of a shape with thin arms or of a line.</summary>
    public float Thickness { get; protected set; }

    /// <summary>Whether the shape is a ball, which a push along a contact's normal cannot turn.</summary>
    public bool IsRound { get; protected set; }

    /// <summary>Goes up when the shape or its size changes.</summary>
    public int Revision { get; private set; }

    /// <summary>The world units to a metre with which the shape was built.</summary>
    public float Unit { get; private set; }

    public abstract void Follow(bool reshaped);

    /// <summary>Where this meets another shape that is shifted by an offset. The normal points from the other to this.</summary>
    public abstract Spot? Overlap(Form other, Vector3 offset);

    /// <summary>Whether the shape reaches into a ball, which may be a point.</summary>
    public abstract bool Reaches(Vector3 center, float radius);

    /// <summary>Where a ball, or with radius 0 a ray, first meets the shape.</summary>
    public abstract Spot? Cast(Ray ray, float radius, float distance);

    protected void BeginRevision() => (Revision, Unit) = (Revision + 1, Physics.UnitScale);
}
