/*
 * Keeps a list of unlocked names, each at most once when added through Add. Add changes only
 * memory and may raise the event; the DoUnlock methods and RemoveUnlockGame also write the list. A
 * list without a key skips reading and writing, as its owner stores it.
 */
using System.Text.Json.Serialization;

namespace Pastime.Puzzle;

/// <summary>
/// The names of these values are sent to analytics as the unlock method, so renaming one changes
/// what is logged.
/// </summary>
public enum enUnlockGameType
{
    levelup,
    buy,
    trial,
}

/// <summary>A list of unlocked games (by type name) or sections (by id). Without a key it is saved with its owner.</summary>
public sealed class GameUnlockData(string pref_key, bool isGame)
{
    [JsonPropertyName("unlocks")] public List<string> unlockGames = [];

    /// <summary>
    /// JSON loading uses this constructor, which makes a list of games without a key.
    /// </summary>
    public GameUnlockData() : this("", isGame: true)
    {
    }

    public event Action<enUnlockGameType, string>? OnUnLockGames;

    [JsonIgnore]
    public bool IsGame => isGame;

    public bool IsUnlock(string game) => unlockGames.Contains(game);

    /// <summary>Adds without saving; false when the name is there already.</summary>
    public bool Add(string game, enUnlockGameType kind, bool needCallback)
    {
        if (IsUnlock(game))
            return false;
        unlockGames.Add(game);
        if (IsGame)
            TaskDataUnlock.unlockGame(game.ToGameType());
        if (needCallback)
            OnUnLockGames?.Invoke(kind, game);
        return true;
    }

    public bool DoUnlockGame(string game, enUnlockGameType kind, bool needCallback)
    {
        if (!Add(game, kind, needCallback))
            return false;
        WriteUnlockData();
        return true;
    }

    public void DoUnlockGames(IEnumerable<string> games, enUnlockGameType kind)
    {
        foreach (var game in games)
            Add(game, kind, needCallback: true);
        // Written once after the whole batch, whether or not anything was new.
        WriteUnlockData();
    }

    public bool RemoveUnlockGame(string name)
    {
        if (!unlockGames.Remove(name))
            return false;
        WriteUnlockData();
        return true;
    }

    public void WriteUnlockData()
    {
        if (pref_key != "")
            VPrefs.SetValue(pref_key, unlockGames);
    }

    public void ReadUnlockData()
    {
        // Appends to the list without checking for duplicates, so it should run once, on an empty
        // list.
        if (pref_key != "")
            unlockGames.AddRange(VPrefs.GetOrSetAside<List<string>>(pref_key) ?? []);
    }
}
