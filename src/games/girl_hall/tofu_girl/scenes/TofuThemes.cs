/*
 * Holds the fixed data of the themes and draws their pictures as SVG. Theme ids start at 1, so
 * Landmark, Table and Icon read All[id - 1], and an id outside 1 to 14 throws. Each picture's name
 * contains the id, as its drawing depends on it. A theme's Scenery value makes two choices: Look
 * maps it to a drifting backdrop, and Draw maps it to the landmark's markup.
 */
using static Pastime.Theme.Palette;
using static Pastime.Theme.Svg;
using Theme2 = Pastime.Theme.Scenery;

namespace Pastime.GirlHall.Tofu;

/// <summary>
/// The fourteen themes of a run, one for each tofu skin: a sky colour, a backdrop with scenery that follows the camera, a
/// table for the tower, and an icon. Theme 1 is also the fever, 10 space and 11 the crows.
/// </summary>
internal static class TofuThemes
{
    /// <summary>The size of a theme's landmark, which hangs in its sky, in pixels.</summary>
    public const float LandmarkSize = 600;

    /// <summary>
    /// The order here is not the order of the themes: Kitchen comes first but belongs to theme 4.
    /// Inside this class the name hides Pastime.Theme.Scenery, which is why that one is reached
    /// through the alias Theme2.
    /// </summary>
    public enum Scenery { Kitchen, Clouds, Night, Sunset, Market, Bubbles, Classroom, Cats, Temple, Space, City, Castle, Beach, Snow }

    /// <summary>
    /// Look builds a new Backdrop at each read. Several sceneries share one drift, and those not
    /// named in its switch (Kitchen, Classroom and Cats) get Sprinkles, as would a newly added
    /// value.
    /// </summary>
    public sealed record Theme(Color Top, Color Bottom, Scenery Scenery, Color Table)
    {
        /// <summary>The sky's gradient and its drifting scenery, which the camera paints behind the run.</summary>
        public Backdrop Look => new(Top, Bottom, Scenery switch
        {
            Scenery.Clouds or Scenery.Temple => Theme2.Clouds,
            Scenery.Night or Scenery.Space => Theme2.Stars,
            Scenery.Sunset => Theme2.Hills,
            Scenery.Market => Theme2.Dunes,
            Scenery.Bubbles => Theme2.Bubbles,
            Scenery.City => Theme2.City,
            Scenery.Castle or Scenery.Snow => Theme2.Mountains,
            Scenery.Beach => Theme2.Waves,
            _ => Theme2.Sprinkles,
        });
    }

    /// <summary>
    /// The position is the theme's identity: entry 0 is theme 1 (Sunset) and entry 9 is theme 10
    /// (Space). Inserting or reordering entries would shift the ids of all that follow, so add new
    /// ones at the end.
    /// </summary>
    public static readonly Theme[] All =
    [
        new(Color.Rgb(0xFF9A6B), Color.Rgb(0xFFE27A), Scenery.Sunset, Color.Rgb(0xE0655C)),
        new(Color.Rgb(0x8ED3FF), Color.Rgb(0xE8F7FF), Scenery.Clouds, Color.Rgb(0xB9835A)),
        new(Color.Rgb(0x4B3F7A), Color.Rgb(0x9D8BD6), Scenery.Night, Color.Rgb(0x5C4A8A)),
        new(Color.Rgb(0xFFC4D6), Color.Rgb(0xFFF0C4), Scenery.Kitchen, Color.Rgb(0xF08CB3)),
        new(Color.Rgb(0xFFB56B), Color.Rgb(0xFFE3B0), Scenery.Market, Color.Rgb(0xA8582A)),
        new(Color.Rgb(0x9FE3FF), Color.Rgb(0xE8FBFF), Scenery.Bubbles, Color.Rgb(0x7CC4FF)),
        new(Color.Rgb(0xCDE6C4), Color.Rgb(0xFFF5DC), Scenery.Classroom, Color.Rgb(0xB9835A)),
        new(Color.Rgb(0xFFD9A8), Color.Rgb(0xFFF6E8), Scenery.Cats, Color.Rgb(0xE8A35E)),
        new(Color.Rgb(0xFFCF6B), Color.Rgb(0xFFF1C4), Scenery.Temple, Color.Rgb(0xC8463C)),
        new(Color.Rgb(0x1A1646), Color.Rgb(0x4A3C8C), Scenery.Space, Color.Rgb(0x8E99B5)),
        new(Color.Rgb(0xF7A07A), Color.Rgb(0xFFD9B0), Scenery.City, Color.Rgb(0x5B5670)),
        new(Color.Rgb(0xA8C8FF), Color.Rgb(0xE6F0FF), Scenery.Castle, Color.Rgb(0x9D97B5)),
        new(Color.Rgb(0x5FD0F5), Color.Rgb(0xC8F2FF), Scenery.Beach, Color.Rgb(0xE7B765)),
        new(Color.Rgb(0x3B5FA8), Color.Rgb(0x9DB8E8), Scenery.Snow, Color.Rgb(0xC22E45)),
    ];

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay below All, which would
    /// otherwise still be null. It keeps the order of All, so theme id has its colour at id - 1.
    /// </summary>
    public static IReadOnlyList<Color> SkyColors { get; } = [.. All.Select(theme => theme.Bottom)];

