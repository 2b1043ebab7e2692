/*
 * Keeps the best score in Prefs, and writes only when a score beats the stored one, so a tie
 * changes nothing.
 */
namespace Pastime.Arcade.SnakeBlocks;

/// <summary>The stored best score.</summary>
public static class Utils
{
    public const string PREFS_BEST_SCORE = "SNAKE_BEST_SCORE";

    public static int GetBestScore() => Prefs.GetInt(PREFS_BEST_SCORE);

    public static void SetBestScore(int score)
    {
        if (score <= GetBestScore())
            return;
        Prefs.SetInt(PREFS_BEST_SCORE, score);
        Prefs.Save();
    }
}
