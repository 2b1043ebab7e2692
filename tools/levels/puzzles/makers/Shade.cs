/*
 * Converts sRGB colours to Oklab so that their difference can be measured as a plain distance. Of
 * undoes the gamma with Linear, mixes the channels into three cone responses, takes cube roots and
 * mixes again.
 */
using Pastime.Puzzle.Types.Tintrow;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>A colour as the eye sees it, in the Oklab space scaled to 100. A distance of about 2 is just noticeable.</summary>
public readonly record struct Shade(float Lightness, float A, float B)
{
    public float Chroma => MathF.Sqrt(A * A + B * B);

    public static Shade Of(string hex) => Of(ColorUtil.HexToColor(hex));

    public static Shade Of(Color color)
    {
        var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
        // Scaling the roots by 100 scales all three results, so white has a lightness of about
        // 100.
        var l = 100 * MathF.Cbrt(0.41222147f * r + 0.53633254f * g + 0.05144599f * b);
        var m = 100 * MathF.Cbrt(0.2119035f * r + 0.6806995f * g + 0.10739696f * b);
        var s = 100 * MathF.Cbrt(0.08830246f * r + 0.28171884f * g + 0.6299787f * b);
        return new(
            0.21045426f * l + 0.7936178f * m - 0.00407205f * s,
            1.9779985f * l - 2.4285922f * m + 0.4505937f * s,
            0.02590404f * l + 0.78277177f * m - 0.80867577f * s);
    }

    public float DistanceTo(Shade other) => new Vector3(Lightness - other.Lightness, A - other.A, B - other.B).Length();

    /// <summary>
    /// The sRGB curve is a straight line near black and a power above it. Channels run from 0 to 1.
    /// </summary>
    private static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
