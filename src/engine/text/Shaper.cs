using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Pastime.Engine;

/// <summary>A shaped glyph. Lengths are in ems of the text's own size, y up.</summary>
internal struct Glyph
{
    /// <summary>Null for what takes a place in the text but has no picture.</summary>
    public Typeface? Face;
    public ushort Id;
    public Look Look;
    public Vector2 Offset;
    public float Advance;

    /// <summary>The index of its first character in the text without tags.</summary>
    public int Index;
    public char Character;
    public byte Level;
    public bool CanStartLine;

    /// <summary>Where it stands on the baseline once laid out, in the units of the box.</summary>
    public Vector2 Pen;

    /// <summary>How much its strokes grow on each side, in its own ems.</summary>
    public readonly float Thickening => (Face?.Thickening ?? 0) + (Look.Bold ? 0.012f : 0);
}

/// <summary>Turns a text into glyphs in reading order, one run of like font, direction and look at a time.</summary>
internal static class Shaper
{
    private static readonly Markup markup = new();
    private static readonly HarfBuzzSharp.Buffer buffer = new();
    private static readonly List<byte> levels = [];

    public static void Shape(ReadOnlySpan<char> source, float fontSize, bool tags, List<Glyph> glyphs)
    {
        glyphs.Clear();
        markup.Read(source, fontSize, tags);
        var text = CollectionsMarshal.AsSpan(markup.Text);
        CollectionsMarshal.SetCount(levels, text.Length);
        Bidi.FindLevels(text, CollectionsMarshal.AsSpan(levels));

        for (int start = 0, end; start < text.Length; start = end)
        {
            var face = FaceAt(text[start..], null, out var length);
            for (end = start + length; end < text.Length && face is not null; end += length)
            {
                var alike = levels[end] == levels[start] && markup.Looks[end] == markup.Looks[start];
                if (!alike || FaceAt(text[end..], face, out length) != face)
                    break;
            }
            if (face is null)
                glyphs.Add(At(text, start));
            else
                ShapeRun(text, start, end, face, glyphs);
        }
    }

    private static Typeface? FaceAt(ReadOnlySpan<char> text, Typeface? current, out int length)
    {
        Rune.DecodeFromUtf16(text, out var rune, out length);
        if (Characters.IsInvisible(rune))
            return null;
        return current is not null && Characters.IsMark(rune) && current.Has(rune.Value) ? current : Fonts.Require(rune);
    }

    private static void ShapeRun(ReadOnlySpan<char> text, int start, int end, Typeface face, List<Glyph> glyphs)
    {
        var backwards = levels[start] % 2 == 1;
        buffer.ClearContents();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = backwards ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);
        if (backwards)
            buffer.Reverse();

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var glyph = At(text, (int)infos[i].Cluster);
            var unit = glyph.Look.Scale / Typeface.UnitsPerEm;
            glyph.Face = Characters.IsSpace(glyph.Character) ? null : face;
            glyph.Id = (ushort)infos[i].Codepoint;
            glyph.Offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * unit;
            glyph.Advance = positions[i].XAdvance * unit;
            glyph.CanStartLine &= i == 0 || infos[i].Cluster != infos[i - 1].Cluster;
            // Thickened letters need a little more room, but joined scripts must stay joined.
            if (!backwards && glyph.Advance > 0)
                glyph.Advance += glyph.Thickening * glyph.Look.Scale;
            glyphs.Add(glyph);
        }
    }

    private static Glyph At(ReadOnlySpan<char> text, int index) => new()
    {
        Index = index,
        Character = text[index],
        Look = markup.Looks[index],
        Level = text[index] == '\n' ? default : levels[index],
        CanStartLine = index > 0 && Characters.CanBreak(text[index - 1], text[index]),
    };
}
