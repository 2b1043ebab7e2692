namespace Pastime.Relief.Toys.Zen;

/// <summary>
/// A tine of the rake and the groove it draws. Its groove, stopped by the wave, starts again as soon as the rake moves. Once the
/// rake has lain still for a moment, the groove is left in the garden as a furrow that is done, and the next stroke draws a new one.
/// </summary>
public sealed class DenteRastrello : Component
{
    /// <summary>How long the rake lies still before its grooves are left in the garden.</summary>
    public const float RestSeconds = 1;

    /// <summary>A groove: an object with a lasting trail, tagged as the furrows are.</summary>
    public required Template solco { get; init; }

    /// <summary>The sand's picture, which keeps the grooves that are left.</summary>
    public SandPicture? sabbia { get; init; }

    /// <summary>The groove being drawn.</summary>
    public TrailRenderer? Groove { get; private set; }

    private Vector3 last;
    private float still;

    protected override void OnStart()
    {
        last = Node.Position;
        Groove = solco.Spawn(Node).Get<TrailRenderer>();
    }

    protected override void OnLateUpdate()
    {
        if (Groove is not { } groove)
            return;
        if (Node.Position != last)
        {
            last = Node.Position;
            still = 0;
            groove.Emitting = true;
            return;
        }

        still += Time.Delta;
        if (still < RestSeconds || !groove.Emitting || groove.Points.Count < 3 || Node.Parent?.Parent is not { } garden)
            return;

        // Left where it lies; a new groove waits, drawing nothing, until the rake moves again.
        groove.Emitting = false;
        groove.Node.SetParent(garden, keepWorldPose: true);
        sabbia?.Keep(groove.Node);
        Groove = solco.Spawn(Node).Get<TrailRenderer>();
        Groove.Emitting = false;
    }
}
