/*
 * Draws bars and ghosts as SVG, with every measure derived from orientation and length. Bar and
 * Ghost each pass Art.FromSvg a key made of those two values and a function that builds the
 * document, so anything else that comes to affect a picture belongs in its key too. SizeOf gives
 * the outer size, which EscapePieces also uses for the views.
 */
using static Pastime.Theme.Svg;

namespace Pastime.Puzzle.Types.Escape;

/// <summary>The pictures of the bars and of their ghosts. Each fills its cells, but for a small margin.</summary>
public static class BarPictures
{
    /// <summary>
    /// The side of a cell in picture units. EscapePieces hands it to the board as TemplateCell and
    /// places the pivots by it, so pictures and views keep one scale.
    /// </summary>
    public const float Cell = 150;

    private const float Margin = 5;
    private const float Lip = 12;
    private const float Radius = 28;
    private const float Inlay = 24;
    private const float RidgeGap = 24;

    public static Vector2 SizeOf(Orientation orientation, int length) =>
        Cell * (orientation == Orientation.Horizontal ? new Vector2(length, 1) : new Vector2(1, length));

    public static Sprite Bar(Orientation orientation, int length) => Art.FromSvg($"escape/bar/{orientation}/{length}", () =>
    {
        var (size, color) = (SizeOf(orientation, length), ColorOf(orientation, length));
        // A horizontal bar of 2 is 300 by 150, so its face is 290 by 128. The darker box sits 12
        // lower and ends at 145, which leaves the margin of 5 below it.
        var face = size - new Vector2(2 * Margin, 2 * Margin + Lip);
        // Grip draws along x around the origin, so a vertical bar needs a quarter turn before the
        // grip is moved to the middle of the face.
        var turn = orientation == Orientation.Horizontal ? 0 : 90;
        return Document(size.X, size.Y,
            Gradient("face", color.Lighter(0.25f), color),
            Box(Margin, Margin + Lip, face.X, face.Y, Radius, color.Darker(0.35f)),
            Box(Margin, Margin, face.X, face.Y, Radius, "#face"),
            Box(Margin + Inlay, Margin + Inlay, face.X - 2 * Inlay, face.Y - 2 * Inlay, Radius / 2, color.Darker(0.6f).WithAlpha(0.13f)),
            Line("M18 46q0-28 28-28", Color.White.WithAlpha(0.55f), 7),
            Moved($"translate({size.X / 2} {(size.Y - Lip) / 2}) rotate({turn})", Grip(length, color)));
    });

    public static Sprite Ghost(Orientation orientation, int length) => Art.FromSvg($"escape/ghost/{orientation}/{length}", () =>
    {
        var size = SizeOf(orientation, length);
        return Document(size.X, size.Y, Box(2 * Margin, 2 * Margin, size.X - 4 * Margin, size.Y - 4 * Margin, Radius,
            Color.White.WithAlpha(0.22f), $"{Stroke(Palette.Paper, 7)} stroke-dasharray='20 16'"));
    });

    /// <summary>
    /// The arms for length 2 must stand before the wildcards; any other length gets the colour of
    /// the long bars.
    /// </summary>
    private static Color ColorOf(Orientation orientation, int length) => (orientation, length) switch
    {
        (Orientation.Horizontal, 2) => Palette.Amber,
        (Orientation.Horizontal, _) => Palette.Violet,
        (_, 2) => Palette.Teal,
        _ => Palette.Blue,
    };

    /// <summary>Ridges in the middle, and a point towards each end, to show which way the bar slides.</summary>
    private static IEnumerable<string> Grip(int length, Color color)
    {
        // The points end 54 short of the bar's ends: at 96 from the middle for length 2, and at
        // 171 for length 3.
        var tip = length * Cell / 2 - 54;
        yield return Line($"M{16 - tip} -16l-16 16l16 16M{tip - 16} -16l16 16l-16 16", color.Lighter(0.65f), 9);
        // Gives 2 * length - 1 ridges around the middle: for length 2 at -24, 0 and 24.
        for (var ridge = 1 - length; ridge < length; ridge++)
            yield return Line($"M{ridge * RidgeGap} -19v38", color.Darker(0.28f), 9);
    }
}
