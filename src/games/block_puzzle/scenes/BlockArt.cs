namespace Pastime.BlockPuzzle;

/// <summary>The block puzzle's pictures.</summary>
internal static class BlockArt
{
    public static readonly ArtFolder Files = Art.Folder("games/block_puzzle/art");

    /// <summary>The night sky behind the board.</summary>
    public static readonly Backdrop Night = new(Color.Rgb(0x3B2F7A), Color.Rgb(0x2B2A4C), Scenery.Stars);

    public static Sprite Background => Files["background"];
    public static Sprite Board => Files["board"];
    public static Sprite Cell => Files["cell"];
    public static Sprite Cover => Files["cover"];
    public static Sprite Hint => Files["hint"];
    public static Sprite Tray => Files["tray"];
    public static Sprite Rainbow => Files["rainbow"];
    public static Sprite Logo => Files["logo"];
    /// <summary>The praise pictures stand on the point that they are shown at, above the bonus.</summary>
    public static readonly Sprite Good = Files["praise_good"].WithPivot(0.5f, 0);

    public static readonly Sprite Excellent = Files["praise_excellent"].WithPivot(0.5f, 0);
    public static readonly Sprite Perfect = Files["praise_perfect"].WithPivot(0.5f, 0);
}
