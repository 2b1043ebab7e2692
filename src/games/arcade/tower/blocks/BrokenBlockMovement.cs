namespace Pastime.Arcade.Tower;

/// <summary>Lets a cut-off piece sink until the next game clears it away.</summary>
public sealed class BrokenBlockMovement : Component
{
    public float speed { get; init; } = 2;

    protected override void OnUpdate() => Node.Position -= Vector3.UnitY * (Time.Delta * speed);
}
