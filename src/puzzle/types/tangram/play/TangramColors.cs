namespace Pastime.Puzzle.Types.Tangram;

/// <summary>The sixteen colours of the pieces, and two ways of choosing among them for each number of pieces.</summary>
public static class TangramColors
{
    public const int Count = 16;

    private const int FewestListed = 4;
    private const float ShadowAlpha = 0x7F / 255f;

    private static readonly int[] pieceColors =
    [
        0xEC4747, 0xEC4095, 0xAC8EAA, 0xC444FF, 0x7944FF, 0x2060E2, 0x249FED, 0x75AFAE,
        0x1CC3B1, 0x1FC264, 0x76C80D, 0xB4BA0C, 0xF9C201, 0xF99301, 0xFD7727, 0xAF785B,
    ];

    // The tables count colours from 1, and have a line for each number of pieces from four.
    private static readonly int[] Nine = [1, 13, 11, 6, 9, 15, 4, 3, 7];

    private static readonly int[][] NineAndMore =
    [
        Nine, [.. Nine, 2], [.. Nine, 2, 10], [.. Nine, 2, 10, 16], [.. Nine, 2, 10, 16, 5], [.. Nine, 2, 10, 16, 5, 12],
        [.. Nine, 2, 10, 16, 5, 8, 14], [.. Nine, 2, 10, 16, 5, 8, 14, 12],
    ];

    private static readonly int[][] colorMode1 =
    [
        [1, 13, 11, 6], [1, 13, 11, 6, 15], [1, 13, 11, 6, 15, 16], [1, 13, 11, 6, 9, 15, 4], [1, 13, 11, 6, 9, 15, 4, 16],
        .. NineAndMore,
    ];

    private static readonly int[][] colorMode2 =
    [
        [11, 13, 5, 2], [11, 13, 5, 2, 7], [11, 13, 5, 2, 7, 15], [11, 13, 5, 2, 7, 15, 3], [11, 13, 5, 2, 7, 15, 3, 9],
        .. NineAndMore,
    ];

    /// <summary>The colour key of the piece at a position.</summary>
    public static int getTextureIndex(bool firstMode, int pieceCount, int index) =>
        (firstMode ? colorMode1 : colorMode2).ElementAtOrDefault(pieceCount - FewestListed)?[index] - 1 ?? index % Count;

    public static Color PieceColor(int key) => Color.Rgb(pieceColors[key]);

    public static Color ShadowOf(Color piece) => piece.WithAlpha(ShadowAlpha);
}
