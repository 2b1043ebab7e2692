namespace Pastime.Arcade.Ferrowin;

/// <summary>A best score and a game's own coin total, which is not the hall's wallet.</summary>
public sealed class ScoreAndCoinStore(string bestKey, string coinKey) : ScoreStore(bestKey)
{
    /// <summary>The picture of these coins, which differs from every wallet's.</summary>
    public static Sprite Coin => Art.Load("games/arcade/shared/bricks/art/coin");

    public int GetCoins() => Prefs.GetInt(coinKey);

    public void AddCoins(int coins)
    {
        Prefs.SetInt(coinKey, GetCoins() + coins);
        Prefs.Save();
    }
}
