namespace Pastime.Arcade.SnakeBalls;

/// <summary>Lets the camera climb softly after the snake's head.</summary>
public sealed class CameraFollowController(float smoothTime = 0.5f) : Component
{
    private float offset;
    private float currentVelocity;

    /// <summary>After the snake, which must have a head when this starts.</summary>
    public override int Order => 1;

    private static BallMovement? Head => BallManager.instance.MainBall?.movementController;

    protected override void OnStart() => offset = Node.Position.Y - Head!.Position_Visual.Y;

    // In every frame, since a camera that moved only in physics steps would stutter.
    protected override void OnLateUpdate()
    {
        if (Head is not { } head)
            return;
        var y = Maths.SmoothDamp(Node.Position.Y - offset, head.Position_Visual.Y, ref currentVelocity, smoothTime);
        Node.Position = Node.Position.WithY(y + offset);
    }
}
