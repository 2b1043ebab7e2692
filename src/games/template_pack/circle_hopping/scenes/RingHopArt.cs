namespace Pastime.TemplatePack.RingHop;

/// <summary>The pictures of circle hopping. The course is drawn white so that the painter can tint it.</summary>
internal static class RingHopArt
{
    public static readonly ArtFolder Folder = Art.Folder("games/template_pack/circle_hopping/art");

    /// <summary>A ring lies across the way and is seen from a little above, so it shows as a flat oval.</summary>
    public const float RingWidth = 1.9f, RingHeight = 0.62f;

    private const float Rim = 12;

    public static Sprite Acorn => Folder["Acorn"];
    public static Sprite Locked => Folder["LockBtn"];
    public static Sprite Clouds => Folder["Clouds"];
    public static Sprite Mountains => Folder["Mountains"];
    public static Sprite Ground => Folder["Ground"];

    /// <summary>The store's pictures, named as the characters are.</summary>
    public static Sprite Character(string name) => Folder[$"characters/{name}"];

    /// <summary>The ball's look: the eyed character's body has its eye apart.</summary>
    public static Sprite Ball(string name) => Folder.Find($"balls/{name}Body") ?? Character(name);

    public static Sprite RingBack { get; } = Art.FromSvg("circle_hopping/ring/back", () => Ring(back: true, front: false));
    public static Sprite RingFront { get; } = Art.FromSvg("circle_hopping/ring/front", () => Ring(back: false, front: true));
    public static Sprite RingWhole { get; } = Art.FromSvg("circle_hopping/ring/whole", () => Ring(back: true, front: true));

    /// <summary>A bar of a line or a gate, with a light edge down one side.</summary>
    public static Sprite Bar(float width, float length) => Art.FromSvg($"circle_hopping/bar/{width}x{length}", () =>
    {
        var (w, h) = (width * 100, length * 100);
        return Theme.Svg.Document(w, h,
            Theme.Svg.Box(0, 0, w, h, w / 2, Color.White.Darker(0.12f)),
            Theme.Svg.Box(w * 0.18f, w * 0.3f, w * 0.34f, h - (w * 0.6f), w * 0.17f, Color.White));
    });

    public static Sprite Eye { get; } = Art.FromSvg("circle_hopping/eye", () => Theme.Svg.Document(60, 60,
        Theme.Svg.Circle(30, 31, 27, Palette.Ink.WithAlpha(0.2f)), Theme.Svg.Circle(30, 30, 27, Color.White)));

    public static Sprite Pupil { get; } = Art.FromSvg("circle_hopping/pupil", () => Theme.Svg.Document(30, 30,
        Theme.Svg.Circle(15, 15, 14, Palette.Ink), Theme.Svg.Circle(19, 10, 4.5f, Color.White)));

    private static string Ring(bool back, bool front)
    {
        var (w, h) = (RingWidth * 100, RingHeight * 100);
        var (rx, ry, cy) = ((w / 2) - Rim, (h / 2) - Rim, h / 2);
        var upper = $"M{Rim},{cy} A{rx},{ry} 0 0 1 {w - Rim},{cy}";
        var lower = $"M{Rim},{cy} A{rx},{ry} 0 0 0 {w - Rim},{cy}";
        return Theme.Svg.Document(w, h,
            back ? Theme.Svg.Line(upper, Color.White.Darker(0.25f), Rim * 1.6f) : "",
            front ? Theme.Svg.Line(lower, Color.White, Rim * 1.8f) : "",
            front ? Theme.Svg.Line(lower, Color.White.WithAlpha(0.6f).Lighter(1), Rim * 0.5f) : "");
    }
}
