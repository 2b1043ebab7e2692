/*
 * Runs one challenge stage, from start to pass or fail, for the chapter that a subclass supplies.
 * StartGame loads the current stage's settings and opens play; landings come in through
 * CountLanding, which asks the controller for the win once needCount is reached. StopGame closes
 * play and either records a failure or goes to Pass, which advances the chapter's stage index and,
 * two seconds later, shows the reward or returns to Ready. The alert can also reach Pass, after
 * the run has already failed.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>
/// What the two challenge chapters share: a stage is passed by landing its number of pieces; after the third failure of
/// the frontier stage an alert offers to pass it for a video; stages 6 and 12 give a girl or a tofu skin.
/// </summary>
public abstract class TofuStageModel : TofuGirlModel
{
    private const float LineBelowTop = 0.25f;
    private const float Floor = -5;
    private const float EndDelay = 2;
    private const int FreeFailures = 2;
    private const int HalfChapter = 6;

    public required Node lineObj { get; init; }

    protected TofuGirl girl = null!;
    protected Node goldBagObj = null!;
    protected TofuGirlStageBase stageCfg = new();
    protected int needCount = 5;
    protected int tofuCount;
    protected float curTime;
    protected float curCreateTime;
    protected bool isDelete;

    public int stageIndex { get; protected set; } = 1;

    protected abstract TofuGirlModelType Chapter { get; }
    protected abstract float girlSpeed { get; }

    private static TofuGirlStageData Stages => TofuGirlData.stageData;

    /// <summary>
    /// The order matters to subclasses: needCount is read before OnStageStart and the line is
    /// placed last, so either hook can still change the count. goldBagObj and girl are assigned
    /// only after OnStageStart, so code that needs them belongs in OnStarted.
    /// </summary>
    public override void StartGame()
    {
        isDelete = false;
        stageIndex = Stages.curStageIndex;
        stageCfg = Stages.GetCfg(stageIndex, Chapter);
        needCount = stageCfg.tofuCount;
        OnStageStart();
        goldBagObj = TofuGirlCtrl.instance.goldBagObj;
        girl = TofuGirlCtrl.instance.girl;
        girl.speed = girlSpeed;
        tofuCount = 0;
        curCreateTime = 2;
        TofuGirlData.State = TofuGirlGameState.Gameing;
        isGameing = true;
        OnStarted();
        FlushGoldBag();
        FlushLine();
    }

    public override void StopGame(bool isSucc)
    {
        // Play ends once: a further call finds isGameing false, so a run is not counted as failed
        // twice or passed after it failed.
        if (!isGameing)
            return;
        lineObj.Active = goldBagObj.Active = false;
        isGameing = false;
        var flag = Stages.GetFlag(Chapter, stageIndex);
        if (!isSucc)
        {
            var fails = FailTimes(stageIndex) + 1;
            SetFailTimes(stageIndex, fails);
            // With two free failures, fails is 3 on the third one and the alert opens; a flag of
            // -1 gets no alert. Accepting it runs Pass, which turns the Fail state into Win.
            if (flag != -1 && fails > FreeFailures)
                UIMgrJump2.Open<TofuGirlFBAlert>((Action)(() => Pass()), (Action)OnAlertClosed);
            TofuGirlData.State = TofuGirlGameState.Fail;
            return;
        }

        Pass(flag);
    }

    public override void Delete() => isDelete = true;

    public void FlushLine()
    {
        lineObj.Active = true;
        // Needs needCount to be final. For 5 pieces the line stands 4.75 piece heights above the
        // floor at -5, so the last piece reaches past it.
        lineObj.Position = new Vector3(0, TofuMgr.addY * (needCount - LineBelowTop) + Floor, 0);
    }

    public void FlushGoldBag() => goldBagObj.Active = false;

    public void ShowReward()
    {
        // Pass schedules this method in place of OverEffect, so the return to Ready depends on
        // this callback being in place before the reward effect opens.
        TofuGirlData.CloseEffectFunc = () =>
        {
            OverEffect();
            return true;
        };
        var show = TofuGirlData.showData;
        var id = stageCfg.rewardId;
        if (stageCfg.rewardType == 1)
        {
            show.SetAdsGirl(id);
            TofuGirlCtrl.instance.OpenGetGirlEffect(id, RewardGetEffectType.Ads, () =>
            {
                show.UnlockGirl(id);
                show.CurGirl = id;
                Log.Info("解锁");
            });
        }
        else
        {
            show.SetAdsBG(id);
            TofuGirlCtrl.instance.OpenGetBGEffect(id, RewardGetEffectType.Ads, () =>
            {
                show.UnlockTofu(id);
                show.CurTofu = id;
            });
        }
    }

    public virtual void OverEffect() => TofuGirlData.State = TofuGirlGameState.Ready;

    protected abstract void OnStageStart();

    protected virtual void OnStarted() { }

    protected abstract int FailTimes(int stage);

    protected abstract void SetFailTimes(int stage, int n);

    protected abstract string WinLine { get; }

    /// <summary>Counts the landing, and passes the stage on its last one.</summary>
    protected void CountLanding()
    {
        tofuCount++;
        if (tofuCount >= needCount && isGameing)
            TofuGirlCtrl.instance.WinStage();
    }

    private void OnAlertClosed()
    {
        // Before Delete has run, closing the alert leaves the state alone; afterwards it has to
        // bring the game back to Ready itself.
        if (isDelete)
            OverEffect();
    }

    private void Pass() => Pass(Stages.GetFlag(Chapter, stageIndex));

    private void Pass(int flag)
    {
        TofuGirlData.State = TofuGirlGameState.Win;
        Log.Info(WinLine + flag + " " + stageIndex);
        float progress = -1;
        // A flag of -1 leaves the stage index where it is, gives no reward and passes -1 to the
        // view as its progress.
        if (flag == -1)
        {
            After(EndDelay, OverEffect);
        }
        else
        {
            Stages.SetStageIndex(Chapter, Stages.StageIndexOf(Chapter) + 1);
            After(EndDelay, stageCfg.rewardId != 0 ? ShowReward : OverEffect);
            var passed = Stages.StageIndexOf(Chapter) - 1;
            // Each half of the chapter is measured on its own: 3 passed stages give 0.5, 6 give 1,
            // 7 give 1/6 and 12 give 1. The cast keeps this from being an integer division, which
            // would drop the fraction.
            progress = (passed <= HalfChapter ? passed : passed - HalfChapter) / (float)HalfChapter;
        }

        TofuSound.Play(TofuAudioType.Celebrate);
        Log.Info("progress_num " + progress);
        UIMgrJump2.Open<TofuGirlFBPassView>(progress);
    }
}
