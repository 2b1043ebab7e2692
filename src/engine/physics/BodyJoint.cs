namespace Pastime.Engine;

/// <summary>
/// Ties the body on its node, or above it, to another body, or to a point of the world when there is none. It holds while it, its
/// body and the other body are running: disabling or destroying any of them lets go, and it takes hold again when all three are back.
/// Two bodies that are tied do not collide with each other.
/// </summary>
public abstract class BodyJoint : Component
{
    private int lineageVersion = -1;
    private Body? body;

    private protected BodyJoint()
    {
    }

    internal abstract Simulation Simulation { get; }

    /// <summary>The solver's tie while it holds.</summary>
    internal Link? Link { get; set; }

    /// <summary>Goes up when the joint must be tied anew: other anchors or another body.</summary>
    internal int Shape { get; private set; }

    /// <summary>Goes up when a setting changes that the tie can take as it is.</summary>
    internal int Tuning { get; private set; }

    internal Body? OwnBody
    {
        get
        {
            if (lineageVersion != Node.LineageVersion)
                (lineageVersion, body) = (Node.LineageVersion, FindBody());
            return body;
        }
    }

    internal abstract Body? OtherBody { get; }

    /// <summary>Whether the joint holds in this step.</summary>
    public bool IsHolding => Link is not null;

    protected override void OnEnable() => Simulation.Add(this);

    protected override void OnDisable() => Simulation.Remove(this);

    private protected abstract Body? FindBody();

    /// <summary>Sets a value that needs a new tie.</summary>
    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Shape++;
    }

    /// <summary>Sets a value that the tie takes as it is, and wakes the bodies so that they feel it.</summary>
    private protected void Tune<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Tuning++;
    }
}

/// <summary>A joint between bodies of one kind, held at anchors of that kind's points.</summary>
public abstract class BodyJoint<TBody, TPoint> : BodyJoint
    where TBody : Body
    where TPoint : struct
{
    private protected BodyJoint()
    {
    }

    /// <summary>The body that it ties to; null ties to a point of the world. Set or clear it at any time to hook and unhook.</summary>
    public TBody? ConnectedBody { get; set => Reshape(ref field, value); }

    /// <summary>Where it holds its own body, in its node's own space.</summary>
    public TPoint Anchor { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Where it holds the other body, in that body's own space, or a point of the world when there is none.
    /// Null is where the anchor stands when the joint takes hold.
    /// </summary>
    public TPoint? ConnectedAnchor { get; set => Reshape(ref field, value); }

    public TBody? Body => (TBody?)OwnBody;

    internal override Body? OtherBody => ConnectedBody;

    private protected override Body? FindBody() => Node.FindInParents<TBody>();
}

/// <summary>The angles in degrees between which a hinge turns, either way round.</summary>
public readonly record struct HingeLimits(float Lower, float Upper)
{
    internal (float Lower, float Upper) Ordered => (MathF.Min(Lower, Upper), MathF.Max(Lower, Upper));
}

/// <summary>Turns a hinge at a speed in degrees a second, with at most a torque.</summary>
public readonly record struct HingeMotor(float Speed, float MaxTorque = 1000);

/// <summary>A joint as a physics library holds it.</summary>
internal abstract class Link(Actor own, Actor? other, int shape)
{
    public Actor Own => own;
    public Actor? Other => other;
    public int Shape => shape;
    public int Tuning { get; set; } = -1;

    /// <summary>Radians from the pose at which it was tied, about the joint's axis.</summary>
    public virtual float Angle => 0;

    /// <summary>Radians a second.</summary>
    public virtual float Speed => 0;

    /// <summary>Pushes the bodies for a part of a step, where the library does not.</summary>
    public virtual void Pull(float time)
    {
    }

    /// <summary>Hands the joint's settings to the library.</summary>
    public abstract void Tune();

    /// <summary>Takes the tie out of the library, if the library has not already dropped it with a body.</summary>
    public abstract void Remove();
}
