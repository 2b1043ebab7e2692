using Pastime.Core.CfgData;
using Pastime.Core.GameCore;

namespace Pastime.Core;

public delegate void DelAddCoin();

public delegate void DelSubCoin();

/// <summary>Adds and spends the wallet's coins, and keeps track of which games are unlocked. It announces no change of coins.</summary>
public sealed class CoinSystem : Component
{
    public const string UnlockMarkKey = "GameId";

    private const string DayKey = "data";
    private const string ClicksKey = "AdsClickTimes";
    private const EGameId FirstMark = EGameId.Star;

    /// <summary>Never absent: all state is static, so where no hall is loaded one without a node serves.</summary>
    public static CoinSystem instance { get => field ??= new CoinSystem(); private set; }

    public static Dictionary<EGameId, bool> dicUnLockedGame { get; } =
        Enum.GetValues<EGameId>().Where(id => id != EGameId.None).ToDictionary(id => id, id => id <= EGameId.RVK);

    public static Dictionary<string, Dictionary<string, string>> dicUnLockedGameCfg =>
        field ??= CfgReader.LoadCfgDataFormCSV("UnLockedGameCfg");

    private static CoinEntity Wallet => CoinEntity.Instance;

    public static int PriceOf(EGameId eGameId) => int.Parse(CfgReader.ReadCfg("Price", (int)eGameId + 1, dicUnLockedGameCfg));

    public void AddCoin(int value, DelAddCoin? delAddCoin = null)
    {
        Wallet.coin += value;
        delAddCoin?.Invoke();
        Wallet.Save();
    }

    /// <summary>With too few coins nothing at all happens.</summary>
    public void SubCoin(int value, DelSubCoin? delSubCoin = null)
    {
        if (Wallet.coin < value)
            return;
        Wallet.coin -= value;
        delSubCoin?.Invoke();
        Wallet.Save();
    }

    public bool CheckCoin(EGameId eGameId) => Wallet.coin >= PriceOf(eGameId);

    /// <summary>Buys a game that is locked, if the coins suffice.</summary>
    public void UnLocked(EGameId eGameId)
    {
        if (!IfUnLocked(eGameId) || dicUnLockedGame[eGameId])
            return;
        SubCoin(PriceOf(eGameId), () =>
        {
            dicUnLockedGame[eGameId] = true;
            Prefs.SetInt(UnlockMarkKey, (int)eGameId);
            EventDispatcher.TriggerEvent(EMessageType.UnLockedGame, eGameId);
        });
    }

    /// <summary>Every game of the hall counts as open, whatever its flag.</summary>
    public bool IfUnLocked(EGameId eGameId)
    {
        var known = dicUnLockedGame.ContainsKey(eGameId);
        if (!known)
            Log.Error("不存在" + eGameId);
        return known;
    }

    protected override void OnCreate()
    {
        if (instance.Node is null || !instance.IsAlive())
            instance = this;
        StartDay();
        Wallet.coin = Prefs.GetInt(CoinEntity.PrefsKey);
        Wallet.Save();
        AnnounceGames();
    }

    private static void StartDay()
    {
        var now = Clock.Now;
        var today = $"{now.Year}{now.Month}{now.Day}";
        if (Prefs.GetString(DayKey) != today)
        {
            Prefs.SetString(DayKey, today);
            Prefs.SetInt(ClicksKey, 0);
        }

        Wallet.times = Prefs.GetInt(ClicksKey);
    }

    private static void AnnounceGames()
    {
        var mark = Prefs.GetInt(UnlockMarkKey, (int)FirstMark);
        Prefs.SetInt(UnlockMarkKey, mark);
        foreach (var id in dicUnLockedGame.Keys.Order())
        {
            var open = (int)id <= mark;
            EventDispatcher.TriggerEvent(open ? EMessageType.UnLockedGame : EMessageType.LockedGame, id);
            dicUnLockedGame[id] = open;
        }
    }
}
