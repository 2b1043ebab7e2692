using Pastime.Levels.Puzzles;

namespace Pastime.Puzzle.Tests.Types;

/// <summary>A type's levels as the game ships them, deciphered without starting it.</summary>
public static class ShippedLevels
{
    /// <summary>The plain text of the five sections.</summary>
    public static IEnumerable<string> Sections(GameType type) => Plans(type).Select(TextOf);

    /// <summary>All levels in order, for a type with one on each line.</summary>
    public static List<string> Lines(GameType type) => Read(type, text => text.Split('\n', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>All levels in order, for a type whose section is a <see cref="BaseLevelList{L}"/>.</summary>
    public static List<L> Records<L>(GameType type) => Read(type, text => JsonHelper.Parse<BaseLevelList<L>>(text)!.list);

    /// <summary>All levels in order. Fails unless each section holds as many as the catalogue says, and no two are the same.</summary>
    /// <param name="split">Turns a section's text into levels that JSON can hold.</param>
    public static List<L> Read<L>(GameType type, Func<string, IEnumerable<L>> split)
    {
        List<L> all = [];
        foreach (var plan in Plans(type))
        {
            var levels = split(TextOf(plan)).ToList();
            Assert.Equal(plan.Count, levels.Count);
            all.AddRange(levels);
        }

        Assert.Distinct(all.Select(level => JsonHelper.SerializeObject(level)));
        return all;
    }

    private static IEnumerable<SectionPlan> Plans(GameType type) => LevelMaker.All.Single(maker => maker.Type == type).Sections;

    private static string TextOf(SectionPlan plan) => Packer.Cipher.Decipher(BuiltIn.Text(Packer.PathOf(plan))!);
}
