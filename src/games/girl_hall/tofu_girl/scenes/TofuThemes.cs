using static Pastime.Theme.Palette;
using static Pastime.Theme.Svg;

namespace Pastime.GirlHall.Tofu;

/// <summary>
/// The fourteen themes of a run, one for each tofu skin: a sky colour, a backdrop with scenery that follows the camera, a
/// table for the tower, and an icon. Theme 1 is also the fever, 10 space and 11 the crows.
/// </summary>
internal static class TofuThemes
{
    /// <summary>The backdrop's size in pixels, a little more than the camera shows.</summary>
    public const float Width = 1300;
    public const float Height = 2300;

    public enum Scenery { Kitchen, Clouds, Night, Sunset, Market, Bubbles, Classroom, Cats, Temple, Space, City, Castle, Beach, Snow }

    public sealed record Theme(Color Top, Color Bottom, Scenery Scenery, Color Table);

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

    public static IReadOnlyList<Color> SkyColors { get; } = [.. All.Select(theme => theme.Bottom)];

    public static Sprite Backdrop(int id) => Art.FromSvg($"tofu_girl/bg/{id}", () =>
    {
        var theme = All[id - 1];
        return Document(Width, Height, Gradient("sky", theme.Top, theme.Bottom), Box(0, 0, Width, Height, 0, "#sky"), Draw(theme.Scenery, theme));
    });

    public static Sprite Table(int id) => Art.FromSvg($"tofu_girl/table/{id}", () =>
    {
        var color = All[id - 1].Table;
        return Document(1400, 600, Box(0, 0, 1400, 80, 24, color, Stroke(color.Darker(0.3f), 6)),
            Box(20, 70, 1360, 40, 10, color.Darker(0.2f)), Box(120, 100, 60, 500, 14, color.Darker(0.25f)), Box(1220, 100, 60, 500, 14, color.Darker(0.25f)),
            Line("M40 30H1360", White.WithAlpha(0.35f), 10));
    }).WithPivot(0.5f, 1);

    /// <summary>The theme's small picture in the collection: a piece of its tofu before its backdrop.</summary>
    public static Sprite Icon(int id) => Art.FromSvg($"tofu_girl/icon/{id}", () =>
    {
        var theme = All[id - 1];
        return Document(200, 200, Gradient("sky", theme.Top, theme.Bottom), Box(0, 0, 200, 200, 36, "#sky"),
            Box(10, 140, 180, 50, 16, theme.Table), Moved("translate(30 60) scale(0.58)", TofuLooks.IconMarkup(TofuGirlData.showData.GetTofuSkinInfo(id).body)));
    });

    private static string Draw(Scenery scenery, Theme theme) => scenery switch
    {
        Scenery.Sunset => Circle(900, 1500, 220, Color.Rgb(0xFFF3B0).WithAlpha(0.8f)) + Hills(Color.Rgb(0xF08A5D)) + Clouds(White.WithAlpha(0.6f)),
        Scenery.Clouds => Clouds(White.WithAlpha(0.85f)) + Hills(Green.Lighter(0.3f)),
        Scenery.Night => Stars(White) + Circle(1000, 300, 90, Color.Rgb(0xFFF3B0)) + Hills(Color.Rgb(0x3A3166)),
        Scenery.Kitchen => Tiles(White.WithAlpha(0.35f)) + Box(150, 300, 300, 220, 20, White.WithAlpha(0.6f)) + Box(850, 260, 260, 300, 20, White.WithAlpha(0.6f)),
        Scenery.Market => Awnings(Coral, White) + Hills(Color.Rgb(0xE89A52)),
        Scenery.Bubbles => string.Concat(Enumerable.Range(0, 18).Select(i =>
            Circle(80 + i * 137 % 1200, 150 + i * 271 % 2000, 30 + i * 17 % 70, White.WithAlpha(0.25f), Stroke(White.WithAlpha(0.7f), 5)))),
        Scenery.Classroom => Box(150, 250, 1000, 520, 30, Color.Rgb(0x4E8C6A), Stroke(Color.Rgb(0xB9835A), 24))
            + Line("M250 400H600M250 500H800M250 600H500", White.WithAlpha(0.7f), 10) + Star(950, 450, 60, Amber),
        Scenery.Cats => string.Concat(Enumerable.Range(0, 14).Select(i => Paw(100 + i * 173 % 1150, 200 + i * 331 % 1900))),
        Scenery.Temple => Clouds(White.WithAlpha(0.8f)) + Shape("M350 1900V1500H950V1900Z", Color.Rgb(0xC8463C)) + Shape("M250 1520L650 1350L1050 1520Z", Color.Rgb(0x7A2A24)),
        Scenery.Space => Stars(White) + Circle(1000, 500, 140, Color.Rgb(0xFF8FAE), Stroke(Color.Rgb(0xFFD0DC), 8))
            + Oval(1000, 500, 220, 40, "none", Stroke(Amber.WithAlpha(0.7f), 10)) + Circle(220, 1300, 70, Teal.WithAlpha(0.8f)),
        Scenery.City => Skyline(Color.Rgb(0x6B5C8A)) + Circle(300, 500, 120, Color.Rgb(0xFFF0C4).WithAlpha(0.8f)),
        Scenery.Castle => Clouds(White.WithAlpha(0.8f)) + Towers(Color.Rgb(0xB8B0D8)),
        Scenery.Beach => Circle(1000, 350, 130, Color.Rgb(0xFFF3B0)) + Shape("M0 1500Q650 1400 1300 1500V2300H0Z", Color.Rgb(0x2EA3DE))
            + Shape("M0 1800Q650 1700 1300 1800V2300H0Z", Color.Rgb(0xFFE3A8)),
        Scenery.Snow => string.Concat(Enumerable.Range(0, 40).Select(i => Circle(i * 97 % 1300, i * 211 % 2300, 8 + i % 4 * 3, White.WithAlpha(0.8f))))
            + Hills(White) + Trees(),
        _ => "",
    };

