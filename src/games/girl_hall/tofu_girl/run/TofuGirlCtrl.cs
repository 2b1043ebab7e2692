using Pastime.Core.Morvet.Ads;

namespace Pastime.GirlHall.Tofu;

/// <summary>
/// The one controller of the game scene: it owns the four modes, starts and stops runs, resets the scene between them,
/// records the best scores, checks the login streak and the event, opens the reward overlays and wraps every video.
/// </summary>
public sealed partial class TofuGirlCtrl : Component
{
    private const int StreakBreakSeconds = 172_801;
    private const float ActDialogDelay = 0.5f;

    private TofuGirlGameState lastState;
    private Action? key;

    /// <summary>The event's tip came due during a run, and opens when the game is ready again.</summary>
    private bool actTipWaits;

    public static TofuGirlCtrl instance { get; private set; } = null!;

    /// <summary>The four modes, in the order of <see cref="TofuGirlModelType"/>.</summary>
    public required IReadOnlyList<TofuGirlModel> models { get; init; }

    public required TofuGirl girl { get; init; }
    public required Node goldBagObj { get; init; }
    public required Node goldBagEffect { get; init; }
    public required Node rocketBgEffect { get; init; }

    public TofuGirlModelType ModelType { get; set; }

    public TofuGirlModel CurModelMono => models[(int)ModelType];

    /// <summary>From a stop until the next start: pieces spawned meanwhile are hidden, and nothing more strikes.</summary>
    public bool isStoping { get; private set; }

    public bool isCheckAct_ing { get; private set; }

    public void StartGame()
    {
        isStoping = false;
        CurModelMono.StartGame();
        TofuSound.Play(TofuAudioType.GameStart);
    }

    /// <summary>A strike that comes once the run is stopping, or while no run has begun, starts nothing more.</summary>
    public void StopGame(bool isSucc)
    {
        if (isStoping || !CurModelMono.isGameing)
            return;
        isStoping = true;
        CurModelMono.StopGame(isSucc);
    }

    /// <summary>A stage whose last piece is landed on is passed, and stopped like any other run.</summary>
    public void WinStage()
    {
        if (isStoping)
            return;
        isStoping = true;
        CurModelMono.StopGame(true);
    }

    /// <summary>The end of the girl's fall.</summary>
    public void OverGame()
    {
        var data = TofuGirlData.gameData;
        if (ModelType == TofuGirlModelType.Normal)
        {
            if (data.Score > TofuGirlData.NormalMaxScore)
                TofuGirlData.NormalMaxScore = data.Score;
            TofuGirlActData.Instance.Score += data.Score;
        }
        else if (ModelType == TofuGirlModelType.Gravity)
        {
            if (data.Score > TofuGirlData.GravityMaxScore)
                TofuGirlData.GravityMaxScore = data.Score;
            TofuGirlActData.Instance.Score += data.Score;
        }
        else if (UIMgrJump2.instance.IsOpen<TofuGirlFBAlert>())
        {
            CurModelMono.Delete();
            return;
        }

        TofuGirlData.State = TofuGirlGameState.Ready;
        CurModelMono.Delete();
    }

    public void OpenGetGirlEffect(int resId, RewardGetEffectType showType, Action func) =>
        OpenEffect(() => TofuGirlData.showData.preGirl = resId, showType, func, SceneName.GetGirlDialogShow);

    public void OpenGetPetEffect(int resId, RewardGetEffectType showType, Action func) =>
        OpenEffect(() => TofuGirlData.showData.prePet = resId, showType, func, SceneName.GetPetDialogShow);

    public void OpenGetBGEffect(int resId, RewardGetEffectType showType, Action func) =>
        OpenEffect(() => TofuGirlData.showData.preTofu = resId, showType, func, SceneName.GetBGDialogShow);

    /// <summary>The game's rewarded video, which also counts towards the video condition.</summary>
    public static void Ads(Action<bool> action) => ADS.LookADS(watched =>
    {
        action(watched);
        TofuGirlConditionData.Instance.AdsTimes++;
    });

