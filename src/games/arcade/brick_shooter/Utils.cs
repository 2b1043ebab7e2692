/*
 * Ties the best score and the coins to their keys in one shared store.
 */
namespace Pastime.Arcade.Ferrowin.Turret;

/// <summary>The brick shooter's saved values.</summary>
public static class Utils
{
    public const string PREFS_COIN = "BPXV_COINS";
    public const string PREFS_BEST_SCORE = "BPXV_BEST_SCORE";

    public static ScoreAndCoinStore Saved { get; } = new(PREFS_BEST_SCORE, PREFS_COIN);
}
