using System.Globalization;

namespace Pastime.Core.CfgData;

/// <summary>
/// Reads comma-separated tables: a header with an "ID" column, a comment row, a row of defaults, then the data.
/// The text must end with a line feed, since what follows the last one is never read.
/// </summary>
public static class CfgReader
{
    private const string IdColumn = "ID";
    private const int DefaultsRow = 2;

    /// <returns>Cells by column name, then by row id. A missing or damaged table is logged and comes back empty.</returns>
    public static Dictionary<string, Dictionary<string, string>> LoadCfgDataFormCSV(string cfgName)
    {
        var columns = ExplainString(Resources.Find<string>("Cfg/" + cfgName) ?? "");
        if (!columns.ContainsKey(IdColumn))
            DebugUtil.Error($"The table {cfgName} is missing or has no {IdColumn} column");
        return ExplainDictionary(columns);
    }

    /// <returns>The cell, or an empty text if the table has no such column or row.</returns>
    public static string ReadCfg(string keyName, int id, Dictionary<string, Dictionary<string, string>> table)
    {
        if (table.GetValueOrDefault(keyName)?.GetValueOrDefault(id.ToString(CultureInfo.InvariantCulture)) is { } cell)
            return cell;
        DebugUtil.Error($"The table has no cell {keyName} for id {id}");
        return "";
    }

    /// <summary>Splits the text into columns. An empty or absent cell takes its column's default.</summary>
    public static Dictionary<string, string[]> ExplainString(string text)
    {
        var rows = text.Split('\n').SkipLast(1).Select(line => line.Split(',', StringSplitOptions.TrimEntries)).ToList();
        var columns = new Dictionary<string, string[]>();
        if (rows.Count <= DefaultsRow)
            return columns;

        foreach (var (column, name) in rows[0].Index())
        {
            var fallback = rows[DefaultsRow].ElementAtOrDefault(column) ?? "";
            var cells = rows.Skip(DefaultsRow + 1).Select(row => row.ElementAtOrDefault(column));
            columns[name] = [.. cells.Select(cell => string.IsNullOrEmpty(cell) ? fallback : cell)];
        }
        return columns;
    }

    /// <summary>Keys every column by id. Of two rows with one id the later holds.</summary>
    public static Dictionary<string, Dictionary<string, string>> ExplainDictionary(Dictionary<string, string[]> columns)
    {
        var table = new Dictionary<string, Dictionary<string, string>>();
        if (!columns.TryGetValue(IdColumn, out var ids))
            return table;

        foreach (var (name, cells) in columns)
        {
            table[name] = [];
            foreach (var (id, cell) in ids.Zip(cells))
                table[name][id] = cell;
        }
        return table;
    }
}