    /// <summary>The same, also told when the video was not watched.</summary>
    public static void Ads(Action<bool> action, Action failure) => AdsManager.Instance.ShowVideo(() =>
    {
        action(true);
        TofuGirlConditionData.Instance.AdsTimes++;
    }, failure);

    /// <summary>Offers the girl of today's event once today's event score reaches her.</summary>
    public void CheckActRewardDialog()
    {
        var act = TofuGirlActData.Instance;
        if (!act.IsOpen() || isCheckAct_ing)
            return;
        var reward = act.GirlRewardToday;
        var show = TofuGirlData.showData;
        if (show.IsUnlockGirl(reward.resId) || act.Score < reward.lockValue)
            return;
        isCheckAct_ing = true;
        OpenGetGirlEffect(reward.resId, RewardGetEffectType.Get, () =>
        {
            show.UnlockGirl(reward.resId);
            show.CurGirl = reward.resId;
            instance.isCheckAct_ing = false;
        });
    }

    protected override void OnCreate()
    {
        instance = this;
        key = TofuGirlData.gameData.Listen(OnGameChanged);
        ModelType = TofuGirlModelType.Normal;
        CheckLoginTime();
        After(ActDialogDelay, CheckActDialog);
    }

    protected override void OnStart() => TofuGirlData.State = TofuGirlGameState.Ready;

    protected override void OnDestroy() => TofuGirlData.gameData.UnListen(key);

    private static void OpenEffect(Action setId, RewardGetEffectType showType, Action func, string scene)
    {
        if (TofuGirlData.IsQuitting)
            return;
        setId();
        TofuGirlData.GetEffectType = showType;
        TofuGirlData.GetEffectFunc = func;
        Game.instance.LoadOtherScene(scene);
    }

    private static void CheckLoginTime()
    {
        var (last, now) = (TofuGirlData.lastLoginTime, Util.NowTimeInt());
        var condition = TofuGirlConditionData.Instance;
        if (now - last >= StreakBreakSeconds)
            condition.LoginDay = 1;
        else if (Util.GetTime(last).Date != Util.GetTime(now).Date)
            condition.LoginDay++;
        TofuGirlData.lastLoginTime = now;
    }

    private void CheckActDialog()
    {
        // Over a run the tip would take the taps that the run needs, and the run would be lost under it.
        actTipWaits = TofuGirlData.State != TofuGirlGameState.Ready;
        if (!actTipWaits && TofuGirlActData.Instance.IsShowActTip)
            UIMgrJump2.instance.OpenView<TofuGIrlActDialog>();
    }

    private void OnGameChanged()
    {
        var state = TofuGirlData.State;
        if (state == lastState)
            return;
        if (state == TofuGirlGameState.Gameing)
            OnStartEvent();
        else if (state == TofuGirlGameState.Ready)
            OnReadyEvent();
        lastState = state;
    }

    private void OnReadyEvent()
    {
        TofuMgr.instance.Ready();
        TofuGirlCamera.instance.Ready();
        girl.Ready();
        if (ModelType is TofuGirlModelType.Space or TofuGirlModelType.Monster)
            UIMgrJump2.Open<TofuGirlFBView>();
        else
            UIMgrJump2.Open<TofuGirlMainView>();
        UIMgrJump2.Open<TofuGirlGameView>();
        TofuGirlData.gameData.Score = 0;
        TofuGirlData.gameData.PropFlag = TofuPropType.Nothing;
        goldBagObj.Active = false;
        TofuGirlRemindData.Instance.Trigger();
        if (actTipWaits)
            CheckActDialog();
    }

    private void OnStartEvent()
    {
        UIMgrJump2.instance.HideView<TofuGirlMainView>();
        UIMgrJump2.instance.HideView<TofuGirlFBView>();

        // The progress card that the last run brought up goes with the menu, or it would cover the top of this run.
        UIMgrJump2.instance.GetActiveView<TofuGirlConditionTip>()?.Close();
        girl.animLogic.StartGame();
    }
}
