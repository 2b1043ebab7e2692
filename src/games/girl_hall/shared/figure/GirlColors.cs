/*
 * Holds the colours that outfits have in common, some as fixed RGB values and some mixed from the
 * theme's palette.
 */
using static Pastime.Theme.Palette;

namespace Pastime.GirlHall;

/// <summary>The hair, skin and cloth colours that the girls' outfits share.</summary>
public static class GirlColors
{
    public static readonly Color Brown = Color.Rgb(0x8A4B34);
    public static readonly Color Raven = Color.Rgb(0x3F3A60);
    public static readonly Color Blonde = Color.Rgb(0xFFD067);
    public static readonly Color Ginger = Color.Rgb(0xF5803C);
    public static readonly Color Silver = Color.Rgb(0xDDDDF5);
    public static readonly Color Tan = Color.Rgb(0xE3A876);
    public static readonly Color Cocoa = Color.Rgb(0xB97D55);
    /// <summary>
    /// This and the two below are computed once, at class initialisation, from the palette's
    /// colours at that moment.
    /// </summary>
    public static readonly Color SkyBlue = Blue.Lighter(0.5f);
    public static readonly Color Rose = Pink.Lighter(0.45f);
    public static readonly Color Plum = Violet.Darker(0.35f);
}
