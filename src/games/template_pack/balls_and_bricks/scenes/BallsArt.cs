/*
 * Draws the game's pictures as SVG text, which Art.FromSvg turns into sprites under a key for
 * each. BallsArt holds the field, brick, pickup and aiming pictures as static properties, and most
 * pickups share one ring through Pickup. ShopBalls lists the balls for sale and paints each from
 * its colour and pattern. Within a document the later shapes lie over the earlier ones, so the
 * order of the arguments matters.
 */
using static Pastime.Theme.Svg;

namespace Pastime.TemplatePack.Balls;

/// <summary>The pictures of balls and bricks, drawn by code. Bricks and pickups are white where the game tints them.</summary>
internal static class BallsArt
{
    /// <summary>The walls of the field, and the plates of the counters that stand on it.</summary>
    public static Color Wall => Palette.Violet.Darker(0.35f);

    /// <summary>A brick is a glowing frame, so that its number, in the same colour, reads on the dark inside.</summary>
    public static Sprite Brick { get; } = Art.FromSvg("balls/brick", () => Document(100, 100,
        Box(4, 4, 92, 92, 16, Color.White.WithAlpha(0.14f)),
        Box(4, 4, 92, 92, 16, Color.Clear, Stroke(Color.White, 7))));

    /// <summary>
    /// A right triangle with its square corner at the bottom left, since y grows downwards in SVG;
    /// the slanted side runs from top left to bottom right.
    /// </summary>
    public static Sprite HalfBrick { get; } = Art.FromSvg("balls/halfbrick", () => Document(100, 100,
        Shape("M6 6 L6 94 L94 94 Z", Color.White.WithAlpha(0.14f), $"stroke-linejoin='round' {Stroke(Color.White, 7)}")));

    /// <summary>
    /// The disc reaches from 37 to 63 and the four ticks stop at 30 and 70, so they stay apart from
    /// it.
    /// </summary>
    public static Sprite Plus { get; } = Art.FromSvg("balls/plus", () => Pickup(Palette.Green,
        Circle(50, 50, 13, Color.White) + Line("M50 22 L50 30 M50 70 L50 78 M22 50 L30 50 M70 50 L78 50", Color.White, 6)));

    /// <summary>
    /// The darker disc comes first and sits 4 units lower, so only its bottom rim shows, as the
    /// coin's edge. It has no Pickup ring.
    /// </summary>
    public static Sprite CoinPickup { get; } = Art.FromSvg("balls/coin", () => Document(100, 100,
        Circle(50, 52, 30, Palette.Amber.Darker(0.25f)), Circle(50, 48, 30, Palette.Amber), Circle(50, 48, 22, Palette.Amber.Lighter(0.25f)),
        Star(50, 48, 14, Color.White)));

    public static Sprite RowLaser { get; } = Art.FromSvg("balls/rowlaser", () => Pickup(Palette.Pink,
        Line("M26 50 L74 50 M34 40 L24 50 L34 60 M66 40 L76 50 L66 60", Color.White, 7)));

    public static Sprite ColumnLaser { get; } = Art.FromSvg("balls/columnlaser", () => Pickup(Palette.Violet,
        Line("M50 26 L50 74 M40 34 L50 24 L60 34 M40 66 L50 76 L60 66", Color.White, 7)));

    /// <summary>
    /// The curve's control point is at y 20, but the line itself peaks at 0.25 * 66 + 0.5 * 20 +
    /// 0.25 * 66 = 43, so the dot at y 40 rests on its crest.
    /// </summary>
    public static Sprite Bounce { get; } = Art.FromSvg("balls/bounce", () => Pickup(Palette.Blue,
        Line("M32 66 Q50 20 68 66", Color.White, 7) + Circle(50, 40, 8, Color.White)));

    /// <summary>
    /// A soft band 16 high with a solid core 6 high, both centred on y 10.
    /// </summary>
    public static Sprite Beam { get; } = Art.FromSvg("balls/beam", () => Document(200, 20,
        Box(0, 2, 200, 16, 8, Color.White.WithAlpha(0.45f)), Box(0, 7, 200, 6, 3, Color.White)));

    /// <summary>
    /// The tip is at y 4, so the unturned arrow points up; code that turns it counts from there.
    /// </summary>
    public static Sprite Arrow { get; } = Art.FromSvg("balls/arrow", () => Document(60, 100,
        Shape("M30 4 L56 44 L38 44 L38 96 L22 96 L22 44 L4 44 Z", Color.White, $"stroke-linejoin='round' {Stroke(Color.White, 4)}")));

    /// <summary>A dotted line, long and thin, that the drag scales.</summary>
    public static Sprite HelpLine { get; } = Art.FromSvg("balls/helpline", () => Document(10, 1000,
        string.Concat(Enumerable.Range(0, 25).Select(i => Circle(5, 980 - (i * 40), 4.5f, Color.White)))));

    public static Sprite Marker { get; } = Art.FromSvg("balls/marker", () => Document(100, 100,
        Circle(50, 50, 44, Color.Clear, Stroke(Color.White, 8)), Circle(50, 50, 12, Color.White)));

