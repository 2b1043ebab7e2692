namespace Pastime.BottleFlip;

/// <summary>The game's pictures, drawn as markup: the title sign over the first room, a treadmill's belt, TV snow and a sky.</summary>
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

    public static Sprite Belt => Art.FromSvg("BottleFlip/Belt", () => Theme.Svg.Document(64, 64,
        Theme.Svg.Box(0, 0, 64, 64, 0, "#3A3F47"), Theme.Svg.Box(0, 0, 64, 12, 0, "#5B616B"), Theme.Svg.Box(0, 32, 64, 12, 0, "#5B616B")));

    /// <summary>Grey speckles, the same every time: a screen with no programme.</summary>
    public static Sprite Snow => Art.FromSvg("BottleFlip/Snow", () => Theme.Svg.Document(64, 64,
        [Theme.Svg.Box(0, 0, 64, 64, 0, "#5B5F66"), .. Enumerable.Range(0, 160).Select(Speck)]));

    public static Sprite Sky => Art.FromSvg("BottleFlip/Sky", () => Theme.Svg.Document(256, 128,
        Theme.Svg.Box(0, 0, 256, 128, 0, "#9FD8F7"),
        Theme.Svg.Shape("M20,60 a18,18 0 0 1 30,-12 a22,22 0 0 1 40,6 a14,14 0 0 1 6,26 h-70 a12,12 0 0 1 -6,-20 Z", "#FFFFFF"),
        Theme.Svg.Shape("M150,40 a14,14 0 0 1 24,-8 a18,18 0 0 1 32,6 a12,12 0 0 1 4,20 h-56 a10,10 0 0 1 -4,-18 Z", "#FFFFFF"),
        Theme.Svg.Shape("M110,100 a10,10 0 0 1 18,-6 a12,12 0 0 1 22,4 a8,8 0 0 1 2,14 h-40 a7,7 0 0 1 -2,-12 Z", "#F2FAFF")));

    private static string Speck(int i)
    {
        // A fixed scatter: the picture is drawn once and must not depend on the game's random numbers.
        var hash = (uint)(i * 2654435761u);
        var (x, y, shade) = ((int)(hash % 64), (int)(hash / 64 % 64), 120 + (int)(hash / 4096 % 135));
        return Theme.Svg.Box(x, y, 2, 2, 0, $"#{shade:X2}{shade:X2}{shade:X2}");
    }
}
