namespace Pastime.Puzzle;

/// <summary>
/// The source of the language tables: every "*.lang" file in a "texts" folder of the collection. A key stands alone at the
/// start of a line, and its ten texts follow as indented lines of "code: text". Lines that begin with "#" are comments.
/// </summary>
public static class TextSource
{
    public const string Extension = ".lang";

    public static IEnumerable<(string Key, string Code, string Text)> Entries => Content.InFolder("puzzle")
        .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
        .SelectMany(path => Parse(Content.ReadText(path)!));

    /// <summary>Puts each language's table in the resource store; it is compiled when first asked for.</summary>
    public static void RegisterTables()
    {
        foreach (var code in LocalizationNL.Translated.Select(language => language.ToString()))
            Resources.Add(LanguagesData.ResourceFolder + code, () => Table(code));
    }

    public static IEnumerable<(string Key, string Code, string Text)> Parse(string source)
    {
        var key = "";
        foreach (var line in source.Split('\n').Where(line => line.Trim() is not ([] or ['#', ..])))
        {
            if (!char.IsWhiteSpace(line[0]))
                key = line.Trim();
            else if (line.Split(':', 2, StringSplitOptions.TrimEntries) is [var code, var text])
                yield return (key, code, text);
            else
                throw new FormatException($"A text of {key} has no language code: {line}");
        }
    }

    // The font column stays empty: labels find a font for each character by themselves.
    private static string Table(string code) => string.Join('\n',
        Entries.Where(entry => entry.Code == code).Select(entry => string.Join(Languages.Separator, entry.Key, entry.Text, "")));
}
