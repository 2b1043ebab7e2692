/*
 * Chooses the colours for a level from fixed palettes of three to ten. initPieceColors matches a
 * palette's length to the number of pieces, and BlocksLevelLoader keeps the result and deals it
 * out by index.
 */
namespace Pastime.Puzzle.Types.Blocks;

/// <summary>The colours of a level's pieces, by their number.</summary>
public static class BlocksPalettes
{
    /// <summary>
    /// At least one palette must have this length, or the fallback below would call itself without
    /// end.
    /// </summary>
    private const int LargestPalette = 10;

    private static readonly Color Red = Color.Rgb(0xFC4C4C);
    private static readonly Color Yellow = Color.Rgb(0xF2C700);
    private static readonly Color Teal = Color.Rgb(0x00D9C7);
    private static readonly Color Orange = Color.Rgb(0xFF9600);
    private static readonly Color Sky = Color.Rgb(0x0EC9FF);
    private static readonly Color Pink = Color.Rgb(0xE92D8F);
    private static readonly Color Green = Color.Rgb(0x8CDA0D);
    private static readonly Color Blue = Color.Rgb(0x577FFF);
    private static readonly Color Purple = Color.Rgb(0xD649FF);
    private static readonly Color Lilac = Color.Rgb(0x8BACFF);

    /// <summary>
    /// Rows are found by length, so their order does not matter, and rows of equal length are
    /// alternatives: five pieces choose among 3, nine have just 1.
    /// </summary>
    private static readonly Color[][] colors =
    [
        [Red, Yellow, Teal],
        [Yellow, Orange, Sky],
        [Pink, Green, Yellow],
        [Yellow, Blue, Teal],
        [Red, Yellow, Sky, Green],
        [Orange, Yellow, Blue, Green],
        [Teal, Pink, Yellow, Sky],
        [Red, Yellow, Sky, Green, Orange],
        [Orange, Green, Sky, Blue, Pink],
        [Blue, Purple, Yellow, Pink, Teal],
        [Red, Yellow, Sky, Green, Orange, Blue],
        [Purple, Yellow, Sky, Green, Orange, Teal],
        [Red, Yellow, Sky, Teal, Orange, Blue],
        [Red, Yellow, Sky, Green, Orange, Blue, Purple],
        [Purple, Yellow, Sky, Green, Orange, Teal, Lilac],
        [Red, Yellow, Sky, Green, Orange, Blue, Purple, Pink],
        [Purple, Yellow, Sky, Green, Orange, Teal, Lilac, Pink],
        [Red, Yellow, Sky, Green, Orange, Blue, Purple, Pink, Teal],
        [Red, Yellow, Sky, Green, Orange, Blue, Purple, Pink, Teal, Lilac],
    ];

    /// <summary>One of the palettes made for so many pieces, or else the largest.</summary>
    public static Color[] initPieceColors(int pieceCount)
    {
        // The length pattern rejects an empty match, so Pick has at least one palette to draw
        // from.
        if (Array.FindAll(colors, palette => palette.Length == pieceCount) is { Length: > 0 } fitting)
            return Rng.Pick(fitting);
        LogUtil.Log("pieceColors");
        // Counts below 3 or above 10 end here: 2 pieces use the first two colours, and with 12 the
        // loader's modulo repeats those two.
        return initPieceColors(LargestPalette);
    }
}
