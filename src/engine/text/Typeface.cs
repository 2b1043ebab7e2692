using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Pastime.Engine;

/// <summary>One installed font, opened for shaping and for drawing. It lives as long as the program.</summary>
internal sealed class Typeface
{
    /// <summary>Shaping is done once at this size and scaled, so a text has the same proportions at every size.</summary>
    public const int UnitsPerEm = 1024;

    /// <summary>How far, in ems, the strokes of a family without a bold cut grow on each side to match the others.</summary>
    private const float FalseBold = 0.02f;

    private readonly SKFont outlines;

    public Typeface(SKTypeface source)
    {
        Family = source.FamilyName;
        Thickening = source.FontWeight < (int)SKFontStyleWeight.SemiBold ? FalseBold : 0;
        outlines = new SKFont(source, UnitsPerEm) { Hinting = SKFontHinting.None };
        using var blob = source.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public string Family { get; }
    public float Thickening { get; }
    public Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The glyph's outline at <see cref="UnitsPerEm"/>, y down. The caller disposes of it.</summary>
    public SKPath Outline(ushort glyph) => outlines.GetGlyphPath(glyph) ?? new SKPath();
}
