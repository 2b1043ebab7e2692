using static Pastime.Theme.Svg;

namespace Pastime.Theme;

/// <summary>Sliced sprites that stretch to any size, in the interface or (with a size on the renderer) in the world.</summary>
public static class Plates
{
    /// <summary>How far above the middle of a slab the middle of its face is.</summary>
    public const float SlabRise = (Lip + Drop) / 2;

    /// <summary>How far a slab's face goes down when pressed.</summary>
    public const float SlabTravel = 8;

    private const float Lip = 12;
    private const float Drop = 6;
    private const float Side = 132;

    private static readonly Color shadow = Palette.Ink.WithAlpha(0.18f);
    private static readonly Dictionary<(string Kind, uint Color, float Radius), Sprite> drawn = [];

    /// <summary>White, with ends as round as its height allows.</summary>
    public static Sprite Pill => Round(64);

    /// <summary>A paper card with a lip and a shadow; tint it for another colour.</summary>
    public static Sprite Card => CardOf(44);

    /// <summary>White, with round corners.</summary>
    public static Sprite Round(float radius = 28) => Drawn("round", Color.White, radius, static (color, radius) =>
        (Document(2 * radius + 8, 2 * radius + 8, Box(0, 0, 2 * radius + 8, 2 * radius + 8, radius, color)), new Edges(radius + 2)));

    /// <summary>A white outline with round corners.</summary>
    public static Sprite Rim(float radius = 28) => Drawn("rim", Color.White, radius, static (color, radius) =>
        (Document(2 * radius + 8, 2 * radius + 8, Box(5, 5, 2 * radius - 2, 2 * radius - 2, radius - 5, "none", Stroke(color, 10))),
            new Edges(radius + 2)));

    public static Sprite CardOf(float radius, Color? face = null) => Drawn("card", face ?? Palette.Paper, radius, static (color, radius) =>
    {
        var side = 2 * radius + 8;
        var svg = Document(
            side,
            side + 18,
            Box(0, 18, side, side, radius, shadow),
            Box(0, 8, side, side, radius, color == Palette.Paper ? Color.Rgb(0xDDD7EE) : color.Darker()),
            Box(0, 0, side, side, radius, color));
        return (svg, new Edges(radius + 2, radius + 20, radius + 2, radius + 2));
    });

    /// <summary>A button: a face with a soft highlight, on a darker lip.</summary>
    public static Sprite Slab(Color tone) => Drawn("slab", tone, 0, static (tone, _) => SlabAt(tone, 0));

    public static Sprite PressedSlab(Color tone) => Drawn("pressed", tone, 0, static (tone, _) => SlabAt(tone.Darker(0.06f), SlabTravel));

    /// <summary>A game piece: a rounded block with a gradient and a lip, 100 across unless it is stretched.</summary>
    public static Sprite Tile(Color color) => Drawn("tile", color, 0, static (color, _) => (
        Document(
            100,
            100,
            Gradient("face", color.Lighter(0.22f), color),
            Box(0, 8, 100, 92, 20, color.Darker()),
            Box(0, 0, 100, 92, 20, "#face"),
            Line("M12 26q0-14 14-14", Color.White.WithAlpha(0.45f), 5)),
        new Edges(32)));

    /// <summary>A glossy ball, 100 across.</summary>
    public static Sprite Ball(Color color) => Drawn("ball", color, 0, static (color, _) => (
        Document(100, 100, Sheen("ball", color), Circle(50, 50, 49, "#ball"), Circle(34, 30, 9, Color.White.WithAlpha(0.6f))),
        default));

    /// <summary>A title band with folded tails. It stretches sideways only; its height is 170.</summary>
    public static Sprite Ribbon(Color tone) => Drawn("ribbon", tone, 0, static (tone, _) =>
    {
        var tail = Shape("M8 50H110V162H8L38 106Z", tone.Darker(0.16f), Stroke(tone.Darker(0.16f), 14))
            + Shape("M66 126H117V168Z", tone.Darker(0.45f));
        var svg = Document(
            280,
            170,
            Gradient("face", tone.Lighter(0.24f), tone),
            tail,
            Moved("translate(280 0) scale(-1 1)", tail),
            Box(60, 12, 160, 128, 32, tone.Darker()),
            Box(60, 0, 160, 128, 32, "#face"),
            Box(80, 10, 120, 24, 12, Color.White.WithAlpha(0.24f)));
        return (svg, new Edges(124, 0));
    });

    private static (string, Edges) SlabAt(Color tone, float sunk)
    {
        const float Radius = 42;
        const float Face = Side - Lip - Drop;
        var svg = Document(
            Side,
            Side,
            Gradient("face", tone.Lighter(0.24f), tone),
            Box(0, Lip + Drop, Side, Face, Radius, shadow),
            Box(0, Lip, Side, Face, Radius, tone.Darker(0.26f)),
            Box(0, sunk, Side, Face, Radius, "#face"),
            Shape($"M42 {8 + sunk}h48q22 0 28 20q1 6-6 6H20q-7 0-6-6q6-20 28-20Z", Color.White.WithAlpha(0.22f)));
        return (svg, new Edges(46, 60, 46, 46));
    }

    private static Sprite Drawn(string kind, Color color, float radius, Func<Color, float, (string Svg, Edges Border)> draw)
    {
        var key = (kind, color.Pack(), radius);
        return drawn.TryGetValue(key, out var sprite) ? sprite : drawn[key] = Make($"theme/{key}", draw(color, radius));
    }

    private static Sprite Make(string name, (string Svg, Edges Border) plate) =>
        Art.FromSvg(name, () => plate.Svg).WithBorder(plate.Border);
}
