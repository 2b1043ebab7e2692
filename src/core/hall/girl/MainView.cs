/*
 * Handles the presses on the girl hall's home and keeps its gift button in step with MainData.
 * GirlHomeScreen.Build creates the view and fills its public fields, which must be set before the
 * first update. Game keys go on to the Switchboard, OnUpdate polls the gift through
 * FlushAdsReward, and a watched video comes back through TakeGift.
 */
using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>The girl hall's home.</summary>
public sealed class MainView : BaseViewJunp2
{
    public const string GiftReadyClip = "DouDong";
    public const string GiftWaitingClip = "DouDongStop";
    public const string OpenMoreKey = "openmoregame";
    public const string CloseMoreKey = "closemoregame";

    private const float GiftRefreshInterval = 5;

    public Animator adsRewardAnim = null!;
    public TimeShow getCoinTimeShow = null!;
    public Node m_MoreGameNode = null!;

    /// <summary>
    /// Starts at the full interval, so the first update in which time passes refreshes the gift
    /// instead of waiting five seconds.
    /// </summary>
    private float _time = GiftRefreshInterval;
    /// <summary>
    /// Starts true so that a gift still waiting at the first refresh counts as a change and sets
    /// the countdown.
    /// </summary>
    private bool lastIsCan = true;

    public static UIInfo Descriptor { get; } = new("MainView");

    /// <summary>None in the mini-games collection, where this view cannot be opened.</summary>
    public static new UIInfo? Info() => GameDefineJump.SelectGameCollectionEnum == GameCollectionEnum.Girl_Collection ? Descriptor : null;

    public void OnDuiZhanQiuClick() => Switchboard.OpenOwnGame(HallGames.StackBall);

    public void OnJumpGirlClick() => Switchboard.OpenOwnGame(HallGames.JumpGirl);

    public void On2048Click() => Switchboard.OpenOwnGame(HallGames.Flat2048);

    public void OnSudokuClick() => Switchboard.OpenOwnGame(HallGames.NumberSlide);

    public void OnTubeWaterClick() => Switchboard.OpenOwnGame(HallGames.WaterSort);

    public void OnTofuGirlClick() => Switchboard.OpenOwnGame(HallGames.TofuGirl);

    public void OnItemClick(string itemName)
    {
        // These two keys belong to no game and must be caught here, or the Switchboard would
        // refuse them.
        if (itemName is OpenMoreKey or CloseMoreKey)
            m_MoreGameNode.Active = itemName == OpenMoreKey;
        else
            Switchboard.FromGirlHall(itemName);
    }

    public void OnSignInClick() => UIMgrJump2.Open<SignInView>();

    public void OnGameSetClick() => UIMgrJump2.Open<GameSetView>();

    public void OnGetCoinClick()
    {
        if (MainData.instance.IsCanAdsReward())
            AdsManager.Instance.ShowVideo(TakeGift);
        else
            TipMgr.instance.Tip1("时间不足");
    }

    public void AddTestCoinClick(int num) => Account.AddCoin(num);

    public void FlushAdsReward()
    {
        var ready = MainData.instance.IsCanAdsReward();
        adsRewardAnim.Play(ready ? GiftReadyClip : GiftWaitingClip);
        getCoinTimeShow.Node.Parent!.Active = !ready;
        // The countdown is set only when the gift goes from ready to waiting, not at every
        // refresh. Right after a gift is taken it gets 12 * 60 * 60 = 43200 seconds.
        if (!ready && lastIsCan)
            getCoinTimeShow.SetTime(MainData.instance.SecondsToNextGift);
        lastIsCan = ready;
    }

    public void FlushInfo() { }

    protected override void OnCreate()
    {
        if (SignInData.instance.IsCanSign())
            OnSignInClick();
    }

    protected override void OnEnable() => Home.Restore();

    protected override void OnUpdate()
    {
        _time += Time.Delta;
        if (_time <= GiftRefreshInterval)
            return;
        FlushAdsReward();
        _time = 0;
    }

    /// <summary>
    /// Runs when the video pays out, by which time the view may be gone. The coins and the time are
    /// therefore stored first, and only the display depends on the view being alive.
    /// </summary>
    private void TakeGift()
    {
        Account.AddCoin(MainData.adsReward);
        MainData.instance.LastAdsTime = Util.NowTime().ToString();
        if (!this.IsAlive())
            return;
        FlushAdsReward();
        RewardCheer.Play(adsRewardAnim.Node, MainData.adsReward);
    }
}
