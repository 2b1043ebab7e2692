/*
 * Builds SVG markup for the extras of an outfit, as strings that GirlPainting joins into the
 * picture of a part. Cloth and Bead give the shared look, a fill with a darker outline, and the
 * larger pieces are put together from them and the Svg helpers. Coordinates are in the space of
 * the part, with y down, and later markup covers earlier.
 */
using static Pastime.Theme.Palette;
using static Pastime.Theme.Svg;

namespace Pastime.GirlHall;

/// <summary>The hats, trimmings and things in hand that outfits are put together from.</summary>
public static class Accessories
{
    public static readonly Color Red = Color.Rgb(0xEF4056);
    public static readonly Color Navy = Color.Rgb(0x3A4A96);
    public static readonly Color Gold = Color.Rgb(0xFFD447);
    public static readonly Color Wood = Color.Rgb(0xA9693C);
    public static readonly Color Steel = Color.Rgb(0xD5DEEE);

    public static string Cloth(string path, Color color) => Shape(path, color, Stroke(color.Darker(0.35f), 3));

    public static string Bead(float x, float y, float radius, Color color) =>
        Circle(x, y, radius, color, Stroke(color.Darker(0.35f), 2.5f));

    /// <summary>
    /// Only the right loop is written out; Both mirrors it, and the knot comes last to cover the
    /// join.
    /// </summary>
    public static string Bow(float x, float y, float size, Color color) =>
        Moved($"translate({x} {y}) scale({size})", Both(Cloth("M0 0L24-14Q30 0 24 14Z", color)), Bead(0, 0, 6, color));

    /// <summary>
    /// Petals sit 72 degrees apart. With radius 10 their centres are 6 out and they are 4.8 in
    /// radius, so the flower reaches 10.8.
    /// </summary>
    public static string Flower(float x, float y, float radius, Color color) => string.Concat(Enumerable.Range(0, 5)
        .Select(i => Maths.Direction(i * 72) * radius * 0.6f).Select(at => Circle(x + at.X, y + at.Y, radius * 0.48f, color)))
        + Circle(x, y, radius * 0.3f, Gold);

    public static string Headband(Color color) => Cloth("M-80-18Q0-52 80-18L75-38Q0-74-75-38Z", color);

    public static string Cap(Color color) => Cloth("M-80-26Q-78-92 0-92T80-26Q0-46-80-26Z", color);

    public static string Peak(Color color) => Cloth("M-70-38Q-10-52 44-32Q-40-14-112-16Q-100-32-70-38Z", color);

    /// <summary>
    /// The shift of -5 matches the one in GirlPainting.Face. Each lens ends at 29 - 23 = 6, where
    /// the bridge begins.
    /// </summary>
    public static string Glasses(Color frame) => Moved("translate(-5 0)",
        Both(Circle(29, 17, 23, White.WithAlpha(0.25f), Stroke(frame, 5))), Line("M-6 14H6", frame, 5));

    /// <summary>
    /// Spans y 50 to 62, centred on the waist at 56.
    /// </summary>
    public static string Belt(Color color) => Box(-31, 50, 62, 12, 4, color);

    public static string Buttons(float x, Color color) => Circle(x, 20, 4, color) + Circle(x, 34, 4, color) + Circle(x, 48, 4, color);

    public static string Spots(Color color, params (float X, float Y)[] places) =>
        string.Concat(places.Select(at => Circle(at.X, at.Y, 5, color)));

    public static string Stars(Color color, params (float X, float Y)[] places) =>
        string.Concat(places.Select(at => Star(at.X, at.Y, 8, color)));

    /// <summary>Leans something that is drawn upright in the hand away from her face.</summary>
    public static string Raised(params string[] parts) => Moved("rotate(28)", parts);

    /// <summary>
    /// The shaft ends at y -56, so the tip must be drawn around there; it leans along with the
    /// shaft.
    /// </summary>
    public static string Staff(Color color, string tip) => Raised(Line("M0 34V-56", color, 7), tip);

    public static string Blade(string path) => Raised(Cloth(path, Steel), Line("M0 14V-12", Wood, 8), Line("M-12-13H12", Gold, 6));
}
