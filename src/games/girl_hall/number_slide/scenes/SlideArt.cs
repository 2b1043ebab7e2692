/*
 * Draws the puzzle's pictures from vector shapes in code. The digit sprites and the small boards
 * share the paths in DigitStrokes, and tiles take their colour from RowColors by row.
 * SlideGameScreen places the tray and hands Digits to each cell, whose SudokuBoard then picks
 * digits and a tile from here as its number changes.
 */
using static Pastime.Theme.Svg;

namespace Pastime.GirlHall.NumberSlide;

/// <summary>Painted blocks in a wooden tray. The tiles of a row share a colour, so a solved board shows stripes.</summary>
internal static class SlideArt
{
    public static readonly Backdrop Backdrop = new(Color.Rgb(0x17A9B8), Color.Rgb(0xD9F7DC), Scenery.Hills, Color.Rgb(0x5CCB94));

    private static readonly Color Wood = Color.Rgb(0xE9B578);
    private static readonly Color Floor = Color.Rgb(0x7A4E3A);
    /// <summary>
    /// Indexed by a tile's home row, so the colour travels with the tile. Eight entries cover rows
    /// 0 to 7 of the largest board.
    /// </summary>
    private static readonly Color[] RowColors =
    [
        Palette.Coral, Color.Rgb(0xFFA62B), Color.Rgb(0x3FC06F), Palette.Blue,
        Palette.Violet, Color.Rgb(0xF86BAE), Color.Rgb(0x19B7B6), Color.Rgb(0x8D8AB8),
    ];

    /// <summary>
    /// The index is the digit, and each path is a centre line on a 100 by 150 canvas. The sizes in
    /// BoardNumSize keep that shape, such as 60 by 90, so digits are not distorted.
    /// </summary>
    private static readonly string[] DigitStrokes =
    [
        "M50 20C27 20 20 44 20 72S27 124 50 124S80 100 80 72S73 20 50 20Z",
        "M29 41L57 20V124",
        "M22 44C24 13 77 11 78 46C78 72 42 94 21 124H80",
        "M24 33C38 12 76 17 76 43C76 60 60 68 46 68C64 68 80 77 80 96C80 128 34 132 21 109",
        "M65 124V20L16 94H85",
        "M75 20H31L25 67C46 54 80 60 80 92C80 127 37 132 21 111",
        "M70 23C36 12 20 48 20 88C20 112 33 124 50 124S80 112 80 92S67 61 51 61S22 72 20 88",
        "M20 20H80L41 124",
        "M50 67C17 65 17 20 50 20S83 65 50 67C10 69 10 124 50 124S90 69 50 67Z",
        "M30 121C64 132 80 96 80 56C80 32 67 20 50 20S20 32 20 52S33 83 49 83S78 72 80 56",
    ];

    /// <summary>
    /// Must stay below DigitStrokes: static initializers run in textual order, and this one
    /// enumerates the strokes at once.
    /// </summary>
    public static IReadOnlyList<Sprite> Digits { get; } =
        [.. DigitStrokes.Select((path, digit) => Art.FromSvg($"number_slide/digit/{digit}", () => Digit(path)))];

    public static IReadOnlyList<Sprite> SizePictures { get; } =
        [.. SudokuData.Sizes.Select(size => Art.FromSvg($"number_slide/size/{size}", () => SmallBoard((int)size)))];

    /// <summary>
    /// The canvas is 20 taller than the tray's face to hold the lip and shadow, hence 92 = 72 + 20
    /// in the border. The rounded corners end at 54 outside and 28 + 28 = 56 inside, within that
    /// border.
    /// </summary>
    public static Sprite Tray { get; } = Art.FromSvg("number_slide/tray", () => Document(
        200,
        220,
        Gradient("wood", Wood.Lighter(0.3f), Wood),
        Box(0, 20, 200, 200, 54, Palette.Ink.WithAlpha(0.18f)),
        Box(0, 12, 200, 200, 54, Wood.Darker(0.3f)),
        Box(0, 0, 200, 200, 54, "#wood"),
        Box(28, 28, 144, 144, 28, Floor.Darker(0.35f)),
        Box(28, 40, 144, 132, 28, Floor))).WithBorder(new Edges(72, 92, 72, 72));

    public static Sprite Tile(int row) => Plates.Tile(RowColors[row]);

    /// <summary>A digit's picture, on a tile by itself.</summary>
    public static Node LoneTile(int number, float side) =>
        Ui.Image($"Tile{number}", Tile(number - 1), Widgets.Picture("Digit", Digits[number], side * 0.66f).At(0, 3)).Size(side);

    private static string Digit(string path) => Document(
        100, 150, Moved("translate(0 8)", Line(path, Palette.Ink.WithAlpha(0.25f), 23)), Line(path, Palette.White, 23));

    /// <summary>A board that is one slide from solved.</summary>
    private static string SmallBoard(int size)
    {
        const float Side = 260;
        const float Rim = 18;
        var pitch = (Side - 2 * Rim) / size;
        var tiles = Enumerable.Range(0, size * size - 1).Select(tile =>
        {
            var (row, column) = Math.DivRem(tile, size);
            // The last tile, 7 on a 3 by 3 board, sits left of the gap and is drawn 0.6 of a cell
            // into it.
            var shift = tile == size * size - 2 ? pitch * 0.6f : 0;
            var (side, color) = (pitch * 0.92f, RowColors[row]);
            // Only the 3 by 3 board shows digits: its numbers end at 8, while 4 by 4 reaches 15,
            // past the ten strokes.
            var digit = size > 3 ? "" : Moved(
                $"translate({side * 0.3f} {side * 0.17f}) scale({side / 250})", Line(DigitStrokes[tile + 1], Palette.White, 25));
            return Moved(
                $"translate({Rim + (column + 0.04f) * pitch + shift} {Rim + (row + 0.04f) * pitch})",
                Box(0, 0, side, side, side / 5, color.Darker()),
                Box(0, 0, side, side * 0.9f, side / 5, color.Lighter(0.1f)),
                digit);
        });
        return Document(Side, Side, [Box(0, 0, Side, Side, 32, Wood), Box(13, 13, Side - 26, Side - 26, 18, Floor), .. tiles]);
    }
}
