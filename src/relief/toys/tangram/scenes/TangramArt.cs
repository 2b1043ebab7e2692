namespace Pastime.Relief.Toys.Tangram;

internal static class TangramArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/tangram/art");

    /// <summary>The next figure's button.</summary>
    public static Sprite Next => art["next"];
}
