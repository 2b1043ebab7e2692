namespace Pastime.SnakeArena;

/// <summary>What the arena keeps between games, each under its preference key, and the counter of snake identities.</summary>
public static class Items
{
    private static int lastId = 1;

    /// <summary>The next identity of a computer snake: 2, 3, ... The player's snake is always 1.</summary>
    public static int IDs => ++lastId;

    /// <summary>Only written, never saved at once.</summary>
    public static int bestScore
    {
        get => Prefs.GetInt("bestScore", 0);
        set => Prefs.SetInt("bestScore", value);
    }

    /// <summary>Never below 0, whatever the store holds.</summary>
    public static int currentXp
    {
        get => Math.Max(0, Prefs.GetInt("SnakeCurrentInterXp", 0));
        set => Save("SnakeCurrentInterXp", value);
    }

    /// <summary>Read within the levels that the experience table holds, whatever the store holds.</summary>
    public static int currentXpLevel
    {
        get => Maths.Clamp(Prefs.GetInt("currentXpLevel", 1), 1, XpManager.instance is { LastLevel: >= 1 } xp ? xp.LastLevel : 1);
        set => Save("currentXpLevel", value);
    }

    public static string unlockedExperienceSkins
    {
        get => Prefs.GetString("unlockedExperienceSkins", "0_");
        set => Save("unlockedExperienceSkins", value);
    }

    public static int lastSelectedSkin
    {
        get => Prefs.GetInt("SnakelastSelectedSkin", -1);
        set => Save("SnakelastSelectedSkin", value);
    }

    public static int lastSelectedSkinTypeIndex
    {
        get => Prefs.GetInt("lastSelectedSkinTypeIndex", 0);
        set => Save("lastSelectedSkinTypeIndex", value);
    }

    /// <summary>Writing it also shows the purse in the coin text.</summary>
    public static int coinCount
    {
        get => Prefs.GetInt("SnakeCoinCountPlayerHas", 50);
        set
        {
            Save("SnakeCoinCountPlayerHas", value);
            GUiManager.instance.OrNull()?.ShowCoins(value);
        }
    }

    public static string unlockedPrimativeSkins
    {
        get => Prefs.GetString("unlockedPrimativeSkins", "_0_");
        set => Save("unlockedPrimativeSkins", value);
    }

    public static int ghostBoosterCount
    {
        get => Prefs.GetInt("ghostBoosterYouHave", 1);
        set => Save("ghostBoosterYouHave", value);
    }

    public static int doubleGrowBoosterCount
    {
        get => Prefs.GetInt("doubleGrowBoosterYouHave", 1);
        set => Save("doubleGrowBoosterYouHave", value);
    }

    private static void Save(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    private static void Save(string key, string value)
    {
        Prefs.SetString(key, value);
        Prefs.Save();
    }
}
