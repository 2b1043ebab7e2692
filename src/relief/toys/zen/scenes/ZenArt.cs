namespace Pastime.Relief.Toys.Zen;

internal static class ZenArt
{
    private static readonly ArtFolder art = Art.Folder("relief/toys/zen/art");

    /// <summary>Smooth sand with a fine grain, the size of the garden.</summary>
    public static Sprite Sand => art["sand"];

    /// <summary>The frame's picture, in design pixels: 100 to a unit.</summary>
    public const float FrameWidth = 1080, FrameHeight = 1740;

    /// <summary>
    /// The wooden beams round the garden, cut from the frame's picture into its four sides (each with its place there, from the
    /// top left in design pixels), so that its clear middle, which cost as much to draw as the sand beneath, is not drawn.
    /// </summary>
    public static (Sprite Picture, Rect Area)[] FrameSides => field ??=
    [
        .. new Rect[] { new(0, 0, 1080, 70), new(0, 1678, 1080, 62), new(0, 70, 64, 1608), new(1018, 70, 62, 1608) }
            .Select(area => (Art.FromSvg($"relief/toys/zen/frame {area.Min.X} {area.Min.Y}", () => Cut("frame", area)), area)),
    ];

    /// <summary>A finger's furrow across its width: pale ridges either side of a shaded groove.</summary>
    public static Sprite Furrow => art["furrow"];

    /// <summary>The narrower groove that each tine of the rake leaves.</summary>
    public static Sprite Tine => art["tine"];

    /// <summary>The rake from above: the handle up, the bar and its five tines down.</summary>
    public static Sprite Rake => art["rake"];

    /// <summary>Clear water with a foaming crest along its top edge.</summary>
    public static Sprite Wave => art["wave"];

    public static Sprite WaveButton => art["wave_button"];

    public static Sprite[] WaveStones => [art["stone_1"], art["stone_2"]];

    /// <summary>A small cairn of three stones, shown for a moment as the toy opens.</summary>
    public static Sprite CairnPicture => art["cairn"];

    /// <summary>The four kinds of stone: a wide slab, a round pebble, a long egg and a small chunky one, each in a colour of its own.</summary>
    private static readonly (float Radius, float Half, float Depth, float Stretch, float Lean, Color Color)[] kinds =
    [
        (1.25f, 0.34f, 0.75f, 1.05f, 0.03f, Color.Rgb(0x8C95AD)),
        (0.92f, 0.44f, 0.9f, 1, -0.04f, Color.Rgb(0xC8B49A)),
        (1.05f, 0.38f, 0.72f, 1.28f, 0.04f, Color.Rgb(0x7A8096)),
        (0.78f, 0.5f, 0.95f, 0.95f, -0.02f, Color.Rgb(0xD9A99A)),
    ];

    /// <summary>Smooth shapes to look at, shaded lighter on top, with a few flecks.</summary>
    public static Mesh[] StoneLooks => field ??= [.. kinds.Select((kind, index) => Pebble(kind, 28, 10).Painted(point => Fleck(point, kind.Color, index)))];

    /// <summary>The same stones with far fewer corners: the convex shapes that they rest on one another by.</summary>
    public static Mesh[] StoneHulls => field ??= [.. kinds.Select(kind => Pebble(kind, 12, 6))];

    /// <summary>
    /// A pebble turned on a lathe, flat below and nearly flat on top so that it can bear another, then pulled long and leant a
    /// little. The hull follows the same profile with fewer points, so the two match.
    /// </summary>
    private static Mesh Pebble((float Radius, float Half, float Depth, float Stretch, float Lean, Color Color) kind, int sides, int steps)
    {
        var (r, h) = (kind.Radius, kind.Half);
        var profile = new List<Vector2> { new(0, -h), new(r * 0.62f, -h) };
        for (var step = 1; step < steps; step++)
        {
            // Round from the bottom's edge out to the widest point and in again to the top's edge.
            var angle = -MathF.PI / 2 + MathF.PI * step / steps;
            var side = MathF.Cos(angle);
            profile.Add(new Vector2(r * (0.62f + 0.38f * side), h * MathF.Sin(angle) * (angle < 0 ? 1 : 0.96f)));
        }

        profile.Add(new Vector2(r * 0.55f, h * 0.96f));
        profile.Add(new Vector2(0, h));
        var round = Shapes.Turned([.. profile], sides).Scaled(kind.Stretch, 1, kind.Depth);
        // Lean the top a little to one side, so that no two stones sit quite alike.
        var lean = Matrix4x4.Identity with { M21 = kind.Lean };
        return round.Transformed(lean);
    }

    private static Color Fleck(Vector3 point, Color color, int kind)
    {
        var grain = MathF.Sin(point.X * 13.1f + kind * 3) * MathF.Sin(point.Z * 11.7f + point.Y * 9.3f);
        var shade = color.Lighter(0.18f * Maths.Clamp01(point.Y + 0.4f));
        return grain > 0.82f ? shade.Lighter(0.35f) : grain < -0.86f ? shade.Darker(0.25f) : shade;
    }

    /// <summary>One of the folder's pictures seen through a window: the same drawing, with its size and view box made the window's.</summary>
    private static string Cut(string name, Rect area) => System.Text.RegularExpressions.Regex.Replace(
        Content.ReadText($"relief/toys/zen/art/{name}.svg")!, "<svg[^>]*>",
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{area.Size.X}\" height=\"{area.Size.Y}\" viewBox=\"{area.Min.X} {area.Min.Y} {area.Size.X} {area.Size.Y}\">",
        System.Text.RegularExpressions.RegexOptions.None, TimeSpan.FromSeconds(1));
}
