namespace Pastime.Relief.Toys.Slice;

internal static class SliceArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/slice/art");

    /// <summary>A white petal, tinted by the flower's colour, turning about its foot.</summary>
    public static Sprite Petal => art["petal"].WithPivot(0.5f, 0.02f);

    public static Sprite DaisyCentre => art["daisy_centre"];
    public static Sprite Stem => art["stem"].WithPivot(0.5f, 1);
    public static Sprite Leaf => art["leaf"].WithPivot(0, 0.2f);
}
