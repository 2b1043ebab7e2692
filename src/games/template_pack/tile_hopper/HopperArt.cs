namespace Pastime.TemplatePack.TileHopper;

/// <summary>The tile hopper's buttons, drawn in black or white to suit the light or dark look.</summary>
internal static class HopperArt
{
    private static readonly Color[] LevelColors = [Color.Rgb(0x26D8FF), Color.Rgb(0x8FE04A), Color.Rgb(0xFF8A4A), Color.Rgb(0xFF5094)];

    /// <summary>[0] for the light look, [1] for the dark one.</summary>
    public static Sprite[] Lamp { get; } = [Art.FromSvg("tile_hopper/lamp/light", () => Bulb(Palette.Ink)), Art.FromSvg("tile_hopper/lamp/dark", () => Bulb(Palette.White))];

    /// <summary>[0] white for the dark look, [1] black for the light one.</summary>
    public static Sprite[] Back { get; } = [Art.FromSvg("tile_hopper/back/white", () => Arrow(Palette.White)), Art.FromSvg("tile_hopper/back/black", () => Arrow(Palette.Ink))];

    /// <summary>Each level's button: [0] open, [1] chosen.</summary>
    public static Sprite[][] Levels { get; } =
        [.. Enumerable.Range(0, 4).Select(i => new[]
        {
            Art.FromSvg($"tile_hopper/level/{i}", () => Level(i, false)),
            Art.FromSvg($"tile_hopper/level/{i}/on", () => Level(i, true)),
        })];

    private static string Bulb(Color ink) => Theme.Svg.Document(100, 100,
        Theme.Svg.Circle(50, 42, 26, ink),
        Theme.Svg.Line("M38 74 L62 74 M40 84 L60 84", ink, 7),
        Theme.Svg.Line("M50 6 L50 12 M16 42 L10 42 M84 42 L90 42 M26 18 L22 14 M74 18 L78 14", ink, 5));

    private static string Arrow(Color ink) => Theme.Svg.Document(100, 100,
        Theme.Svg.Line("M60 22 L32 50 L60 78", ink, 12));

    private static string Level(int index, bool chosen)
    {
        var color = LevelColors[index];
        var ring = chosen ? Theme.Svg.Circle(50, 50, 46, Palette.Ink) : "";
        return Theme.Svg.Document(100, 100,
            ring,
            Theme.Svg.Circle(50, 50, chosen ? 38 : 44, color),
            $"<text x='50' y='64' font-family='sans-serif' font-weight='bold' font-size='40' text-anchor='middle' fill='white'>{index + 1}</text>");
    }
}
