namespace Pastime.Engine;

public readonly record struct Hit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;

    /// <summary>For a ray on a <see cref="MeshCollider3D"/> whose mesh has them: the texture coordinate where it meets the mesh.</summary>
    public Vector2 TextureCoord { get; init; }
}

/// <summary>Gravity and queries for <see cref="Body3D"/> and <see cref="Collider3D"/>. Queries see the nodes as they stand now.</summary>
public static class Physics3D
{
    /// <summary>Lasts until the scene in which it was set is unloaded.</summary>
    public static Vector3 Gravity { get => Simulation.Gravity; set => Simulation.GravitySetting.Value = value; }

    /// <summary>Loads the physics library, which is slow the first time. Safe on any thread, also while a scene steps.</summary>
    public static void WarmUp() => Solver3D.WarmUp();

    /// <summary>The solid bodies that are running.</summary>
    public static int BodyCount => Simulation.Bodies.Count;

    /// <summary>The solid joints that are switched on.</summary>
    public static int JointCount => Simulation.JointCount;

    internal static Simulation Simulation => field ??= new Simulation3D();

    /// <summary>The nearest hit. A collider in which the ray starts is not hit.</summary>
    public static Hit3D? Raycast(Ray ray, float distance = float.PositiveInfinity, LayerMask? layers = null, bool triggers = true) =>
        SphereCast(ray, 0, distance, layers, triggers);

    /// <inheritdoc cref="Raycast(Ray, float, LayerMask?, bool)"/>
    public static Hit3D? Raycast(
        Vector3 origin, Vector3 direction, float distance = float.PositiveInfinity, LayerMask? layers = null, bool triggers = true) =>
        SphereCast(new Ray(origin, direction), 0, distance, layers, triggers);

    /// <summary>As a ray, for a ball. The distance is how far its centre gets.</summary>
    public static Hit3D? SphereCast(
        Ray ray, float radius, float distance = float.PositiveInfinity, LayerMask? layers = null, bool triggers = true) =>
        Simulation.Cast(ray, radius, distance, layers, triggers) is var (collider, spot)
            ? new Hit3D((Collider3D)collider, spot.Point, spot.Normal, spot.Distance)
            {
                TextureCoord = radius == 0 && collider is MeshCollider3D meshed ? MeshHit.TextureCoordAt(meshed, ray) ?? default : default,
            }
            : null;

    private sealed class Simulation3D : Simulation
    {
        public override Form CreateForm(Collider collider) => new Form3D((Collider3D)collider);

        protected override Solver CreateSolver() => new Solver3D(this, Book);

        protected override float? Sight(Collider collider, Ray ray, float distance) => collider.Form.Cast(ray, 0, distance)?.Distance;
    }
}
