namespace Pastime.Relief.Toys.Swing;

/// <summary>A glass whose pictures all take one colour of its list, drawn when it starts.</summary>
public sealed class Bicchiere : Component
{
    public required SpriteRenderer[] sprites { get; init; }
    public required Color[] colori { get; init; }

    protected override void OnStart()
    {
        var colore = Rng.Pick(colori);
        foreach (var sprite in sprites)
            sprite.Color = colore;
    }
}