    /// <summary>What stands in a theme's sky: the sun, a moon, a planet, a castle.</summary>
    public static Sprite Landmark(int id) => Art.FromSvg($"tofu_girl/landmark/{id}", () =>
        Document(LandmarkSize, LandmarkSize, Moved($"translate({LandmarkSize / 2} {LandmarkSize / 2})", Draw(All[id - 1].Scenery))));

    /// <summary>
    /// The pivot is the middle of a long edge, so the table is placed by that edge's centre.
    /// </summary>
    public static Sprite Table(int id) => Art.FromSvg($"tofu_girl/table/{id}", () =>
    {
        // One colour gives the whole table, darkened by 0.2 for the strip and 0.25 for the legs.
        // The strip starts at 70, overlapping the 80 high top, and the legs start at 100, inside
        // the strip that ends at 110, so no gaps show. The legs stand 120 in from either side:
        // 1220 + 60 = 1280 = 1400 - 120.
        var color = All[id - 1].Table;
        return Document(1400, 600, Box(0, 0, 1400, 80, 24, color, Stroke(color.Darker(0.3f), 6)),
            Box(20, 70, 1360, 40, 10, color.Darker(0.2f)), Box(120, 100, 60, 500, 14, color.Darker(0.25f)), Box(1220, 100, 60, 500, 14, color.Darker(0.25f)),
            Line("M40 30H1360", White.WithAlpha(0.35f), 10));
    }).WithPivot(0.5f, 1);

    /// <summary>The theme's small picture in the collection: a piece of its tofu before its backdrop.</summary>
    public static Sprite Icon(int id) => Art.FromSvg($"tofu_girl/icon/{id}", () =>
    {
        // The id has to exist both in All and in the collection's data, since the piece's look
        // comes from showData, which must be loaded before the icon is drawn.
        var theme = All[id - 1];
        // "sky" names the gradient that the first box fills itself with through "#sky"; the two
        // names must match. The table and then the piece are painted over it.
        return Document(200, 200, Gradient("sky", theme.Top, theme.Bottom), Box(0, 0, 200, 200, 36, "#sky"),
            Box(10, 140, 180, 50, 16, theme.Table), Moved("translate(30 60) scale(0.58)", TofuLooks.IconMarkup(TofuGirlData.showData.GetTofuSkinInfo(id).body)));
    });

