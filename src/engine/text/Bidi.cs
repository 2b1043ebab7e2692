namespace Pastime.Engine;

/// <summary>
/// Mixes left-to-right and right-to-left text by the implicit rules of Unicode's bidirectional algorithm. A character's level is
/// even when it runs left to right. Explicit embeddings are not read.
/// </summary>
internal static class Bidi
{
    private const byte Left = 0, Right = 1, Number = 2, Neutral = 3;

    public static void FindLevels(ReadOnlySpan<char> text, Span<byte> levels)
    {
        foreach (var paragraph in text.Split('\n'))
            FindParagraphLevels(text[paragraph], levels[paragraph]);
    }

    /// <summary>Turns one line from reading order into left-to-right order.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        for (var level = 2; level >= 1; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static void FindParagraphLevels(ReadOnlySpan<char> text, Span<byte> kinds)
    {
        for (var i = 0; i < text.Length; i++)
            kinds[i] = KindAt(text, i);
        var firstLetter = kinds.IndexOfAny(Left, Right);
        var paragraph = firstLetter < 0 ? Left : kinds[firstLetter];

        // A number counts as part of the letters before it; neutrals between like neighbours join them.
        var previous = paragraph;
        for (var i = 0; i < text.Length; i++)
        {
            if (kinds[i] is Left or Right)
            {
                previous = kinds[i];
            }
            else if (kinds[i] == Number)
            {
                kinds[i] = previous == Left ? Left : Number;
            }
            else
            {
                var length = kinds[i..].IndexOfAnyExcept(Neutral);
                var next = length < 0 ? paragraph : kinds[i + length] == Number ? previous : kinds[i + length];
                length = length < 0 ? text.Length - i : length;
                kinds.Slice(i, length).Fill(next == previous ? previous : paragraph);
                i += length - 1;
            }
        }
        if (paragraph == Right)
            kinds.Replace(Left, Number);
    }

    private static byte KindAt(ReadOnlySpan<char> text, int i)
    {
        var digitBefore = i > 0 && char.IsDigit(text[i - 1]);
        var digitAfter = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        return text[i] switch
        {
            var c when char.IsDigit(c) => Number,
            '.' or ',' or ':' or '/' when digitBefore && digitAfter => Number,
            '%' or '$' or '+' or '-' when digitBefore || digitAfter => Number,
            var c when Characters.IsRightToLeft(c) => Right,
            var c => char.IsLetter(c) ? Left : Neutral,
        };
    }
}
