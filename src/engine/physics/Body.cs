namespace Pastime.Engine;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved by its velocity or by hand; pushes dynamic bodies and is not pushed back.</summary>
    Kinematic,

    /// <summary>Has no velocity.</summary>
    Static,
}

/// <summary>Movements along and about the world's axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Position = X | Y | Z,
    Rotation = TurnX | TurnY | TurnZ,
    All = Position | Rotation,
}

/// <summary>Moves its node, with the colliders on it and below it. While it is disabled those colliders are out of the world too.</summary>
public abstract class Body : Component
{
    /// <summary>A move by hand of more metres than this within one step is a jump, and is not smoothed.</summary>
    private const float LongestGlide = 1.5f;

    private Vector3? stepStart;
    private Vector3 stepEnd;
    private Vector3 glide;

    private protected Body()
    {
    }

    public BodyKind Kind { get; set => Change(ref field, value); }
    public float Mass { get; set => Change(ref field, MathF.Max(value, 1e-4f)); } = 1;
    public Axes Frozen { get; set => Change(ref field, value); }
    public float GravityScale { get; set => Change(ref field, value, rebuild: false); } = 1;

    /// <summary>Roughly the share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In the node's own space; null is the middle of the solid colliders.</summary>
    public Vector3? CenterOfMass { get; set => Change(ref field, value); }

    public bool CanSleep { get; set => Change(ref field, value); } = true;

    /// <summary>At rest and not simulated until something disturbs it.</summary>
    public bool IsSleeping => Actor is { IsAwake: false } && !Roused;

    /// <summary>Whether the node is drawn between its last two steps, at <see cref="ShownPosition"/>.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Where the node is drawn in this frame. A camera or anything else that follows it each frame should follow this.</summary>
    public Vector3 ShownPosition => Node.Position + DrawOffset;

    /// <summary>Before the game's components, so that their moves within a step can be told from those between steps.</summary>
    public override int Order => int.MinValue;

    internal abstract Simulation Simulation { get; }
    internal Actor? Actor { get; set; }
    internal Vector3 Linear { get; set; }

    /// <summary>Radians a second.</summary>
    internal Vector3 Angular { get; set; }

    internal Vector3 Force { get; set; }
    internal Vector3 AngularImpulse { get; set; }
    internal Vector3? Target { get; set; }
    internal Quaternion? TargetRotation { get; set; }
    internal bool Roused { get; set; }

    /// <summary>A dynamic body that is frozen altogether is as good as kinematic.</summary>
    internal bool IsDynamic => Kind == BodyKind.Dynamic && (Frozen & Freedoms) != Freedoms;

    /// <summary>An axis that was set by hand since the step is drawn as it was set.</summary>
    internal Vector3 DrawOffset => Smooth && glide != default
        ? Vector3.ConditionalSelect(Vector3.Equals(Node.Position, stepEnd), glide * (Time.PhysicsLag - 1), Vector3.Zero)
        : default;

    private protected abstract Axes Freedoms { get; }

    public void WakeUp() => Roused = true;

    /// <summary>Takes away all velocity, spin and pending pushes.</summary>
    public void Stop() =>
        (Linear, Angular, Force, AngularImpulse, Target, TargetRotation) = (default, default, default, default, null, null);

    internal void EndStep(Vector3 travel)
    {
        stepEnd = Node.Position;
        glide = stepStart is { } start && (stepEnd - start - travel).Length() < LongestGlide * Physics.UnitScale ? stepEnd - start : travel;
        (stepStart, Force, AngularImpulse, Target, TargetRotation) = (null, default, default, null, null);
    }

    protected override void OnEnable()
    {
        (stepStart, glide) = (null, default);
        Simulation.Add(this);
    }

    protected override void OnPhysicsStep() => stepStart = Node.Position;

    protected override void OnDisable() => Simulation.Remove(this);

    protected internal override void CopyLookFrom(Component original)
    {
        var source = (Body)original;
        (Kind, Mass, Frozen, GravityScale) = (source.Kind, source.Mass, source.Frozen, source.GravityScale);
    }

    private protected void Push(Vector3 amount, Vector3? point, bool atOnce)
    {
        if (!IsDynamic)
            return;
        if (atOnce)
            Linear += amount / Mass;
        else
            Force += amount;
        if (point is { } at)
            Twist(Vector3.Cross(at - Simulation.CenterOf(this), amount), atOnce);
    }

    private protected void Twist(Vector3 amount, bool atOnce) => AngularImpulse += atOnce ? amount : amount * Time.PhysicsStep;

    private protected void Blast(float strength, Vector3 away, float radius, Vector3 lift, bool atOnce)
    {
        var share = radius > 0 ? Maths.Clamp01(1 - away.Length() / radius) : 1;
        Push((away + lift).Normalized() * strength * share, null, atOnce);
    }

    private protected void Change<T>(ref T setting, T value, bool rebuild = true)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, Roused) = (value, true);
        if (rebuild)
            Actor?.Invalidate();
    }
}