    /// <summary>
    /// Draws around (0, 0) with y growing downwards; Landmark moves that point to the middle of its
    /// 600 pixel square, so shapes must stay within 300 of it. Later shapes cover earlier ones: the
    /// Night moon is a crescent because a second circle, in that theme's Top colour, hides part of
    /// the first, so those two colours must change together. Market's five stripes are 52 wide and
    /// 104 apart, from -260 to 208. A scenery without a case gives an empty picture.
    /// </summary>
    private static string Draw(Scenery scenery) => scenery switch
    {
        Scenery.Sunset => Circle(0, 0, 200, Color.Rgb(0xFFF3B0).WithAlpha(0.85f)) + Circle(0, 0, 260, Color.Rgb(0xFFF3B0).WithAlpha(0.25f)),
        Scenery.Clouds => Cloud(0, 0, 1.4f, White.WithAlpha(0.9f)),
        Scenery.Night => Circle(0, 0, 150, Color.Rgb(0xFFF3B0)) + Circle(60, -40, 130, Color.Rgb(0x4B3F7A)) + Stars(White),
        Scenery.Kitchen => Box(-200, -160, 400, 300, 30, White.WithAlpha(0.6f)) + Line("M-200-10H200M0-160V140", White, 10)
            + Box(-230, 150, 460, 30, 10, Color.Rgb(0xF08CB3)),
        Scenery.Market => Shape("M-260-60H260L220 20H-220Z", Coral) + string.Concat(Enumerable.Range(0, 5).Select(i =>
            Shape($"M{-260 + i * 104}-60H{-208 + i * 104}V60Q{-234 + i * 104} 90 {-260 + i * 104} 60Z", i % 2 == 0 ? White : Coral))),
        Scenery.Bubbles => Circle(-80, -60, 140, White.WithAlpha(0.25f), Stroke(White.WithAlpha(0.8f), 8))
            + Circle(140, 120, 80, White.WithAlpha(0.25f), Stroke(White.WithAlpha(0.8f), 6)),
        Scenery.Classroom => Box(-260, -170, 520, 320, 24, Color.Rgb(0x4E8C6A), Stroke(Color.Rgb(0xB9835A), 20))
            + Line("M-200-80H60M-200 0H140M-200 80H0", White.WithAlpha(0.7f), 10) + Star(170, -60, 50, Amber),
        Scenery.Cats => Circle(0, 40, 150, White.WithAlpha(0.5f)) + Circle(-120, -120, 55, White.WithAlpha(0.5f))
            + Circle(0, -170, 55, White.WithAlpha(0.5f)) + Circle(120, -120, 55, White.WithAlpha(0.5f)),
        Scenery.Temple => Shape("M-180 260V40H180V260Z", Color.Rgb(0xC8463C)) + Shape("M-260 60L0-120L260 60Z", Color.Rgb(0x7A2A24))
            + Box(-40, 140, 80, 120, 10, Color.Rgb(0xFFCF6B)),
        Scenery.Space => Circle(0, 0, 150, Color.Rgb(0xFF8FAE), Stroke(Color.Rgb(0xFFD0DC), 8))
            + Oval(0, 0, 250, 46, "none", Stroke(Amber.WithAlpha(0.8f), 12)) + Circle(-60, -40, 30, Color.Rgb(0xFFB3C8)),
        Scenery.City => Circle(0, -60, 170, Color.Rgb(0xFFF0C4).WithAlpha(0.8f)) + Shape("M-30 280L0-120L30 280Z", Coral.Darker(0.2f))
            + Line("M0-120V280M-60 100H60M-40 0H40", Coral, 10),
        Scenery.Castle => Box(-230, -40, 120, 320, 0, Color.Rgb(0xB8B0D8)) + Box(110, -40, 120, 320, 0, Color.Rgb(0xB8B0D8))
            + Box(-110, 40, 220, 240, 0, Color.Rgb(0xA8A0C8)) + Shape("M-250-40L-170-180L-90-40Z", Coral) + Shape("M90-40L170-180L250-40Z", Coral)
            + Shape("M-50 280V160Q0 110 50 160V280Z", Color.Rgb(0x6E6690)),
        Scenery.Beach => Circle(0, -40, 160, Color.Rgb(0xFFF3B0)) + Line("M-260 160Q-130 120 0 160T260 160", White, 10)
            + Line("M-260 220Q-130 180 0 220T260 220", White.WithAlpha(0.7f), 8),
        Scenery.Snow => Shape("M0-220L130 40H-130Z", Color.Rgb(0x2F8C50)) + Shape("M0-120L170 180H-170Z", Color.Rgb(0x47B26B))
            + Star(0, -230, 40, Gold) + Circle(-70, 20, 16, Red) + Circle(60, 100, 16, Amber) + Box(-30, 180, 60, 70, 8, Color.Rgb(0x8A4B34)),
        _ => "",
    };

    /// <summary>
    /// The circles and the box line up: the outer circles reach x = -130 and 140 and end at y = 70,
    /// just as the box does, which gives a flat base with rounded ends.
    /// </summary>
    private static string Cloud(float x, float y, float scale, Color color) => Moved($"translate({x} {y}) scale({scale})",
        Circle(-70, 10, 60, color), Circle(0, -20, 80, color), Circle(80, 10, 60, color), Box(-130, 10, 270, 60, 30, color));

    /// <summary>
    /// Scatters ten stars by remainders instead of random numbers, so the sky is the same at each
    /// drawing. For i = 4: x = -260 + 548 % 520 = -232, y = -260 + 844 % 520 = 64, size 8 + 1 * 5 =
    /// 13.
    /// </summary>
    private static string Stars(Color color) => string.Concat(Enumerable.Range(0, 10).Select(i =>
        Star(-260 + i * 137 % 520, -260 + i * 211 % 520, 8 + i % 3 * 5, color.WithAlpha(0.6f))));

    /// <summary>
    /// Used, like Red, only for the Snow tree. Both are assigned after All, so no initializer above
    /// may read them.
    /// </summary>
    private static readonly Color Gold = Color.Rgb(0xFFD447);
    private static readonly Color Red = Color.Rgb(0xEF4056);
}
