using Pastime.Puzzle;

namespace Pastime.Levels.Puzzles;

public enum Difficulty
{
    NOVICE,
    REGULAR,
    ADVANCED,
    EXPERT,
    MASTER,
}

/// <summary>One of a type's five sections. Ids are saved with the player's progress, so they never change.</summary>
public sealed record SectionPlan(GameType Type, Difficulty Difficulty, int Count)
{
    private const int IdsPerType = 10;

    /// <summary>From 0 for NOVICE to 4 for MASTER.</summary>
    public int Index => (int)Difficulty;

    /// <summary>Unique across all types, because the list of sections on trial holds bare ids.</summary>
    public int Id => (int)Type * IdsPerType + Index + 1;

    public int Seed => Id;

    public string FileName => $"{Type.ToString().ToLowerInvariant()}_section_{Id}";

    /// <summary>A setting that goes from first to last over the section, with an equal share of the levels for each value.</summary>
    public int Ramp(int level, int first, int last) => first + Math.Sign(last - first) * (level * (Math.Abs(last - first) + 1) / Count);

    /// <summary>The section's levels in order. One whose fingerprint has been seen before is made again.</summary>
    public List<T> DistinctLevels<T>(Func<int, T> make, Func<T, string> fingerprint)
    {
        var (levels, seen) = (new List<T>(), new HashSet<string>());
        while (levels.Count < Count)
        {
            var level = make(levels.Count);
            if (seen.Add(fingerprint(level)))
                levels.Add(level);
        }

        return levels;
    }
}

/// <summary>
/// Makes the levels of one puzzle type. Every subclass is found by itself; a type without one is not in the catalogue.
/// </summary>
public abstract class LevelMaker
{
    public const int UsualCount = 50;

    public static IEnumerable<LevelMaker> All => typeof(LevelMaker).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(LevelMaker)) && !type.IsAbstract)
        .Select(type => (LevelMaker)Activator.CreateInstance(type)!);

    public abstract GameType Type { get; }

    /// <summary>The game's name. Give <see cref="EnglishName"/> for English.</summary>
    public abstract Translations Names { get; }

    public IEnumerable<SectionPlan> Sections =>
        Enum.GetValues<Difficulty>().Select(difficulty => new SectionPlan(Type, difficulty, CountOf(difficulty)));

    protected string EnglishName => Lineup.Games.Single(game => game.Type == Type).Name;

    /// <summary>The plain text of a section, with exactly its count of levels. The same seed must give the same text.</summary>
    /// <param name="random">Seeded for this section. It is also the stream behind Rng, for generators that use that.</param>
    public abstract string Make(SectionPlan section, Random random);

    protected virtual int CountOf(Difficulty difficulty) => UsualCount;
}
