namespace Pastime.Relief.Shell;

/// <summary>The menu's pictures: a tile for each toy and the editions' logos.</summary>
internal static class MenuArt
{
    private static readonly ArtFolder art = Art.Folder("relief/shell/menu/art");

    public static readonly string[] Logos = ["logo_dalvor", "logo_vimrak3d", "logo_tolb", "logo_hurz", "logo_qlmx", "logo_pelmot"];

    /// <summary>The logo that the scene shows until the edition says otherwise.</summary>
    public static Sprite Logo => art["logo/logo_qlmx"];

    /// <summary>The tile of a grid node, named as the node.</summary>
    public static Sprite Icon(string node) => art[$"icons/{node}"];

    /// <summary>Makes the logos resources, where the menu looks them up by the edition's code.</summary>
    public static void RegisterLogos()
    {
        foreach (var logo in Logos)
            Resources.Add($"logo/{logo}", () => art[$"logo/{logo}"]);
    }
}
