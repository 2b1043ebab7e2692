namespace Pastime.Engine;

// Queries ask the colliders and not the solver, so they see every pose as it is now.
internal abstract partial class Simulation
{
    /// <summary>Stands in for a cast without end, in metres.</summary>
    private const float Horizon = 10_000;

    public (Collider Collider, Spot Spot)? Cast(Ray ray, float radius, float distance, LayerMask? layers, bool triggers)
    {
        (Collider, Spot)? nearest = null;
        ray = ray with { Direction = ray.Direction.Normalized() };
        distance = MathF.Min(distance, Horizon * Physics.UnitScale);
        var path = Bounds.Between(ray.Origin, ray.At(distance)).Grow(radius);
        foreach (var collider in colliders)
        {
            if (Counts(collider, path, layers, triggers) && ray.Direction != default
                && collider.Form.Cast(ray, radius, distance) is { } spot)
                (nearest, distance) = ((collider, spot), spot.Distance);
        }

        return nearest;
    }

    /// <summary>The nearest collider that a ray of unit direction meets where the collider is seen along it.</summary>
    public (Collider Collider, float Distance)? Intersect(Ray ray, float distance, LayerMask? layers, bool triggers)
    {
        (Collider, float)? nearest = null;
        foreach (var collider in colliders)
        {
            if ((layers ?? LayerMask.All).Contains(collider.Node.Layer) && (triggers || !collider.IsTrigger) && collider.IsPresent
                && Sight(collider, ray, distance) is { } along && along >= 0)
                (nearest, distance) = ((collider, along), along);
        }

        return nearest;
    }

    /// <summary>The first collider that reaches into a ball; a list, if given, is filled with them all.</summary>
    public T? Overlap<T>(Vector3 center, float radius, LayerMask? layers, List<T>? all) where T : Collider
    {
        all?.Clear();
        T? first = null;
        var area = new Bounds(center, default).Grow(radius);
        foreach (var collider in colliders)
        {
            if (!Counts(collider, area, layers, triggers: true) || !collider.Form.Reaches(center, radius))
                continue;
            all?.Add((T)collider);
            first = first is null || IsInFront(collider, first) ? (T)collider : first;
        }

        return first;
    }

    /// <summary>The nearest collider at a screen point, asking the cameras from the top down.</summary>
    /// <param name="forPointer">Passes through triggers and flat colliders that take no pointer events.</param>
    public Collider? Pick(Vector2 point, bool forPointer)
    {
        for (var i = Camera.All.Count - 1; i >= 0 && colliders.Count > 0; i--)
        {
            var camera = Camera.All[i];
            if (camera.Target is not null || !camera.PixelRect.Contains(point))
                continue;
            var found = Pick(camera, camera.ScreenRay(point), forPointer);
            if (found is not null || camera.Background is not null)
                return found;
        }

        return null;
    }

    /// <summary>How far along a camera's ray the collider is seen.</summary>
    protected abstract float? Sight(Collider collider, Ray ray, float distance);

    private Collider? Pick(Camera camera, Ray ray, bool forPointer)
    {
        var (found, nearest) = ((Collider?)null, camera.Far);
        foreach (var collider in colliders)
        {
            if (!camera.Layers.Contains(collider.Node.Layer) || !collider.IsPresent || Sight(collider, ray, camera.Far) is not { } distance)
                continue;
            var passed = forPointer && (collider.IsTrigger || collider is Collider2D)
                && collider.Node.FindInParents<IPointerHandler>() is null;
            if (!passed && (distance < nearest || (distance == nearest && collider.Id > found?.Id)))
                (found, nearest) = (collider, distance);
        }

        return found;
    }

    private static bool IsInFront(Collider one, Collider other) =>
        (one.Node.Position.Z, other.Id).CompareTo((other.Node.Position.Z, one.Id)) < 0;

    private static bool Counts(Collider collider, Bounds area, LayerMask? layers, bool triggers) =>
        (layers ?? LayerMask.All).Contains(collider.Node.Layer) && (triggers || !collider.IsTrigger)
        && area.Overlaps(collider.Bounds) && collider.IsPresent;
}
