/*
 * Draws the arena's sprites from SVG shapes written in code. Each property builds its picture on
 * first use and keeps it in its backing field, so later reads return the same sprite. Within a
 * picture the shapes are painted in the order listed, so shadows and glows come first and details
 * last. A fill such as #b refers to the Sheen of that id in the same document, so the two must be
 * renamed together.
 */
using static Pastime.Theme.Svg;

namespace Pastime.SnakeArena;

/// <summary>The arena's pictures other than the skins.</summary>
internal static class ArenaArt
{
    /// <summary>
    /// Tints the white Line sprite in the arena's grid. White takes on the tint unchanged, so this
    /// value is the colour of the lines.
    /// </summary>
    public static readonly Color GrassLine = Color.Rgb(0x3E4F92);

    /// <summary>The common food: a glowing berry.</summary>
    public static Sprite Berry => field ??= Art.FromSvg("arena/berry", () => Document(60, 60,
        Circle(30, 30, 28, Palette.Pink.WithAlpha(0.25f)),
        Sheen("b", Palette.Pink), Circle(30, 30, 18, "#b"), Circle(24, 23, 5, Color.White.WithAlpha(0.7f))));

    /// <summary>The rarer food: a gem.</summary>
    public static Sprite Gem => field ??= Art.FromSvg("arena/gem", () => Document(60, 60,
        Circle(30, 30, 28, Palette.Amber.WithAlpha(0.25f)),
        Shape(Polygon(new(30, 8), new(50, 26), new(30, 52), new(10, 26)), Palette.Amber),
        Shape(Polygon(new(30, 8), new(50, 26), new(30, 30), new(10, 26)), Palette.Amber.Lighter(0.4f))));

    /// <summary>A white square, stretched into the grid's lines and tinted.</summary>
    public static Sprite Line => field ??= Art.FromSvg("arena/line", () => Document(8, 8, Box(0, 0, 8, 8, 0, Color.White)));

    /// <summary>The wall round the world.</summary>
    public static Sprite Wall => field ??= Art.FromSvg("arena/wall", () => Document(100, 100,
        Box(0, 0, 100, 100, 0, Palette.Coral.Darker(0.3f)), Box(0, 0, 100, 30, 0, Palette.Coral)));

    /// <summary>The logo in Chinese, and in every other language.</summary>
    public static Sprite[] Logos => field ??= [Logo("zh", "#FFB938"), Logo("en", "#4CCB7A")];

    /// <summary>
    /// The key goes into the name given to FromSvg, which keeps the two logos apart; otherwise only
    /// the disc's colour differs. The thick line is the snake's body and ends at (170, 90), beneath
    /// the head circle at (170, 84) with radius 16, so a change to the path's end has to move the
    /// head and the eye with it.
    /// </summary>
    private static Sprite Logo(string key, string color) => Art.FromSvg($"arena/logo/{key}", () => Document(220, 220,
        Circle(110, 110, 104, Palette.Ink.WithAlpha(0.35f)),
        Circle(110, 110, 96, color),
        Line("M60,150 Q40,100 80,80 Q120,60 110,110 Q100,160 150,140 Q180,125 170,90", Palette.Paper, 22),
        Circle(170, 84, 16, Palette.Paper), Circle(174, 80, 5, Palette.Ink)));

    /// <summary>The base of the move stick and its knob.</summary>
    public static Sprite StickBase => field ??= Art.FromSvg("arena/stick", () => Document(300, 300,
        Circle(150, 150, 146, Palette.Paper.WithAlpha(0.18f)), Circle(150, 150, 140, "none", Stroke(Palette.Paper.WithAlpha(0.5f), 6))));

    /// <summary>
    /// The dark circle reaches from 8 to 128 down the picture and the coloured one from 4 to 120,
    /// so 8 units of shadow show below and none above.
    /// </summary>
    public static Sprite Knob => field ??= Art.FromSvg("arena/knob", () => Document(130, 130,
        Sheen("k", Palette.Teal), Circle(65, 68, 60, Palette.Ink.WithAlpha(0.3f)), Circle(65, 62, 58, "#k")));

    /// <summary>The burst button: a lightning bolt.</summary>
    public static Sprite Burst => field ??= Art.FromSvg("arena/burst", () => Document(220, 220,
        Sheen("u", Palette.Coral), Circle(110, 116, 104, Palette.Ink.WithAlpha(0.3f)), Circle(110, 108, 102, "#u"),
        Shape(Polygon(new(122, 36), new(66, 122), new(104, 122), new(92, 184), new(152, 96), new(114, 96)), Palette.Paper)));

    /// <summary>The ghost booster.</summary>
    public static Sprite Ghost => field ??= Art.FromSvg("arena/ghost", () => Document(120, 120,
        Shape("M20,108 L20,56 Q20,14 60,14 Q100,14 100,56 L100,108 L86,96 L73,108 L60,96 L47,108 L34,96Z", Palette.Paper.WithAlpha(0.95f)),
        Circle(46, 56, 9, Palette.Ink), Circle(74, 56, 9, Palette.Ink)));

    /// <summary>The growth booster.</summary>
    public static Sprite Growth => field ??= Art.FromSvg("arena/growth", () => Document(120, 120,
        Sheen("g", Palette.Green), Circle(60, 60, 50, "#g"),
        Shape(Polygon(new(60, 22), new(92, 60), new(72, 60), new(72, 98), new(48, 98), new(48, 60), new(28, 60)), Palette.Paper)));
}
