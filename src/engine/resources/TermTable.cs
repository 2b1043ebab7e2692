namespace Pastime.Engine;

/// <summary>
/// Texts by term, read from tab-separated lines: term, English, then optionally Chinese and Vietnamese. Without its own cell
/// Chinese is the term itself, less a game's prefix such as "Tower/", and Vietnamese is the English.
/// </summary>
internal sealed class TermTable
{
    private sealed record Row(string English, string Chinese, string Vietnamese);

    private readonly Dictionary<string, Row> rows = [];

    public static TermTable FromContent()
    {
        var table = new TermTable();
        foreach (var file in Content.Paths.Where(IsTable))
            table.Add(Content.ReadText(file)!, file);
        return table;
    }

    public bool Contains(string term) => rows.ContainsKey(term);

    public string? Find(string term, string language) => !rows.TryGetValue(term, out var row) ? null : language switch
    {
        Localization.English => row.English,
        Localization.Vietnamese => row.Vietnamese,
        _ => row.Chinese,
    };

    /// <summary>Games share common words, so a term may be listed again; its first line holds.</summary>
    public void Add(string table, string source)
    {
        foreach (var line in table.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith('#') || string.IsNullOrWhiteSpace(line))
                continue;
            var cells = line.Split('\t');
            string? Cell(int column) => column < cells.Length && cells[column] != "" ? cells[column].Replace("\\n", "\n") : null;
            if (Cell(0) is { } term && Cell(1) is { } english)
                rows.TryAdd(term, new Row(english, Cell(2) ?? WithoutPrefix(term), Cell(3) ?? english));
            else
                Faults.Report($"In {source}, the line \"{line}\" needs a term, a tab and an English text.");
        }
    }

    private static bool IsTable(string file) =>
        file.Split('/') is [.., "texts", var name] && name.EndsWith(".tsv", StringComparison.Ordinal);

    private static string WithoutPrefix(string term)
    {
        var slash = term.IndexOf('/');
        return slash > 0 && char.IsAsciiLetter(term[0]) && term[..slash].All(char.IsAsciiLetterOrDigit) ? term[(slash + 1)..] : term;
    }
}
