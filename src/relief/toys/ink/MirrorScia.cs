namespace Pastime.Relief.Toys.Ink;

/// <summary>The twin of a stroke: it stands where its stroke's mirror image across x = 0 is.</summary>
public sealed class MirrorScia : Component
{
    /// <summary>While set, the twin stays where it is.</summary>
    public bool parent { get; set; }

    /// <summary>The stroke it mirrors; set when the twin is made.</summary>
    public Node? target { get; set; }

    public required TrailRenderer trail { get; init; }

    public static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    // After the stroke has moved and before the trails take their points, so that the two lines are mirror images.
    protected override void OnLateUpdate()
    {
        if (!parent && target is { } stroke && stroke.IsAlive())
            Node.Position = Mirrored(stroke.Position);
    }
}
