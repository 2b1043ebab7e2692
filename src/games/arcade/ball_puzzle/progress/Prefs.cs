/*
 * Maps the player's progress to keys in the preferences store and caches nothing. The current
 * mode, world and level say what is being played, and other members take part or all of their keys
 * from them, so these must be set first. A second set of three holds the level to resume:
 * ContinueAt writes it, and Resume copies it over the current one.
 */
using Store = Pastime.Engine.Prefs;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>The player's progress. Worlds and levels count from 0, and a level's index is that inside its world.</summary>
public static class Prefs
{
    /// <summary>
    /// Marks a level without a stored record; a real count of moves is not negative.
    /// </summary>
    public const int NoBestMove = -1;

    public static string currentMode
    {
        // A stored name that is not a member of LevelMode, such as "star" with a small s, reads as
        // Classic. The stored text is not corrected.
        get => GetMode("currentMode", Level.LevelMode.Classic);
        set => Store.SetString("currentMode", value);
    }

    public static int currentWorld { get => Store.GetInt("currentWorld"); set => Store.SetInt("currentWorld", value); }

    public static int currentLevel { get => Store.GetInt("currentLevel"); set => Store.SetInt("currentLevel", value); }

    public static string continuePlayMode
    {
        // The fallback here is Star, not Classic, so Resume without a valid stored mode switches
        // the game to Star.
        get => GetMode("continue_play_mode", Level.LevelMode.Star);
        set => Store.SetString("continue_play_mode", value);
    }

    public static int continuePlayWorld { get => Store.GetInt("continue_play_world"); set => Store.SetInt("continue_play_world", value); }

    public static int continuePlayLevel { get => Store.GetInt("continue_play_level"); set => Store.SetInt("continue_play_level", value); }

    /// <summary>
    /// Follows currentMode and currentWorld: after either changes, the same property reads and
    /// writes another record.
    /// </summary>
    public static int unlockedLevel
    {
        get => GetUnlockedLevel(currentMode, currentWorld);
        set => SetUnlockedLevel(currentMode, currentWorld, value);
    }

    public static int bestMove { get => Store.GetInt(BestMoveKey, NoBestMove); set => Store.SetInt(BestMoveKey, value); }

    public static int noti3Ruby { get => Store.GetInt("noti_3_ruby"); set => Store.SetInt("noti_3_ruby", value); }

    public static int noti4Ruby { get => Store.GetInt("noti_4_ruby"); set => Store.SetInt("noti_4_ruby", value); }

    public static int noti5Ruby { get => Store.GetInt("noti_5_ruby"); set => Store.SetInt("noti_5_ruby", value); }

    public static int noti6Ruby { get => Store.GetInt("noti_6_ruby"); set => Store.SetInt("noti_6_ruby", value); }

    public static int noti7Ruby { get => Store.GetInt("noti_7_ruby"); set => Store.SetInt("noti_7_ruby", value); }

    /// <summary>
    /// Star mode, world 2, level 7 gives "best_move_Star_2_7". Changing the form of a key cuts
    /// players off from what they have saved.
    /// </summary>
    private static string BestMoveKey => $"best_move_{currentMode}_{currentWorld}_{currentLevel}";

    public static int GetUnlockedLevel(string mode, int world) => Store.GetInt($"unlocked_level_{mode}_{world}");

    public static void SetUnlockedLevel(string mode, int world, int level) => Store.SetInt($"unlocked_level_{mode}_{world}", level);

    /// <summary>
    /// The mode is not a parameter: stars belong to currentMode, even though world and level are
    /// free to choose.
    /// </summary>
    public static int GetNumStar(int world, int level) => Store.GetInt($"num_star_{currentMode}_{world}_{level}");

    public static void SetNumStar(int world, int level, int stars) => Store.SetInt($"num_star_{currentMode}_{world}_{level}", stars);

    /// <summary>
    /// World 0 is open in each mode without a record; the others need the 1 that UnlockWorld
    /// writes.
    /// </summary>
    public static bool IsWorldUnlocked(string mode, int world) => world == 0 || Store.GetInt($"unlock_world_{mode}_{world}") == 1;

    public static void UnlockWorld(string mode, int world) => Store.SetInt($"unlock_world_{mode}_{world}", 1);

    /// <summary>Makes the level to resume the current one.</summary>
    public static void Resume() => (currentMode, currentWorld, currentLevel) = (continuePlayMode, continuePlayWorld, continuePlayLevel);

    /// <summary>
    /// Takes the mode from currentMode, so call it while that is still the mode to resume. The
    /// world and level need not be the current ones.
    /// </summary>
    public static void ContinueAt(int world, int level) =>
        (continuePlayMode, continuePlayWorld, continuePlayLevel) = (currentMode, world, level);

    // A damaged name would leave the player in a mode without levels.
    private static string GetMode(string key, Level.LevelMode fallback) =>
        Store.GetString(key) is var name && Enum.IsDefined(typeof(Level.LevelMode), name) ? name : fallback.ToString();
}
