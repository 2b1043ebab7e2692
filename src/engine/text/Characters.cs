using System.Globalization;
using System.Text;

namespace Pastime.Engine;

/// <summary>What layout needs to know about characters: their script, and where a line may break.</summary>
internal static class Characters
{
    private const string NeverStartsLine = "，。、！？：；）】」』》〉”’…～ー・％々っゃゅょッャュョ,.!?:;)]}%";
    private const string NeverEndsLine = "（【「『《〈“‘([{";

    /// <summary>Chinese, Japanese and Korean, with their punctuation and full-width forms.</summary>
    public static bool IsIdeographic(int code) =>
        code is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF
            or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    /// <summary>Hebrew and Arabic.</summary>
    public static bool IsRightToLeft(int code) =>
        code is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC;

    public static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        || rune.Value is >= 0xFE00 and <= 0xFE0F;

    public static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    /// <summary>A space at which a line may break, and which takes no room at the end of one.</summary>
    public static bool IsSpace(char character) => character is ' ' or '\n' or '\u200B' or '\u3000';

    public static bool CanBreak(char before, char after)
    {
        if (IsSpace(after) || char.IsLowSurrogate(after) || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return false;
        return IsSpace(before) || (before == '-' && char.IsLetter(after)) || BreaksAnywhere(before) || BreaksAnywhere(after);
    }

    // Korean is written with spaces and breaks at them.
    private static bool BreaksAnywhere(char character) => IsIdeographic(character) && character is not (>= '\uAC00' and <= '\uD7AF');
}
