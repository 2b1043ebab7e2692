namespace Pastime.Arcade.MiniGamesJump;

/// <summary>
/// What the stage models are made of. A model stands on the origin; the camera sees only its top, its front (-z) and its left (-x).
/// Flat details are drawn in the xy plane, each over the one before, and then put on a face.
/// </summary>
internal static class Parts
{
    public const float Radius = HopRules.StageHalfWidth;
    public const float Width = 2 * Radius;
    public const float Top = HopRules.StageHeight;

    public static readonly Color Pine = Color.Rgb(0xF2C68C);
    public static readonly Color Oak = Color.Rgb(0xCE9260);
    public static readonly Color Cocoa = Color.Rgb(0x8A553D);
    public static readonly Color Cream = Color.Rgb(0xFFF1D6);
    public static readonly Color Yellow = Color.Rgb(0xFFD84F);
    public static readonly Color Glass = Color.Rgb(0xC4ECFF);

    private const int RoundSides = 28;
    private const float CoatOfPaint = 0.001f;

    /// <summary>A square layer between two heights.</summary>
    public static Mesh Slab(Color color, float from = 0, float to = Top, float width = Width, float bevel = 0.025f) =>
        Shapes.Box(width, to - from, width, bevel).Painted(color).At(0, (from + to) / 2);

    /// <summary>A round layer between two heights, with its upper edge taken off. It has no underside.</summary>
    public static Mesh Round(Color color, float from = 0, float to = Top, float radius = Radius, float bevel = 0.02f) =>
        Lathed(color, (radius, from), (radius, to - bevel), (radius - bevel * 0.3f, to - bevel * 0.3f), (radius - bevel, to), (0, to));

    /// <summary>A band round a round model.</summary>
    public static Mesh Hoop(Color color, float from, float to, float radius) => Lathed(color, (radius, from), (radius, to));

    public static Mesh Lathed(Color color, params (float Radius, float Y)[] profile) =>
        Shapes.Turned([.. profile.Select(point => new Vector2(point.Radius, point.Y))], RoundSides).Painted(color);

    public static Mesh Bar(Color color, float width, float height, float depth) => Shapes.Box(width, height, depth).Painted(color);

    public static Mesh Bead(Color color, float radius) => Shapes.Sphere(radius, sides: 8).Painted(color);

    public static Mesh Patch(Color color, float width, float height, float x = 0, float y = 0) =>
        Shapes.Flat(Outlines.Rectangle(width, height)).Painted(color).At(x, y);

    public static Mesh Pane(Color color, float width, float height, float x = 0, float y = 0) =>
        Shapes.Flat(Outlines.Rounded(Outlines.Rectangle(width, height), 0.035f, steps: 3)).Painted(color).At(x, y);

    public static Mesh Dot(Color color, float radius, float x = 0, float y = 0, int sides = 0) =>
        Shapes.Flat(Outlines.Regular(sides > 0 ? sides : radius > 0.1f ? RoundSides : 12, radius)).Painted(color).At(x, y);

    public static Mesh Star(Color color, float radius, float x = 0, float y = 0) =>
        Shapes.Flat(Outlines.Star(5, radius, radius / 2)).Painted(color).At(x, y);

    /// <summary>Details on the front, measured from its middle.</summary>
    public static Mesh OnFront(params Mesh[] details) => Layered(details).At(0, Top / 2, -Radius);

    public static Mesh OnLeft(params Mesh[] details) => OnFront(details).Turned(0, 90, 0);

    public static Mesh OnSides(params Mesh[] details) => Shapes.Combine(OnFront(details), OnLeft(details));

    public static Mesh OnTop(params Mesh[] details) => Layered(details).Turned(90, 0, 0).At(0, Top);

    /// <summary>Details side by side, in one coat.</summary>
    public static Mesh Many(int count, Func<int, Mesh> part) => Shapes.Combine(Enumerable.Range(0, count).Select(part));

    /// <summary>Copies at even turns about the upright axis.</summary>
    public static Mesh Around(int count, Mesh part) => Many(count, i => part.Turned(0, 360f * i / count, 0));

    /// <summary>Copies of a flat detail at even turns about the middle of its face.</summary>
    public static Mesh Rosette(int count, Mesh detail) => Many(count, i => detail.Turned(0, 0, 360f * i / count));

    /// <summary>A part and its mirror image across x.</summary>
    public static Mesh Pair(Mesh part) => Shapes.Combine(part, part.Scaled(-1, 1, 1));

    private static Mesh Layered(Mesh[] details) => Many(details.Length, i => details[i].At(0, 0, -CoatOfPaint * (i + 1)));
}
