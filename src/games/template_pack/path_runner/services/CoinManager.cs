namespace Pastime.TemplatePack.PathRunner;

/// <summary>The runner's own wallet, apart from the pack hall's.</summary>
public sealed class CoinManager : KeptSingleton<CoinManager>
{
    public const string PPK_COINS = "STRELLUM_COINS";

    private bool loaded;

    public static event Action<int> CoinsUpdated = delegate { };

    /// <summary>The coins of a first run.</summary>
    public int initialCoins { get; init; }

    public int Coins
    {
        get
        {
            Load();
            return field;
        }
        private set;
    }

    /// <summary>Checks no sign: callers see to the balance first.</summary>
    public void AddCoins(int n)
    {
        Load();
        Coins += n;
        Prefs.SetInt(PPK_COINS, Coins);
        CoinsUpdated(Coins);
    }

    public void RemoveCoins(int n) => AddCoins(-n);

    protected override void OnStart() => Load();

    private void Load()
    {
        if (loaded)
            return;
        loaded = true;
        Coins = Prefs.GetInt(PPK_COINS, initialCoins);
    }
}
