/*
 * Keeps ball launch's best score in a ScoreStore under one fixed key.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Ball launch's saved value.</summary>
public static class Utils
{
    public const string PREFS_BEST_SCORE = "RVK_BEST_SCORE";

    public static ScoreStore Saved { get; } = new(PREFS_BEST_SCORE);
}
