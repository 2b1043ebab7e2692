/*
 * Drives the home screen from two sides: the player's taps, and change notices from the show,
 * condition and remind data. The mode lives in the shared TofuGirlCtrl.ModelType rather than in
 * the view, so the panels, the animation and the best score are derived from it and must be
 * redrawn after it changes. OnCreate subscribes and keeps the keys, OnEnable settles the mode and
 * then redraws, and OnDestroy unsubscribes with the same keys. Taps switch the mode, start a run,
 * or lead to another view or scene.
 */
using System.Globalization;

namespace Pastime.GirlHall.Tofu;

/// <summary>
/// The home screen of the game: the mode switch and start, the challenges, the collection, the store, the SP gift and the
/// event. It also watches the unlock counters and presents what became available, one reward after another.
/// </summary>
public sealed partial class TofuGirlMainView : BaseViewJunp2
{
    /// <summary>
    /// Both names are handed to anima.Play, so they must match the state names in the animator.
    /// </summary>
    public const string SelNormal = "SelNormal";
    public const string SelGravity = "SelGravity";
    /// <summary>
    /// The bound is inclusive: a normal best of 80 starts the gravity run, 79 opens the alert. The
    /// alert's text spells out 80 by itself, so the two must change together.
    /// </summary>
    public const int GravityUnlockScore = 80;
    private const int SettingsPanel = 1;
    private const int PetTab = 2;
    private const int LastDays = 3;

    /// <summary>
    /// Listen returns the key that UnListen needs, so each subscription keeps its own until
    /// OnDestroy.
    /// </summary>
    private Action? flushKey, conditionFlushKey, remindFlushKey;

    public required Node actBtn { get; init; }
    public required Label actDayText { get; init; }
    public required TimeShow actTimeText { get; init; }
    public required Node eggBtn { get; init; }
    public required TimeShow eggTimeShow { get; init; }
    public required Node spBtn { get; init; }
    public required Node skinRemind { get; init; }
    public required Node storeRemind { get; init; }
    public required Animator anima { get; init; }
    public required Label bestScore { get; init; }

    /// <summary>The normal start, which only the normal panel shows: only the gravity start checks the lock.</summary>
    public required Node normalStart { get; init; }

    public required Node gravityStart { get; init; }

    public static new UIInfo Info() => new("TofuGirl/TofuGirlMainView");

    private static TofuGirlCtrl Ctrl => TofuGirlCtrl.instance;

    /// <summary>
    /// A mode other than Normal goes to Normal, and Normal goes to Gravity, so repeated taps
    /// alternate between the two. ModelType is written before ShowMode and FlushBest because both
    /// read it.
    /// </summary>
    public void OnSelTypeClick()
    {
        TofuSound.Tap();
        if (Ctrl.ModelType != TofuGirlModelType.Normal)
        {
            anima.Play(SelNormal);
            Ctrl.ModelType = TofuGirlModelType.Normal;
        }
        else
        {
            anima.Play(SelGravity);
            Ctrl.ModelType = TofuGirlModelType.Gravity;
        }

        ShowMode();
        FlushBest();
    }

    public void OnNormalStartClick()
    {
        TofuSound.Tap();
        Ctrl.StartGame();
    }

    /// <summary>
    /// The lock is judged by the best score of the normal mode, not by gravity's own.
    /// </summary>
    public void OnGravityStartClick()
    {
        TofuSound.Tap();
        if (TofuGirlData.NormalMaxScore >= GravityUnlockScore)
            Ctrl.StartGame();
        else
            UIMgrJump2.instance.OpenView<TofuGirlAlert>(TofuText.Get("解锁条件"), TofuText.Get("分数达到80或更高条件时开启"));
    }

    public void OnSpaceClick()
    {
        TofuSound.Tap();
        HallAdverts.OnTheWay();
        // Space is not a choice this screen keeps: when the view is next enabled, OnEnable turns
        // it back into Normal. The same holds for Monster.
        Ctrl.ModelType = TofuGirlModelType.Space;
        UIMgrJump2.instance.OpenView<TofuGirlFBView>();
        UIMgrJump2.Close<TofuGirlMainView>();
    }

    public void OnMonsterClick()
    {
        TofuSound.Tap();
        Ctrl.ModelType = TofuGirlModelType.Monster;
        TofuShowMgr.instance.ShowMonster();
        UIMgrJump2.instance.OpenView<TofuGirlFBView>();
        UIMgrJump2.Close<TofuGirlMainView>();
    }

    public static void OnBackClick()
    {
        TofuSound.Tap();
        LeaveForHall();
    }

    /// <summary>Back to the hall, with the game's own views, the progress card among them.</summary>
    internal static void LeaveForHall() => Home.CloseGame(nameof(TofuGirlMainView), nameof(TofuGirlGameView), nameof(TofuGirlConditionTip));

    public static void OnStoreClick() => SwitchTo(SceneName.TofuGirlStore);

