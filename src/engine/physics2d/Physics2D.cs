namespace Pastime.Engine;

public readonly record struct Hit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Gravity and queries for <see cref="Body2D"/> and <see cref="Collider2D"/>. Queries see the nodes as they stand now.</summary>
public static class Physics2D
{
    /// <inheritdoc cref="Physics3D.Gravity"/>
    public static Vector2 Gravity { get => Simulation.Gravity.XY(); set => Simulation.GravitySetting.Value = value.WithZ(0); }

    /// <summary>The flat bodies that are running.</summary>
    public static int BodyCount => Simulation.Bodies.Count;

    /// <summary>The flat joints that are switched on.</summary>
    public static int JointCount => Simulation.JointCount;

    internal static Simulation Simulation => field ??= new Simulation2D();

    /// <summary>The nearest hit. A collider in which the ray starts is hit at distance 0, with the normal against the ray.</summary>
    public static Hit2D? Raycast(
        Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, LayerMask? layers = null, bool triggers = true) =>
        CircleCast(origin, 0, direction, distance, layers, triggers);

    /// <summary>
    /// The nearest shape that a ray of the world meets where the shape lies, at its node's z: a ray from a perspective camera, for one.
    /// The point is where it meets the shape's plane, and the distance is along the ray; the normal faces the ray.
    /// </summary>
    public static Hit2D? Raycast(Ray ray, float distance = float.PositiveInfinity, LayerMask? layers = null, bool triggers = true)
    {
        ray = ray with { Direction = ray.Direction.Normalized() };
        return Simulation.Intersect(ray, distance, layers, triggers) is var (collider, along)
            ? new Hit2D((Collider2D)collider, ray.At(along).XY(), -ray.Direction.XY().Normalized(), along)
            : null;
    }

    /// <summary>As a ray, for a disc. The distance is how far its centre gets.</summary>
    public static Hit2D? CircleCast(
        Vector2 origin, float radius, Vector2 direction,
        float distance = float.PositiveInfinity, LayerMask? layers = null, bool triggers = true) =>
        Simulation.Cast(new Ray(origin.WithZ(0), direction.WithZ(0)), radius, distance, layers, triggers) is var (collider, spot)
            ? new Hit2D((Collider2D)collider, spot.Point.XY(), spot.Normal.XY(), spot.Distance)
            : null;

    /// <summary>The frontmost collider at a point (least z, then newest); <paramref name="all"/> is filled with every one.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, LayerMask? layers = null, List<Collider2D>? all = null) =>
        OverlapCircle(point, 0, layers, all);

    /// <summary>As <see cref="OverlapPoint"/>, for a disc.</summary>
    public static Collider2D? OverlapCircle(Vector2 center, float radius, LayerMask? layers = null, List<Collider2D>? all = null) =>
        Simulation.Overlap(center.WithZ(0), radius, layers, all);

    /// <summary>The frontmost collider that a camera shows at a screen point.</summary>
    public static Collider2D? Pick(Vector2 screenPoint) => (Collider2D?)Simulation.Pick(screenPoint, forPointer: false);

    private sealed class Simulation2D : Simulation
    {
        public override Form CreateForm(Collider collider) => new Form2D((Collider2D)collider);

        public override Vector3 Project(Vector3 point) => point.WithZ(0);

        protected override Solver CreateSolver() => new Solver2D(this, Book);

        protected override float? Sight(Collider collider, Ray ray, float distance)
        {
            var along = (collider.Node.Position.Z - ray.Origin.Z) / ray.Direction.Z;
            return MathF.Abs(along) <= distance && collider.Form.Reaches(ray.At(along), 0) ? along : null;
        }
    }
}
