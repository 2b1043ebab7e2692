/*
 * Fills in the settings for the theme's particle effects, most of them single bursts and one a
 * loop. Each method returns a new Particles object and neither places nor starts it, so the caller
 * decides where it plays. The curves and shades in the static fields serve the methods below, so a
 * change to one alters each effect that names it.
 */
namespace Pastime.Theme;

/// <summary>
/// The particles behind <see cref="Effects"/>, for a game's own templates. They are sized for 100 pixels to the unit: scale the node
/// by 100 in a panel.
/// </summary>
public static class Emitters
{
    /// <summary>Above a game's own sprites.</summary>
    public const int SortingOrder = 1000;

    /// <summary>
    /// Size begins and ends at nothing and peaks a quarter of the way through, so sparkles, puffs
    /// and glitter neither pop in nor vanish at a stroke.
    /// </summary>
    private static readonly Curve twinkle = new((0, 0), (0.25f, 1), (1, 0));
    /// <summary>
    /// Still at 0.9 halfway through, so nearly all the shrinking falls in the second half of the
    /// life.
    /// </summary>
    private static readonly Curve lateShrink = new((0, 1), (0.5f, 0.9f), (1, 0));
    /// <summary>
    /// Fast at first, then easing off: the first 0.15 of the life gains 0.4, the last 0.55 only
    /// 0.13.
    /// </summary>
    private static readonly Curve swell = new((0, 0.15f), (0.15f, 0.55f), (0.45f, 0.87f), (1, 1));
    private static readonly Color[] shades = [Color.White, Color.White, new(0.85f, 0.85f, 0.9f)];

    public static Particles Burst(Color color, int count = 14, Sprite? sprite = null) => new()
    {
        Burst = count,
        Sprite = sprite ?? Specks.Disc,
        Color = color,
        Colors = shades,
        Life = (0.35f, 0.65f),
        Speed = (3, 9),
        Drag = 4,
        Gravity = 5,
        Size = (0.16f, 0.38f),
        SizeOverLife = lateShrink,
        Spin = (-300, 300),
        SortingOrder = SortingOrder,
    };

    /// <summary>
    /// Sets neither drag nor a size curve, and its gravity is six times that of Burst (30 against
    /// 5), so the pieces keep their size and drop fast.
    /// </summary>
    public static Particles Shards(Color color, int count = 12) => new()
    {
        Burst = count,
        Sprite = Specks.Shard,
        Color = color,
        Colors = shades,
        Life = (0.6f, 1),
        Speed = (4, 11),
        Arc = 200,
        Gravity = 30,
        Size = (0.22f, 0.5f),
        Angle = (0, 360),
        Spin = (-500, 500),
        SortingOrder = SortingOrder,
    };

    /// <summary>
    /// The colour goes into the list and not into Color, so that the list can run from it through a
    /// lighter mix to plain white.
    /// </summary>
    public static Particles Sparkle(Color color, int count = 9) => new()
    {
        Burst = count,
        Sprite = Specks.Spark,
        Colors = [color, color.Lighter(0.5f), Color.White],
        Life = (0.45f, 0.9f),
        Radius = (0.3f, 0.9f),
        Speed = (0.6f, 2),
        Drag = 2,
        Size = (0.35f, 0.75f),
        SizeOverLife = twinkle,
        SortingOrder = SortingOrder,
    };

    /// <summary>
    /// Negative gravity makes the cloud drift up.
    /// </summary>
    public static Particles Puff(Color color, int count = 7) => new()
    {
        Burst = count,
        Sprite = Specks.Puff,
        Color = color,
        Life = (0.35f, 0.6f),
        Speed = (1.5f, 3.5f),
        Drag = 4,
        Gravity = -1.5f,
        Size = (0.45f, 0.8f),
        SizeOverLife = twinkle,
        Angle = (0, 360),
        SortingOrder = SortingOrder,
    };

    /// <summary>
    /// A single particle with no speed: it stays in place while swell widens it and the gradient
    /// fades it.
    /// </summary>
    public static Particles Ring(Color color) => new()
    {
        Burst = 1,
        Sprite = Specks.Ring,
        Color = color,
        Life = 0.45f,
        Speed = 0,
        Size = 2.8f,
        SizeOverLife = swell,
        ColorOverLife = Gradient.FadeOut(0.2f),
        SortingOrder = SortingOrder,
    };

    /// <summary>One shot of a party cannon.</summary>
    public static Particles Confetti(Vector2 direction, int count = 60) => new()
    {
        Burst = count,
        Sprite = Specks.Strip,
        Colors = Palette.Bright,
        Direction = direction.WithZ(0),
        Arc = 50,
        Life = (2, 3.2f),
        Speed = (12, 42),
        Drag = 2.4f,
        Gravity = 9,
        Size = (0.26f, 0.44f),
        Angle = (0, 360),
        Spin = (-240, 240),
        Tumble = (200, 600),
        SortingOrder = SortingOrder,
    };

    /// <summary>Sparks that go on twinkling over an area, round a prize.</summary>
    public static Particles Glitter(Vector2 area, Color color) => new()
    {
        Loop = true,
        Prewarm = true,
        Local = true,
        RealTime = true,
        Rate = 6,
        Area = area.WithZ(0),
        Sprite = Specks.Spark,
        Colors = [color, Color.White],
        Life = (0.7f, 1.2f),
        Speed = 0.1f,
        Size = (0.3f, 0.6f),
        SizeOverLife = twinkle,
        SortingOrder = SortingOrder,
    };
}