    /// <summary>
    /// 25 dashes of 24 at a step of 40 leave gaps of 16; the last one ends at 24 * 40 + 24 = 984,
    /// inside the width of 1000.
    /// </summary>
    public static Sprite DashedLine { get; } = Art.FromSvg("balls/dashes", () => Document(1000, 12,
        string.Concat(Enumerable.Range(0, 25).Select(i => Box(i * 40, 2, 24, 8, 4, Color.White)))));

    /// <summary>
    /// The mark goes last, over the tinted disc and its ring. The ring's outer edge is at 34 + 3.5
    /// = 37.5, just inside the disc's 40.
    /// </summary>
    private static string Pickup(Color color, string mark) => Document(100, 100,
        Circle(50, 50, 40, color.WithAlpha(0.25f)),
        Circle(50, 50, 34, Color.Clear, Stroke(color, 7)),
        Moved("translate(0 0)", mark));
}

/// <summary>The shop's balls: each differs at a glance by its pattern, not only its colour.</summary>
internal static class ShopBalls
{
    public enum Pattern { Plain, Stripes, Dots, Star, Ring, Face, Checks, Flame }

    /// <summary>
    /// The name is also part of the picture's key and the name of the shop node, so it must differ
    /// from ball to ball.
    /// </summary>
    public sealed record Ball(string Name, Color Color, Pattern Pattern, int Price);

    /// <summary>The first is worn at the start, so it is open from the start.</summary>
    public static IReadOnlyList<Ball> All { get; } =
    [
        new("BallPearl", Palette.Paper, Pattern.Plain, 0),
        new("BallBeach", Palette.Coral, Pattern.Stripes, 20),
        new("BallLadybug", Color.Rgb(0xE8435A), Pattern.Dots, 30),
        new("BallStar", Palette.Amber, Pattern.Star, 50),
        new("BallPlanet", Palette.Violet, Pattern.Ring, 80),
        new("BallSmile", Palette.Green, Pattern.Face, 100),
        new("BallChess", Palette.Blue, Pattern.Checks, 150),
        new("BallComet", Palette.Pink, Pattern.Flame, 200),
    ];

    /// <summary>
    /// The marks are clipped to the ball's own circle of radius 44, so a pattern may be drawn past
    /// the edge. The shadow lies 3 units lower and shows only as a thin rim at the bottom, and the
    /// highlight comes last, over the pattern.
    /// </summary>
    public static Sprite Picture(Ball ball) => Art.FromSvg($"balls/shop/{ball.Name}", () => Document(100, 100,
        Sheen("b", ball.Color),
        $"<clipPath id='c'><circle cx='50' cy='50' r='44'/></clipPath>",
        Circle(50, 53, 44, Palette.Ink.WithAlpha(0.25f)),
        Circle(50, 50, 44, "#b"),
        $"<g clip-path='url(#c)'>{Marks(ball)}</g>",
        Oval(36, 30, 12, 7, Color.White.WithAlpha(0.55f), "transform='rotate(-30 36 30)'")));

    private static string Marks(Ball ball)
    {
        var ink = ball.Color.Darker(0.45f);
        // Plain has no arm of its own and takes the empty default. The stripes run the full width
        // and the corner checks begin at 6, both outside the round edge, so they rely on the clip
        // in Picture.
        return ball.Pattern switch
        {
            Pattern.Stripes => Box(0, 30, 100, 14, 0, Color.White) + Box(0, 58, 100, 14, 0, Palette.Blue),
            Pattern.Dots => Line("M50 6 L50 94", ink, 4) + Circle(32, 40, 8, Palette.Ink) + Circle(66, 34, 7, Palette.Ink)
                + Circle(34, 70, 7, Palette.Ink) + Circle(68, 66, 8, Palette.Ink),
            Pattern.Star => Star(50, 52, 24, Color.White),
            Pattern.Ring => Oval(50, 54, 50, 9, Color.Clear, Stroke(Color.White.WithAlpha(0.9f), 6)) + Circle(70, 30, 5, Color.White),
            Pattern.Face => Circle(36, 42, 6, Palette.Ink) + Circle(64, 42, 6, Palette.Ink) + Line("M32 60 Q50 78 68 60", Palette.Ink, 6),
            Pattern.Checks => Box(6, 6, 30, 30, 0, Color.White) + Box(64, 6, 30, 30, 0, Color.White) + Box(35, 35, 30, 30, 0, Color.White)
                + Box(6, 64, 30, 30, 0, Color.White) + Box(64, 64, 30, 30, 0, Color.White),
            Pattern.Flame => Shape("M50 90 Q20 70 34 44 Q40 60 48 58 Q38 30 60 12 Q58 36 72 46 Q86 70 50 90 Z", Palette.Amber)
                + Shape("M50 86 Q36 74 44 60 Q50 70 56 66 Q66 76 50 86 Z", Color.White),
            _ => "",
        };
    }
}
