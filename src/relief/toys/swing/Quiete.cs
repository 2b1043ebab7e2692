namespace Pastime.Relief.Toys.Swing;

/// <summary>
/// Holds a swinging body back more the slower it goes: knocked hard it swings on with the air's light drag, and the last slow wobble
/// dies within seconds, so that a row of balls comes to rest instead of drifting for ever.
/// </summary>
public sealed class Quiete : Component
{
    public required Body2D corpo { get; init; }

    /// <summary>The drag at speed.</summary>
    public float dragAria { get; set; }

    /// <summary>The drag that a body all but still feels; it fades out towards <see cref="sottoVelocita"/>.</summary>
    public float dragQuiete { get; set; }

    /// <summary>Units a second under which the body is held back harder.</summary>
    public float sottoVelocita { get; set; } = 1;

    protected override void OnPhysicsStep()
    {
        var slow = Maths.Clamp01(1 - corpo.Velocity.Length() / sottoVelocita);
        corpo.Drag = dragAria + dragQuiete * slow;
    }
}
