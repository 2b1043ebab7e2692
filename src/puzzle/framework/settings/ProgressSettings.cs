/*
 * Turns the stored progress texts into tables for experience, player levels and the opening of
 * games. Each record's Init runs through baseStringData.OnDeserialized, which logs a parsing
 * failure and leaves the rows read so far. The getters then only look things up, and numeric ones
 * answer 0 for a key that has no row.
 */
using System.Text.Json.Serialization;
using ProtoBuf;

namespace Pastime.Puzzle;

/// <summary>The experience that a solved level gives, by its section's difficulty.</summary>
[ProtoContract]
public sealed class gameExperience : baseStringData
{
    [ProtoMember(1)] public string? experience;
    [ProtoMember(2)] public string? sectionName;

    [JsonIgnore] public readonly Dictionary<string, int> gameExps = [];
    [JsonIgnore] public readonly List<string> gameDiffculties = [];
    [JsonIgnore] public bool isInit;

    public override void Init()
    {
        // Set before parsing, so it tells that Init has run, not that any row was read.
        isInit = true;
        foreach (var (name, value) in Rows(sectionName, experience))
        {
            gameExps.TryAdd(name, int.Parse(value));
            gameDiffculties.Add(name);
        }
    }

    public int GetExp(string difficulty) => gameExps.GetValueOrDefault(difficulty);

    /// <summary>
    /// The position in configured order, counted from 0, or -1 for an unknown difficulty. A
    /// repeated name gives its first position, which matches the value kept in gameExps.
    /// </summary>
    public int GetDifficultyIndex(string difficulty) => gameDiffculties.IndexOf(difficulty);
}

/// <summary>
/// The experience that each player level needs, and the coins it pays. The last row is the cap and is never reached.
/// </summary>
[ProtoContract]
public sealed class userLevel : baseStringData
{
    [ProtoMember(1)] public string? experience;
    [ProtoMember(2)] public string? level;
    [ProtoMember(3)] public string? coin;
    [ProtoMember(4)] public float coinMultiple;

    [JsonIgnore] public readonly Dictionary<int, int> level2exp = [];
    [JsonIgnore] public readonly Dictionary<int, int> level2coin = [];
    /// <summary>
    /// Stays at this default when the lists differ in length or a number fails to parse, since Init
    /// then ends before its last line.
    /// </summary>
    [JsonIgnore] public int maxLevel = PlayerDataNL.DefaultMaxLevel;

    public override void Init()
    {
        var (levels, needs, coins) = (level.ConfigSplit(), experience.ConfigSplit(), coin.ConfigSplit());
        if (!CoreExtension.CheckLength(levels, needs) || !CoreExtension.CheckLength(levels, coins))
            return;
        // Numbers are parsed lazily, row by row, so a bad one in the third row still leaves the
        // first two in both tables.
        foreach (var (number, need, reward) in levels.Select(int.Parse).Zip(needs.Select(int.Parse), coins.Select(int.Parse)))
        {
            level2exp.TryAdd(number, need);
            level2coin.TryAdd(number, reward);
        }

        // Takes the last row, not the highest number, so the levels must be listed in ascending
        // order.
        maxLevel = int.Parse(levels[^1]);
    }

    public int GetLevelExp(int level) => level2exp.GetValueOrDefault(level);

    /// <summary>
    /// The cast drops the fraction: a multiple of 1.5 on 25 coins pays 37.
    /// </summary>
    public int GetLevelUpCoin(int level) => (int)(coinMultiple * level2coin.GetValueOrDefault(level));

    public int GetMaxlevel() => maxLevel;
}

/// <summary>The player level at which each game opens, and its price before that.</summary>
[ProtoContract]
public sealed class gameUnclock : baseStringData
{
    [ProtoMember(1)] public string? gameName;
    [ProtoMember(2)] public string? unlockLevel;
    [ProtoMember(3)] public string? unlockCoin;

    [JsonIgnore] public readonly OrderedDictionary<string, int> unlockGameLevel = [];
    [JsonIgnore] public readonly OrderedDictionary<string, int> unlockGameCoin = [];

    public override void Init()
    {
        var (levels, coins) = (unlockLevel.ConfigSplit(), unlockCoin.ConfigSplit());
        foreach (var (row, name) in gameName.ConfigSplit().Index())
        {
            if (!IsKnownGame(name, "gameUnclock init:"))
                continue;
            // The row counts skipped games too, so an unknown second game does not shift the third
            // one's level and price.
            unlockGameLevel.TryAdd(name, levels[row].ToInt32());
            unlockGameCoin.TryAdd(name, coins[row].ToInt32());
        }
    }

    /// <summary>
    /// The given level counts as reached: with games at 1, 3 and 5, level 3 returns the first two,
    /// in configured order.
    /// </summary>
    public List<string> GetLessEqualLevelGames(int level) =>
        [.. unlockGameLevel.Where(game => game.Value <= level).Select(game => game.Key)];

    public int GetUnlockGameLevel(string name) => unlockGameLevel.GetValueOrDefault(name);

    public int GetUnlockGameCoin(string name) => unlockGameCoin.GetValueOrDefault(name);
}
