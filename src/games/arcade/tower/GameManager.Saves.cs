/*
 * Carries the best score and the ladder's indexes between the running game and the disk, loading
 * them when the game starts and saving them at each game over and on leaving.
 */
namespace Pastime.Arcade.Tower;

// The save file: the best score and the place on the ladder. Progress within a challenge is not kept.
public sealed partial class GameManager
{
    public const string DATA_FILE_PATH = "/miniGamesTowerPlayerInfo.db";

    public bool resetDataOnStart { get; init; }

    public static string getDataFilePath() => DataFolder.PathOf(DATA_FILE_PATH);

    public void SaveData()
    {
        var data = new PlayerData
        {
            highestPosition = bestScore,
            CurrentLevelIndex = levelManager.currentLevelIndex,
            CurrentChallengeIndex = levelManager.currentChallengeIndex,
        };
        DataFolder.WriteBytes(DATA_FILE_PATH, data.ToBytes());
    }

    public void LoadData()
    {
        // Comes before the read, so that with resetDataOnStart the old record is gone before it
        // could be loaded.
        ResetData();
        // Without a record the score and both indexes stay as they are.
        if (DataFolder.ReadBytes(DATA_FILE_PATH, PlayerData.Parse) is not { } data)
            return;
        bestScore = data.highestPosition;
        levelManager.currentLevelIndex = data.CurrentLevelIndex;
        levelManager.currentChallengeIndex = data.CurrentChallengeIndex;
    }

    public void ResetData()
    {
        if (resetDataOnStart)
            DataFolder.Delete(DATA_FILE_PATH);
    }
}
