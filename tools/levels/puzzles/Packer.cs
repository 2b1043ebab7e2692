using System.Text;
using Pastime.Puzzle;
using Pastime.Puzzle.Vantor;

namespace Pastime.Levels.Puzzles;

/// <summary>Turns the makers' levels and the settings into the collection's built-in files, by resource path.</summary>
public static class Packer
{
    /// <summary>Raise it when a shipped section changes its count or its file.</summary>
    public const int CatalogueVersion = 1;

    public static SectionCipher Cipher => new(PuzzleSettings.SectionKey, PuzzleSettings.SectionIv);

    public static string PathOf(SectionPlan section) => PathHelperNL.GetFileNameWithoutExtensionFromUrl(section.FileName);

    /// <summary>Runs the maker, which may take long.</summary>
    public static byte[] SectionFile(LevelMaker maker, SectionPlan section)
    {
        Rng.Seed(section.Seed);
        return Encoding.ASCII.GetBytes(Cipher.Encipher(maker.Make(section, Rng.Source).ReplaceLineEndings("\n")));
    }

    /// <summary>The four files that all types share. They need the makers' names and counts only, so this is quick.</summary>
    public static Dictionary<string, byte[]> SharedFiles(IEnumerable<LevelMaker> makers)
    {
        var catalogue = Catalogue(makers);
        var versions = new ConfigVersion { GameConfigVersion = CatalogueVersion, ServerConfigVersion = Economy.Version };
        return new()
        {
            [PathHelperNL.PB_GAME_FILENAME] = ProtobufHelper.SerializeObject(catalogue),
            [PathHelperNL.PB_DATA_FILENAME] = ProtobufHelper.SerializeObject(Economy.Build()),
            [ConfigVersion.FILE_NAME] = Encoding.UTF8.GetBytes(versions.ToString()),
            [InnerSectionFileList.FILE_NAME] = Encoding.UTF8.GetBytes(InnerSectionFileList.ToText(catalogue)),
        };
    }

    public static ResponseGames Catalogue(IEnumerable<LevelMaker> makers)
    {
        var byType = makers.ToDictionary(maker => maker.Type);
        var lineup = Lineup.Games.Where(game => byType.ContainsKey(game.Type));
        return new() { Version = CatalogueVersion, games = [.. lineup.Select(game => Game(byType[game.Type], game.Name))] };
    }

    private static ResponseGameInfo Game(LevelMaker maker, string name) =>
        new()
        {
            GameType = maker.Type.ToString(),
            Name = name,
            Names = maker.Names.ByCode(),
            Sections = [.. maker.Sections.Select(Section)]
        };

    private static ResponseSection Section(SectionPlan plan)
    {
        var (_, price, names) = Lineup.Sections[plan.Index];
        return new()
        {
            Id = plan.Id,
            Names = names.ByCode(),
            Count = plan.Count,
            Version = CatalogueVersion,
            Url = PathOf(plan),
            needUnlock = price > 0 ? 1 : 0,
            UnlockCoins = price,
            difficulty = plan.Difficulty.ToString(),
        };
    }
}
