using System.Text;
using SkiaSharp;

namespace Pastime.Engine;

/// <summary>Finds the installed font for each character. A family is opened only when a character gets as far as it.</summary>
public static class Fonts
{
    private static readonly string[] Alphabets =
        ["Quicksand", "Arial Rounded MT Bold", "Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    private static readonly string[] Ideographs =
        ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei", "Yu Gothic", "Malgun Gothic"];

    private static readonly string[] Arabic = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"];
    private static readonly string[] Symbols = ["Noto Sans Symbols", "Noto Sans Symbols2", "Segoe UI Symbol", "Apple Symbols"];

    private static readonly Dictionary<string, Typeface?> families = [];
    private static readonly Dictionary<int, Typeface?> characters = [];

    /// <summary>The font for a character. When none has it, that is a fault (once) and the result is null.</summary>
    internal static Typeface? Require(Rune rune)
    {
        if (!characters.TryGetValue(rune.Value, out var face))
            characters[rune.Value] = face = Find(rune);
        if (face is null)
            Faults.Missing("glyph", $"U+{rune.Value:X4} ({rune})");
        return face;
    }

    private static Typeface? Find(Rune rune)
    {
        var own = Characters.IsIdeographic(rune.Value) ? Ideographs : Characters.IsRightToLeft(rune.Value) ? Arabic : Alphabets;
        return First(own, rune) ?? First(Alphabets, rune) ?? First(Ideographs, rune) ?? First(Symbols, rune) ?? AskSystem(rune);
    }

    private static Typeface? First(string[] names, Rune rune)
    {
        foreach (var name in names)
        {
            if (Open(name) is { } face && face.Has(rune.Value))
                return face;
        }
        return null;
    }

    private static Typeface? AskSystem(Rune rune) =>
        SKFontManager.Default.MatchCharacter(rune.Value) is { } match ? First([match.FamilyName], rune) : null;

    private static Typeface? Open(string family)
    {
        if (!families.TryGetValue(family, out var face))
        {
            // Some systems answer with a substitute when they lack the family.
            var source = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            families[family] = face = source?.FamilyName == family ? new Typeface(source) : null;
        }
        return face;
    }
}
