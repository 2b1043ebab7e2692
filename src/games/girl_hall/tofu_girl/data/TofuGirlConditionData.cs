/*
 * Stores the progress counters and judges skins against them. A setter first saves the old value
 * in its Last field, then stores the new one, so comparing the two shows what moved. The GetFlag
 * family asks TofuGirlData.showData whether a skin is already unlocked or ready by video, and only
 * then compares the counter of its lock type with its lock value.
 */
using System.Globalization;

using L = Pastime.GirlHall.Tofu.TofuGirlPetLockType;

namespace Pastime.GirlHall.Tofu;

/// <summary>
/// The counters behind the unlock conditions. Each remembers its value before its last change (−1 until one is seen in this
/// process), so that the main view can tell which conditions moved since it last looked.
/// </summary>
public sealed class TofuGirlConditionData : SmartData
{
    /// <summary>
    /// Part of every key below, so changing it leaves the stored counters behind and players'
    /// progress is no longer read.
    /// </summary>
    public const int version = 26;

    private static readonly string gravityScoreKey = "TofuGirlConditionDatagravityScoreKey" + version;
    private static readonly string dayKey = "TofuGirlConditionDatadayKey" + version;
    private static readonly string scoreKey = "TofuGirlConditionDatascoreKey" + version;
    private static readonly string gameTimesKey = "TofuGirlConditionDatagameTimesKey" + version;
    private static readonly string adsTimesKey = "TofuGirlConditionDataadsTimesKey" + version;
    private static readonly string gravityTimesKey = "TofuGirlConditionDatagravityTimesKey" + version;
    private static readonly string buyTimesKey = "TofuGirlConditionDatabuyTimesKey" + version;

    public static TofuGirlConditionData Instance { get; } = new();

    public int LastGravityScore = -1, LastLoginDay = -1, LastNormalScore = -1, LastAllScore = -1;
    public int LastGameTimes = -1, LastAdsTimes = -1, LastGravityTimes = -1, LastBuyTimes = -1;

    public int GravityScore
    {
        get => Prefs.GetInt(gravityScoreKey);
        // The total moves with either score, so both old values are taken before storing. With 40
        // here and 100 in NormalScore, setting 60 leaves LastGravityScore 40 and LastAllScore 140,
        // while AllScore becomes 160.
        set
        {
            (LastGravityScore, LastAllScore) = (GravityScore, AllScore);
            Store(gravityScoreKey, value);
        }
    }

    public int LoginDay { get => Prefs.GetInt(dayKey); set => Count(ref LastLoginDay, dayKey, value); }

    public int NormalScore
    {
        get => Prefs.GetInt(scoreKey);
        set
        {
            (LastNormalScore, LastAllScore) = (NormalScore, AllScore);
            Store(scoreKey, value);
        }
    }

    public int GameTimes { get => Prefs.GetInt(gameTimesKey); set => Count(ref LastGameTimes, gameTimesKey, value); }
    public int AdsTimes { get => Prefs.GetInt(adsTimesKey); set => Count(ref LastAdsTimes, adsTimesKey, value); }
    public int GravityTimes { get => Prefs.GetInt(gravityTimesKey); set => Count(ref LastGravityTimes, gravityTimesKey, value); }
    public int BuyTimes { get => Prefs.GetInt(buyTimesKey); set => Count(ref LastBuyTimes, buyTimesKey, value); }

    /// <summary>
    /// Derived from the two scores and never stored, which is why their setters look after
    /// LastAllScore.
    /// </summary>
    public int AllScore => GravityScore + NormalScore;

    /// <summary>
    /// Lock types without a counter, such as Store, Prop or SP, give 0.
    /// </summary>
    public int GetContionValue(TofuGirlPetLockType _type) => _type switch
    {
        L.GravityScore => this.GravityScore,
        L.NormalScore => this.NormalScore,
        L.Score => AllScore,
        L.Day => LoginDay,
        L.GameTimes => this.GameTimes,
        L.AdsTimes => this.AdsTimes,
        L.GravityTimes => this.GravityTimes,
        L.BuyTimes => this.BuyTimes,
        _ => 0,
    };

