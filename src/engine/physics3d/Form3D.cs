/*
 * Holds a 3D collider as a Jitter shape in metres and answers overlap, reach and cast queries in
 * world units. Follow rebuilds the shape when needed, then stores its pose and bounds. The queries
 * read that stored pose and not the node, so Follow must run after a move before they can see it.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pastime.Engine;

internal sealed class Form3D(Collider3D collider) : Form
{
    /// <summary>Metres. The library takes no flat shapes.</summary>
    private const float Thinnest = 1e-3f;

    private Vector3 scale;
    /// <summary>
    /// The pose at the last Follow, in metres; the position is that of the shape's middle, not of
    /// the node.
    /// </summary>
    private JVector position;
    private JQuaternion rotation;

    /// <summary>In metres and with the node's scale, about its own middle.</summary>
    public RigidBodyShape Shape { get; private set; } = null!;

    /// <summary>From the node to the shape's middle, along the node's axes but in world units.</summary>
    public Vector3 Middle { get; private set; }

    public override void Follow(bool reshaped)
    {
        var node = collider.Node;
        // Compares with the scale of the last build, so slow drift adds up until it counts. At a
        // scale of (1, 1, 1) a change up to about 0.000017 is ignored.
        if (reshaped || Vector3.Distance(scale, node.WorldScale) > 1e-5f * scale.Length())
            Build(node.WorldScale);
        (position, rotation) = ((node.Position + Middle.Rotated(node.Rotation)) / Unit, node.Rotation);
        Shape.CalculateBoundingBox(rotation, position, out var box);
        Bounds = Bounds.Between((Vector3)box.Min * Unit, (Vector3)box.Max * Unit);
    }

    public override Spot? Overlap(Form other, Vector3 offset)
    {
        var that = (Form3D)other;
        // Shifts the other shape for this test alone; its stored pose stays.
        JVector shifted = (Vector3)that.position + offset / Unit;
        return NarrowPhase.MprEpa(Shape, that.Shape, rotation, that.rotation, position, shifted, out var point, out _, out var normal,
            out _)
            ? new Spot((Vector3)point * Unit, -(Vector3)normal)
            : null;
    }

    /// <summary>
    /// Distance returns false when the point lies within the shape, which counts as reached.
    /// Otherwise a gap of 0.5 metres at 10 units to a metre is 5, within a radius of 5.
    /// </summary>
    public override bool Reaches(Vector3 center, float radius) =>
        !NarrowPhase.Distance(Shape, SupportPrimitives.CreatePoint(), JQuaternion.Identity, ToLocal(center), out _, out _, out _,
            out var gap)
        || gap * Unit <= radius;

    public override Spot? Cast(Ray ray, float radius, float distance)
    {
        // The direction is turned but not scaled, so the library's result is in metres and is
        // multiplied by Unit below.
        var (origin, direction) = (ToLocal(ray.Origin), (JVector)ray.Direction.Rotated(Quaternion.Conjugate(rotation)));
        var hit = radius > 0
            ? NarrowPhase.Sweep(
                Shape, SupportPrimitives.CreateSphere(radius / Unit), JQuaternion.Identity, origin, direction,
                out _, out _, out var normal, out var metres)
            : Shape.LocalRayCast(origin, direction, out normal, out metres);
        // A cast that meets the shape at its very start gives nothing.
        if (!hit || metres <= 0 || metres * Unit > distance)
            return null;
        var outwards = ((Vector3)normal).Rotated(rotation).Normalized();
        // The ray gives the sphere's centre at the hit, and a radius against the normal is the
        // point touched: centre at x = 4, radius 1, normal -x gives x = 5.
        return new Spot(ray.At(metres * Unit) - outwards * radius, outwards, metres * Unit);
    }

    private JVector ToLocal(Vector3 point) => (point / Unit - (Vector3)position).Rotated(Quaternion.Conjugate(rotation));

    private void Build(Vector3 worldScale)
    {
        BeginRevision();
        (scale, IsRound) = (worldScale, collider is SphereCollider3D);
        // Hull centres its corners on the same bounds, so the two must agree. The scale keeps its
        // sign here, so a mirrored node moves the offset to the other side, while sizes use the
        // absolute scale.
        Middle = (collider.Offset + (collider is MeshCollider3D meshed ? meshed.Mesh.Bounds.Center : default)) * scale;
        var size = Vector3.Abs(scale) / Unit;
        var across = MathF.Max(size.X, size.Z);
        // The library's capsule length leaves out the round ends. Radius 0.5 and height 2 at a
        // size of 1 leave 1; doubling x alone makes the radius 1 and the length 0, which Thick
        // raises.
        Shape = collider switch
        {
            BoxCollider3D box => Box(box.Size * size),
            SphereCollider3D ball => Sphere(ball.Radius * MathF.Max(across, size.Y)),
            CapsuleCollider3D pill => Capsule(pill.Radius * across, pill.Height * size.Y - 2 * pill.Radius * across),
            CylinderCollider3D drum => Cylinder(drum.Radius * across, drum.Height * size.Y),
            _ => Hull(((MeshCollider3D)collider).Mesh),
        };
        Shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var extent);
        var width = extent.Max - extent.Min;
        // Half the narrowest extent, unrotated: a box of 4 by 2 by 6 has a girth of 1.
        Girth = MathF.Min(width.X, MathF.Min(width.Y, width.Z)) * Unit / 2;
    }

    // The simple shapes are resized in place, so that a node may be squashed in every frame without garbage.
    private BoxShape Box(Vector3 size)
    {
        var box = Shape as BoxShape ?? new BoxShape(1);
        box.Size = Vector3.Max(size, new Vector3(Thinnest));
        return box;
    }

    private SphereShape Sphere(float radius)
    {
        var sphere = Shape as SphereShape ?? new SphereShape(1);
        sphere.Radius = Thick(radius);
        return sphere;
    }

    private CapsuleShape Capsule(float radius, float length)
    {
        var capsule = Shape as CapsuleShape ?? new CapsuleShape(1, 1);
        (capsule.Radius, capsule.Length) = (Thick(radius), Thick(length));
        return capsule;
    }

    private CylinderShape Cylinder(float radius, float height)
    {
        var cylinder = Shape as CylinderShape ?? new CylinderShape(1, 1);
        (cylinder.Radius, cylinder.Height) = (Thick(radius), Thick(height));
        return cylinder;
    }

    private RigidBodyShape Hull(Mesh mesh)
    {
        var size = Vector3.Abs(mesh.Bounds.Size * scale) / Unit;
        // A flat mesh has no volume for a hull, so a box of its bounds stands in, thickened to the
        // least size.
        return MathF.Min(size.X, MathF.Min(size.Y, size.Z)) < Thinnest
            ? Box(size)
            : new PointCloudShape(mesh.Vertices.Distinct().Select(corner => (JVector)((corner - mesh.Bounds.Center) * scale / Unit)));
    }

    private static float Thick(float metres) => MathF.Max(metres, Thinnest);
}
