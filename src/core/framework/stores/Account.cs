namespace Pastime.Core;

/// <summary>The girl hall's wallet. Coin displays listen to <see cref="data"/>.</summary>
public static class Account
{
    public const string prefsCoinKey = "Account_Coin_Key_000000";

    public static readonly AccountData data = new();

    public static int GetCoin() => data.Coin;

    public static void SetCoin(int num) => data.Coin = num;

    /// <summary>Adds or, with a negative number, spends. The balance never leaves its limits.</summary>
    public static void AddCoin(int num, bool is_tip = false)
    {
        data.Coin = int.CreateSaturating((long)data.Coin + num);
        if (is_tip && num > 0)
            TipMgr.instance.Tip1(Localization.Format("恭喜获得{0}金币", num));
    }
}

public sealed class AccountData : SmartData
{
    private const int MaxCoin = 100_000_000;

    public int Coin
    {
        get => Prefs.GetInt(Account.prefsCoinKey);
        set => Store(Account.prefsCoinKey, Math.Clamp(value, 0, MaxCoin));
    }
}