    public static void OnSpClick() => SwitchTo(SceneName.TofuGirlSP);

    public static void OnTimeActClick() => SwitchTo(SceneName.TofuGirlTimeAct);

    public static void OnResClick()
    {
        TofuSound.Tap();
        HallAdverts.OnTheWay();
        UIMgrJump2.instance.OpenView<TofuGIrlResView>();
        UIMgrJump2.Close<TofuGirlMainView>();
    }

    /// <summary>
    /// Opens the collection with PetTab as its argument, where OnResClick passes none. The button
    /// shows only while FlushButtons finds an egg time.
    /// </summary>
    public static void OnEggBtnClick()
    {
        TofuSound.Tap();
        UIMgrJump2.instance.OpenView<TofuGIrlResView>(PetTab);
        UIMgrJump2.Close<TofuGirlMainView>();
    }

    public static void OnSetClick()
    {
        TofuSound.Tap();
        UIMgrJump2.Open<GameSetView>(SettingsPanel);
    }

    public static void OnTestClick() => UIMgrJump2.instance.OpenView<GMTestView>();

    protected override void OnCreate()
    {
        _ = TofuGirlData.StartTime;
        flushKey = TofuGirlData.showData.Listen(FlushButtons);
        conditionFlushKey = TofuGirlConditionData.Instance.Listen(CheckSkinCondition);
        remindFlushKey = TofuGirlRemindData.Instance.Listen(FlushRemind);
    }

    protected override void OnEnable()
    {
        // Gravity survives a return to this screen, while other modes fall back to Normal, since
        // ShowMode has panels for just these two. This must come before ShowMode and FlushBest,
        // which read the mode.
        if (Ctrl.ModelType != TofuGirlModelType.Gravity)
            Ctrl.ModelType = TofuGirlModelType.Normal;
        TofuGirlCamera.instance.SetShow(TofuGirlCameraShowType.Normal);
        ShowMode();
        // The countdowns depend on the current time, which changes without any data notice, so
        // they are worked out afresh on each enable.
        FlushAct();
        FlushBest();
        FlushButtons();
        FlushRemind();
        CheckSkinCondition();
    }

    protected override void OnDestroy()
    {
        TofuGirlData.showData.UnListen(flushKey);
        TofuGirlConditionData.Instance.UnListen(conditionFlushKey);
        TofuGirlRemindData.Instance.UnListen(remindFlushKey);
    }

    /// <summary>Puts a side scene in the game scene's place, and closes the game's own views.</summary>
    internal static void LeaveFor(string scene)
    {
        Game.instance.LoadScene(scene);
        TofuGirlConditionItem.Close();
    }

    private static void SwitchTo(string scene)
    {
        TofuSound.Tap();
        HallAdverts.OnTheWay();
        LeaveFor(scene);
    }

    private void ShowMode()
    {
        var gravity = Ctrl.ModelType == TofuGirlModelType.Gravity;
        normalStart.Active = !gravity;
        gravityStart.Active = gravity;
        anima.Play(gravity ? SelGravity : SelNormal);
    }

    private void FlushAct()
    {
        var act = TofuGirlActData.Instance;
        var (now, end) = (Util.NowTimeInt(), act.EndTime);
        actBtn.Active = act.IsOpen();
        if (!actBtn.Active)
            return;
        // Early days show a number of days left, later ones a running countdown. Day 0 gives 3,
        // day 2 gives 1, and from day 3 on the label is hidden and the timer gets end - now.
        var day = act.OpenDay;
        actDayText.Node.Active = day < LastDays;
        actDayText.Text = TofuText.Format("{0}日", LastDays - day);
        actTimeText.Node.Active = day >= LastDays;
        if (day >= LastDays)
            actTimeText.SetTime(end - now);
    }

    /// <summary>
    /// Gravity has its own best score; any other mode shows the normal one.
    /// </summary>
    private void FlushBest() => bestScore.Text = (Ctrl.ModelType == TofuGirlModelType.Gravity
        ? TofuGirlData.GravityMaxScore
        : TofuGirlData.NormalMaxScore).ToString(CultureInfo.InvariantCulture);

    private void FlushButtons()
    {
        // A time of 0 means there is no egg to show. Otherwise it is the moment of hatching, and
        // the timer gets the rest: 1000 at a current time of 940 gives 60. The button stays after
        // that moment, because the test is on the time itself, not on what is left.
        var hatch = TofuGirlData.showData.GetEggBtnTime();
        eggBtn.Active = hatch > 0;
        if (hatch > 0)
            eggTimeShow.SetTime(hatch - Util.NowTimeInt());
        spBtn.Active = TofuGirlActData.Instance.IsOpenSP();
    }

    private void FlushRemind()
    {
        skinRemind.Active = TofuGirlRemindData.Instance.GetSkinRemind();
        storeRemind.Active = TofuGirlRemindData.Instance.GetStoreRemind();
    }
}
