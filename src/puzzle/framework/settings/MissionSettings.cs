/*
 * Holds the targets and rewards of the missions, read as one part of ServerData. The records
 * derived from baseStringData store parallel comma-separated texts, and their Init turns these
 * into lookup tables once deserialization ends. The daily records are plain values with no such
 * step, so a Reward kept as text there reaches its reader unparsed.
 */
using System.Text.Json.Serialization;
using ProtoBuf;

namespace Pastime.Puzzle;

[ProtoContract]
public sealed class mission
{
    /// <summary>
    /// A part that the stored data lacks stays null, and ServerData.HasNullData checks only the
    /// mission record itself, not these fields.
    /// </summary>
    [ProtoMember(1)] public playerLevel? playerLevel;
    [ProtoMember(2)] public unlock? unlock;
    [ProtoMember(3)] public dailyPuzzleCompleted? dailyPuzzleCompleted;
    [ProtoMember(4)] public puzzleCompleted? puzzleCompleted;
    [ProtoMember(5)] public dailyHint? dailyHint;
    [ProtoMember(6)] public dailyGameTime? dailyGameTime;
    [ProtoMember(7)] public dailyVideo? dailyVideo;
}

/// <summary>The star mission of the player's level: a ladder of targets, each with its coins.</summary>
[ProtoContract]
public sealed class playerLevel : baseStringData
{
    [ProtoMember(1)] public string? Target;
    [ProtoMember(2)] public string? Reward;

    /// <summary>
    /// Derived from the two texts, so kept out of the JSON, which would otherwise include public
    /// fields. A repeated target keeps its first reward here but appears twice in targets.
    /// </summary>
    [JsonIgnore] public readonly Dictionary<int, int> levelRewards = [];
    [JsonIgnore] public readonly List<int> targets = [];

    /// <summary>
    /// "5,10" with "20,50" gives the targets 5 and 10, worth 20 and 50 coins. Lists of unequal
    /// length give an empty ladder.
    /// </summary>
    public override void Init() => ParseLadder(Target, Reward, targets, levelRewards);
}

/// <summary>The star mission of solved levels: a ladder of targets, each with its coins.</summary>
[ProtoContract]
public sealed class puzzleCompleted : baseStringData
{
    [ProtoMember(1)] public string? Target;
    [ProtoMember(2)] public string? Reward;

    [JsonIgnore] public readonly Dictionary<int, int> levelRewards = [];
    [JsonIgnore] public readonly List<int> targets = [];

    public override void Init() => ParseLadder(Target, Reward, targets, levelRewards);
}

/// <summary>The coins for unlocking each game.</summary>
[ProtoContract]
public sealed class unlock : baseStringData
{
    [ProtoMember(1)] public string? GameName;
    [ProtoMember(2)] public string? Reward;

    [JsonIgnore] public readonly OrderedDictionary<string, int> unlockGameCoin = [];

    public override void Init()
    {
        foreach (var (name, reward) in Rows(GameName, Reward))
        {
            // The catalogue must be loaded before this record is read: until then IsKnownGame
            // refuses each name without logging, and the table stays empty.
            if (IsKnownGame(name, "TaskDataUnlockGame init:"))
                unlockGameCoin.TryAdd(name, reward.ToInt32());
        }
    }
}

[ProtoContract]
public sealed class dailyPuzzleCompleted
{
    [ProtoMember(1)] public int Target;
    [ProtoMember(2)] public int Reward;
}

[ProtoContract]
public sealed class dailyGameTime
{
    /// <summary>Minutes.</summary>
    [ProtoMember(1)] public int Target;

    [ProtoMember(2)] public int Reward;
}

[ProtoContract]
public sealed class dailyHint
{
    [ProtoMember(1)] public int Target;
    [ProtoMember(2)] public string? Reward;
}

[ProtoContract]
public sealed class dailyVideo
{
    [ProtoMember(1)] public int Target;
    [ProtoMember(2)] public string? Reward;
}
