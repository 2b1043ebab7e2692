/*
 * Keeps each value under its own key in the saved preferences; the level numbers read as 1 until
 * something is stored. Only the stars have a rule on writing.
 */
using Store = Pastime.Engine.Prefs;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>Progress through one plain run of levels, counted from 1. The game's own is in <see cref="Prefs"/>.</summary>
public static class LevelController
{
    public static int GetCurrentLevel() => Store.GetInt(PrefKeys.CURRENT_LEVEL, 1);

    public static void SetCurrentLevel(int level) => Store.SetInt(PrefKeys.CURRENT_LEVEL, level);

    public static int GetUnlockLevel() => Store.GetInt("unlocked_level", 1);

    public static void SetUnlockLevel(int level) => Store.SetInt("unlocked_level", level);

    public static int GetMovedLevel() => Store.GetInt("moved_level", 1);

    public static void SetMovedLevel(int level) => Store.SetInt("moved_level", level);

    public static int GetNumStar(int level, int fallback = 0) => Store.GetInt("num_star_level_" + level, fallback);

    /// <summary>
    /// Keeps the best result: with 3 stored, a later 2 leaves 3. A level without a record counts as
    /// 0.
    /// </summary>
    public static void SetNumStar(int level, int stars) => Store.SetInt("num_star_level_" + level, Math.Max(stars, GetNumStar(level)));
}
