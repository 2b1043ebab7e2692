namespace Pastime.Engine;

/// <summary>The halls' texts by term, in the current language. The terms come from every module's "texts/*.tsv" files.</summary>
public static class Localization
{
    public const string Chinese = "Chinese";
    public const string English = "English";
    public const string Vietnamese = "Vietnamese";

    /// <summary>The name under which the hall stores Chinese.</summary>
    public const string ChineseNative = "中文";

    private static TermTable? terms;
    private static string language = Chinese;

    public static IReadOnlyList<string> Languages { get; } = [Chinese, English, Vietnamese, ChineseNative];

    /// <summary>Raised when the texts have changed language.</summary>
    public static Signal Changed { get; } = new();

    /// <summary>One of <see cref="Languages"/>; setting any other name changes nothing.</summary>
    public static string Language
    {
        get => language;
        set
        {
            if (value == language || !HasLanguage(value))
                return;
            language = value;
            Changed.Raise();
        }
    }

    public static bool IsChinese => language is Chinese or ChineseNative;

    private static TermTable Terms => terms ??= TermTable.FromContent();

    public static bool HasLanguage(string name) => Languages.Contains(name);

    public static bool HasTerm(string term) => Terms.Contains(term);

    /// <summary>A term's text. A missing term is a fault, and is shown as it stands.</summary>
    public static string Get(string term)
    {
        if (Terms.Find(term, language) is { } text)
            return text;
        Faults.Missing("text", term);
        return term;
    }

    /// <summary>Of the two terms for a count, the one for exactly one or the one for any other number.</summary>
    public static string ForCount(long count, string one, string many) => count == 1 ? one : many;

    /// <summary>A term's text with the arguments in place of {0}, {1} and so on.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> arguments) => string.Format(Get(term), arguments);

    /// <summary>
    /// For a text that need not be a term, such as a number or one already translated: a term is translated, anything else
    /// stays. Chinese left over on a screen of another language is still a fault.
    /// </summary>
    public static string Translate(string text) =>
        HasTerm(text) || (!IsChinese && text.AsSpan().ContainsAnyInRange('\u4E00', '\u9FFF')) ? Get(text) : text;

    /// <summary>Adds a table that is not an embedded file.</summary>
    public static void AddTable(string table) => Terms.Add(table, source: "a table added by code");
}
