/*
 * Draws every tofu piece from a small table that gives each skin two colours, a topping and
 * sometimes an accent. Body and IconMarkup look the skin up and join the same two layers, the
 * plain block from Block and then the topping from Decor, so a piece and its icon cannot drift
 * apart. Body turns the markup into a sprite that stands on its bottom edge, while IconMarkup
 * returns the markup for use inside another picture. The face is a separate sprite shared by all
 * pieces, so no skin draws its own.
 */
using static Pastime.GirlHall.Accessories;
using static Pastime.Theme.Palette;
using static Pastime.Theme.Svg;

namespace Pastime.GirlHall.Tofu;

/// <summary>The tofu pieces' pictures, one for each skin name of the tofu figure, 240 by 142 pixels with the origin at the bottom.</summary>
internal static class TofuLooks
{
    /// <summary>
    /// Block follows this value, but Decor's shapes have fixed numbers, such as 120 for the middle
    /// and 8 to 232 for full-width lines, and would need redrawing if it changed.
    /// </summary>
    public const float Width = 240;
    /// <summary>
    /// The block alone, without the 30 added above it for toppings, which makes the picture 172
    /// high.
    /// </summary>
    public const float Height = 142;

    /// <summary>
    /// Each value but None has its branch in Decor. A new one without a branch compiles and simply
    /// draws nothing.
    /// </summary>
    private enum Topping { None, Sauce, Onion, Caramel, Crumbs, Bubbles, Chalk, Cat, Gold, Jade, Bricks, Sand, Melon, Shell, Wave, Gift, Snow, Tree, Egg, Box, Rocket, Shield, Sesame }

    /// <summary>
    /// Accent matters only to Cat, Gift and Bricks; other toppings ignore it.
    /// </summary>
    private sealed record Look(Color Body, Color Side, Topping Topping, Color? Accent = null);

    /// <summary>
    /// The keys are case-sensitive and mix "_" with "-", and they also end up in the sprite's art
    /// path, so they must match the figure's skin names exactly.
    /// </summary>
    private static readonly Dictionary<string, Look> Looks = new()
    {
        ["b"] = new(Color.Rgb(0xFFE27A), Color.Rgb(0xF6C04E), Topping.None),
        ["a_a"] = new(Color.Rgb(0xFFFBF0), Color.Rgb(0xE9E1CE), Topping.None),
        ["a_b"] = new(Color.Rgb(0xFFFBF0), Color.Rgb(0xE9E1CE), Topping.Sauce),
        ["a_c"] = new(Color.Rgb(0xFFFBF0), Color.Rgb(0xE9E1CE), Topping.Onion),
        ["c"] = new(Color.Rgb(0x6E6380), Color.Rgb(0x514866), Topping.Sesame),
        ["d"] = new(Color.Rgb(0xFFD77A), Color.Rgb(0xF0B950), Topping.Caramel),
        ["e_a"] = new(Color.Rgb(0xF0A948), Color.Rgb(0xC97A2A), Topping.Crumbs),
        ["e_b"] = new(Color.Rgb(0xE69A3C), Color.Rgb(0xB86A22), Topping.Sesame),
        ["f"] = new(Color.Rgb(0xBFE8FF), Color.Rgb(0x93CDEE), Topping.Bubbles),
        ["g"] = new(Color.Rgb(0x4E8C6A), Color.Rgb(0x3A6E52), Topping.Chalk),
        ["h_a"] = new(Color.Rgb(0xFFF3E4), Color.Rgb(0xEAD7BE), Topping.Cat, Color.Rgb(0xF5A25D)),
        ["h_b"] = new(Color.Rgb(0x5B5670), Color.Rgb(0x433F55), Topping.Cat, Color.Rgb(0xFFFFFF)),
        ["h_c"] = new(Color.Rgb(0xF7C98B), Color.Rgb(0xE0A862), Topping.Cat, Color.Rgb(0x8A4B34)),
        ["M_a"] = new(Color.Rgb(0xFFE08A), Color.Rgb(0xE9B949), Topping.Gold),
        ["M_b"] = new(Color.Rgb(0x9FE3C2), Color.Rgb(0x6CC59F), Topping.Jade),
        ["J_a"] = new(Color.Rgb(0xC9C4D8), Color.Rgb(0xA39DB8), Topping.Bricks),
        ["J_b"] = new(Color.Rgb(0xD9C7A7), Color.Rgb(0xB9A582), Topping.Bricks),
        ["J_c"] = new(Color.Rgb(0xB8B0C9), Color.Rgb(0x8F86A6), Topping.Bricks, Pink),
        ["I_a"] = new(Color.Rgb(0xFFE3A8), Color.Rgb(0xF1C77C), Topping.Sand),
        ["I_b"] = new(Color.Rgb(0x7ED17A), Color.Rgb(0x4EA94F), Topping.Melon),
        ["I_c"] = new(Color.Rgb(0xFFD3DF), Color.Rgb(0xF2A9BE), Topping.Shell),
        ["I_d"] = new(Color.Rgb(0x8ED8F8), Color.Rgb(0x5AB8E2), Topping.Wave),
        ["k_a"] = new(Color.Rgb(0xE8455B), Color.Rgb(0xC22E45), Topping.Gift, Gold),
        ["k_b"] = new(Color.Rgb(0x47B26B), Color.Rgb(0x2F8C50), Topping.Tree),
        ["k_c"] = new(Color.Rgb(0xF4F7FF), Color.Rgb(0xD2DBF0), Topping.Snow),
        ["N-a"] = new(Color.Rgb(0xFFB3D1), Color.Rgb(0xF08CB3), Topping.Egg),
        ["N-b"] = new(Color.Rgb(0xB79CFF), Color.Rgb(0x9377F0), Topping.Box),
        ["N-c"] = new(Color.Rgb(0xFF8A6E), Color.Rgb(0xE4604A), Topping.Rocket),
        ["N-d"] = new(Color.Rgb(0x7CC4FF), Color.Rgb(0x4C9DF0), Topping.Shield),
    };

