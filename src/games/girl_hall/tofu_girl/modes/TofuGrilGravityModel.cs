/*
 * Scores landings and spawns pieces as the endless base does, with gravity switched on for each
 * piece and a burst effect for the gold bag. It also adds each run and its score to the condition
 * counters.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>Gravity mode: no props, and every piece falls under physics once at rest, so the tower can topple.</summary>
public sealed class TofuGrilGravityModel : TofuEndlessModel
{
    public TofuGrilGravityModel()
    {
        // A bag every 10 points: the first pays 5 coins, the second 10.
        defaultGoldDis = 10;
        tofuMoveMaxSpeed = 10;
    }

    protected override int BestMark => Math.Max(TofuGirlData.GravityMaxScore, 30);
    protected override bool IsGravity => true;

    public override void StartGame()
    {
        TofuGirlConditionData.Instance.GravityTimes++;
        base.StartGame();
    }

    public override void StopGame(bool isSucc)
    {
        base.StopGame(isSucc);
        // Follows the base call so that a pet's score bonus is counted.
        TofuGirlConditionData.Instance.GravityScore += TofuGirlData.gameData.Score;
    }

    public override void OnSuccTofu(bool is_ok)
    {
        if (girl is null)
            return;
        var points = 1;
        if (is_ok)
            ScorePerfect(out points);
        else
            okCount = 0;
        Score(points);
    }

    /// <summary>
    /// The fourth perfect landing in a row reaches the top of 3 points.
    /// </summary>
    protected override int PointsFor(int perfectInRow) => Math.Min(perfectInRow switch { 1 => 1, <= 3 => 2, _ => 3 }, 3);

    protected override void OnBagBurst()
    {
        var effect = TofuGirlCtrl.instance.goldBagEffect;
        // Switched off before the move and on after it, so the effect starts afresh at the new
        // bag's place.
        effect.Active = false;
        effect.Position = goldBagObj.Position;
        effect.Active = true;
        TofuSound.Play(TofuAudioType.Celebrate);
    }

    protected override void OnUpdate()
    {
        // SpawnDue is asked last, so the clock moves only during a run.
        if (isGameing && girl is not null && SpawnDue())
            SpawnOrdinary();
    }
}
