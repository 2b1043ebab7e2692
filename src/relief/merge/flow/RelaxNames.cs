namespace Pastime.Relief.Merge;

/// <summary>The two tables of made-up names that the rank list joins, one part from each.</summary>
public static class RelaxNames
{
    public static string First => Content.ReadText("relief/merge/data/Name1.json") ?? throw new FileNotFoundException("The first name table is missing.");

    public static string Second => Content.ReadText("relief/merge/data/Name2.json") ?? throw new FileNotFoundException("The second name table is missing.");
}
