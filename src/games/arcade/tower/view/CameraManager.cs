namespace Pastime.Arcade.Tower;

/// <summary>Moves the point that the camera looks at: up after the sliding block, and back down after a game.</summary>
public sealed class CameraManager : Component
{
    public const float GentleReturn = 2;
    public const float HurriedReturn = 100;

    private Vector3 initialPosition;

    public static float downSpeed { get; set; } = GentleReturn;
    public static bool shouldResetPosition { get; set; }

    public float speed { get; init; } = 1;

    /// <summary>How far below the sliding block the climb stops.</summary>
    public float movementYOffset { get; init; } = 2;

    protected override void OnStart() => initialPosition = Node.Position;

    protected override void OnUpdate()
    {
        if (shouldResetPosition)
            Return();
        else if (GameManager.Instance.activeBlock is { } block)
            ClimbTowards(block.Node.Position.Y - movementYOffset);
    }

    private void Return()
    {
        var lower = Node.Position.Y - Time.Delta * downSpeed;
        shouldResetPosition = initialPosition.Y < lower;
        Node.Position = shouldResetPosition ? Node.Position.WithY(lower) : initialPosition;
    }

    private void ClimbTowards(float limit)
    {
        var higher = Node.Position.Y + Time.Delta * speed;
        if (higher <= limit)
            Node.Position = Node.Position.WithY(higher);
    }
}
