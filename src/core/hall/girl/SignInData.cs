namespace Pastime.Core;

/// <summary>The girl hall's sign-in: seven days, once through, each on a later date than the one before.</summary>
public sealed class SignInData : SmartData
{
    public const string dayKey = "SignInData_dayKey_1";
    public const string dateKey = "SignInData_dateKey_1";

    public static SignInData instance { get; } = new();

    public static IReadOnlyList<int> rewardCfg { get; } = [100, 200, 300, 400, 500, 600, 1000];

    /// <summary>The number of sign-ins made.</summary>
    public int signInDay
    {
        get => Math.Clamp(Prefs.GetInt(dayKey), 0, rewardCfg.Count);
        set => Store(dayKey, value);
    }

    public string signDate
    {
        get => Prefs.GetString(dateKey);
        set => Prefs.SetString(dateKey, value);
    }

    public bool IsCanSign() => signInDay < rewardCfg.Count && Clock.Now.Date > DateStamp.Read(signDate).Date;

    /// <param name="num">Multiplies the day's reward.</param>
    public void OnSign(int num)
    {
        // A video's reward can arrive after the plain button has taken the day.
        if (!IsCanSign())
            return;
        signDate = DateStamp.Today;
        Account.AddCoin(num * rewardCfg[signInDay]);
        signInDay++;
    }
}
