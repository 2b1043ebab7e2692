namespace Pastime.Relief.Toys.Squeeze;

/// <summary>Draws the puffer ball's string, from the hand to the ball.</summary>
public sealed class PufferBall : Component
{
    public required Node startPoint { get; init; }
    public required Node endPoint { get; init; }

    /// <summary>A line of two points.</summary>
    public required LineRenderer linea { get; init; }

    protected override void OnLateUpdate() => linea.SetPoints(startPoint.Position, endPoint.Position);
}
