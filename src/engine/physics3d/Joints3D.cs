namespace Pastime.Engine;

/// <inheritdoc/>
public abstract class Joint3D : BodyJoint<Body3D, Vector3>
{
    private protected Joint3D()
    {
    }

    internal override Simulation Simulation => Physics3D.Simulation;

    /// <summary>Where the two anchors stand in the world now.</summary>
    internal (Vector3 Own, Vector3 Other) Anchors()
    {
        var own = Node.ToWorld(Anchor);
        return (own, ConnectedAnchor is not { } anchor ? own : ConnectedBody?.Node.ToWorld(anchor) ?? anchor);
    }
}

/// <summary>
/// Lets its body turn about an axis through the anchor, as on a pin through both bodies. Angles are in degrees, by the right hand
/// about the axis, from the pose at which the joint took hold.
/// </summary>
public sealed class HingeJoint3D : Joint3D
{
    /// <summary>In the node's own space.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.UnitZ;

    /// <inheritdoc cref="HingeJoint2D.Limits"/>
    public HingeLimits? Limits { get; set => Tune(ref field, value); }

    /// <inheritdoc cref="HingeJoint2D.Motor"/>
    public HingeMotor? Motor { get; set => Tune(ref field, value); }

    /// <inheritdoc cref="HingeJoint2D.Angle"/>
    public float Angle => (Link?.Angle ?? 0) * Maths.ToDegrees;

    /// <inheritdoc cref="HingeJoint2D.Speed"/>
    public float Speed => (Link?.Speed ?? 0) * Maths.ToDegrees;
}

/// <summary>
/// Pulls the anchors together when they are farther apart than <see cref="MaxDistance"/>, and pushes them apart when they are nearer
/// than <see cref="MinDistance"/>; between the two it lets them be.
/// </summary>
public sealed class SpringJoint3D : Joint3D
{
    public float MinDistance { get; set => Tune(ref field, MathF.Max(value, 0)); }

    public float MaxDistance { get; set => Tune(ref field, MathF.Max(value, 0)); }

    /// <summary>The force for each unit that it is stretched or squeezed beyond its distances.</summary>
    public float Spring { get; set => Tune(ref field, MathF.Max(value, 0)); } = 10;

    /// <summary>The force against each unit a second at which the anchors part or meet.</summary>
    public float Damper { get; set => Tune(ref field, MathF.Max(value, 0)); } = 0.2f;
}
