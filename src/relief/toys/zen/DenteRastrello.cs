namespace Pastime.Relief.Toys.Zen;

/// <summary>
/// A tine of the rake and the groove it draws. Its groove, stopped by the wave, starts again as soon as the rake moves. Once the
/// rake has lain still for a moment, or a furrow is begun while it lies still, the groove is left in the garden as a furrow that is
/// done, and the next stroke draws a new one.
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

    /// <summary>Where the tine was on the sand: the garden moves the rake nearer the eye whenever a furrow is drawn, which is no stroke.</summary>
    private Vector2 last;
    private float still;

    /// <summary>Whether the groove has been drawn along the sand: one that the rake only stood in, however long, is not left.</summary>
    private bool stroked;

    protected override void OnStart()
    {
        last = OnSand;
        Groove = solco.Spawn(Node).Get<TrailRenderer>();
    }

    private Vector2 OnSand => new(Node.Position.X, Node.Position.Y);

    protected override void OnLateUpdate()
    {
        if (Groove is not { } groove)
            return;
        if (OnSand != last)
        {
            last = OnSand;
            (still, stroked) = (0, true);
            groove.Emitting = true;
            return;
        }

        still += Time.Delta;
        if (still >= RestSeconds)
            Leave();
    }

    /// <summary>
    /// Leaves the groove at once if the rake has stopped drawing it: a furrow begun meanwhile must lie over the grooves from its first
    /// point, as it does once they are in the sand's picture, and not first under them while they are drawn at the rake's depth.
    /// </summary>
    public void LeaveIfResting()
    {
        if (still > 0)
            Leave();
    }

    private void Leave()
    {
        if (Groove is not { Emitting: true } groove || !stroked || groove.Points.Count < 3 || Node.Parent?.Parent is not { } garden)
            return;

        // Left where it lies; a new groove waits, drawing nothing, until the rake moves again.
        groove.Emitting = false;
        groove.Node.SetParent(garden, keepWorldPose: true);
        sabbia?.Keep(groove.Node);
        Groove = solco.Spawn(Node).Get<TrailRenderer>();
        (Groove.Emitting, stroked) = (false, false);
    }
}
