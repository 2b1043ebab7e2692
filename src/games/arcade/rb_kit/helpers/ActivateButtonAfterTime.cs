/*
 * Holds a button's collider off until a growth period has run out. StartTransition must come after
 * OnStart, which clears the started mark and fills the timer.
 */
namespace Pastime.Arcade.RBGame;

/// <summary>A button in the world that grows for a while, and can be tapped only afterwards.</summary>
public sealed class ActivateButtonAfterTime : Component
{
    private float timer;
    private bool started;

    public Vector3 initialScale { get; init; }
    public Vector3 finalScale { get; init; } = Vector3.One;
    public required float timeToActivate { get; init; }

    public void StartTransition() => started = true;

    protected override void OnStart()
    {
        Node.Get<Collider>().Enabled = false;
        (started, timer) = (false, timeToActivate);
    }

    protected override void OnUpdate()
    {
        if (!started)
            return;
        timer -= Time.Delta;
        // A timeToActivate of 0 skips this branch, and with it the division.
        if (timer > 0)
        {
            // With 1 second left of 4, the scale is 0.75 of the way.
            Node.Scale = Maths.Lerp(initialScale, finalScale, 1 - timer / timeToActivate);
            return;
        }

        Node.Scale = finalScale;
        Node.Get<Collider>().Enabled = true;
        Enabled = false;
    }
}