    /// <summary>The condition's words, with the lock value in place of {0}.</summary>
    public string GetContionDesc(TofuGirlPetLockType _type, int value) => _type switch
    {
        L.Game => TofuText.Get("游戏内概率获得"),
        L.GravityScore => TofuText.Format("重力模式达到{0}分", value),
        L.NormalScore => TofuText.Format("普通模式达到{0}分", value),
        L.Score => TofuText.Format("达成{0}分", value),
        L.Store => TofuText.Get("在豆腐店买入"),
        L.Day => TofuText.Format("{0}天连续登录", value),
        L.GameTimes => TofuText.Format("游玩{0}次", value),
        L.AdsTimes => TofuText.Format("观看{0}次视频广告", value),
        L.Prop => TofuText.Get("礼包豆腐来获得"),
        L.FB => TofuText.Get("挑战获得"),
        L.Act => TofuText.Get("限时活动"),
        L.GravityTimes => TofuText.Format("进行{0}次重力模式", value),
        L.BuyTimes => TofuText.Format("购买{0}次豆腐", value),
        L.SP => TofuText.Get("SP礼包获得"),
        _ => value.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>−1 unlocked, 1 can be unlocked now, 0 locked.</summary>
    public int GetGirlFlag(int id) => GetGirlFlag(TofuGirlData.showData.GetGirlSkinInfo(id));

    public int GetGirlFlag(TofuGirlSkinInfo info)
    {
        var show = TofuGirlData.showData;
        // The order sets the rank: unlocked wins over ready by video, and that over the counter.
        // Girl 45 needs 30 games, so 29 give 0 and 30 give 1, until she is unlocked and gives −1.
        return show.IsUnlockGirl(info.id) ? -1 : show.IsCanAdsGirl(info.id) ? 1 : Reached(info);
    }

    public int GetTofuFlag(int id) => GetTofuFlag(TofuGirlData.showData.GetTofuSkinInfo(id));

    public int GetTofuFlag(TofuSkinInfo info)
    {
        var show = TofuGirlData.showData;
        return show.IsUnlockTofu(info.id) ? -1 : show.IsCanAdsBG(info.id) ? 1 : Reached(info);
    }

    public int GetPetFlag(int id) => GetPetFlag(TofuGirlData.showData.GetPetInfo(id));

    /// <summary>
    /// Pets have no video check, so only their counter can make them ready.
    /// </summary>
    public int GetPetFlag(TofuGirlPetInfo info) => TofuGirlData.showData.IsUnlockPet(info.id) ? -1 : Reached(info);

    /// <summary>Any skin of the collection, by its kind.</summary>
    public int GetFlag(TofuGirlSkinBaseCfg skin) => skin switch
    {
        TofuGirlSkinInfo girl => GetGirlFlag(girl),
        TofuSkinInfo tofu => GetTofuFlag(tofu),
        TofuGirlPetInfo pet => GetPetFlag(pet),
        _ => 0,
    };

    /// <summary>
    /// Zero is tested first because a type without a counter also reads 0, and 0 &gt;= 0 would show
    /// each store or gift skin as ready. A counter equal to the lock value is enough.
    /// </summary>
    private int Reached(TofuGirlSkinBaseCfg info) =>
        info.lockValue == 0 ? 0 : GetContionValue(info.lockType) >= info.lockValue ? 1 : 0;

    private void Count(ref int last, string key, int value)
    {
        // Read before Store, or the old value would be lost. Going from 9 videos to 10 leaves last
        // at 9; storing an equal value leaves both the same, so nothing seems to have moved.
        last = Prefs.GetInt(key);
        Store(key, value);
    }
}
