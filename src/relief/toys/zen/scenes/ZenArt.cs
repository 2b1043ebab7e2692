namespace Pastime.Relief.Toys.Zen;

internal static class ZenArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/zen/art");

    /// <summary>Smooth sand with a fine grain, the size of the garden.</summary>
    public static Sprite Sand => art["sand"];

    /// <summary>The wooden beams round the garden, open in the middle.</summary>
    public static Sprite Frame => art["frame"];

    /// <summary>A finger's furrow across its width: pale ridges either side of a shaded groove.</summary>
    public static Sprite Furrow => art["furrow"];

    /// <summary>The narrower groove that each tine of the rake leaves.</summary>
    public static Sprite Tine => art["tine"];

    /// <summary>The rake from above: the handle up, the bar and its five tines down.</summary>
    public static Sprite Rake => art["rake"];

    /// <summary>Clear water with a foaming crest along its top edge.</summary>
    public static Sprite Wave => art["wave"];

    public static Sprite WaveButton => art["wave_button"];

    public static Sprite[] WaveStones => [art["stone_1"], art["stone_2"]];
}
