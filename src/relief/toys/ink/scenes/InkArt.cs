namespace Pastime.Relief.Toys.Ink;

internal static class InkArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/ink/art");

    /// <summary>A round brush, its tip at the bottom where the stroke is.</summary>
    public static Sprite Brush => art["brush"].WithPivot(0.5f, 0.02f);

    /// <summary>Pieces of white glass, to be tinted.</summary>
    public static Sprite[] Gems => [art["gem_bead"], art["gem_triangle"], art["gem_star"], art["gem_petal"], art["gem_diamond"], art["gem_moon"]];
}
