/*
 * Handles new-player rewards, the half-price period for hints, reward texts and the daily
 * allowance of paid videos. Claims and the end of the half-price period are fields of the record,
 * and a claim or an extension saves it at once. The video counters are separate preferences, which
 * GetVideoADCountForToday brings up to the current day before it works out what is left. The hint
 * price and the video allowance come from the server data, so Initialize must have run before they
 * are asked for.
 */
namespace Pastime.Puzzle;

public sealed partial class GameData
{
    public static DateTime GetLastGetNewPlayerRewardsTime() => Instance.mLastGetNewPlayerRewardTime;

    public static DateTime GetFirstGetNewPlayerRewardsTime() => Instance.mFirstGetNewPlayerRewardTime;

    public static int GetNewPlayerRewardsTimes() => Instance.mNewPlayerRewardsTimes;

    /// <summary>The index of the next new-player reward.</summary>
    public static int GetNewPlayerRewardsIndex() => Instance.mNewPlayerRewardsTimes;

    /// <summary>Records the claim of a new-player reward.</summary>
    public static void SetLastGetNewPlayerRewardsTime(DateTime dateTime)
    {
        var data = Instance;
        // A second call with the same time is taken for the same claim and does not raise the
        // count.
        if (dateTime == data.mLastGetNewPlayerRewardTime)
            return;
        data.mLastGetNewPlayerRewardTime = dateTime;
        // A record with claims but no first date gets one counted back a day for each earlier
        // claim: 3 earlier claims and a new one on the 10th give the 7th. With no earlier claims
        // the date is that of this claim, so the count may rise only afterwards.
        if (data.mNewPlayerRewardsTimes == 0 || data.mFirstGetNewPlayerRewardTime == DateTime.MinValue)
            data.mFirstGetNewPlayerRewardTime = dateTime.AddDays(-data.mNewPlayerRewardsTimes);
        data.mNewPlayerRewardsTimes++;
        data.Save();
    }

    public static void ResetGetNewPlayerRewardsTimes()
    {
        Instance.mNewPlayerRewardsTimes = 0;
        // Both dates move to one day ago. The next claim replaces the first date, because the
        // count is then zero.
        Instance.mFirstGetNewPlayerRewardTime = Instance.mLastGetNewPlayerRewardTime = Clock.Now.AddDays(-1);
    }

    public static bool IsInHalfOffTime() => Instance.mHalfOffOverTime > Clock.Now;

    public static DateTime GetHalfOffOverTime() => Instance.mHalfOffOverTime;

    /// <summary>Starts or extends the time of half-price hints.</summary>
    public static void AddHalfOverTime(double seconds)
    {
        var old = Instance.mHalfOffOverTime;
        // The right side is worked out before the assignment, so the check still sees the old end.
        // With 10 minutes left, 600 seconds more make 20 minutes; a period that is over starts
        // again from now.
        var end = Instance.mHalfOffOverTime = (IsInHalfOffTime() ? old : Clock.Now).AddSeconds(seconds);
        Instance.Save();
        VUIEventManager.Instance.DispatchUIEvent(enUIEventID.Data_HalfOverTime_Changed,
            new() { dateTime_param1 = old, dateTime_param2 = end });
    }

    public static int GetHintCoin()
    {
        var price = Instance.mServerData.global.hintCost;
        // Half coins round to the even number: a price of 25 becomes 12, and 15 becomes 8.
        return IsInHalfOffTime() ? (int)Math.Round(price / 2.0, MidpointRounding.ToEven) : price;
    }

    /// <summary>Pays for a hint; false when the coins are short.</summary>
    public static bool DoCoinHint()
    {
        var price = GetHintCoin();
        if (GetPlayerData().Coin < price)
            return false;
        GetPlayerData().AddCoin(-price, IsInHalfOffTime() ? enCoinChangeType.hint_half : enCoinChangeType.hint);
        IsCoinTipUser = true;
        return true;
    }

    /// <summary>Grants a reward such as "coin30". The callback gets the text, its kind and the amount as written.</summary>
    public static bool DoAddRewardByStr(string str, enCoinChangeType enCoinChangeType, enXpChangeType enXpChangeType,
        bool needEvent = true, float eventDelay = 0, Action<string, string, int>? successCallback = null, bool isDouble = false)
    {
        if (!CoreExtension.SplitReward(str, out var kind, out var amount))
            return false;

        var factor = isDouble ? 2 : 1;
        switch (kind)
        {
            case RewardKind.Coin:
                GetPlayerData().AddCoin(amount * factor, enCoinChangeType, needEvent, eventDelay);
                break;
            case RewardKind.OneMore:
                // This kind pays the plain amount even when isDouble is set.
                GetPlayerData().AddCoin(amount, enCoinChangeType, needEvent, eventDelay);
                break;
            case RewardKind.Xp:
                GetPlayerData().AddExp(amount * factor, enXpChangeType);
                break;
            case RewardKind.HalfOff:
                // The length comes from the setting and the factor; the amount in the text has no
                // effect on it.
                AddHalfOverTime(LocalGlobalSetting.HALF_OFF_OVERTIME * factor);
                break;
            default:
                LogUtil.LogError("UnKnown reward type:" + kind);
                return false;
        }

        successCallback?.Invoke(str, kind, amount);
        return true;
    }

    /// <summary>The paid videos left today. A clock that was set back gives none.</summary>
    public static int GetVideoADCountForToday()
    {
        var allowance = Instance.mServerData.adsettings.videoTimes;
        var today = (Clock.Now.Date - DateTime.UnixEpoch).Days;
        if (GetVideoADDay() > today)
            return 0;

        if (GetVideoADDay() < today)
        {
            // The older counter is cleared along with the new one, or the next call would take
            // yesterday's rest for today's.
            SetVideoADDay(today);
            SetVideoADWatchCount(0);
            SeVideoADCount(0);
        }
        else if (GetVideoADCount() is var left and > 0)
        {
            // Older saves count the videos left, not those watched.
            SeVideoADCount(0);
            // With an allowance of 5 and 2 left, 3 count as watched and the result is 2 again. The
            // older counter is zero by now, so the conversion does not repeat.
            SetVideoADWatchCount(allowance - left);
        }

        return allowance - GetVideoADWatchCount();
    }

    public static int DecreaseVideoADCount()
    {
        IncreaseVideoADWatchCount();
        return GetVideoADCountForToday();
    }

    public static void IncreaseVideoADWatchCount() => SetVideoADWatchCount(GetVideoADWatchCount() + 1);

    public static int GetVideoADDay() => VPrefs.GetValue<int>(VPrefs.KEY_VIDEO_AD_DAY);

    public static void SetVideoADDay(int day) => VPrefs.SetValue(VPrefs.KEY_VIDEO_AD_DAY, day);

    public static int GetVideoADCount() => VPrefs.GetValue<int>(VPrefs.KEY_VIDEO_AD_COUNT);

    public static void SeVideoADCount(int count) => VPrefs.SetValue(VPrefs.KEY_VIDEO_AD_COUNT, count);

    public static int GetVideoADWatchCount() => VPrefs.GetValue<int>(VPrefs.KEY_VIDEO_AD_WATCH_COUNT);

    public static void SetVideoADWatchCount(int count) => VPrefs.SetValue(VPrefs.KEY_VIDEO_AD_WATCH_COUNT, count);
}
