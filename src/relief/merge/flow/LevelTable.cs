using System.Text.Json;

namespace Pastime.Relief.Merge;

/// <summary>One level's numbers: kinds and repeats fix the items, <see cref="Time"/> the limit in seconds.</summary>
public sealed record LevelRow(int ItemCount, int RepeatCount, int Time)
{
    /// <summary>How many different kinds the level holds.</summary>
    public int Kinds => ItemCount - RepeatCount;
}

/// <summary>The level table: one row for each key "1" to "100"; later levels reuse a row from 25 to 100.</summary>
public static class LevelTable
{
    public const string ContentPath = "relief/merge/data/LevelConfig.json";

    public const int Count = 100;

    public static IReadOnlyDictionary<string, LevelRow> Parse(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, LevelRow>>(json)
        ?? throw new JsonException("The level table is empty.");

    /// <summary>The table as it is stored, which the scenes hand to the flow.</summary>
    public static string Text => Content.ReadText(ContentPath) ?? throw new FileNotFoundException("The level table is missing.", ContentPath);

    public static IReadOnlyDictionary<string, LevelRow> Load() => Parse(Text);
}
