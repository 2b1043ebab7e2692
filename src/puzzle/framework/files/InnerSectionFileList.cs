/*
 * Carries the section names from the level tool to the program as one text. Save writes the names
 * found in the catalogue's addresses, and Initialize reads them into the set that ExitsFile
 * searches. Before Initialize has run, the set is empty and no file is found.
 */
namespace Pastime.Puzzle;

/// <summary>The names of the section files that ship with the program.</summary>
public sealed class InnerSectionFileList
{
    public const string FILE_NAME = "sections";
    public const string RES_FULL_NAME = FILE_NAME + PathHelperNL.RES_FILE_EXTENSION;

    private readonly HashSet<string> resSectionList = [];
    private bool isInitialized;

    public static string EDITRO_RES_FULL_NAME => Path.Combine(PathHelperNL.RES_ROOT, RES_FULL_NAME);

    public InnerSectionFileList Initialize()
    {
        // A missing list leaves the set empty, and it is not read again.
        if (!isInitialized)
            resSectionList.UnionWith(BuiltIn.Text(FILE_NAME)?.Split('|', StringSplitOptions.RemoveEmptyEntries) ?? []);
        isInitialized = true;
        return this;
    }

    public HashSet<string> GetResSection() => resSectionList;

    /// <summary>
    /// Only the part after the last slash counts, and case matters.
    /// </summary>
    public bool ExitsFile(string url) => resSectionList.Contains(PathHelperNL.GetFileNameFromUrl(url));

    /// <summary>
    /// Sections "x/a" and "x/b" give "a|b|"; Initialize drops the empty part after the last bar.
    /// </summary>
    public static string ToText(ResponseGames games) =>
        string.Concat(
            games.games.SelectMany(game => game.Sections).Select(section => PathHelperNL.GetFileNameFromUrl(section.Url) + "|"));

    /// <summary>Editor mode only.</summary>
    public static void Save(ResponseGames? games)
    {
        if (games is { games.Count: > 0 })
            FileHelper.WriteAllText(EDITRO_RES_FULL_NAME, ToText(games));
    }
}
