namespace Pastime.Core;

/// <summary>The wallet of the mini-games hall and the arcade games. It is read from the store on first use.</summary>
public sealed class CoinEntity
{
    public const string PrefsKey = "Coin";

    public static CoinEntity Instance => field ??= new CoinEntity { coin = Prefs.GetInt(PrefsKey) };

    /// <summary>Whoever changes this directly must also <see cref="Save"/>.</summary>
    public int coin { get; set; }

    /// <summary>Today's clicks that an advert paid for.</summary>
    public int times { get; set; }

    public void Save() => Prefs.SetInt(PrefsKey, coin);
}
