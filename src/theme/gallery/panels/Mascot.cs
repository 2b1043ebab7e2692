/*
 * Draws the gallery's jointed figure and gives it its idle motion. InInterface turns an index into
 * a skin name and asks the shared Rig for a figure; the rig is given Picture to supply the sprite
 * of a joint in that skin. Joint names tie the rig, the clip and Picture together, so they have to
 * change together.
 */
using static Pastime.Theme.Svg;

namespace Pastime.Theme;

/// <summary>A round little jointed figure, some 170 by 270 design pixels with its feet at the origin, in a colour for each skin.</summary>
internal static class Mascot
{
    /// <summary>
    /// Must not exceed 10, because Picture reads the skin's number from a single digit.
    /// </summary>
    public const int Skins = 8;
    public const string Idle = "Idle";

    /// <summary>
    /// Joint places are relative to the parent: the head sits at 62 + 92 = 154 above the feet. The
    /// first and last keys of each track are equal, so the loop closes without a jump.
    /// </summary>
    private static readonly Rig Rig = new(
        new Joint("body", 0, 62,
            new Joint("legL", -26, 10) { Behind = true },
            new Joint("legR", 26, 10) { Behind = true },
            new Joint("head", 0, 92),
            new Joint("armL", -56, 62),
            new Joint("armR", 56, 62)),
        Picture,
        new Clip(Idle).On("body").ScaleY((0, 1), (0.6f, 1.05f), (1.2f, 1)).Looping()
            .On("head").Turn((0, -4), (0.6f, 5), (1.2f, -4))
            .On("armL").Turn((0, 10), (0.6f, -40), (1.2f, 10)).On("armR").Turn((0, -10), (0.6f, 30), (1.2f, -10)));

    /// <summary>The skin of a number, so that neighbours differ.</summary>
    public static string SkinOf(int index) => $"s{index % Skins}";

    public static Node InInterface(string name, int index, float scale) => Rig.InInterface(name, SkinOf(index)).Scaled(scale);

    /// <summary>
    /// For index 13 the skin is "s5", and its second character gives colour 5. Pivots lie where a
    /// part joins the body, so arms swing from the top. Any name not listed is drawn as a leg.
    /// </summary>
    private static Sprite? Picture(string skin, string joint)
    {
        var color = Palette.Cycle(skin[1] - '0');
        var key = $"theme/gallery/mascot/{skin}/{joint}";
        return joint switch
        {
            "body" => Art.FromSvg(key, () => Document(140, 140,
                Oval(70, 72, 66, 66, color, Stroke(color.Darker(0.3f), 6)), Oval(70, 92, 38, 30, Palette.Paper.WithAlpha(0.8f))))
                .WithPivot(0.5f, 0.1f),
            "head" => Art.FromSvg(key, () => Document(150, 130,
                Oval(75, 68, 70, 60, color.Lighter(0.15f), Stroke(color.Darker(0.3f), 6)),
                Circle(52, 62, 10, Palette.Ink), Circle(98, 62, 10, Palette.Ink), Circle(55, 58, 3.5f, Palette.White),
                Circle(101, 58, 3.5f, Palette.White), Line("M62 88Q75 100 88 88", Palette.Ink, 5),
                Oval(38, 84, 10, 6, Palette.Coral.WithAlpha(0.5f)), Oval(112, 84, 10, 6, Palette.Coral.WithAlpha(0.5f))))
                .WithPivot(0.5f, 0.08f),
            "armL" or "armR" => Art.FromSvg(key, () => Document(40, 76, Box(4, 4, 32, 68, 16, color.Darker(0.12f), Stroke(color.Darker(0.35f), 5))))
                .WithPivot(0.5f, 0.88f),
            _ => Art.FromSvg(key, () => Document(44, 70, Box(4, 4, 36, 62, 16, color.Darker(0.2f), Stroke(color.Darker(0.4f), 5))))
                .WithPivot(0.5f, 0.9f),
        };
    }
}
