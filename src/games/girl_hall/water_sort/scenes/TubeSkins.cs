/*
 * Describes each glass by a trim colour, a function for half its inner width, a corner rounding
 * and SVG ornaments, and turns it into two sprites. All fixes the order, and a glass's place in it
 * plus one is its id: Atlas builds the sprite names from it, and the tubes choose their spouts by
 * it. The small functions at the end shape the profiles. A full cell is 100 high and the inside
 * ends at y 480.5, so many patterns repeat every 100 to match the water levels.
 */
using static Pastime.Theme.Palette;
using static Pastime.Theme.Svg;

namespace Pastime.GirlHall.WaterSort;

/// <summary>The twelve glasses, in the order of their ids.</summary>
internal static class TubeSkins
{
    /// <summary>
    /// Static initialisers run from top to bottom: both colours must stay above All, which reads
    /// them through the skins, and All above Atlas.
    /// </summary>
    private static readonly Color clear = Color.Rgb(0xD5E9FF);
    private static readonly Color etched = White.WithAlpha(0.7f);

    public static IReadOnlyList<TubeSkin> All { get; } =
        [TestTube, Measure, Bottle, Flask, Beads, Cat, Hourglass, Bamboo, Crystal, Rocket, Potion, Goblet];

    /// <summary>Each glass as "tube_N", and its inside as "tube_N_mask".</summary>
    public static IReadOnlyDictionary<string, Sprite> Atlas { get; } = All
        .SelectMany((skin, i) => new[] { Entry($"tube_{i + 1}", skin.Glass), Entry($"tube_{i + 1}_mask", skin.Inside) })
        .ToDictionary();

    /// <summary>
    /// A rounding equal to the half width makes the bottom a half circle.
    /// </summary>
    private static TubeSkin TestTube => new(clear, _ => 56, 56);

    /// <summary>
    /// Every fourth mark is long, at y 80, 180, 280 and 380, level with the tops of the cells.
    /// </summary>
    private static TubeSkin Measure => new(Blue.Lighter(0.4f), _ => 52, 8,
        Repeat(15, i => Line($"M50 {80 + i * 25}h{(i % 4 == 0 ? -36 : -18)}", etched, 4)),
        Box(-80, 476, 160, 16, 8, "#rim"));

    /// <summary>
    /// The neck is 30 wide on each side down to y 60, then swells smoothly to 64 at y 170.
    /// </summary>
    private static TubeSkin Bottle => new(Green.Lighter(0.35f), y => Blend(y, 60, 30, 170, 64), 26,
        Box(-37, 38, 74, 18, 6, Coral),
        Repeat(2, i => Line($"M-62 {425 + i * 18}q62 14 124 0", etched, 4)));

    /// <summary>
    /// Straight down to y 130, then a cone that reaches about 88 at the bottom, before rounding.
    /// </summary>
    private static TubeSkin Flask => new(Teal.Lighter(0.45f), y => 34 + MathF.Max(0, y - 130) * 0.155f, 30,
        Repeat(3, i => Line($"M{14 + i * 14} {230 + i * 100}h22", etched, 5)));

    /// <summary>
    /// The absolute value turns a wave of 200 into a bulge every 100: 42 at y 80 and 180, 68 at y
    /// 130. Each cell so fills one bead.
    /// </summary>
    private static TubeSkin Beads => new(Pink.Lighter(0.35f), y => y < 80 ? 42 : 42 + 26 * MathF.Abs(Wave(y - 80, 200)), 24,
        Repeat(4, i => Both(Circle(44, 80 + i * 100, 9, Paper))));

    /// <summary>
    /// Later ornaments cover earlier ones, so the head comes after the ears and before the face.
    /// </summary>
    private static TubeSkin Cat => new(Color.Rgb(0xFFC58A), _ => 58, 50,
        Both(
            Shape("M60 30L92 8L88 60L62 80Z", Color.Rgb(0xFFB066), Stroke(Color.Rgb(0xFFB066), 8)),
            Shape("M68 38L84 26L82 54L68 64Z", Pink)),
        Box(-63, 20, 126, 56, 14, Color.Rgb(0xFFD9AE)),
        Both(Oval(28, 44, 7, 9, Ink), Oval(44, 60, 9, 5, Pink), Line("M0 54q7 12 15 2", Ink, 4), Oval(34, 476, 24, 15, "#rim")),
        Line("M62 420q34 -10 24 -52q-6 -22 4 -34", Color.Rgb(0xFFB066), 13));