    /// <summary>
    /// These keys go to Body and IconMarkup as they are, with no prefix to add.
    /// </summary>
    public static IEnumerable<string> Skins => Looks.Keys;

    /// <summary>The block, drawn with its top face and a soft shine; the origin is at the middle of its bottom.</summary>
    public static Sprite Body(string skin) => Art.FromSvg($"tofu_girl/tofu/{skin}", () =>
    {
        // The 30 extra units leave room for what rises above the block: a cat's ear that peaks at
        // y -26 lands at 4 after the shift. Without them it would be cut off.
        var look = Looks[skin];
        return Document(Width, Height + 30, Moved("translate(0 30)", Block(look), Decor(look)));
    }).WithPivot(0.5f, 0);

    /// <summary>The block's markup alone, 240 wide and 172 high, for pictures that show a piece.</summary>
    public static string IconMarkup(string skin)
    {
        // The caller has to supply the surrounding document. An unknown skin throws
        // KeyNotFoundException here.
        var look = Looks[skin];
        return Moved("translate(0 30)", Block(look), Decor(look));
    }

    /// <summary>A sleepy, happy face, on every piece.</summary>
    public static Sprite Face { get; } = Art.FromSvg("tofu_girl/tofu/face", () => Document(120, 60,
        Moved("translate(60 22)",
            Both(Line("M26 0q8-8 16 0", Ink, 5), Oval(40, 18, 9, 5, Pink.WithAlpha(0.5f))),
            Line("M-8 10q8 8 16 0", Ink, 4)))).WithPivot(0.5f, 0.5f);

    /// <summary>
    /// The order makes the depth: the side is painted first, down to y 138, then the top face
    /// covers it down to 112, which leaves a strip of 26 as the front. The shine comes last to stay
    /// visible.
    /// </summary>
    private static string Block(Look look) =>
        Box(4, 14, Width - 8, Height - 18, 22, look.Side, Stroke(look.Side.Darker(0.25f), 4))
        + Box(4, 4, Width - 8, Height - 34, 22, look.Body, Stroke(look.Side.Darker(0.2f), 4))
        + Line("M30 26H120", White.WithAlpha(0.55f), 8);

