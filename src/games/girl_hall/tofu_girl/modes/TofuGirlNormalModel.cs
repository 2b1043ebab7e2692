/*
 * Adds props, rocket flights and the fever look to the endless game. OnUpdate spawns either a prop
 * or an ordinary piece whenever one is due, and OnSuccTofu turns landings into points. The chance
 * of a prop grows with the landings since the last draw, and several flags carried from draw to
 * draw decide which prop may come.
 */
namespace Pastime.GirlHall.Tofu;

/// <summary>Normal mode: props, a fever look from the eighth perfect landing in a row, a gold bag every 50 points.</summary>
public sealed class TofuGirlNormalModel : TofuEndlessModel
{
    private const float RewardPropChance = 0.7f;
    private const float PropChancePerLanding = 0.02f;
    private const int RocketPause = 30;
    private const float RocketSpawnPause = 2;

    /// <summary>
    /// The landing count at the last prop draw, from which the chance grows.
    /// </summary>
    private int triggerPropTofu;
    /// <summary>
    /// Set for about 70 percent of runs; the first prop draw then gives an egg or a box and clears
    /// it.
    /// </summary>
    private bool isRewardProp;
    /// <summary>
    /// Set by a rocket and cleared by the next draw that would have given another, so two rockets
    /// can't follow directly.
    /// </summary>
    private bool triggedRocket;
    /// <summary>
    /// Holds back spawning for two seconds after a rocket prop is sent; isRocketing instead marks
    /// that the first landing of a flight has been scored.
    /// </summary>
    private bool rocketIng;
    private bool isRocketing;

    public TofuGirlNormalModel()
    {
        defaultGoldDis = 50;
        tofuMoveMaxSpeed = 11;
    }

    public required Node niceEffect { get; init; }
    public required Node niceBGEffect { get; init; }

    protected override int BestMark => Math.Max(TofuGirlData.NormalMaxScore, 50);
    protected override bool IsGravity => false;

    public override void StartGame()
    {
        (triggerPropTofu, okCount, triggedRocket) = (0, 0, false);
        isRewardProp = Util.TriggerRate(RewardPropChance);
        base.StartGame();
    }

    public override void StopGame(bool isSucc)
    {
        Fever(false);
        base.StopGame(isSucc);
        // Read after the base call, so a pet's score bonus is included.
        if (!isSucc)
            TofuGirlConditionData.Instance.NormalScore += TofuGirlData.gameData.Score;
    }

    public override void OnSuccTofu(bool is_ok)
    {
        if (girl is null)
            return;
        if (girl.propType == TofuPropType.Rocket)
        {
            if (isRocketing)
            {
                // Later landings of a flight give one point each and leave okCount alone, so a row
                // of perfect landings survives it. The first falls through and scores as usual.
                Score(1);
                return;
            }

            isRocketing = true;
        }
        else
        {
            isRocketing = false;
        }

        var points = 1;
        if (is_ok)
        {
            ScorePerfect(out points);
            if (okCount >= TofuGirlData.tDaoliScore)
                Fever(true);
            TofuGirlData.gameData.AddCoin = 1;
        }
        else
        {
            okCount = 0;
            Fever(false);
        }

        Score(points);
    }

    public void HandleRocket() => rocketIng = false;

    /// <summary>
    /// Four perfect landings in a row give 1 + 2 + 2 + 3 = 8 points.
    /// </summary>
    protected override int PointsFor(int perfectInRow) => perfectInRow switch
    {
        1 => 1,
        <= 3 => 2,
        <= 7 => 3,
        <= 15 => 4,
        _ => 5,
    };

    protected override void OnBagCoins(int coins) => TofuGirlData.gameData.AddCoin = coins;

    protected override void OnUpdate()
    {
        // SpawnDue stands last because it moves the clock, which must not run while a rocket holds
        // spawning back.
        if (!isGameing || girl is null || girl.propType == TofuPropType.Rocket || rocketIng || !SpawnDue())
            return;
        // Ten landings after the last draw the chance is 20 percent, and after fifty it is
        // certain. A draw that gives no prop falls through to an ordinary piece.
        if (Util.TriggerRate((tofuCount - triggerPropTofu) * PropChancePerLanding) && SpawnProp())
            return;
        SpawnOrdinary();
    }

    /// <summary>The prop draw; false when it gives an ordinary piece after all.</summary>
    private bool SpawnProp()
    {
        // Moved even if the draw gives nothing, so the chance starts again from zero.
        triggerPropTofu = tofuCount;
        var draw = Rng.Range(1, 11);
        TofuPropType prop;
        if (isRewardProp)
        {
            isRewardProp = false;
            // An egg comes only on an even draw and while no other egg waits; otherwise it is a
            // box.
            prop = draw % 2 == 0 && TofuGirlData.showData.GetEggBtnTime() < 1 ? TofuPropType.Egg : TofuPropType.Box;
        }
        else if (draw % 2 == 1)
        {
            if (girl!.IsHudunState)
                return false;
            prop = TofuPropType.Shield;
        }
        else if (triggedRocket)
        {
            triggedRocket = false;
            return false;
        }
        else
        {
            (rocketIng, triggedRocket) = (true, true);
            // Puts the mark ahead of the count: a rocket drawn at landing 40 sets it to 70, and
            // the chance is above zero only after that.
            triggerPropTofu += RocketPause;
            After(RocketSpawnPause, HandleRocket);
            prop = TofuPropType.Rocket;
        }

        TofuMgr.instance.CreatePop(prop);
        curTime = 0;
        return true;
    }

    private void Fever(bool on)
    {
        niceEffect.Active = niceBGEffect.Active = on;
        // The look is rebuilt only on a real change, as this runs on nearly every landing.
        if (TofuShowMgr.instance.isNice == on)
            return;
        TofuShowMgr.instance.isNice = on;
        TofuShowMgr.instance.Flush();
    }
}
