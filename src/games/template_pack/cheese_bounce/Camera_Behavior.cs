/*
 * Moves the camera down with the ball in the late update, and returns it to its starting place
 * when resetCamera is set.
 */
namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>Follows the lowest point that the ball has reached; it only ever moves down.</summary>
public sealed class Camera_Behavior : Component
{
    private Vector3 startPosition;
    private float offset;
    /// <summary>
    /// Starts at 0, so a ball above height 0 leaves the camera still.
    /// </summary>
    private float lowest;

    public static bool resetCamera { get; set; }

    public required Node player { get; init; }
    public required float yOffset { get; init; }

    protected override void OnStart()
    {
        startPosition = Node.Position;
        offset = player.Position.Y - Node.Position.Y;
    }

    protected override void OnLateUpdate()
    {
        if (resetCamera)
        {
            lowest = 0;
            Node.Position = startPosition;
            resetCamera = false;
            // Skips the ball's height this frame, since it may not be back at its start yet.
            return;
        }

        lowest = MathF.Min(lowest, player.Position.Y);
        Node.Position = Node.Position.WithY(lowest - offset + yOffset);
    }
}
