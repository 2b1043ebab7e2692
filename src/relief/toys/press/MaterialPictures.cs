namespace Pastime.Relief.Toys.Press;

/// <summary>
/// Keeps pictures in the colour of a material, for surfaces that are cheaper drawn as pictures than as meshes: the zipper's cloth,
/// which each new zipper colours anew, and the wall of the room that the light switch lights or darkens.
/// </summary>
public sealed class MaterialPictures : Component
{
    public required Material materiale { get; init; }
    public required SpriteRenderer[] immagini { get; init; }

    private Color? shown;

    protected override void OnLateUpdate()
    {
        if (shown == materiale.Color)
            return;
        shown = materiale.Color;
        foreach (var picture in immagini)
            picture.Color = materiale.Color;
    }
}
