namespace Pastime.BottleFlip;

/// <summary>The game's pictures, drawn as markup: the title sign over the first room.</summary>
internal static class BottleArt
{
    private static readonly Color Board = Color.Rgb(0x2F7D6D);
    private static readonly Color Frame = Color.Rgb(0x8A5A3C);
    private static readonly Color Glass = Color.Rgb(0x6FD3FF);
    private static readonly Color Cap = Color.Rgb(0xE53935);

    /// <summary>A hanging sign: a bottle caught in mid-turn between two arrows of its flight.</summary>
    public static readonly Sprite Title = Art.FromSvg("BottleFlip/Title", () => Theme.Svg.Document(320, 160,
        Theme.Svg.Line("M100,4 L130,28 M220,4 L190,28", Frame, 5),
        Theme.Svg.Box(12, 24, 296, 128, 18, Frame),
        Theme.Svg.Box(22, 34, 276, 108, 12, Board),
        Theme.Svg.Line("M60,120 Q160,20 260,120", "#FFFFFF", 5),
        Theme.Svg.Shape("M252,104 L268,126 L242,124 Z", "#FFFFFF"),
        Theme.Svg.Moved("translate(160 78) rotate(-35)",
            Theme.Svg.Box(-16, -34, 32, 60, 10, Glass),
            Theme.Svg.Box(-8, -50, 16, 20, 4, Glass),
            Theme.Svg.Box(-9, -58, 18, 10, 3, Cap),
            Theme.Svg.Box(-16, -14, 32, 14, 0, "#FFFFFF")),
        Theme.Svg.Star(70, 62, 12, "#FFD54F"),
        Theme.Svg.Star(250, 58, 9, "#FFD54F")));
}
