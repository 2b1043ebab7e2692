/*
 * Runs the daily event, with one girl and one tofu skin for each event day, through a tip dialog,
 * a scene dresser and an event page with two reward rows. StartDay counts from 1 and picks the
 * rewards at index StartDay - 1, so IsEventDay has to accept the day before that indexing. Scene
 * and page both listen to TofuGirlActData, to dress again and to refill the rows. The end of the
 * countdown runs Refresh, which starts the next day's countdown or leaves for the game scene.
 */
using System.Globalization;

namespace Pastime.GirlHall.Tofu;

/// <summary>The daily tip of the event: today's two rewards and the way to the event.</summary>
public sealed class TofuGIrlActDialog : BaseViewJunp2
{
    public required IReadOnlyList<Node> BGList { get; init; }
    public required GirlRigSkinUI girlSkin { get; init; }
    public required TofuRigUI tofuSkin { get; init; }

    public static new UIInfo Info() => new("TofuGirl/TofuGIrlActDialog");

    public void OnGoClick()
    {
        Game.instance.LoadScene(SceneName.TofuGirlTimeAct);

        // The tip may have come up over a page that the player opened meanwhile, such as the collection or a challenge chapter:
        // those belong to the game scene as the main view does, and go with it.
        TofuGirlConditionItem.Close();
        UIMgrJump2.Close<TofuGIrlActDialog>();
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        TofuSound.Tap();
    }

    protected override void OnCreate()
    {
        var act = TofuGirlActData.Instance;
        var day = TofuGirlData.StartDay;
        // Days count from 1 and the list from 0: on day 2 only BGList[1] is on, and on a day
        // beyond the list none is.
        for (var i = 0; i < BGList.Count; i++)
            BGList[i].Active = i == day - 1;
        // Guards the two reads below, where day 0 would ask for index -1.
        if (!TofuGirlActData.IsEventDay(day))
            return;
        girlSkin.SetSkin(act.girlRewards[day - 1].resId);
        tofuSkin.SetSkin(act.bgRewards[day - 1].resId);
        // Stored after both skins are set, so a day outside the event leaves the record as it was.
        act.SetActTipDay(day);
    }
}

/// <summary>Dresses the event scene in today's girl and tofu skin, with that skin's theme.</summary>
public sealed class TofuGirlTimeActScene : Component
{
    private Action? flushKey;

    public required GirlRigSkin skin { get; init; }
    public required TofuRigSkin tofuSkin { get; init; }
    public required Camera mCamera { get; init; }
    public required Node tableParent { get; init; }
    public required Node bgParent { get; init; }
    public required IReadOnlyList<Color> colorList { get; init; }

    protected override void OnStart()
    {
        // The key is kept to stop the calls in OnDestroy. The direct call that follows dresses the
        // scene without waiting for a change, before the page opens over it.
        flushKey = TofuGirlActData.Instance.Listen(Dress);
        Dress();
        UIMgrJump2.instance.OpenView<TofuGirlTimeActView>();
    }

    protected override void OnDestroy() => TofuGirlActData.Instance.UnListen(flushKey);

    private void Dress()
    {
        var day = TofuGirlData.StartDay;
        if (!TofuGirlActData.IsEventDay(day))
            return;
        var act = TofuGirlActData.Instance;
        var tofu = act.bgRewards[day - 1].resId;
        skin.SetSkin(act.girlRewards[day - 1].resId);
        skin.SetAnimation(GirlRigSkinAnimName.Idle);
        tofuSkin.SetSkin(tofu);
        // Dress runs again whenever the event data changes, so the earlier table and background
        // are removed first; otherwise they would pile up under their parents.
        tableParent.DestroyChildren();
        bgParent.DestroyChildren();
        // A null from LoadBG leaves bgParent empty instead of failing; the table below is handled
        // alike.
        TofuGirlResMgr.LoadBG(tofu)?.Spawn(bgParent);
        // Needs one colour for each event day, in the order of the days.
        mCamera.Background = colorList[day - 1];
        TofuGirlResMgr.LoadTable(tofu)?.Spawn(tableParent).At(0, 0);
    }
}

/// <summary>The event page: today's girl for a score total, today's tofu skin for videos, and the time left in the day.</summary>
public sealed class TofuGirlTimeActView : BaseViewJunp2
{
    private const int DaySeconds = 86400;

    private Action? flushKey;

    public required TimeShow timeShow { get; init; }
    public required TofuGirlActGirlRewardItem girlItem { get; init; }
    public required TofuGirlActBGRewardItem bgItem { get; init; }

