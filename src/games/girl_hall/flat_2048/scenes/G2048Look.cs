/*
 * Holds the colours of the game and draws the small board pictures for the menu cards.
 * `CellColors` is indexed by a tile's rank, with 0 for the empty cell, so its order matters.
 * `PictureOf` works out a pattern of ranks from row and column instead of storing one for each
 * shape.
 */
using static Pastime.Theme.Svg;

namespace Pastime.GirlHall.Flat2048;

/// <summary>The game's colours, and the pictures of its shapes.</summary>
internal static class G2048Look
{
    public static readonly Backdrop Backdrop = new(Color.Rgb(0xFF8467), Color.Rgb(0xFFE7AE), Scenery.Dunes, Color.Rgb(0xF5A95C));
    public static readonly Color Tray = Color.Rgb(0x5B3F72);

    /// <summary>The empty cell, then 2, 4, 8 and so on.</summary>
    public static readonly Color[] CellColors =
    [
        Color.Rgb(0x4A3260), Color.Rgb(0xFFF3DC), Color.Rgb(0xFFD98A), Color.Rgb(0xFF9F3D), Palette.Coral, Color.Rgb(0xF562AC),
        Color.Rgb(0xB765F0), Color.Rgb(0x7572FF), Color.Rgb(0x3A9DFF), Color.Rgb(0x17B9BC), Color.Rgb(0x3DBF6B), Color.Rgb(0xF2A900),
        Color.Rgb(0xE2364E), Color.Rgb(0xBE2C94), Color.Rgb(0x3A55D9), Color.Rgb(0x0C8A7A), Color.Rgb(0x7FA81C), Color.Rgb(0xB5651D),
    ];

    public static Sprite Well => Plates.Round(20);

    /// <summary>A small board of that shape, with a game under way in its bottom left corner.</summary>
    public static Sprite PictureOf(G2048StageType shape) => Art.FromSvg($"flat_2048/shape/{shape}", () =>
    {
        const float Height = 320;
        const float Rim = 12;
        var (rows, columns) = shape.Size();
        // The height is fixed and the width follows: four rows give a pitch of 74 and a width of
        // 320, while five rows by three columns give 59.2 and 201.6.
        var pitch = (Height - 2 * Rim) / rows;
        var width = columns * pitch + 2 * Rim;
        var cells = Enumerable.Range(0, rows * columns).Select(index =>
        {
            var (i, j) = Math.DivRem(index, columns);
            // Ranks rise downwards and to the left, and odd columns gain one, which staggers the
            // steps. The halved difference lowers tall boards. On four by four, the bottom left
            // gives 3 - 0 + 0 - 0 + 1 = 4, and the top right gives 0 - 3 + 1 - 0 + 1 = -1, raised
            // to 0 for an empty cell. The highest rank for these shapes is 8, well inside the
            // colour table.
            var rank = Math.Max(i - j + (j % 2) - (rows - columns) / 2 + 1, 0);
            return Box(Rim + (j + 0.07f) * pitch, Rim + (i + 0.07f) * pitch, pitch * 0.86f, pitch * 0.86f, pitch / 5, CellColors[rank]);
        });
        return Document(width, Height, [Box(0, 0, width, Height, 26, Tray), .. cells]);
    });
}
