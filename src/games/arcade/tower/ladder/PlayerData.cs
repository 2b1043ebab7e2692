/*
 * Holds what is saved between runs and turns it into bytes and back, with Parse and ToBytes
 * agreeing on the class name and the field names.
 */
namespace Pastime.Arcade.Tower;

/// <summary>The record in the save file.</summary>
public sealed class PlayerData
{
    private const string StoredClass = "MiniGames.Tower.PlayerData";

    private int currentLevelIndex;

    /// <summary>The best score.</summary>
    public int highestPosition { get; init; }

    /// <summary>Another level starts at its first challenge.</summary>
    public int CurrentLevelIndex
    {
        get => currentLevelIndex;
        set
        {
            if (value != currentLevelIndex)
                (currentLevelIndex, CurrentChallengeIndex) = (value, 0);
        }
    }

    public int CurrentChallengeIndex { get; set; }

    /// <summary>Throws on anything but a sound record of this class.</summary>
    public static PlayerData Parse(byte[] bytes)
    {
        var record = BinaryRecordReader.Open(bytes, StoredClass);
        // Zero passes; a negative number throws, so no index below 0 reaches the ladder.
        int Count(string field) => record.Int(field) is >= 0 and var count ? count : throw new InvalidDataException($"{field} is below 0.");
        // The level is set before the challenge, because its setter puts the challenge back to 0:
        // level 2, challenge 3 would otherwise load as challenge 0.
        return new PlayerData
        {
            highestPosition = Count("highestPosition"),
            CurrentLevelIndex = Count("currentLevelIndex"),
            CurrentChallengeIndex = Count("currentChallengeIndex"),
        };
    }

    /// <summary>
    /// Parse does not read totalScore, which is written as 0.
    /// </summary>
    public byte[] ToBytes() => new BinaryRecord(StoredClass)
        .With("highestPosition", highestPosition)
        .With("totalScore", 0)
        .With("currentLevelIndex", CurrentLevelIndex)
        .With("currentChallengeIndex", CurrentChallengeIndex)
        .ToBytes();
}
