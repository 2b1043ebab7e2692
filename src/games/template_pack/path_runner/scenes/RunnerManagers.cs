namespace Pastime.TemplatePack.PathRunner;

/// <summary>The runner's kept managers. Both of its scenes carry them; the copy that comes second removes itself.</summary>
internal static class RunnerManagers
{
    /// <summary>The store page of the runner, where rating it leads.</summary>
    public static string StoreAddress => Settings.Get("pack.pathRunner.storeUrl", "");

    private const int InitialCoins = 20;

    public static Node Build() => new(
        "StrellumGames",
        new CharacterManager1 { characters = RunnerLooks.All },
        new CoinManager { initialCoins = InitialCoins },
        new ScoreManager(),
        new DailyRewardManager(),
        RunnerSounds.Manager(),
        new ShareManager { appUrl = StoreAddress });
}
