/*
 * Draws the honor badges, flags, arrows and rod ends as SVG sprites, so no picture files are
 * needed for them. A grade is split into a tier, which picks metal, cloth and outline from Tiers,
 * and a step within the tier, which sets the stars and feathers. Icons gives one badge for each
 * honor level and Flags one flag for each tier, both in colour or in grey. The key given to
 * Art.FromSvg names each variation, so a new parameter that changes a drawing belongs in its key
 * too.
 */
using static Pastime.Theme.Svg;

namespace Pastime.Puzzle;

/// <summary>The grades' badges and flags. Each three grades share a metal and a shape, and differ in their stars and wings.</summary>
public static class HonorArt
{
    public const int GradesPerFlag = 3;

    private static readonly Color Grey = Color.Rgb(0x8683AB);

    /// <summary>
    /// Four tiers of GradesPerFlag grades cover grades 0 to 11. More honor levels than that need
    /// another row here, or Icon would index past the end. The last row also receives the crown.
    /// </summary>
    private static readonly (Color Metal, Color Cloth, string Shape)[] Tiers =
    [
        (Color.Rgb(0xFFB067), Palette.Teal, "M100 32a66 66 0 1 0 .1 0Z"),
        (Color.Rgb(0xC9D8F2), Palette.Blue, "M100 32Q130 50 160 48V104Q158 150 100 176Q42 150 40 104V48Q70 50 100 32Z"),
        (Palette.Amber, Palette.Coral, "M100 30L162 66V138L100 174L38 138V66Z"),
        (Color.Rgb(0x8CF0EA), Palette.Violet, "M62 48H138L170 92L100 182L30 92Z"),
    ];

    public static Sprite[] Icons(bool got) => [.. HonorManager.honorLevels.Select((_, grade) => Icon(grade, got))];

    public static Sprite[] Flags(bool got) => [.. Tiers.Select((_, tier) => Flag(tier, got))];

    public static Sprite Arrow(bool up) => Art.FromSvg($"puzzle/honor/arrow/{up}", () =>
    {
        var color = up ? Palette.Green : Palette.Coral;
        // One arrow pointing up serves both ways: the falling one is turned half round about the
        // centre, 40 40.
        var arrow = Shape("M40 10L70 42H52V70H28V42H10Z", "#face", Stroke(color, 8));
        return Document(80, 80, Gradient("face", color.Lighter(0.4f), color), up ? arrow : Moved("rotate(180 40 40)", arrow));
    });

    /// <summary>The knob at one end of the rod that the flags hang from.</summary>
    public static Sprite EndBar(bool left) => Art.FromSvg($"puzzle/honor/bar/{left}", () => Document(120, 60,
        Sheen("knob", Palette.Amber),
        Box(left ? 40 : 0, 20, 80, 20, 0, Palette.Amber.Darker(0.15f)),
        Circle(left ? 30 : 90, 30, 28, "#knob")));

    private static Sprite Icon(int grade, bool got) => Art.FromSvg($"puzzle/honor/icon/{grade}/{got}", () =>
    {
        // Grade 7 gives tier 2 and step 1, so the third outline with two stars and two feathers on
        // each side.
        var (tier, step) = Math.DivRem(grade, GradesPerFlag);
        var (metal, cloth, shape) = Tiers[tier];
        (metal, cloth) = got ? (metal, cloth) : (Grey.Lighter(0.2f), Grey);
        // Step 0 has no wings, and steps 1 and 2 have two and three feathers.
        var wing = string.Concat(Enumerable.Range(0, step == 0 ? 0 : step + 1).Select(feather => Feather(feather, metal)));
        // Later shapes cover earlier ones, so the wings come before the badge that hides their
        // roots. The mirrored wing maps x to 200 - x. The dark copy, 7 lower, gives the badge its
        // thickness, and the inlay stays centred because 22 + 0.78 * 100 = 100.
        return Document(200, 200,
            Gradient("metal", metal.Lighter(0.55f), metal, metal.Darker(0.15f)),
            Gradient("inlay", cloth.Darker(0.12f), cloth.Lighter(0.15f)),
            tier == 0 ? MedalRibbon(got ? Palette.Paper : Grey) : "",
            wing,
            Moved("translate(200 0) scale(-1 1)", wing),
            tier == Tiers.Length - 1 ? Shape("M70 48L62 16L84 30L100 8L116 30L138 16L130 48Z", got ? Palette.Amber : Grey) : "",
            Moved("translate(0 7)", Shape(shape, metal.Darker(0.45f), Stroke(metal.Darker(0.45f), 10))),
            Shape(shape, "#metal", Stroke("#metal", 10)),
            Moved("translate(22 22) scale(.78)", Shape(shape, "#inlay", Stroke(metal.Darker(0.3f), 5))),
            Stars(step + 1, got ? Palette.White : metal.Lighter(0.6f)));
    });

    private static string MedalRibbon(Color color) =>
        Moved("translate(100 0)", Both(Shape("M4 140L26 194L38 176L60 180L40 130Z", color, Stroke(color, 6))));

    /// <summary>
    /// The feathers fan out from one pivot at 28, 2 and -24 degrees, each a little shorter than the
    /// one before.
    /// </summary>
    private static string Feather(int index, Color metal) =>
        Moved($"rotate({28 - 26 * index} 84 112)", Oval(42, 112, 38 - 2 * index, 13, "#metal", Stroke(metal.Darker(0.3f), 3)));

    private static string Stars(int count, Color color) => count switch
    {
        1 => Star(100, 100, 38, color),
        2 => Star(79, 98, 21, color) + Star(121, 98, 21, color),
        _ => Star(80, 88, 18, color) + Star(120, 88, 18, color) + Star(100, 120, 18, color),
    };

    private static Sprite Flag(int tier, bool got) => Art.FromSvg($"puzzle/honor/flag/{tier}/{got}", () =>
    {
        var cloth = got ? Tiers[tier].Cloth : Grey.Darker(0.45f);
        return Document(220, 320,
            Gradient("cloth", cloth.Darker(0.2f), cloth, cloth.Lighter(0.15f)),
            Shape("M10 10H210V256L110 312L10 256Z", "#cloth", Stroke(cloth.Darker(0.2f), 6)),
            Line("M26 40V246L110 293L194 246V40", Palette.White.WithAlpha(0.35f), 4),
            Box(4, 0, 212, 36, 12, cloth.Darker(0.3f)));
    });
}
