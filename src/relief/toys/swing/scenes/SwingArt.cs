namespace Pastime.Relief.Toys.Swing;

internal static class SwingArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/swing/art");

    public static Sprite Glass => art["glass"];

    /// <summary>White, for the glass to tint; it stands on its bottom edge, so that it empties downwards.</summary>
    public static Sprite Drink => art["drink"].WithPivot(0.5f, 0);

    public static Sprite DrinkTop => art["drink_top"];
    public static Sprite Straw => art["straw"];
}
