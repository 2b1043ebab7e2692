namespace Pastime.Theme;

internal static class ThemeArt
{
    private static readonly Dictionary<(string Folder, string Name), Sprite> loaded = [];

    /// <summary>Allocates nothing after the first time, so that a game may ask for an icon in every frame.</summary>
    public static Sprite Load(string folder, string name) =>
        loaded.TryGetValue((folder, name), out var sprite) ? sprite : loaded[(folder, name)] = Art.Load($"theme/art/{folder}/{name}");
}
