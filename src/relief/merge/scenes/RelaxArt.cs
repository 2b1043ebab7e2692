/*
 * Builds each sprite from a list of SVG shapes, handed to Art.FromSvg as a function together with
 * a name of its own. Shapes are painted in the order they are listed, so the floor shadow comes
 * first and the highlights last. A gradient is declared by id in the same document as the shape
 * that refers to it through url(#id). Chest and Pack are shared drawings whose colours and flags
 * make the variants.
 */
using static Pastime.Theme.Svg;

namespace Pastime.Relief.Merge;

/// <summary>The relax game's pictures, drawn as SVG: the four props, the chests, the piggy bank and the pack pictures.</summary>
internal static class RelaxArt
{
    /// <summary>
    /// Translucent ink, so the floor oval darkens whatever background the sprite is shown on.
    /// </summary>
    private static readonly Color Shadow = Palette.Ink.WithAlpha(0.22f);

    /// <summary>
    /// The horseshoe is one thick stroke, not a filled outline: down the left side, round a half
    /// circle of radius 30 and up the right. The stroke is 26 wide and centred on x 30, so it
    /// covers 17 to 43, which is just where the grey tip of width 26 starting at 17 sits.
    /// </summary>
    public static Sprite Magnet => Art.FromSvg("Relax/Magnet", () => Document(120, 120,
        Oval(60, 108, 38, 7, Shadow),
        Gradient("red", Color.Rgb(0xFF7676), Color.Rgb(0xD93A4A)),
        Line("M30 26 V62 A30 30 0 0 0 90 62 V26", "url(#red)", 26),
        Box(17, 14, 26, 24, 6, Color.Rgb(0xDCE2EE)), Box(77, 14, 26, 24, 6, Color.Rgb(0xDCE2EE)),
        Line("M28 52 V62 A32 32 0 0 0 44 88", Color.White.WithAlpha(0.45f), 6)));

    /// <summary>
    /// The blue disc of radius 46 under the face of radius 36 leaves a rim 10 wide. The hands start
    /// at the centre, 24 long upwards and 18 long to the right, so the clock reads three.
    /// </summary>
    public static Sprite Clock => Art.FromSvg("Relax/Clock", () => Document(120, 120,
        Oval(60, 110, 36, 7, Shadow),
        Circle(60, 60, 46, Color.Rgb(0x4A9DFF)), Circle(60, 60, 36, Color.Rgb(0xFFFDF8)),
        Line("M60 60 V36", Palette.Ink, 7), Line("M60 60 H78", Palette.Ink, 7), Circle(60, 60, 6, Color.Rgb(0xFF6B6B)),
        Box(50, 6, 20, 10, 4, Color.Rgb(0x2F7BD9)), Oval(46, 34, 14, 6, Color.White.WithAlpha(0.5f))));

    /// <summary>
    /// The glass ends at y 88, where the first base box starts; the second follows at 98, so a
    /// change to the outline's foot has to move both.
    /// </summary>
    public static Sprite Light => Art.FromSvg("Relax/Light", () => Document(120, 120,
        Oval(60, 112, 26, 6, Shadow),
        Gradient("bulb", Color.Rgb(0xFFF3A6), Color.Rgb(0xFFB938)),
        Shape("M60 10 C86 10 100 30 100 50 C100 68 86 76 80 88 H40 C34 76 20 68 20 50 C20 30 34 10 60 10 Z", "url(#bulb)"),
        Box(40, 88, 40, 10, 4, Color.Rgb(0xB8BCCB)), Box(44, 98, 32, 10, 4, Color.Rgb(0x8E93A6)),
        Line("M48 60 L60 44 L72 60", Color.Rgb(0xFF9440), 6), Oval(44, 32, 12, 8, Color.White.WithAlpha(0.6f))));

    /// <summary>
    /// The three long strokes cross at (60, 60), the centre of the disc: (22, 38) to (98, 82), for
    /// instance, has its middle there. The white dot then covers the crossing.
    /// </summary>
    public static Sprite Freeze => Art.FromSvg("Relax/Freeze", () => Document(120, 120,
        Circle(60, 60, 50, Color.Rgb(0xCFF3FF)),
        Line("M60 16 V104 M22 38 L98 82 M22 82 L98 38", Color.Rgb(0x22A6D8), 9),
        Line("M48 22 L60 32 L72 22 M48 98 L60 88 L72 98", Color.Rgb(0x22A6D8), 6),
        Circle(60, 60, 10, Color.White)));

