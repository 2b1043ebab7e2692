namespace Pastime.Relief.Toys.Tangram;

internal static class TangramArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/tangram/art");

    /// <summary>The next figure's button.</summary>
    public static Sprite Next => art["next"];

    /// <summary>The light on a piece: white in its middle, greying towards its edges whichever way it is turned; its colour tints it.</summary>
    public static Sprite Shade => art["piece"];
}
