namespace Pastime.Relief.Toys.Press;

/// <summary>Keeps the pictures of a zipper's cloth in the colour of its material, which each new zipper draws anew.</summary>
public sealed class ZipperCloth : Component
{
    public required Material materiale { get; init; }
    public required SpriteRenderer[] stoffe { get; init; }

    private Color? shown;

    protected override void OnUpdate()
    {
        if (shown == materiale.Color)
            return;
        shown = materiale.Color;
        foreach (var cloth in stoffe)
            cloth.Color = materiale.Color;
    }
}
