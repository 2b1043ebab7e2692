namespace Pastime.Puzzle;

/// <summary>A gain of experience, with the level and coins from before it.</summary>
public readonly record struct PlayerExpValueChangee(float BeforeValue, float AfterValue, int CurrentLevel, int OldCoin)
{
    public override string ToString() => $"exp:{BeforeValue}->{AfterValue},currentLevel:{CurrentLevel},OldCoin:{OldCoin}";
}

/// <summary>What waits to be shown: experience for the settlement's bar, and games for their new-game popup.</summary>
public static class UIQueueTempData
{
    private const string keyUnlockGame = "UnLockGame_Queue";

    public static Queue<PlayerExpValueChangee> PlayerExpQueue { get; } = [];

    /// <summary>Oldest first. A game that the catalogue no longer has is dropped.</summary>
    private static List<string> UnlockGame =>
        field ??= VPrefs.GetOrSetAside<List<string>>(keyUnlockGame)?.FindAll(IsInCatalogue) ?? [];

    public static void AddUnlockGame(string game)
    {
        if (!UnlockGame.Contains(game))
            UnlockGame.Add(game);
        Save();
    }

    public static bool HasWaitShowUnlockGame() => UnlockGame is [.., var last] && IsInCatalogue(last);

    /// <summary>Takes the oldest waiting game; empty when there is none.</summary>
    public static string GetWaitUnlockGame() => HasWaitShowUnlockGame() ? Take(UnlockGame[0]) : "";

    /// <summary>The type's name, which no longer waits afterwards.</summary>
    public static string GetWaitUnlockGameByGameType(GameType type) =>
        HasWaitShowUnlockGame() ? Take(type.ToString()) : type.ToString();

    public static string? GetUnlockGame(GameType type) =>
        GameConfig.HasGame(type) ? UnlockGame.Find(game => game == type.ToString()) : "";

    private static bool IsInCatalogue(string game) =>
        UtilExtension.TryParseName(game, out GameType type) && GameConfig.HasGame(type);

    private static string Take(string game)
    {
        UnlockGame.Remove(game);
        Save();
        return game;
    }

    private static void Save() => VPrefs.SetValue(keyUnlockGame, UnlockGame);
}