    public static new UIInfo Info() => new("TofuGirl/TofuGirlTimeActView");

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        UIMgrJump2.Close<TofuGirlTimeActView>();
        Game.instance.LoadScene(SceneName.TofuGirl);
        TofuSound.Tap();
    }

    protected override void OnCreate()
    {
        // The countdown calls Refresh at its end, and the call below starts the first countdown;
        // the rows alone are refilled by the listener.
        timeShow.SetEndCallback(Refresh);
        Refresh();
        flushKey = TofuGirlActData.Instance.Listen(FillRows);
    }

    protected override void OnEnable() => TofuGirlCtrl.instance.CheckActRewardDialog();

    protected override void OnDestroy() => TofuGirlActData.Instance.UnListen(flushKey);

    /// <summary>A day outside the event's three, a clock set back among them, closes the page as its end does.</summary>
    private void Refresh()
    {
        var now = Util.NowTimeInt();
        // With an end at 1000, the page still stands at 999 with one second left and closes at
        // 1000, where the difference is 0.
        if (TofuGirlData.ActEndTime - now < 1 || !TofuGirlActData.Instance.IsOpen())
        {
            OnCloseClick();
            return;
        }

        // Since days count from 1, StartTime plus StartDay whole days is the end of today. On day
        // 2, 90000 seconds after the start, 172800 - 90000 leaves 82800 seconds.
        timeShow.SetTime(TofuGirlData.StartTime + TofuGirlData.StartDay * DaySeconds - now);
        FillRows();
    }

    private void FillRows()
    {
        // As a listener this can run after the event has closed, when there may be no reward for
        // today, so it checks for itself; closing the page is left to Refresh.
        if (!TofuGirlActData.Instance.IsOpen())
            return;
        Log.Info("刷新了奖励！！！！！！！！！！！！！！！！！！！");
        var act = TofuGirlActData.Instance;
        girlItem.SetData(act.GirlRewardToday);
        act.ShowGirl = act.GirlRewardToday.resId;
        bgItem.SetData(act.BGRewardToday);
    }
}

/// <summary>The event's girl: a score total to reach today.</summary>
public sealed class TofuGirlActGirlRewardItem : Component
{
    public required GirlRigSkinUI skin { get; init; }
    public required Node progressImg { get; init; }
    public required Label progressText { get; init; }
    public required Label desc { get; init; }
    public required Label btnText { get; init; }

    public void SetData(TofuGirlActRewardInfo data)
    {
        skin.SetSkin(data.resId);
        desc.Text = TofuText.Format("累计达成{0}分", data.lockValue);
        // Capped at the goal so that text and bar stop there: a score of 700 against 500 shows
        // (500/500) and a full bar.
        var shown = Math.Min(TofuGirlActData.Instance.Score, data.lockValue);
        progressText.Text = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", shown, data.lockValue);
        // The cast keeps the fraction, as 250 / 500 in whole numbers would be 0. The goal has to
        // be above zero.
        progressImg.SetProgress(shown / (float)data.lockValue);
    }

    public static void OnGoClick()
    {
        TofuSound.Tap();
        UIMgrJump2.Close<TofuGirlTimeActView>();
        Game.instance.LoadScene(SceneName.TofuGirl);
    }
}

/// <summary>The event's tofu skin: five videos to watch today.</summary>
public sealed class TofuGirlActBGRewardItem : Component
{
    public required TofuRigUI skin { get; init; }
    public required Node progressImg { get; init; }
    public required Label progressText { get; init; }
    public required Label desc { get; init; }
    public required Button m_ADSBtn { get; init; }

    /// <summary>
    /// Null until SetData has run; until then a press on the video button gives the tap sound and
    /// nothing more.
    /// </summary>
    public TofuGirlActRewardInfo? data { get; private set; }

    public void SetData(TofuGirlActRewardInfo reward)
    {
        data = reward;
        skin.SetSkin(reward.resId);
        desc.Text = TofuText.Format("观看{0}次视频", reward.lockValue);
        var shown = Math.Min(TofuGirlActData.Instance.AdsTimes, reward.lockValue);
        progressText.Text = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", shown, reward.lockValue);
        progressImg.SetProgress(shown / (float)reward.lockValue);
        // The button goes off once the goal is reached: with a goal of 5 it works at counts 0 to
        // 4.
        m_ADSBtn.Interactable = shown < reward.lockValue;
    }

    public void OnAdsClick()
    {
        TofuSound.Tap();
        if (data is not { } reward)
            return;
        var act = TofuGirlActData.Instance;
        if (act.AdsTimes >= reward.lockValue)
        {
            TofuGirlCtrl.instance.OpenGetBGEffect(reward.resId, RewardGetEffectType.Get, () => { });
            return;
        }

        ADS.LookADS(_ =>
        {
            act.AdsTimes++;
            // Redraws the row from the count just raised, which also switches the button off at
            // the goal.
            SetData(reward);
            // Only the video that lands exactly on the goal brings the reward: with a goal of 5,
            // counts 1 to 4 return here and 5 goes on.
            if (act.AdsTimes != reward.lockValue)
                return;
            var show = TofuGirlData.showData;
            // Unlocking and wearing are handed over as a callback, so the skin becomes the
            // player's when the effect calls it, not when the video ends.
            TofuGirlCtrl.instance.OpenGetBGEffect(reward.resId, RewardGetEffectType.Get, () =>
            {
                show.UnlockTofu(reward.resId);
                show.CurTofu = reward.resId;
            });
        });
    }
}
