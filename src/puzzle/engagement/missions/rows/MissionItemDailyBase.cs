/*
 * Gives the rows of the missions page their common behaviour, while a subclass supplies Status,
 * init and Claim. Refresh draws a row at the start and whenever a subclass calls for it; a click
 * on claim checks the status again, blocks touches on the page, lets the subclass claim and pay,
 * and then reads the status once more to choose what follows. The blocker belongs to the page and
 * is shared by its rows, so each path that puts it up must also lead to disableInterceptTouch.
 */
using static Pastime.Puzzle.TaskDataDaily;

namespace Pastime.Puzzle;

/// <summary>A row of the missions page, daily or not: its reward, its progress, and one action to go, to claim or none.</summary>
public abstract class MissionItemDailyBase(MissionRow row) : Component
{
    /// <summary>The resource paths of the reward icons begin with this.</summary>
    public const string IconPath = "mission/gift-mis-";

    private const string CoinsKey = "str_coins";

    protected MissionRow Row => row;

    protected abstract int Status { get; }

    private MissionView Page => Node.FindInParents<MissionView>()!;

    /// <summary>
    /// The switch binds tighter than the plus, so it yields just the end of the path: 99 coins give
    /// "coin1", 100 and 299 give "coin2", and 300 gives "coin4".
    /// </summary>
    public static Sprite getCoinSprite(int coins) => Resources.Load<Sprite>(IconPath + coins switch
    {
        < 100 => "coin1",
        < 300 => "coin2",
        _ => "coin4",
    });

    public static Sprite getOneSprite() => Resources.Load<Sprite>(IconPath + "free50");

    public void onClaimClicked()
    {
        // The page does not follow midnight, so a row can offer what is no longer there.
        if (Status != STATUS_HAS_REWARD)
        {
            Refresh();
            return;
        }

        // Must come before Claim, which may hand disableInterceptTouch to a callback; put up
        // later, the blocker could outlast it.
        enableInterceptTouch();
        Claim();
        // Status is worked out anew from the stored data, so it now reflects the claim. Missions
        // that can be claimed again fall through to the plain redraw.
        if (Status == STATUS_FINISH)
        {
            showFinishAnim();
            return;
        }

        ShowStatus();
        disableInterceptTouch();
    }

    public virtual void onGoNowClicked() => ContextManager.Instance.Pop(UIType.MissionView);

    /// <summary>Leaves the page for the home screen, from wherever it was opened.</summary>
    protected static void GoHome(Action? arrived = null)
    {
        if (VantorSceneManager.IsHome())
        {
            // With an action to run, the screen below is not resumed, as the action takes over
            // from there.
            ContextManager.Instance.Pop(UIType.MissionView, needResume: arrived == null);
            arrived?.Invoke();
            return;
        }

        ContextManager.Instance.PopAll();
        VantorSceneManager.DelayLoadToHome(0, showHomeView: true, arrived);
    }

    /// <summary>Fills in the description, the reward and the progress.</summary>
    protected abstract void init();

    /// <summary>Claims in the model and pays.</summary>
    protected abstract void Claim();

    protected override void OnStart() => Refresh();

    /// <summary>
    /// The optional argument lets the same method serve as an event listener and as a plain call.
    /// It may run many times, so init has to set values rather than add to them.
    /// </summary>
    protected void Refresh(VUIEvent? uiEvent = null)
    {
        init();
        ShowStatus();
    }

    protected void ShowProgress(int count, int target)
    {
        // A target of 0 shows a full bar instead of dividing by zero. The bar stops at full but
        // the text does not: 7 of 3 fills it and reads "7/3".
        row.slider.FillAmount = target > 0 ? Maths.Clamp01((float)count / target) : 1;
        row.progress.Text = count + "/" + target;
    }

    protected void ShowCoinReward(int coins)
    {
        ShowIcon(getCoinSprite(coins));
        row.textReward.SetFixedText(CoinsKey, string.Format("{0} {1}", coins, MultiUtils.GetString(CoinsKey)));
    }

    protected void ShowHalfPriceReward()
    {
        ShowIcon(getOneSprite());
        row.textReward.SetKey("str_hint50off");
    }

    protected void PayCoins(int coins, enCoinChangeMissionType mission, Action? arrived = null)
    {
        // The balance is raised before the flight, so leaving the page early costs no coins. No
        // event is asked for, because FlyCoins runs the page's counter up itself.
        GameData.GetPlayerData().AddCoinFromMission(coins, enCoinChangeType.mission, mission, needEvent: false);
        Page.FlyCoins(row.iconReward.Node.Position, Page.animSecondPos.Position, coins, () =>
        {
            // FlyCoins calls back even after the page has gone, and then there is no row left to
            // act on.
            if (!this.IsAlive())
                return;
            arrived?.Invoke();
            disableInterceptTouch();
        });
    }

    protected void PayHalfPrice()
    {
        GameData.AddHalfOverTime(LocalGlobalSetting.HALF_OFF_OVERTIME);
        var picture = PuzzleArt.Get(RewardKind.HalfOff.GetRewardBigIco());
        ContextManager.Instance.Push(new MissionPropAnimContext(picture, disableInterceptTouch));
    }

    private void enableInterceptTouch() => Page.interceptTouchObj.Active = true;

    /// <summary>
    /// Runs from callbacks that may come late, so a missing page is passed over, whereas enabling
    /// happens during a click on the page.
    /// </summary>
    private void disableInterceptTouch() => Node.FindInParents<MissionView>()?.interceptTouchObj.Active = false;

    private void ShowIcon(Sprite icon)
    {
        row.iconReward.Sprite = icon;
        row.iconReward.SetNativeSize();
    }

    private void ShowStatus()
    {
        // Read once, so that both lines below agree. An unfinished row shows its action panel with
        // either claim or go, and a finished one shows the finish panel alone.
        var status = Status;
        (row.panelAction.Active, row.panelFinish.Active) = (status != STATUS_FINISH, status == STATUS_FINISH);
        (row.claim.Active, row.goNow.Active) = (status == STATUS_HAS_REWARD, status == STATUS_NO_REWARD);
    }

    /// <summary>
    /// Takes one second in all. The finish panel is scaled to 0 before it is made active, so it
    /// does not flash up at full size.
    /// </summary>
    private void showFinishAnim() => this.Sequence()
        .Append(row.panelAction.ScaleTo(0, 0.4f))
        .Call(() => row.panelFinish.Scaled(0).Active = true)
        .Append(row.panelFinish.ScaleTo(1.2f, 0.3f))
        .Interval(0.1f)
        .Append(row.panelFinish.ScaleTo(0.8f, 0.1f))
        .Append(row.panelFinish.ScaleTo(1, 0.1f))
        .OnComplete(() =>
        {
            (row.panelAction.Active, row.panelAction.Scale) = (false, Vector3.One);
            // The action panel is hidden by now and has its full size back, so a later refresh,
            // such as after a new day has begun, can show it again.
            AudioManager_RVK.PlayOneShot(eAudioId.star);
            disableInterceptTouch();
        });
}
