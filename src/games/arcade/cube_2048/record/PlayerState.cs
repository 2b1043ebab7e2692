/*
 * Keeps a single loaded copy of the score record and writes it back after each AddScore. Reading
 * Instance while there is none spawns a node, whose OnCreate registers it and loads the data.
 */
using Pastime.Arcade.RBGame;

namespace Pastime.Arcade.Cube2048;

/// <summary>Holds the stored record for as long as the scene lasts.</summary>
public sealed class PlayerState : Component
{
    public const string RecordKey = "playerData2048";

    private static PlayerState? instance;

    public static PlayerState Instance => instance ?? new Node("PlayerState", new PlayerState()).Spawn().Get<PlayerState>();

    public PlayerData_RVK data { get; private set; } = new();

    public void AddScore(int scoreIndex, float amount)
    {
        // The record is saved even when the amount did not beat the stored one.
        data.AddScore(scoreIndex, amount);
        SaveData();
    }

    public void LoadData()
    {
        try
        {
            // With nothing stored the result is null, and an empty record takes its place.
            data = GameSerializer.Instance.GetElement<PlayerData_RVK>(RecordKey) ?? new();
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            DebugUtil.Error($"{RecordKey} cannot be read, and starts afresh: {error.Message}");
            data = new();
        }
    }

    public void SaveData() => GameSerializer.Instance.SaveElement(data, RecordKey);

    protected override void OnCreate()
    {
        // A second copy removes itself before it loads anything.
        if (instance is not null)
        {
            Destroy();
            return;
        }

        instance = this;
        LoadData();
    }

    protected override void OnDestroy()
    {
        // The check keeps a duplicate that is being destroyed from clearing the live instance.
        if (instance == this)
            instance = null;
    }
}
