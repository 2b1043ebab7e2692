/*
 * Turns a SkinLook into SVG text for a head, body, horn and tail, and Build collects the four
 * pictures in a Skin. Head, Body and Tail work alike: they draw an outline filled with the main
 * colour's sheen, then call Pattern for the accent marks and clip these to that outline. Horn uses
 * only the accent colour. Shapes listed later in a document cover earlier ones, so the order of
 * the arguments is the order of the layers.
 */
using static Pastime.Theme.Svg;

namespace Pastime.SnakeArena;

/// <summary>
/// ArenaSkins picks veteran patterns by position in this enum, so a new member changes those skins.
/// Without a case in Pattern it would be drawn as Plain.
/// </summary>
public enum SkinPattern { Plain, Band, Dots, Ring, Spot, Diamond, Star, Split, Chevron, Scales }

/// <summary>
/// A value without a case in Head is drawn as Round. ArenaSkins casts 0 to 2 to this type, so the
/// order decides the veteran heads.
/// </summary>
public enum HeadShape { Round, Pointed, Wide }

/// <summary>
/// A value without a case in Horn is drawn as Spike, and the order decides the veteran horns.
/// </summary>
public enum HornShape { Spike, Antenna, Leaf, Curl, Crown }

/// <summary>How one skin looks: two colours, a pattern on every part, and the shapes of its head and horns.</summary>
public sealed record SkinLook(string Key, Color Main, Color Accent, SkinPattern Pattern, HeadShape Head, HornShape Horn);

/// <summary>Draws a skin's four pictures, facing up, from its look.</summary>
internal static class SkinArt
{
    /// <summary>
    /// Body and tail share this square canvas. With its centre at 55 and a radius of 50, the ball
    /// leaves 5 free on each side, and its shadow, 3 lower, ends at 108, still inside the 110.
    /// </summary>
    private const float Part = 110;
    private const float Radius = 50;

    /// <summary>
    /// The look's key goes into all four paths, so it has to differ from skin to skin. A skin built
    /// without the optional arguments still carries youtube as its socialMedia, so check
    /// isSocialReward first.
    /// </summary>
    public static Skin Build(SkinLook look, bool isSocialReward = false, SocialMedias socialMedia = SocialMedias.youtube) => new()
    {
        Kafa = Art.FromSvg($"arena/head/{look.Key}", () => Head(look)),
        Govde = Art.FromSvg($"arena/body/{look.Key}", () => Body(look)),
        Boynuz = Art.FromSvg($"arena/horn/{look.Key}", () => Horn(look)).WithPivot(0.5f, 0.05f),
        Kuyruk = Art.FromSvg($"arena/tail/{look.Key}", () => Tail(look)),
        isSocialReward = isSocialReward,
        socialMedia = socialMedia,
    };

    private static string Body(SkinLook look)
    {
        var c = Part / 2;
        // Kept in a variable because it is used twice, once as the visible ball and once as the
        // shape that cuts off the pattern. The fill "#b" refers to the sheen defined under the id
        // "b" in the document.
        var ball = Circle(c, c, Radius, "#b");
        return Document(Part, Part,
            Sheen("b", look.Main),
            Circle(c, c + 3, Radius, Palette.Ink.WithAlpha(0.18f)),
            ball,
            Inside("p", ball, Pattern(look, c, c, Radius)),
            Oval(c - 16, c - 22, 16, 9, Color.White.WithAlpha(0.35f)));
    }

    private static string Tail(SkinLook look)
    {
        var c = Part / 2;
        // A half circle from (5, 47) to (105, 47), whose chord is the full diameter, then two
        // curves that meet in a tip at (55, 107).
        var drop = Shape($"M{c - Radius},{c - 8} A{Radius},{Radius} 0 0 1 {c + Radius},{c - 8} Q{c + 34},{c + 34} {c},{Part - 3} Q{c - 34},{c + 34} {c - Radius},{c - 8}Z", "#b");
        // The drop narrows downwards, so the pattern sits 10 higher than the middle and is drawn
        // for a radius of 40 instead of 50.
        return Document(Part, Part,
            Sheen("b", look.Main),
            drop,
            Inside("p", drop, Pattern(look, c, c - 10, Radius * 0.8f)),
            Oval(c - 16, c - 26, 14, 8, Color.White.WithAlpha(0.35f)));
    }

