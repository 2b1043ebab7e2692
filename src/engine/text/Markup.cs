using System.Globalization;

namespace Pastime.Engine;

/// <summary>The look that tags give a character. <paramref name="Scale"/> is relative to the text's own size.</summary>
internal readonly record struct Look(Color? Color, float Scale, bool Bold);

/// <summary>
/// Reads the tags <c>color</c>, <c>size</c> and <c>b</c>, and <c>&lt;lt&gt;</c>, which stands for a plain "&lt;". Anything else in angle
/// brackets is ordinary text.
/// </summary>
internal sealed class Markup
{
    private static readonly Dictionary<string, int> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0x808080,
        ["red"] = 0xFF0000,
        ["orange"] = 0xFFA500,
        ["yellow"] = 0xFFFF00,
        ["green"] = 0x008000,
        ["blue"] = 0x0000FF,
        ["purple"] = 0x800080,
    };

    private const string LessThan = "<lt>";

    private readonly Stack<Color> colors = new();
    private readonly Stack<float> scales = new();
    private int bold;

    /// <summary>The text without its tags.</summary>
    public List<char> Text { get; } = [];

    /// <summary>The look of each character of <see cref="Text"/>.</summary>
    public List<Look> Looks { get; } = [];

    /// <summary>The text as it stands, for a place among tags: every "&lt;" is written as the tag that stands for it.</summary>
    public static string Escape(string text) => text.Replace("<", LessThan, StringComparison.Ordinal);

    public static string Strip(string text)
    {
        if (text.AsSpan().IndexOf('<') < 0)
            return text;
        var markup = new Markup();
        markup.Read(text, 1, tags: true);
        return string.Concat(markup.Text);
    }

    public void Read(ReadOnlySpan<char> source, float fontSize, bool tags)
    {
        Text.Clear();
        Looks.Clear();
        colors.Clear();
        scales.Clear();
        bold = 0;
        for (var i = 0; i < source.Length; i++)
        {
            if (tags && source[i..].StartsWith(LessThan))
            {
                Add('<');
                i += LessThan.Length - 1;
            }
            else if (tags && source[i] == '<' && source[i..].IndexOf('>') is > 1 and var end && Apply(source[(i + 1)..(i + end)], fontSize))
            {
                i += end;
            }
            else if (source[i] != '\r')
            {
                Add(source[i] == '\t' ? ' ' : source[i]);
            }
        }
    }

    private void Add(char character)
    {
        Text.Add(character);
        Looks.Add(new Look(colors.Count > 0 ? colors.Peek() : null, scales.Count > 0 ? scales.Peek() : 1, bold > 0));
    }

    private bool Apply(ReadOnlySpan<char> tag, float fontSize)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag is "b")
            bold++;
        else if (tag is "/b")
            bold = Math.Max(0, bold - 1);
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag is "/size")
            scales.TryPop(out _);
        else if (tag.StartsWith("color=") && ReadColor(value) is { } color)
            colors.Push(color);
        else if (tag.StartsWith("size=") && float.TryParse(value.TrimEnd('%'), out var size) && size > 0 && float.IsFinite(size))
            scales.Push(size / (value[^1] == '%' ? 100 : fontSize));
        else
            return false;
        return true;
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) =>
        Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var rgb) ? Color.Rgb(rgb)
        : Color.TryParse(value, out var color) ? color
        : null;
}
