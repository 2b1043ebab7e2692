/*
 * Alternates waves of crows with pieces, driven by one clock in OnUpdate. When the clock runs out,
 * a crow is launched while any are left in the wave; with none drawn, the piece comes at once. The
 * last crow of a wave stops the clock and calls NextPiece when it has crossed, and NextPiece draws
 * the next wave and starts the clock again.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>The crow chapter: before each piece comes a wave of up to five crows, flying across at the girl's height.</summary>
public sealed class TofuGirlMonsterModel : TofuStageModel
{
    private const float PieceSpeed = 6.6f;
    private const float Floor = -5;
    private const float CrowSide = 10;

    private int monsterCount;
    /// <summary>
    /// True while the last crow of a wave is in the air; the clock stands still until NextPiece
    /// clears it.
    /// </summary>
    private bool hasMoster;

    public required Template monster { get; init; }

    protected override TofuGirlModelType Chapter => TofuGirlModelType.Monster;
    protected override float girlSpeed => 3;
    protected override string WinLine => "乌鸦关卡Flag";

    public override void OnSuccTofu(bool is_ok)
    {
        // Two seconds between pieces for any stage: the wait would shorten only past a hundred landings.
        curCreateTime = Math.Max(0.5f + 1.5f * (tofuCount + 1) / 150, 2);
        CountLanding();
    }

    public override void OverEffect()
    {
        base.OverEffect();
        Delete();
    }

    public override void Delete()
    {
        // Crows are spawned under this node, so this removes those still flying.
        Node.DestroyChildren();
        base.Delete();
    }

    protected override void OnStageStart()
    {
        monsterCount = ((WuyaStage)stageCfg).GetTriggerCount();
        Log.Info("开始了第几关 " + stageIndex + " " + monsterCount);
        hasMoster = false;
    }

    protected override int FailTimes(int stage) => TofuGirlData.stageData.GetWuYaFailTimes(stage);

    protected override void SetFailTimes(int stage, int n) => TofuGirlData.stageData.SetWuYaFailTimes(stage, n);

    protected override void OnUpdate()
    {
        if (!isGameing)
            return;
        if (!hasMoster)
            curTime += Time.Delta;
        if (curTime < curCreateTime)
            return;
        if (monsterCount < 1)
        {
            NextPiece();
            return;
        }

        var crow = monster.Spawn(Node).Get<TofuGirlMonster>();
        // Comes from either side with even chance, at a height that rises by one piece per landing
        // so that it keeps up with the girl.
        crow.SetPos(Rng.Range(0, 10) % 2 == 1 ? CrowSide : -CrowSide, TofuMgr.addY * tofuCount + Floor, 0);
        // Crows of one wave are therefore a full wait apart, not launched together.
        curTime = 0;
        if (--monsterCount == 0)
        {
            hasMoster = true;
            // In a wave of three only the third brings the piece. If it hits the girl, Hit drops
            // this callback and no piece follows.
            crow.SetEndCallback(NextPiece);
        }
    }

    private void NextPiece()
    {
        // An earlier crow may end the run while the last is still crossing, and its callback would
        // then arrive too late.
        if (!isGameing)
            return;
        TofuMgr.instance.CreateTofu(false).move_speed = PieceSpeed;
        curTime = 0;
        monsterCount = ((WuyaStage)stageCfg).GetTriggerCount();
        hasMoster = false;
        Log.Info("创建了豆腐");
    }
}
