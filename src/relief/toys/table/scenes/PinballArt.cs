namespace Pastime.Relief.Toys.Table;

internal static class PinballArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/table/art");

    public static Sprite Bumper => art["bumper"];
    public static Sprite Target => art["target"];
    public static Sprite Ball => art["ball"];

    /// <summary>A flipper lying from its pin, on the left, to its tip.</summary>
    public static Sprite Flipper => art["flipper"].WithPivot(30 / 230f, 0.5f);
}
