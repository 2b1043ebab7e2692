/*
 * Stores a section's progress as the highest solved index, from which the count follows. Init
 * converts the older list of indexes, and later progress enters through SetLastCompletedLevelId.
 */
using System.Text.Json.Serialization;
using ProtoBuf;

namespace Pastime.Puzzle;

/// <summary>The progress of one section. It only grows.</summary>
[ProtoContract]
public sealed class GameSectionData() : baseStringData
{
    public int Id;

    /// <summary>
    /// Counted from 0, with -1 for nothing solved, so index 4 means 5 levels.
    /// </summary>
    [JsonPropertyName("l")] public int LastCompletedLevelId = -1;

    /// <summary>The older form of progress: every solved index.</summary>
    public List<int>? Levels;

    /// <summary>The levels solved since the record was loaded.</summary>
    private readonly List<int> PreviewLevels = [];

    public GameSectionData(int sectionId, List<int>? levels) : this()
    {
        Id = sectionId;
        Levels = levels;
        Init();
    }

    public override void Init()
    {
        // The newer value wins over the list, and an empty list must not reach Max, which would
        // throw. A list of 0, 1 and 4 gives 4.
        if (LastCompletedLevelId != -1 || Levels is not { Count: > 0 })
            return;
        SetLastCompletedLevelId(Levels.Max());
        LogUtil.LogError("set SetLastCompletedLevelId:" + LastCompletedLevelId);
    }

    public bool SetLastCompletedLevelId(int id)
    {
        // Replaying an earlier level changes nothing and reports no progress.
        if (LastCompletedLevelId >= id)
            return false;
        LastCompletedLevelId = id;
        PreviewLevels.Add(id);
        return true;
    }

    public int GetLastCompletedLevelId() => LastCompletedLevelId;

    public int GetCompletedLevelCount() => LastCompletedLevelId + 1;

    public int GetPreviewLevelsCount() => PreviewLevels.Count;
}