    private static string Hills(Color color) =>
        Shape("M0 1700Q300 1450 650 1650T1300 1600V2300H0Z", color) + Shape("M0 1900Q400 1700 800 1850T1300 1800V2300H0Z", color.Darker(0.12f));

    private static string Clouds(Color color) => string.Concat(new (float X, float Y, float S)[] { (200, 300, 1), (950, 600, 1.3f), (400, 1000, 0.8f), (1050, 1250, 0.9f) }
        .Select(c => Moved($"translate({c.X} {c.Y}) scale({c.S})", Circle(-70, 10, 60, color), Circle(0, -20, 80, color), Circle(80, 10, 60, color), Box(-130, 10, 270, 60, 30, color))));

    private static string Stars(Color color) => string.Concat(Enumerable.Range(0, 36).Select(i =>
        Star(i * 113 % 1300, i * 257 % 2000, 6 + i % 3 * 4, color.WithAlpha(0.5f + i % 2 * 0.4f))));

    private static string Tiles(Color color) => string.Concat(Enumerable.Range(0, 12).Select(i => Line($"M0 {i * 200}H1300M{i * 130} 0V2300", color, 4)));

    private static string Awnings(Color one, Color two) => string.Concat(Enumerable.Range(0, 10).Select(i =>
        Shape($"M{i * 130} 200H{i * 130 + 130}V320Q{i * 130 + 65} 380 {i * 130} 320Z", i % 2 == 0 ? one : two)));

    private static string Paw(float x, float y) => Moved($"translate({x} {y})", Circle(0, 0, 26, White.WithAlpha(0.45f)),
        Circle(-28, -30, 11, White.WithAlpha(0.45f)), Circle(0, -40, 11, White.WithAlpha(0.45f)), Circle(28, -30, 11, White.WithAlpha(0.45f)));

    private static string Skyline(Color color) => string.Concat(Enumerable.Range(0, 9).Select(i =>
        Box(i * 150 - 10, 1300 + i * 97 % 300, 140, 1000, 6, color.Darker(i % 3 * 0.08f))))
        + Shape("M620 1300L650 900L680 1300Z", Coral.Darker(0.2f)) + Line("M650 900V1300M600 1100H700", Coral, 8);

    private static string Towers(Color color) =>
        Box(200, 1300, 260, 1000, 0, color) + Box(840, 1300, 260, 1000, 0, color) + Box(420, 1500, 460, 800, 0, color.Darker(0.08f))
        + Shape("M180 1300L330 1080L480 1300Z", Coral) + Shape("M820 1300L970 1080L1120 1300Z", Coral)
        + Shape("M560 2300V1800Q650 1700 740 1800V2300Z", color.Darker(0.35f));

    private static string Trees() => string.Concat(new[] { 150f, 420, 900, 1150 }.Select(x =>
        Shape($"M{x} 1500L{x + 90} 1750H{x - 90}Z", Color.Rgb(0x2F8C50)) + Shape($"M{x} 1420L{x + 70} 1620H{x - 70}Z", Color.Rgb(0x47B26B))));
}
