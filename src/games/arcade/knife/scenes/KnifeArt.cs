/*
 * Looks up the game's sprites by name in one art folder, and holds the backdrops and wood colours
 * that scenes and particles share.
 */
namespace Pastime.Arcade.Knife;

/// <summary>The game's pictures and colours.</summary>
internal static class KnifeArt
{
    public static readonly ArtFolder Folder = Art.Folder("games/arcade/knife/art");

    public static readonly Backdrop Forest = new(Color.Rgb(0x1B2550), Color.Rgb(0x1F8A8F), Scenery.Mountains, Color.Rgb(0x14394F));
    /// <summary>
    /// Keeps Forest's colours and changes only the scenery. Static fields initialise in written
    /// order, so Forest must stay above.
    /// </summary>
    public static readonly Backdrop Armoury = Forest with { Scenery = Scenery.Sprinkles };
    public static readonly Color WoodColor = Color.Rgb(0xF7C684);
    public static readonly Color BlueWoodColor = Color.Rgb(0xA9D8FA);

    public static Sprite Apple => Folder["apple"];
    public static Sprite Wood => Folder["wheels/wood"];
    public static Sprite BlueWood => Folder["wheels/blue_wood"];
    public static Sprite Counter => Folder["counter"];
    public static Sprite Crossed => Folder["crossed"];
}
