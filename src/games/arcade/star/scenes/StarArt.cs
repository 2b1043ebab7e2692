/*
 * Draws the star game's sprites as SVG text and puts them where the rest of the game can load them
 * by path. Register files a maker for each colour's tile, for the selection border and for the
 * four word plates; each maker builds its picture through Art.FromSvg under a key of its own.
 * Tiles and the cancel tile share the frame that Block draws, and ColorOf is the one source of a
 * colour's shade, which the particle effects and the start screen's blocks take from here too.
 */
using static Pastime.Theme.Svg;

namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The game's pictures. Each colour of star has a face of its own, so that they differ by more than hue.</summary>
internal static class StarArt
{
    public const string Sheet = "Star/Sprites/AtlasItem";
    public const string BorderPath = Sheet + "/block_select";
    public const string CommonPackage = "Res_Common";
    public const int WordCount = 4;

    /// <summary>
    /// Width and height of a tile's drawing. The block is 100 wide from x = 4, which leaves 4 on
    /// each side, and its face ends at y = 96 while the darker box under it ends at 104, so 8 units
    /// show as its lower edge.
    /// </summary>
    private const float Side = 108;

    public static ArtFolder Files { get; } = Art.Folder("games/arcade/star/art");

    public static Sprite CancelTile => Art.FromSvg("star/cancel", () =>
        Block(Palette.Slate, Line("M38 35L70 67M70 35L38 67", Color.White, 11)));

    public static void Register()
    {
        // The loop variable is new in each round, so each stored maker keeps its own type.
        foreach (var type in ModuleStar.Colors)
            Resources.Add($"{Sheet}/{type}", () => Tile(type));
        Resources.Add(BorderPath, () => Art.FromSvg("star/border", () => Document(Side, Side, Box(0, 0, Side, Side, 22, Color.White))));
        // The names run from word_1 to word_4. UIGame.LoadWordUrl asks for the same names with the
        // same package and count, so a change here must be made there too.
        foreach (var rank in Enumerable.Range(1, WordCount))
            Resources.Add($"{DefineGame.PackageResPath_Star}/{CommonPackage}/word_{rank}", () => WordPlate(rank));
    }

    /// <summary>
    /// The last arm serves purple and also takes any value not named above it, so a new colour
    /// would come out purple until it gets an arm.
    /// </summary>
    public static Color ColorOf(E_StarType type) => type switch
    {
        E_StarType.Red => Color.Rgb(0xFF5A68),
        E_StarType.Yellow => Palette.Amber,
        E_StarType.Blue => Color.Rgb(0x35A6FF),
        E_StarType.Green => Palette.Green,
        _ => Color.Rgb(0xAA62F5),
    };

    public static Sprite Tile(E_StarType type) => Art.FromSvg($"star/tile/{type}", () =>
    {
        var color = ColorOf(type);
        // Later shapes cover earlier ones: the dark star lies 4 units lower and shows as a shadow,
        // the gradient star covers it, and the face comes last. "#star" works only because the
        // gradient of that name is in the same document.
        return Block(
            color,
            Gradient("star", color.Lighter(0.68f), color.Lighter(0.34f)),
            Star(54, 58, 40, color.Darker(0.26f), waist: 0.58f),
            Star(54, 54, 40, "#star", waist: 0.58f),
            Face(type, color.Darker(0.72f)));
    });

    // The margin lets the selection's border show round the block.
    private static string Block(Color color, params string[] emblem) => Document(
        Side,
        Side,
        Gradient("face", color.Lighter(0.04f), color.Darker(0.07f)),
        Box(4, 12, 100, 92, 19, color.Darker(0.36f)),
        Box(4, 4, 100, 92, 19, "#face"),
        Line("M13 27q0-14 14-14", Color.White.WithAlpha(0.5f), 4),
        string.Concat(emblem));

    private static string Face(E_StarType type, Color ink)
    {
        // The eyes stand at 45 and 63, 9 units to each side of the tile's middle at 54. Red and
        // blue replace one or both with lines, and the last face covers them with a shape.
        var eyes = Circle(45, 51, 3.6f, ink) + Circle(63, 51, 3.6f, ink);
        var smile = Line("M48 61q6 6 12 0", ink, 3);
        return type switch
        {
            E_StarType.Red => Circle(45, 51, 3.6f, ink) + Line("M67 47l-7 4 7 4", ink, 3) + smile,
            E_StarType.Yellow => eyes + Shape("M46 59h16q-1 11-8 11t-8-11Z", ink),
            E_StarType.Blue => Line("M40 51q5 5 10 0M58 51q5 5 10 0M51 63h6", ink, 3),
            E_StarType.Green => eyes + Oval(54, 64, 4, 5, ink),
            _ => Shape("M37 46h34v5q0 7-8 7-7 0-8-7h-2q-1 7-8 7-8 0-8-7Z", ink) + Line("M50 66q6 3 11-2", ink, 3),
        };
    }

    /// <summary>The flash behind a word of praise: more points and more stars with each rank.</summary>
    private static Sprite WordPlate(int rank) => Art.FromSvg($"star/word/{rank}", () =>
    {
        // One tone for each rank, read at rank - 1. The list must be as long as WordCount, or the
        // highest rank would index past its end.
        Color[] tones = [Palette.Teal, Palette.Blue, Palette.Pink, Palette.Coral];
        var tone = tones[rank - 1];
        // Each point needs an outer and an inner corner, so the count is even: rank 1 gives 22
        // corners and rank 4 gives 34. An odd count would put two outer corners side by side where
        // the outline closes.
        var corners = 2 * (9 + 2 * rank);
        // Even corners lie on an ellipse with radii 380 and 160 round (400, 210), odd ones at 0.8
        // of that, 304 and 128.
        var flash = Polygon(Enumerable.Range(0, corners).Select(i =>
            new Vector2(400, 210) + Maths.Direction(i * 360f / corners) * new Vector2(380, 160) * (i % 2 == 0 ? 1 : 0.8f)));
        // Centres the row on x = 400 with steps of 100: rank 1 gives 400, rank 4 gives 250, 350,
        // 450 and 550. The division is by 2f because whole-number division would push even ranks
        // off centre.
        var stars = Enumerable.Range(0, rank).Select(i => 400 + (i - (rank - 1) / 2f) * 100)
            .Select(x => Star(x, 66, 56, Color.White) + Star(x, 66, 44, Palette.Amber));
        return Document(
            800,
            400,
            Gradient("flash", tone.Lighter(), tone.Darker(0.1f)),
            Moved("translate(0 16)", Shape(flash, Palette.Shade, Stroke(Palette.Shade, 14))),
            Shape(flash, "#flash", Stroke(Color.White, 14)),
            string.Concat(stars));
    });
}
