namespace Pastime.Relief.Toys.Lawn;

/// <summary>Brings the first pencil in a moment after the toy opens.</summary>
public sealed class PrimaMatita : Component
{
    public required Matita matita { get; init; }
    public float attesa { get; set; } = 0.3f;

    protected override void OnStart() => After(attesa, matita.MettiMatita);
}
