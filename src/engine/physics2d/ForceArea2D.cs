namespace Pastime.Engine;

/// <summary>
/// Pushes every body that reaches into the trigger colliders on its node, and slows it down as water would. Add it beside a
/// collider with <see cref="Collider.IsTrigger"/> set.
/// </summary>
public sealed class ForceArea2D : Component, ITriggerEnter, ITriggerExit
{
    private readonly List<Collider> inside = [];
    private readonly List<Body2D> pushed = [];

    /// <summary>The way it pushes, in degrees anticlockwise from the world's x axis.</summary>
    public float Angle { get; set; } = 90;

    /// <summary>The force; negative pushes the other way.</summary>
    public float Magnitude { get; set; }

    /// <summary>Roughly the share of their speed that the bodies inside lose in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    /// <summary>The bodies inside in this step, each once.</summary>
    public ListView<Body2D> Bodies => new(pushed);

    public void OnTriggerEnter(Collider other) => inside.Add(other);

    public void OnTriggerExit(Collider other) => inside.Remove(other);

    protected override void OnPhysicsStep()
    {
        pushed.Clear();
        foreach (var collider in inside)
        {
            if (collider is Collider2D { Body: { Kind: BodyKind.Dynamic, IsRunning: true } body } && !pushed.Contains(body))
                pushed.Add(body);
        }

        var push = new Vector2(MathF.Cos(Angle * Maths.ToRadians), MathF.Sin(Angle * Maths.ToRadians)) * Magnitude;
        foreach (var body in pushed)
        {
            body.AddForce(push);
            if (Drag > 0)
                body.Velocity /= 1 + Drag * Time.PhysicsStep;
            if (AngularDrag > 0)
                body.AngularVelocity /= 1 + AngularDrag * Time.PhysicsStep;
        }
    }

    protected override void OnDisable()
    {
        inside.Clear();
        pushed.Clear();
    }
}
