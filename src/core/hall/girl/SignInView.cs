/*
 * Shows the seven days and takes the day's sign-in, plain or doubled by a video. SignInScreen
 * fills the two flag lists, one entry per day in day order, and SignInData decides whether a
 * sign-in is due. Flush redraws on creation and whenever the data reports a change, until
 * OnDestroy stops listening.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>The girl hall's seven-day sign-in.</summary>
public sealed class SignInView : BaseViewJunp2
{
    private const int VideoMultiplier = 2;

    public readonly List<Node> getedFlagList = [];
    public readonly List<Node> canGetFlagList = [];
    public Node getBtns = null!;
    public Node getBtnsGray = null!;

    private Action? key;

    public static new UIInfo Info() => new("SignInView");

    private static SignInData Data => SignInData.instance;

    public void OnSignClick() => Sign(1);

    public void OnAdsSignClick()
    {
        if (Data.IsCanSign())
            AdsManager.Instance.ShowVideo(() => Sign(VideoMultiplier));
    }

    public void Flush()
    {
        for (var day = 0; day < getedFlagList.Count; day++)
        {
            // With two sign-ins made, days 0 and 1 are marked as taken and day 2 as next; with
            // seven, no day is next.
            getedFlagList[day].Active = Data.signInDay > day;
            canGetFlagList[day].Active = Data.signInDay == day;
        }
        getBtns.Active = Data.IsCanSign();
        getBtnsGray.Active = !getBtns.Active;
    }

    protected override void OnCreate()
    {
        Flush();
        key = Data.Listen(Flush);
        Log.Info("SignInView");
        AdsManager.Instance.ShowInterstitial2(null, "1");
    }

    protected override void OnDestroy() => Data.UnListen(key);

    private void Sign(int multiplier)
    {
        if (!Data.IsCanSign())
            return;
        // OnSign moves signInDay on, so the day is read first. After the last sign-in it would be
        // 7, past the end of both lists.
        var day = Data.signInDay;
        Data.OnSign(multiplier);
        if (this.IsAlive())
            RewardCheer.Play(getedFlagList[day], multiplier * SignInData.rewardCfg[day]);
    }
}
