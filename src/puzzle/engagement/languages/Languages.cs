/*
 * Parses the text tables and looks texts up in them. LoadLanguage finds a resource by the
 * language's name and turns it into a Languages; a lookup then goes by language and by key, and
 * gives null if either is missing. LanguagesManager loads a table through LanguagesData and reads
 * its texts from there.
 */
namespace Pastime.Puzzle;

/// <summary>One text of a table. An empty font name leaves the font as it is.</summary>
public sealed record Language(string Key, string Str, string FontName)
{
    public override string ToString() => $"{Key}-{Str}-{FontName}";
}

/// <summary>The texts of one language, read from lines of "key[@]text[@]font".</summary>
public sealed class Languages
{
    public const string Separator = "[@]";

    private readonly List<Language> entries = [];
    private readonly Dictionary<string, Language> firstOfKey = [];

    public Languages(string table)
    {
        foreach (var line in table.Split(['\n', '\r'], StringSplitOptions.TrimEntries))
        {
            // Lines with fewer than three fields are skipped, including the empty pieces that
            // "\r\n" endings leave; fields past the third are ignored. Trimming applies to the
            // whole line, so spaces beside a separator stay.
            if (line.Split(Separator) is not [var key, var text, var font, ..])
                continue;
            // An entry has to fit on one line, so line breaks inside a text are written as
            // {newline}.
            entries.Add(new Language(key, text.Replace("{newline}", "\n"), font));
            // The first entry of a repeated key wins lookups, but later ones stay in the list and
            // still count in GetFontNames and ToString.
            firstOfKey.TryAdd(key, entries[^1]);
        }
    }

    public Language? GetLanguage(string key) => firstOfKey.GetValueOrDefault(key);

    public List<string> GetFontNames() => [.. entries.Select(entry => entry.FontName).Distinct()];

    public override string ToString() => string.Concat(
        entries.Select(entry => entry.ToString()).Append("===========fonts==============").Concat(GetFontNames())
            .Select(line => line + "\n"));
}

/// <summary>The tables loaded so far.</summary>
public sealed class LanguagesData
{
    public const string ResourceFolder = "localization/bytes/";

    private readonly Dictionary<enLanguage, Languages> tables = [];

    public bool LoadLanguage(enLanguage language)
    {
        if (Resources.Find<string>(ResourceFolder + language) is not { } table)
        {
            LogUtil.LogError("LoadLanguage config failured,because of the " + language + " language config was not found!");
            return false;
        }

        // Loading a language again replaces its whole table, while a failed load leaves the
        // earlier one in place.
        tables[language] = new Languages(table);
        return true;
    }

    public Languages? GetLanguages(enLanguage language) => tables.GetValueOrDefault(language);

    public Language? GetLanguage(enLanguage language, string key) => GetLanguages(language)?.GetLanguage(key);
}
