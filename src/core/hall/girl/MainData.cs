namespace Pastime.Core;

/// <summary>When the girl hall's video gift was last taken.</summary>
public sealed class MainData : SmartData
{
    public const string dayKey = "MainData_dayKey_ads_5";
    public const int adsReward = 1000;

    private const int GiftPeriod = 12 * 60 * 60;
    private const string Never = "0";

    public static MainData instance { get; } = new();

    /// <summary>Seconds since 1970, UTC.</summary>
    public string LastAdsTime
    {
        get => Prefs.GetString(dayKey, Never);
        set
        {
            Prefs.SetString(dayKey, value);
            OnChangedEvent();
        }
    }

    /// <summary>0 when the gift is ready, as it is when the stored time cannot be read.</summary>
    public int SecondsToNextGift =>
        long.TryParse(LastAdsTime, out var last) && last > 0 ? Math.Max(int.CreateSaturating(last - Util.NowTime() + GiftPeriod), 0) : 0;

    public bool IsCanAdsReward() => SecondsToNextGift == 0;
}
