/*
 * Searches the sources of each family for a game that names a neighbour's namespace. Faults does
 * the work: it collects the namespaces that each game's folder declares, takes away the shared
 * ones, and looks for the rest in the text of the other games. One test runs it on the real
 * families, the other on a small made-up family, which proves that it can find a fault at all.
 */
using System.Text.RegularExpressions;

namespace Pastime.App.Tests;

/// <summary>
/// A family's project holds several games side by side. Each game's folder keeps to itself: it may use the family's root and its
/// shared kits, but no other game's namespace, so that a game can be changed or taken out without touching its neighbours.
/// </summary>
public sealed partial class LayeringTests
{
    /// <summary>
    /// The second value lists the folders that are kits. A folder directly under the family that is
    /// not listed counts as a game.
    /// </summary>
    public static TheoryData<string, string[]> Families => new()
    {
        { "src/games/arcade", ["shared", "rb_kit"] },
        { "src/games/girl_hall", ["shared"] },
        { "src/games/template_pack", ["bridge", "hall", "texts"] },
        { "src/puzzle/types", ["pieces"] },
        { "src/relief/toys", [] },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void No_game_uses_another_games_namespace(string family, string[] kits) =>
        Assert.Empty(Faults(Path.Combine(SourceRoot, family), kits));

    [Fact]
    public void A_game_that_uses_its_neighbour_is_found_but_not_one_that_uses_the_kit()
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Write(root, "kit/Kit.cs", "namespace Family.Kit;");
            Write(root, "tower/Tower.cs", "using Family.Kit;\nnamespace Family.Tower;");
            // "Family.Towers" begins with "Family.Tower", so this game would be reported too if
            // names were matched without their word ends.
            Write(root, "towers/Towers.cs", "namespace Family.Towers;");
            // The neighbour is named in full and without a using line, which a search of the using
            // lines alone would miss.
            Write(root, "knife/Knife.cs", "using Family.Kit;\nnamespace Family.Knife;\nclass Knife { Family.Tower.Block? block; }");
            Assert.Equal([$"knife{Path.DirectorySeparatorChar}Knife.cs uses Family.Tower"], Faults(root, ["kit"]));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static List<string> Faults(string root, string[] kits)
    {
        var games = Directory.GetDirectories(root).Where(folder => !kits.Contains(Path.GetFileName(folder))).ToList();
        // Sources directly in the family's root count as shared, as do those of the kits. A kit
        // whose folder does not exist is passed over.
        var shared = Declared(Directory.GetFiles(root, "*.cs")
            .Concat(kits.Select(kit => Path.Combine(root, kit)).Where(Directory.Exists).SelectMany(SourcesIn)));
        var owned = games.ToDictionary(game => game, game => Declared(SourcesIn(game)).Except(shared).ToHashSet());
        // A namespace that both games declare is no fault. The search reads plain text, so a name
        // in a comment or a string counts as a use.
        return (from game in games
                from file in SourcesIn(game)
                let text = File.ReadAllText(file)
                from other in games.Where(other => other != game)
                from name in owned[other].Except(owned[game])
                where Regex.IsMatch(text, $@"\b{Regex.Escape(name)}\b")
                select $"{Path.GetRelativePath(root, file)} uses {name}").ToList();
    }

    private static void Write(string root, string path, string text)
    {
        var file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    private static HashSet<string> Declared(IEnumerable<string> files) =>
        files.SelectMany(file => NamespaceLine().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value)).ToHashSet();

    /// <summary>
    /// Sources under an obj folder come from the build, not from the game.
    /// </summary>
    private static IEnumerable<string> SourcesIn(string folder) => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
        .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));

    private static string SourceRoot
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            // Climbs from the test's output folder to the first one that holds the solution file.
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Pastime.slnx")))
                folder = folder.Parent;
            return folder?.FullName ?? throw new InvalidOperationException("The tests run outside the project's folder.");
        }
    }

    /// <summary>
    /// Multiline lets ^ match at every line, but an indented namespace is not found.
    /// </summary>
    [GeneratedRegex(@"^namespace ([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();
}