    /// <summary>
    /// Returns markup that is painted over the block. The scattered toppings use arithmetic instead
    /// of chance, so a piece looks the same each time: crumb 3 sits at x 24 + 45 = 69 and y 30 +
    /// 111 % 60 = 81.
    /// </summary>
    private static string Decor(Look look)
    {
        // Cat and Gift use this fallback, whereas Bricks tests look.Accent itself, because there a
        // missing accent means no flag: J_c flies a pink one, J_a and J_b none.
        var accent = look.Accent ?? look.Side.Darker(0.3f);
        return look.Topping switch
        {
            Topping.Sauce => Shape("M60 6Q120 -4 180 8Q170 30 140 22Q110 40 90 24Q60 30 60 6Z", Color.Rgb(0x7A4A2A)),
            Topping.Onion => string.Concat(Enumerable.Range(0, 6).Select(i => Circle(70 + i * 20, 8 + i % 2 * 6, 7, Green, Stroke(Green.Darker(0.3f), 2)))),
            Topping.Caramel => Shape("M8 16Q8 2 28 2H212Q232 2 232 16Q200 40 170 24Q140 44 110 26Q80 44 50 26Q30 40 8 16Z", Color.Rgb(0xA8582A)),
            Topping.Crumbs or Topping.Sesame => string.Concat(Enumerable.Range(0, 14).Select(i =>
                Oval(24 + i * 15, 30 + i * 37 % 60, 4, 2.5f, look.Topping == Topping.Sesame ? Color.Rgb(0xFFF6D6) : look.Side.Darker(0.25f)))),
            Topping.Bubbles => Circle(60, 40, 14, White.WithAlpha(0.6f), Stroke(White, 3)) + Circle(176, 70, 10, White.WithAlpha(0.6f), Stroke(White, 3))
                + Circle(200, 20, 18, White.WithAlpha(0.5f), Stroke(White, 3)),
            Topping.Chalk => Line("M40 60H110M40 80H150", White.WithAlpha(0.8f), 5) + Star(190, 60, 14, Amber),
            Topping.Cat => Shape("M36 8L56 -26L76 8Z", look.Body, Stroke(look.Side.Darker(0.2f), 4))
                + Shape("M164 8L184 -26L204 8Z", look.Body, Stroke(look.Side.Darker(0.2f), 4)) + Spots(accent, (40, 60), (200, 80), (180, 40)),
            Topping.Gold => Star(60, 56, 14, White.WithAlpha(0.8f)) + Line("M100 40Q120 20 140 40T180 40", Color.Rgb(0xB7822A), 5),
            Topping.Jade => Line("M40 40Q80 70 120 40T200 40", White.WithAlpha(0.6f), 6) + Circle(120, 70, 10, Teal.Darker(0.2f)),
            Topping.Bricks => Line("M8 50H232M8 90H232M70 14V50M170 14V50M120 50V90M40 90V128M200 90V128", look.Side.Darker(0.25f), 4)
                + (look.Accent is { } flag ? Line("M210 8V-24", Ink, 4) + Shape("M210 -24L234 -16L210 -8Z", flag) : ""),
            Topping.Sand => Spots(Color.Rgb(0xE7B765), (40, 50), (90, 80), (150, 60), (200, 90), (120, 100)) + Star(190, 40, 12, Coral),
            Topping.Melon => Shape("M8 20H232V40H8Z", Color.Rgb(0xFF6F86)) + Spots(Ink, (60, 30), (120, 30), (180, 30)),
            Topping.Shell => Shape("M100 70Q120 30 140 70Z", White, Stroke(Pink.Darker(0.2f), 3)) + Line("M120 40V70M110 48L116 70M130 48L124 70", Pink.Darker(0.2f), 2),
            Topping.Wave => Line("M8 60Q38 40 68 60T128 60T188 60T248 60", White, 6),
            Topping.Gift => Line("M120 4V128M8 64H232", accent, 14) + Bow(120, 4, 1.2f, accent),
            Topping.Tree => Shape("M120 4L150 60H90Z", Green.Darker(0.3f)) + Star(120, 2, 10, Gold) + Spots(Red, (100, 50), (140, 42)),
            Topping.Snow => Shape("M8 20Q30 -6 60 14Q90 -2 120 14Q150 -4 180 14Q210 -6 232 20V30H8Z", White) + Spots(Sky, (60, 70), (160, 90)),
            Topping.Egg => Oval(120, -2, 30, 36, Color.Rgb(0xFFF6E0), Stroke(Color.Rgb(0xE8CF9E), 4)) + Spots(Pink, (110, -10), (132, 6)),
            Topping.Box => Line("M120 4V128M8 64H232", Gold, 14) + Bow(120, 4, 1.3f, Gold) + Star(60, 96, 12, White),
            Topping.Rocket => Moved("translate(120 60) rotate(-40)", Shape("M0-40Q22-20 16 24H-16Q-22-20 0-40Z", White, Stroke(Ink, 4)),
                Circle(0, -8, 8, Blue), Shape("M-10 24L0 44L10 24Z", Amber)),
            Topping.Shield => Shape("M120 20L160 34Q160 90 120 110Q80 90 80 34Z", White, Stroke(Blue.Darker(0.3f), 5)) + Star(120, 62, 16, Amber),
            _ => "",
        };
    }

    /// <summary>
    /// Set after Looks, as static fields are filled from top to bottom. Decor reads it later, when
    /// a snow piece is drawn, but an entry of Looks could not use it from here.
    /// </summary>
    private static readonly Color Sky = Blue.Lighter(0.5f);
}