    /// <summary>
    /// The ear is painted before the body, so the body hides its base. The coin slot starts at y
    /// 28, just under the top of the body at 74 - 48 = 26.
    /// </summary>
    public static Sprite Pig => Art.FromSvg("Relax/Pig", () => Document(160, 140,
        Oval(80, 130, 54, 8, Shadow),
        Gradient("pink", Color.Rgb(0xFFB3D1), Color.Rgb(0xFF7BB8)),
        Shape("M40 40 L46 14 L66 34 Z", Color.Rgb(0xFF7BB8)),
        Oval(80, 74, 62, 48, "url(#pink)"),
        Box(44, 108, 18, 20, 6, Color.Rgb(0xE05C98)), Box(98, 108, 18, 20, 6, Color.Rgb(0xE05C98)),
        Oval(128, 78, 16, 14, Color.Rgb(0xFF9CC6)), Circle(124, 76, 3, Palette.Ink), Circle(133, 76, 3, Palette.Ink),
        Circle(104, 58, 5, Palette.Ink), Box(66, 28, 30, 8, 4, Palette.Ink.WithAlpha(0.6f)),
        Oval(60, 56, 18, 10, Color.White.WithAlpha(0.4f))));

    /// <summary>
    /// Both states share the body, from y 66 to 136; only the lid and what hangs on it change.
    /// Closed, the lid spans 34 to 72 and the lock starts at 56, across the seam. Open, the lid
    /// leans up from 66 to 22, gold shows in front of it, and the lock drops to 70 on the body, as
    /// the highlight does. An empty string stands for a shape that is left out.
    /// </summary>
    private static string Chest(Color wood, Color band, bool open, bool star) => Document(160, 150,
        Oval(80, 140, 64, 8, Shadow),
        open ? Circle(80, 70, 60, Color.Rgb(0xFFE58A).WithAlpha(0.55f)) : "",
        Box(18, 66, 124, 70, 12, wood), Box(18, 66, 124, 12, 6, band),
        open
            ? Shape("M22 66 L36 22 H124 L138 66 Z", wood.Darker(0.15f)) + Box(40, 50, 80, 18, 8, Color.Rgb(0xFFD23F))
            : Box(14, 34, 132, 38, 16, wood.Lighter(0.1f)) + Box(14, 34, 132, 10, 5, band),
        Box(70, open ? 70 : 56, 20, 26, 6, Color.Rgb(0xFFD23F)),
        star ? Star(80, open ? 104 : 104, 18, Color.Rgb(0xFFE066)) : Circle(80, 104, 10, Color.Rgb(0xFFE066)),
        Oval(44, open ? 74 : 42, 18, 5, Color.White.WithAlpha(0.35f)));

    /// <summary>Level chest closed and open, star chest closed and open.</summary>
    public static IReadOnlyList<Sprite> Chests =>
    [
        Art.FromSvg("Relax/LevelChest", () => Chest(Color.Rgb(0xB7743F), Color.Rgb(0x7A4A2A), false, false)),
        Art.FromSvg("Relax/LevelChestOpen", () => Chest(Color.Rgb(0xB7743F), Color.Rgb(0x7A4A2A), true, false)),
        Art.FromSvg("Relax/StarChest", () => Chest(Color.Rgb(0x8A6CFF), Color.Rgb(0x5A3FC8), false, true)),
        Art.FromSvg("Relax/StarChestOpen", () => Chest(Color.Rgb(0x8A6CFF), Color.Rgb(0x5A3FC8), true, true)),
    ];

    /// <summary>A pack's picture: a gift box in the pack's colours, with a star for the richest.</summary>
    public static Sprite Pack(string key, Color box, Color ribbon, bool star) => Art.FromSvg("Relax/Pack" + key, () => Document(140, 140,
        Oval(70, 130, 52, 7, Shadow),
        Box(18, 52, 104, 74, 12, box), Box(12, 38, 116, 26, 10, box.Lighter(0.15f)),
        Box(60, 38, 20, 88, 4, ribbon), Oval(52, 30, 18, 12, ribbon), Oval(88, 30, 18, 12, ribbon),
        star ? Star(70, 92, 16, Color.White.WithAlpha(0.85f)) : "",
        Oval(40, 46, 16, 5, Color.White.WithAlpha(0.4f))));

    /// <summary>
    /// Each coin is a dark oval with a lighter one of the same size painted a little higher, and
    /// the uncovered strip reads as its edge: 12 high for the lowest coin, then 8 and 7.
    /// </summary>
    public static Sprite GoldPack => Art.FromSvg("Relax/GoldPack", () => Document(140, 140,
        Oval(70, 130, 52, 7, Shadow),
        Oval(70, 96, 48, 26, Color.Rgb(0xE0A020)), Oval(70, 84, 48, 26, Color.Rgb(0xFFC83D)),
        Oval(56, 62, 30, 17, Color.Rgb(0xE0A020)), Oval(56, 54, 30, 17, Color.Rgb(0xFFD96A)),
        Oval(86, 42, 26, 15, Color.Rgb(0xE0A020)), Oval(86, 35, 26, 15, Color.Rgb(0xFFE58A)),
        Oval(50, 78, 16, 5, Color.White.WithAlpha(0.5f))));

    /// <summary>The hole in the platform, dark and deep.</summary>
    public static readonly Color HoleColor = Color.Rgb(0x2B2A4C);
}
