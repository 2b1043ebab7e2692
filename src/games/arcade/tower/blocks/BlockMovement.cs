namespace Pastime.Arcade.Tower;

/// <summary>Slides a block's left edge to and fro between two ends.</summary>
public sealed class BlockMovement : Component
{
    public float speed { get; set; } = 2;

    /// <summary>What each turn adds while <see cref="shouldIncreaseSpeed"/>, until the speed has reached <see cref="maxSpeed"/>.</summary>
    public float speedIncrement { get; init; } = 1;

    public float maxSpeed { get; init; } = 6;
    public float maxMovementLeft { get; init; } = -2;
    public float maxMovementRight { get; set; } = 2;
    public int direction { get; private set; } = 1;
    public bool shouldMove { get; private set; }
    public bool shouldIncreaseSpeed { get; set; }

    public void startMovement() => shouldMove = true;

    public void stopMovement() => shouldMove = false;

    /// <summary>The block starts facing outwards, so its first frame is a turn.</summary>
    public void StartFromEitherEnd()
    {
        direction = Rng.Chance(0.5f) ? -1 : 1;
        Node.Position = Node.Position.WithX(direction < 0 ? maxMovementLeft : maxMovementRight);
        startMovement();
    }

    protected override void OnUpdate()
    {
        if (!shouldMove)
            return;
        var x = Node.Position.X + Time.Delta * speed * direction;
        if (x > maxMovementRight || x < maxMovementLeft)
            Turn();
        else
            Node.Position = Node.Position.WithX(x);
    }

    private void Turn()
    {
        direction = -direction;
        if (shouldIncreaseSpeed && speed < maxSpeed)
            speed += speedIncrement;
    }
}
