namespace Pastime.Engine;

/// <inheritdoc/>
public abstract class Joint2D : BodyJoint<Body2D, Vector2>
{
    private protected Joint2D()
    {
    }

    internal override Simulation Simulation => Physics2D.Simulation;
}

/// <summary>
/// Lets its body turn about the anchor, as on a pin through both bodies. Angles are in degrees, anticlockwise, from the pose at
/// which the joint took hold.
/// </summary>
public sealed class HingeJoint2D : Joint2D
{
    /// <summary>Null lets it turn all the way round.</summary>
    public HingeLimits? Limits { get; set => Tune(ref field, value); }

    /// <summary>Null lets it swing freely.</summary>
    public HingeMotor? Motor { get; set => Tune(ref field, value); }

    /// <summary>The body's turn about the hinge, against the other body.</summary>
    public float Angle => (Link?.Angle ?? 0) * Maths.ToDegrees;

    /// <summary>Degrees a second.</summary>
    public float Speed => (Link?.Speed ?? 0) * Maths.ToDegrees;
}

/// <summary>Pulls the two anchors towards a distance, and pushes them back to it, like a spring on a rod.</summary>
public sealed class SpringJoint2D : Joint2D
{
    /// <summary>The length at rest; null is the anchors' distance when the joint takes hold.</summary>
    public float? Distance { get; set => Reshape(ref field, value); }

    /// <summary>How often the spring would swing in a second; 0 makes a stiff rod.</summary>
    public float Frequency { get; set => Tune(ref field, MathF.Max(value, 0)); } = 2;

    /// <summary>0 swings on, 1 comes to rest without swinging past.</summary>
    public float DampingRatio { get; set => Tune(ref field, Maths.Clamp01(value)); } = 0.7f;
}
