/*
 * Names the preference keys and holds the one store that GameManager passes to the HUD and to
 * EndRun.
 */
namespace Pastime.Arcade.Ferrowin.Breaker;

/// <summary>The ball breaker's saved values.</summary>
public static class Utils
{
    public const string PREFS_COIN = "BMRX_COINS";
    public const string PREFS_BEST_SCORE = "BMRX_BEST_SCORE";

    public static ScoreAndCoinStore Saved { get; } = new(PREFS_BEST_SCORE, PREFS_COIN);
}
