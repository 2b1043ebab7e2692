namespace Pastime.Theme;

/// <summary>Things in full colour, 128 across.</summary>
public static class Pictures
{
    public static Sprite Bulb => Load("bulb");
    public static Sprite Chest => Load("chest");
    /// <summary>The coin of the mini-games hall's wallet; each wallet has a coin of its own.</summary>
    public static Sprite Coin => Load("coin");
    public static Sprite Coins => Load("coins");
    public static Sprite Crown => Load("crown");
    public static Sprite Cup => Load("cup");
    public static Sprite Done => Load("done");
    public static Sprite Gem => Load("gem");
    public static Sprite Gift => Load("gift");
    public static Sprite Hand => Load("hand");
    public static Sprite Heart => Load("heart");

    /// <summary>The coin of the girl hall's wallet, and a heap of them.</summary>
    public static Sprite HeartCoin => Load("heart_coin");

    public static Sprite HeartCoins => Load("heart_coins");
    public static Sprite Key => Load("key");
    public static Sprite Lock => Load("lock");
    public static Sprite Medal => Load("medal");
    public static Sprite Star => Load("star");
    public static Sprite StarEmpty => Load("star_empty");
    public static Sprite Timer => Load("timer");

    private static Sprite Load(string name) => ThemeArt.Load("pictures", name);
}
