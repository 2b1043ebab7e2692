/*
 * Describes a background as plain values, two gradient colours, a scenery and an optional land
 * colour, and offers a set of ready-made ones. Nothing is drawn here: BackdropImage and Sky hold a
 * Backdrop and pass it to BackdropPainter, which picks its drawing by the scenery.
 */
namespace Pastime.Theme;

/// <summary>
/// None is the zero value, so default(Backdrop) has no scenery although the constructor's default
/// is Bubbles. A new member needs a case in BackdropPainter.Paint, or it shows the bare gradient.
/// </summary>
public enum Scenery { None, Bubbles, Clouds, Hills, Mountains, Dunes, Stars, Rays, City, Waves, Sprinkles }

/// <summary>A gradient with scenery. Derive one with <c>Backdrops.Peach with { Scenery = Scenery.Hills }</c>.</summary>
/// <param name="Land">The colour of hills, houses or water; left out, it is a darker <paramref name="Bottom"/>.</param>
public readonly record struct Backdrop(Color Top, Color Bottom, Scenery Scenery = Scenery.Bubbles, Color? Land = null)
{
    /// <summary>The colour for text near the top.</summary>
    public Color Text => Palette.TextOn(Top);

    /// <summary>A backdrop in the mood of one colour.</summary>
    public static Backdrop Of(Color color, Scenery scenery = Scenery.Bubbles) => new(color.Darker(0.1f), color.Lighter(0.5f), scenery);

    /// <summary>Blends the colours; the scenery changes half way.</summary>
    public static Backdrop Lerp(Backdrop from, Backdrop to, float t) => new(
        Color.Lerp(from.Top, to.Top, t),
        Color.Lerp(from.Bottom, to.Bottom, t),
        t < 0.5f ? from.Scenery : to.Scenery,
        Color.Lerp(from.LandColor, to.LandColor, t));

    /// <summary>
    /// Asked before list.StartOver(), since a see-through end would let earlier drawing show. Land
    /// is not tested because it is painted over the gradient.
    /// </summary>
    internal bool IsOpaque => Top.A >= 1 && Bottom.A >= 1;

    /// <summary>
    /// Lerp blends this rather than Land, so a missing land blends too; the result then carries a
    /// fixed land that no longer follows Bottom.
    /// </summary>
    internal Color LandColor => Land ?? Bottom.Darker(0.2f);
}

public static class Backdrops
{
    public static readonly Backdrop Hall = Mood(0x6F63F2, 0x58C4F6, Scenery.Bubbles);
    public static readonly Backdrop Candy = Mood(0xFF7FB9, 0xFFCDB0, Scenery.Sprinkles);
    public static readonly Backdrop Peach = Mood(0xFFE3C8, 0xFFB5AE, Scenery.Clouds);
    public static readonly Backdrop Mint = Mood(0xDDF8E8, 0x8FDDD2, Scenery.Bubbles);
    public static readonly Backdrop Lilac = Mood(0xF0E9FF, 0xBFB2FA, Scenery.Sprinkles);
    public static readonly Backdrop Day = Mood(0x4FA8FF, 0xCDEFFF, Scenery.Clouds);
    /// <summary>
    /// A land colour is given just where the painter reads it: in Landscape and Waves.
    /// </summary>
    public static readonly Backdrop Meadow = Mood(0x58B6FF, 0xE6FAF0, Scenery.Hills, 0x63D186);
    public static readonly Backdrop Alps = Mood(0x5F8FF0, 0xFFE6EA, Scenery.Mountains, 0x2F9C9A);
    public static readonly Backdrop Desert = Mood(0xFF9470, 0xFFEBB8, Scenery.Dunes, 0xF5B05C);
    public static readonly Backdrop Sea = Mood(0x3FB4F0, 0xDDF8F6, Scenery.Waves, 0x1FAFD6);
    public static readonly Backdrop Deep = Mood(0x1593B8, 0x22306E, Scenery.Bubbles);
    public static readonly Backdrop Sunset = Mood(0x6A55D8, 0xFFAE8F, Scenery.City, 0x584496);
    public static readonly Backdrop Night = Mood(0x1D1C3C, 0x433A86, Scenery.Stars);
    public static readonly Backdrop Ink = Mood(0x32305C, 0x1B1A33, Scenery.Sprinkles);
    public static readonly Backdrop Festive = Mood(0x8A5CF5, 0xFF7BB8, Scenery.Rays);

    /// <summary>
    /// Must stay below the fields: static initialisers run in textual order, and a field further
    /// down would be copied here while still default.
    /// </summary>
    public static IReadOnlyList<Backdrop> All { get; } =
        [Hall, Candy, Peach, Mint, Lilac, Day, Meadow, Alps, Desert, Sea, Deep, Sunset, Night, Ink, Festive];

    private static Backdrop Mood(int top, int bottom, Scenery scenery, int? land = null) =>
        new(Color.Rgb(top), Color.Rgb(bottom), scenery, land is { } rgb ? Color.Rgb(rgb) : null);
}
