namespace Pastime.GirlHall.WaterSort;

/// <summary>The colours of the water, the backgrounds and the small pictures.</summary>
internal static class WaterLooks
{
    private const int RippleFrames = 4;
    private const int RippleLength = 80;

    /// <summary>Wide enough to cross a tube that lies on its side.</summary>
    public const int SheetWidth = 14 * RippleLength;

    public static readonly ArtFolder Pictures = Art.Folder("games/girl_hall/water_sort/art");

    public static readonly Color Hidden = Color.Rgb(0x5B5880);

    public static readonly Color[] Colors =
    [
        Color.Rgb(0xF4455A), Color.Rgb(0xFF9433), Color.Rgb(0xFFE04A), Color.Rgb(0x36C765), Color.Rgb(0x55E6EC),
        Color.Rgb(0x3380FF), Color.Rgb(0xA862FF), Color.Rgb(0xB5763F), Color.Rgb(0xFF9BD2), Color.Rgb(0xF6F1E7),
    ];

    /// <summary>All are dusky, so that every colour of water stands out.</summary>
    public static readonly IReadOnlyList<Backdrop> Backgrounds =
    [
        new(Color.Rgb(0x16799E), Color.Rgb(0x1F2760), Scenery.Bubbles),
        Backdrops.Night,
        new(Color.Rgb(0x35297A), Color.Rgb(0xC8668A), Scenery.City, Color.Rgb(0x3A2C70)),
        new(Color.Rgb(0x14304F), Color.Rgb(0x3E9488), Scenery.Mountains, Color.Rgb(0x164F58)),
        new(Color.Rgb(0x52234F), Color.Rgb(0xC9694D), Scenery.Dunes, Color.Rgb(0x8A4444)),
        new(Color.Rgb(0x4A2590), Color.Rgb(0x9A3688), Scenery.Rays),
    ];

    /// <summary>The frames of a moving surface. Each stretches downwards to any depth.</summary>
    public static readonly IReadOnlyList<Sprite> Ripples = [.. Enumerable.Range(0, RippleFrames).Select(Ripple)];

    private static Sprite Ripple(int frame) => Art.FromSvg($"water/ripple/{frame}", () =>
    {
        const int Half = RippleLength / 2;
        var crests = string.Concat(Enumerable.Repeat($"t{Half} 0", SheetWidth / Half + 2));
        var outline = $"M{-frame * RippleLength / RippleFrames} 5q{Half / 2} -7 {Half} 0{crests}V40H{-RippleLength}Z";
        return Theme.Svg.Document(SheetWidth, 32, Theme.Svg.Shape(outline, Color.White));
    }).WithBorder(new Edges(0, 8, 0, 16));
}
