namespace Pastime.Engine;

/// <inheritdoc/>
public sealed class Body2D : Body
{
    public Vector2 Velocity { get => Linear.XY(); set => Linear = value.WithZ(0); }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get => Angular.Z * Maths.ToDegrees; set => Angular = Vector3.UnitZ * value * Maths.ToRadians; }

    internal override Simulation Simulation => Physics2D.Simulation;

    private protected override Axes Freedoms => Axes.X | Axes.Y | Axes.TurnZ;

    /// <summary>Pushes throughout the next step, at the centre of mass or at a point of the world.</summary>
    public void AddForce(Vector2 force, Vector2? at = null) => Push(force.WithZ(0), at?.WithZ(0), atOnce: false);

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector2 impulse, Vector2? at = null) => Push(impulse.WithZ(0), at?.WithZ(0), atOnce: true);

    public void AddTorque(float torque) => Twist(Vector3.UnitZ * torque, atOnce: false);

    public void AddAngularImpulse(float impulse) => Twist(Vector3.UnitZ * impulse, atOnce: true);

    /// <inheritdoc cref="Body3D.AddExplosion"/>
    public void AddExplosion(float strength, Vector2 center, float radius, float lift = 0, bool impulse = false) =>
        Blast(strength, (Simulation.CenterOf(this).XY() - center).WithZ(0), radius, Vector3.UnitY * lift, impulse);

    /// <inheritdoc cref="Body3D.MovePosition"/>
    public void MovePosition(Vector2 position) => Target = position.WithZ(Node.Position.Z);

    /// <inheritdoc cref="Body3D.MovePosition"/>
    public void MoveRotation(float angle) => TargetRotation = Rotations.Euler(0, 0, angle);
}
