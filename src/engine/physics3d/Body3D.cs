namespace Pastime.Engine;

/// <inheritdoc/>
public sealed class Body3D : Body
{
    public Vector3 Velocity { get => Linear; set => Linear = value; }

    /// <summary>Degrees a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get => Angular * Maths.ToDegrees; set => Angular = value * Maths.ToRadians; }

    /// <summary>
    /// The moments of inertia about the centre of mass, along the node's axes turned by <see cref="InertiaTensorRotation"/>. What is set
    /// holds until <see cref="ResetInertiaTensor"/>; until then the colliders give it, and so does the mass.
    /// </summary>
    public Vector3 InertiaTensor
    {
        get => OwnInertia ?? (Simulation.ActorOf(this) as Actor3D)?.Inertia ?? Vector3.One * Mass;
        set => OwnInertia = Vector3.Max(value, new Vector3(1e-6f));
    }

    /// <summary>Turns the axes of <see cref="InertiaTensor"/> in the node's own space.</summary>
    public Quaternion InertiaTensorRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    internal override Simulation Simulation => Physics3D.Simulation;

    internal Vector3? OwnInertia { get; private set => Change(ref field, value); }

    private protected override Axes Freedoms => Axes.All;

    /// <summary>Gives the body back the inertia that its colliders make, along the node's own axes.</summary>
    public void ResetInertiaTensor() => (OwnInertia, InertiaTensorRotation) = (null, Quaternion.Identity);

    /// <summary>Pushes throughout the next step, at the centre of mass or at a point of the world.</summary>
    public void AddForce(Vector3 force, Vector3? at = null) => Push(force, at, atOnce: false);

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector3 impulse, Vector3? at = null) => Push(impulse, at, atOnce: true);

    public void AddTorque(Vector3 torque) => Twist(torque, atOnce: false);

    public void AddAngularImpulse(Vector3 impulse) => Twist(impulse, atOnce: true);

    /// <summary>A force or impulse away from a point, which fades to nothing at the radius (never, with 0).</summary>
    /// <param name="lift">Aims the push as if it came from so much lower.</param>
    public void AddExplosion(float strength, Vector3 center, float radius, float lift = 0, bool impulse = false) =>
        Blast(strength, Simulation.CenterOf(this) - center, radius, Vector3.UnitY * lift, impulse);

    /// <summary>Travels there during the next step, meeting what is in the way. Setting the node's position jumps instead.</summary>
    public void MovePosition(Vector3 position) => Target = position;

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation) => TargetRotation = rotation;
}