    private static string Head(SkinLook look)
    {
        const float w = 130, h = 140, c = w / 2;
        var outline = look.Head switch
        {
            HeadShape.Pointed => Shape($"M{c},6 Q{w - 6},40 {w - 10},{h - 50} Q{w - 20},{h - 4} {c},{h - 6} Q20,{h - 4} 10,{h - 50} Q6,40 {c},6Z", "#h"),
            HeadShape.Wide => Oval(c, h / 2 + 4, c - 4, h / 2 - 14, "#h"),
            _ => Circle(c, h / 2 + 4, c - 8, "#h"),
        };
        // The pointed head is narrower towards the top, so its eyes sit 6 lower. The arc above the
        // eyes is placed from the same value and moves with them.
        var eyeY = look.Head == HeadShape.Pointed ? 52 : 46;
        return Document(w, h,
            Sheen("h", look.Main),
            Oval(c, h / 2 + 8, c - 8, h / 2 - 14, Palette.Ink.WithAlpha(0.18f)),
            outline,
            Inside("p", outline, Pattern(look, c, h / 2 + 20, 40)),
            Both(Eye(c, eyeY)),
            Shape($"M{c - 14},{eyeY - 30} Q{c},{eyeY - 38} {c + 14},{eyeY - 30}", "none", Stroke(Palette.Ink.WithAlpha(0.5f), 4)));
    }

    /// <summary>
    /// Draws one eye, 26 to the left of the centre. The pupil is shifted 2 inwards and 4 up, so the
    /// snake looks ahead.
    /// </summary>
    private static string Eye(float centre, float y) => Moved($"translate({centre} 0)",
        Circle(-26, y, 15, Color.White), Circle(-24, y - 4, 8, Palette.Ink), Circle(-21, y - 7, 3, Color.White));

    private static string Horn(SkinLook look)
    {
        const float w = 44, h = 64, c = w / 2;
        var paint = look.Accent;
        var dark = look.Accent.Darker(0.3f);
        // Each shape stands at y = 62 of 64, in the middle of the width. Build gives all horns the
        // same pivot, so a new shape needs its foot in the same place to sit on the head like the
        // others.
        var shape = look.Horn switch
        {
            HornShape.Antenna => Line($"M{c},{h - 2} L{c},16", dark, 6) + Circle(c, 14, 11, paint),
            HornShape.Leaf => Shape($"M{c},{h - 2} Q{w - 2},30 {c},2 Q2,30 {c},{h - 2}Z", paint) + Line($"M{c},{h - 6} L{c},10", dark, 3),
            HornShape.Curl => Line($"M{c},{h - 2} Q{c + 16},34 {c},20 Q{c - 10},8 {c + 6},6", paint, 9),
            HornShape.Crown => Shape($"M6,{h - 2} L6,22 L{c - 8},36 L{c},6 L{c + 8},36 L{w - 6},22 L{w - 6},{h - 2}Z", paint),
            _ => Shape($"M4,{h - 2} Q{c},{h - 14} {w - 4},{h - 2} L{c},2Z", paint),
        };
        return Document(w, h, shape);
    }

    /// <summary>The pattern inside a part, centred on (x, y); the part's own shape cuts it off.</summary>
    private static string Pattern(SkinLook look, float x, float y, float r)
    {
        // Every size follows r, so one pattern suits all parts. Band and Split reach 4 beyond r to
        // leave no gap at the rim: for r = 50 the band is 108 wide and 28 high, and the clipping
        // trims its ends.
        var a = look.Accent;
        // Plain has no case of its own and falls to the empty string, which leaves just the sheen.
        return look.Pattern switch
        {
            SkinPattern.Band => Box(x - r - 4, y - r * 0.28f, r * 2 + 8, r * 0.56f, 0, a),
            SkinPattern.Dots => Circle(x - r * 0.45f, y - r * 0.2f, r * 0.2f, a) + Circle(x + r * 0.45f, y - r * 0.2f, r * 0.2f, a) + Circle(x, y + r * 0.4f, r * 0.2f, a),
            SkinPattern.Ring => Circle(x, y, r * 0.55f, "none", Stroke(a, r * 0.16f)),
            SkinPattern.Spot => Circle(x, y, r * 0.42f, a),
            SkinPattern.Diamond => Shape(Polygon(new(x, y - r * 0.6f), new(x + r * 0.45f, y), new(x, y + r * 0.6f), new(x - r * 0.45f, y)), a),
            SkinPattern.Star => Star(x, y, r * 0.55f, a),
            SkinPattern.Split => Box(x - r - 4, y - r - 4, r + 4, r * 2 + 8, 0, a),
            SkinPattern.Chevron => Line($"M{x - r * 0.7f},{y + r * 0.35f} L{x},{y - r * 0.3f} L{x + r * 0.7f},{y + r * 0.35f}", a, r * 0.26f),
            SkinPattern.Scales => Circle(x - r * 0.5f, y + r * 0.1f, r * 0.42f, "none", Stroke(a, r * 0.1f)) + Circle(x + r * 0.5f, y + r * 0.1f, r * 0.42f, "none", Stroke(a, r * 0.1f)) + Circle(x, y - r * 0.45f, r * 0.42f, "none", Stroke(a, r * 0.1f)),
            _ => "",
        };
    }
}
