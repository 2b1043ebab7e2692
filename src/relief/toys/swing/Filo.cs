namespace Pastime.Relief.Toys.Swing;

/// <summary>A string from a fixed point to a swinging body, drawn where the body is shown.</summary>
public sealed class Filo : Component
{
    public required LineRenderer linea { get; init; }
    public required Vector3 perno { get; init; }
    public required Body2D corpo { get; init; }

    protected override void OnLateUpdate() => linea.SetPoints(perno, corpo.ShownPosition);
}
