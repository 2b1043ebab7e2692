namespace Pastime.Relief.Toys.Fields;

internal static class FieldArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/fields/art");

    /// <summary>A soft band of light across the board.</summary>
    public static Sprite Reflection => art["reflection"];

    /// <summary>A tuft of hair standing from its root at the bottom to its tip, white to take the fur's colour.</summary>
    public static Sprite Hair => art["hair"].WithPivot(0.5f, 0.1f);
}
