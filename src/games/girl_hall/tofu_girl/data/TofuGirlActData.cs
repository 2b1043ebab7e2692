namespace Pastime.GirlHall.Tofu;

public sealed record TofuGirlActRewardInfo(int day, int resType, int resId, TofuGirlPetLockType lockType, int lockValue);

/// <summary>
/// The three-day event, timed from the game's first start: each day a girl for a score total and a tofu skin for videos.
/// Also names the two rewards of the SP gift.
/// </summary>
public sealed class TofuGirlActData : SmartData
{
    public const int version = 8;
    public const int Days = 3;

    private static readonly string scoreKey = "TofuGirlActDatascoreKey" + version + "f";
    private static readonly string adsTimesKey = "TofuGirlActDataadsTimesKey" + version;
    private static readonly string actTipKey = "TofuGirlActDataactTipKey" + version + "d";

    public static TofuGirlActData Instance { get; } = new();

    public readonly TofuGirlActRewardInfo[] girlRewards =
    [
        new(1, 1, 69, TofuGirlPetLockType.Score, 300), new(2, 1, 68, TofuGirlPetLockType.Score, 400),
        new(3, 1, 70, TofuGirlPetLockType.Score, 500),
    ];

    public readonly TofuGirlActRewardInfo[] bgRewards =
    [
        new(1, 2, 13, TofuGirlPetLockType.AdsTimes, 5), new(2, 2, 12, TofuGirlPetLockType.AdsTimes, 5),
        new(3, 2, 14, TofuGirlPetLockType.AdsTimes, 5),
    ];

    public readonly int spRewardGirl = 64;
    public readonly int spRewardBG = 9;

    public int StartTime => TofuGirlData.StartTime;
    public int EndTime => TofuGirlData.ActEndTime;
    public int OpenDay => TofuGirlData.StartDay;

    /// <summary>
    /// Open from the first start for three days. A clock set back before the first start gives a day below 1, which has no
    /// rewards, so the event counts as closed then too.
    /// </summary>
    public bool IsOpen() => Util.NowTimeInt() < EndTime && IsEventDay(OpenDay);

    public static bool IsEventDay(int day) => day is >= 1 and <= Days;

    /// <summary>The SP gift stays open while its girl is locked, whatever the day.</summary>
    public bool IsOpenSP() => !TofuGirlData.showData.IsUnlockGirl(spRewardGirl);

    /// <summary>Today's event score.</summary>
    public int Score { get => Prefs.GetInt(scoreKey + OpenDay); set => Store(scoreKey + OpenDay, value); }

    /// <summary>Today's event videos.</summary>
    public int AdsTimes { get => Prefs.GetInt(adsTimesKey + OpenDay); set => Store(adsTimesKey + OpenDay, value); }

    public int ShowGirl { get; set => Set(ref field, value); }

    public bool IsShowActTip => IsOpen() && GetActTipDay(OpenDay) == 0;

    public int GetActTipDay(int day) => Prefs.GetInt(actTipKey + day);

    public void SetActTipDay(int day) => Prefs.SetInt(actTipKey + day, 1);

    /// <summary>Today's rewards; only asked for on an event day.</summary>
    public TofuGirlActRewardInfo GirlRewardToday => girlRewards[OpenDay - 1];

    public TofuGirlActRewardInfo BGRewardToday => bgRewards[OpenDay - 1];
}