    /// <summary>
    /// Widest, 68, at about y 52 and 422, with a waist of 32 near y 237.
    /// </summary>
    private static TubeSkin Hourglass => new(Color.Rgb(0xE2A868), y => 50 + 18 * Wave(y + 40, 370), 16,
        Both(Line("M82 16V478", Color.Rgb(0xB5763F), 9), Circle(82, 246, 10, Amber)),
        Box(-94, 2, 188, 22, 9, "#rim"),
        Box(-94, 472, 188, 20, 9, "#rim"));

    /// <summary>
    /// Widest at y 80, 180 and so on, where the 12 high knots are centred.
    /// </summary>
    private static TubeSkin Bamboo => new(Color.Rgb(0x8FD65C), y => 58 - 9 * MathF.Abs(Wave(y - 80, 200)), 12,
        Repeat(4, i => Box(-66, 74 + i * 100, 132, 12, 6, "#rim")),
        Shape("M60 178q-2 -52 34 -70q8 46 -34 70M-60 378q2 -52 -34 -70q-8 46 34 70", Green, Stroke(Green.Darker(), 3)));

    /// <summary>
    /// The sides swing between 44 and 68, and the facet lines meet them at y 100, 260 and 420.
    /// Below 420 they taper from 68, so the two branches join without a step.
    /// </summary>
    private static TubeSkin Crystal => new(Violet.Lighter(0.5f), y => y > 420 ? 68 - (y - 420) * 0.9f : 44 + Zigzag(y - 20) * 0.3f, 2,
        Line("M-68 100L0 180L68 100M-68 260L0 180L68 260L0 340L-68 260M-68 420L0 340L68 420M0 340V480", White.WithAlpha(0.4f), 3),
        Star(62, 100, 24, White, points: 4, waist: 0.25f));

    /// <summary>
    /// A quarter of the wave is 280, so the body is widest, 62, at y 292.
    /// </summary>
    private static TubeSkin Rocket => new(clear, y => 32 + 30 * Wave(y - 12, 1120), 14,
        Both(Shape("M58 340q36 36 34 146l-40 -40Z", Coral, Stroke(Coral.Darker(0.15f), 5))),
        Shape("M-36 6H36L45 58H-45Z", Coral, Stroke(Coral, 6)),
        Circle(0, 180, 28, White.WithAlpha(0.2f), Stroke(clear, 8)),
        Box(-46, 474, 92, 18, 7, Slate.Lighter()));

    /// <summary>
    /// A ball of radius 86 about y 396; the neck of 38 takes over above y 319, where the ball is
    /// narrower.
    /// </summary>
    private static TubeSkin Potion => new(Violet.Lighter(0.2f), y => MathF.Max(38, Ball(y - 396, 86)), 26,
        Box(-44, 46, 88, 14, 7, Pink),
        Both(Shape("M0 53L40 30q12 23 0 46Z", Pink, Stroke(Pink.Darker(0.2f), 4))),
        Circle(0, 53, 11, Amber),
        Star(40, 372, 15, etched),
        Star(16, 430, 10, etched));

    private static TubeSkin Goblet => new(Amber, y => 74 - y * 0.075f, 38,
        Shape("M-76 14H76L72 52L48 70L24 52L0 70L-24 52L-48 70L-72 52Z", "#rim"),
        Circle(0, 38, 12, Coral, Stroke(Paper, 3)),
        Both(Circle(46, 38, 9, Teal, Stroke(Paper, 3))),
        Shape("M-66 490q6 -20 44 -22h44q38 2 44 22Z", "#rim"));

    private static (string, Sprite) Entry(string name, Func<string> draw) => (name, Art.FromSvg("water/" + name, draw));

    private static string Repeat(int count, Func<int, string> part) => string.Concat(Enumerable.Range(0, count).Select(part));

    /// <summary>
    /// A sine that repeats every length, so its absolute value repeats every half length.
    /// </summary>
    private static float Wave(float y, float length) => MathF.Sin(y / length * MathF.Tau);

    private static float Zigzag(float y) => Maths.PingPong(y, 80);

    /// <summary>
    /// Beyond the radius the inner maximum gives 0, where the root of a negative number would be
    /// NaN.
    /// </summary>
    private static float Ball(float y, float radius) => MathF.Sqrt(MathF.Max(0, radius * radius - y * y));

    private static float Blend(float y, float fromY, float from, float toY, float to) =>
        Maths.SmoothStep(from, to, Maths.InverseLerp(fromY, toY, y));
}
