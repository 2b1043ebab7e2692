/*
 * Sends out the pieces of a space stage on a timer. Each draw of the stage sets both the wait and
 * the speed of what comes next; it is made at the start of a stage and again at each landing, and
 * OnUpdate only carries it out.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>The space chapter: the girl jumps at half speed, and any piece may come sooner or faster than usual.</summary>
public sealed class TofuGirlSpaceModel : TofuStageModel
{
    /// <summary>
    /// Slows the clock, so an ordinary wait of 3 lasts about 3.3 seconds.
    /// </summary>
    private const float TimerRate = 0.9f;

    private int createCount;
    private SpaceStageResult curResult = SpaceStageResult.Ordinary;

    protected override TofuGirlModelType Chapter => TofuGirlModelType.Space;
    protected override float girlSpeed => 1.5f;
    protected override string WinLine => "成功通关宇宙关卡Flag";

    public override void OnSuccTofu(bool is_ok)
    {
        SetCreateTime();
        CountLanding();
    }

    protected override void OnStageStart()
    {
        SetCreateTime();
        Log.Info("开始了宇宙第几关 " + stageIndex);
    }

    protected override void OnStarted() => createCount = 0;

    protected override int FailTimes(int stage) => TofuGirlData.stageData.GetSpaceFailTimes(stage);

    protected override void SetFailTimes(int stage, int n) => TofuGirlData.stageData.SetSpaceFailTimes(stage, n);

    protected override void OnUpdate()
    {
        // Counts pieces sent, not landed, so no surplus piece appears while the last one is still
        // sliding.
        if (!isGameing || girl.propType == TofuPropType.Rocket || createCount >= needCount)
            return;
        curTime += TimerRate * Time.Delta;
        if (curTime < curCreateTime)
            return;
        TofuMgr.instance.CreateTofu(false).move_speed = curResult.bSpeed;
        curTime = 0;
        createCount++;
    }

    private void SetCreateTime()
    {
        // Wait and speed must come from the same draw, since a special changes just one of them.
        curResult = ((SpaceStage)stageCfg).GetResult();
        curCreateTime = curResult.aSpeed;
    }
}
