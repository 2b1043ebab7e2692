/*
 * Runs the shared part of an endless game, while the derived modes decide when to spawn and how
 * many points a landing earns. StartGame resets the run; then a mode's update asks SpawnDue and
 * calls SpawnOrdinary, and its landing handler calls ScorePerfect for a perfect landing and Score
 * for each one it counts. Score moves the gold bag and the best line along with the points. A
 * derived mode must set defaultGoldDis and tofuMoveMaxSpeed, as a gold distance of 0 would divide
 * by zero and a maximum below the minimum makes the speed clamp throw.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>
/// What normal and gravity mode share: pieces ever faster, points for perfect landings in a row, a gold bag above the
/// tower, a best line, and the pet's bonus at the end.
/// </summary>
public abstract class TofuEndlessModel : TofuGirlModel
{
    /// <summary>
    /// Compared with time multiplied by speed, so the gap between pieces shrinks as they get
    /// faster: one second at speed 5, half a second at speed 10.
    /// </summary>
    private const float SpawnDistance = 5;
    private const float BestMarkX = -3.2f;
    private const float BestMarkRaise = 0.6f;
    private const float BestEffectSeconds = 2;
    private const float PetTipDelay = 1;
    private const int LeastGold = 5;

    public required Node lineObj { get; init; }
    public required Node bestObj { get; init; }
    public required Template bestEffect { get; init; }

    protected TofuGirl? girl;
    protected Node goldBagObj = null!;
    /// <summary>
    /// Points still missing until the bag bursts; allGoldDis is the running total at which it does,
    /// and the number the bag shows.
    /// </summary>
    protected int curGoldDis;
    protected int allGoldDis;
    protected float curTime;
    protected float curTofuSpeed = 5;
    protected int tofuCount;
    protected int okCount;
    protected bool isBested;

    public float girlSpeed { get; init; } = 3;
    public int defaultGoldDis { get; init; }
    public float tofuMoveMinSpeed { get; init; } = 5;
    public float tofuMoveMaxSpeed { get; init; }
    public int tofuMoveCount { get; init; } = 100;

    protected abstract int BestMark { get; }
    protected abstract bool IsGravity { get; }

    public override void StartGame()
    {
        goldBagObj = TofuGirlCtrl.instance.goldBagObj;
        girl = TofuGirlCtrl.instance.girl;
        girl.speed = girlSpeed;
        tofuCount = 0;
        allGoldDis = curGoldDis = defaultGoldDis;
        TofuGirlData.State = TofuGirlGameState.Gameing;
        isGameing = true;
        // Needs the girl and both gold distances set above; without a girl it returns and the bag
        // stays as it was.
        FlushGoldBag();
        TofuGirlConditionData.Instance.GameTimes++;
        curTofuSpeed = tofuMoveMinSpeed;
    }

    public override void StopGame(bool isSucc)
    {
        TofuGirlData.State = TofuGirlGameState.Fail;
        isGameing = false;
        goldBagObj.Active = false;
        lineObj.Active = bestObj.Active = false;
        var pet = TofuGirl.instance.petLogic;
        if (pet.IsTriggerBuff())
        {
            After(PetTipDelay, PetBuffTip);
            if (pet.Cfg.buffType == TofuGirlBuffType.Coin)
                Account.AddCoin(pet.BuffCoin(), true);
            else if (pet.Cfg.buffType == TofuGirlBuffType.Score)
                TofuGirlData.gameData.Score = pet.BuffScore(TofuGirlData.gameData.Score);
        }

        isBested = false;
    }

    public void PetBuffTip() => TipMgr.instance.OrNull()?.Tip1(TofuText.Get("恭喜触发了宠物加成"));

    public void FlushGoldBag()
    {
        if (girl is null)
            return;
        goldBagObj.Active = true;
        // The bag hangs one piece height per missing point above the girl, plus one. This is
        // worked out before the distance is refilled, so a bursting bag plays where it was reached
        // and moves up at the next landing.
        goldBagObj.Position = new Vector3(0, girl.Node.Position.Y + TofuMgr.addY * (curGoldDis + 1), 0);
        var bag = goldBagObj.Get<GoldBag>();
        if (curGoldDis < 1)
        {
            // Refills to the full distance, so points beyond the mark don't count towards the next
            // bag.
            curGoldDis = defaultGoldDis;
            // Each bag pays 5 coins more than the last. With a distance of 50, the bag at 50 pays
            // 5 * (50 / 50) = 5 and the one at 100 pays 10.
            var coins = LeastGold * (allGoldDis / defaultGoldDis);
            Account.AddCoin(coins);
            OnBagCoins(coins);
            allGoldDis += defaultGoldDis;
            bag.Play();
            OnBagBurst();
        }
        else
        {
            bag._Reset();
        }

        bag.SetNum(allGoldDis);
    }

    public void FlushBest()
    {
        if (girl is null)
            return;
        // Drawing level with the mark already counts as beating it: a mark of 50 and a score of 47
        // leave 3 and show the line, while a score of 50 leaves 0 and hides it.
        var left = BestMark - TofuGirlData.gameData.Score;
        if (left >= 1)
        {
            var height = girl.Node.Position.Y + TofuMgr.addY * (left + 1);
            lineObj.Active = bestObj.Active = true;
            lineObj.Position = new Vector3(0, height, 0);
            bestObj.Position = new Vector3(BestMarkX, height + BestMarkRaise, 0);
            return;
        }

        lineObj.Active = bestObj.Active = false;
        // The score stays past the mark for later landings, so this flag keeps the effect to one
        // showing per run.
        if (isBested)
            return;
        isBested = true;
        var effect = bestEffect.Spawn(bestObj.Parent!);
        effect.Position = girl.Node.Position;
        effect.Destroy(BestEffectSeconds);
    }

    protected virtual void OnBagCoins(int coins) { }

    protected virtual void OnBagBurst() { }

    /// <summary>The points of a perfect landing, by how many there have been in a row.</summary>
    protected abstract int PointsFor(int perfectInRow);

    protected void Score(int points)
    {
        // Both flushes read the new values, so they come last. tofuCount goes up by one per
        // landing, whatever the points.
        TofuGirlData.gameData.Score += points;
        curGoldDis -= points;
        tofuCount++;
        FlushGoldBag();
        FlushBest();
    }

    protected void ScorePerfect(out int points)
    {
        // Counted first, so the first perfect landing asks for the points of 1. The points are
        // only handed back and shown here; the caller adds them through Score.
        okCount++;
        points = PointsFor(okCount);
        TofuGirlData.gameData.AddScore = points;
        Account.AddCoin(1);
    }

    /// <summary>A new piece comes when the last one has covered half of its slide.</summary>
    protected bool SpawnDue()
    {
        // Each call moves the clock on, so ask once per frame at most.
        curTime += Time.Delta;
        return curTime * curTofuSpeed >= SpawnDistance;
    }

    protected void SpawnOrdinary()
    {
        TofuMgr.instance.CreateTofu(IsGravity).move_speed = curTofuSpeed;
        // The piece just made keeps the old speed; the next gets 0.01 more by default. From 5 up
        // to 11 that takes about 600 ordinary pieces.
        curTofuSpeed = Math.Clamp(curTofuSpeed + 1f / tofuMoveCount, tofuMoveMinSpeed, tofuMoveMaxSpeed);
        curTime = 0;
    }
}
