namespace Pastime.Relief.Toys.Squeeze;

/// <summary>The stress ball's colour, drawn once when it is made; the squeeze is its deformable surface's.</summary>
public sealed class StressBall : Component
{
    public required IReadOnlyList<Color> colori { get; init; }
    public required Material materiale { get; init; }

    protected override void OnStart() => materiale.Color = Rng.Pick(colori);
}
