/*
 * Describes the stages of the two challenge chapters, draws their random events and keeps the
 * player's progress. Each draw has two steps: triggerRate decides whether anything special
 * happens, then a walk over percentage weights decides which. Stage ids start at 1 and are looked
 * up at id - 1, so the table rows must stay in id order without gaps. The next stage of each
 * chapter and the failure counts go through Prefs, while the stage being played is held only in
 * memory.
 */
namespace Pastime.GirlHall.Tofu;

public class TofuGirlStageBase
{
    public int id;

    /// <summary>Pieces to land to pass the stage.</summary>
    public int tofuCount;

    /// <summary>0 none, 1 a girl, 2 a tofu skin.</summary>
    public int rewardType;

    public int rewardId;
}

/// <summary>A crow stage: the weights of a wave of 1 to 5 crows, and the chance of a wave before each piece.</summary>
public sealed class WuyaStage : TofuGirlStageBase
{
    /// <summary>
    /// The five rates are percentages that must add up to 100, because the draw against them runs
    /// from 1 to 100. triggerRate is a separate percentage and not part of that sum.
    /// </summary>
    public int rate1, rate2, rate3, rate4, rate5, triggerRate;

    /// <summary>How many crows fly before the next piece.</summary>
    public int GetTriggerCount()
    {
        // The float divisor matters: 30 becomes 0.3, where whole-number division would give 0.
        if (!Util.TriggerRate(triggerRate / 100f))
            return 0;
        var r = Rng.Range(1, 101);
        int[] weights = [rate1, rate2, rate3, rate4, rate5];
        for (var crows = 1; crows <= weights.Length; crows++)
        {
            // Takes the weights off the draw until it is used up. With 60, 25, 15 a draw of 70
            // leaves 10, then -15, so two crows fly. A weight of 0 can't be picked, since r is
            // still above 0 when its turn comes.
            r -= weights[crows - 1];
            if (r <= 0)
                return crows;
        }

        // Reached only if the weights add up to less than the draw; the logged number is what was
        // left over.
        Log.Error("乌鸦关卡获取乌鸦异常" + r);
        return 0;
    }
}

/// <summary>The wait before the next piece and that piece's speed.</summary>
public readonly record struct SpaceStageResult(float aSpeed, float bSpeed)
{
    public static readonly SpaceStageResult Ordinary = new(3, 3);
}

/// <summary>A space stage: the weights of the pacing and speed specials, and the chance that a piece is special.</summary>
public sealed class SpaceStage : TofuGirlStageBase
{
    /// <summary>
    /// Both arrays are indexed by grade, from mildest to hardest, and need one entry for each of
    /// the three weights.
    /// </summary>
    private static readonly float[] Waits = [1.2f, 1.0f, 0.8f];
    private static readonly float[] Speeds = [4, 4.8f, 5.8f];

    public int a1, a2, a3, b1, b2, b3, triggerRate;

    public SpaceStageResult GetResult()
    {
        if (!Util.TriggerRate(triggerRate / 100f))
            return SpaceStageResult.Ordinary;
        // An even chance between the two kinds: the five odd numbers of 0 to 9 mean speed, the
        // five even ones pacing.
        var isSpeed = Rng.Range(0, 10) % 2 == 1;
        var r = Rng.Range(1, 101);
        Log.Info(isSpeed ? "触发了特殊豆腐B" : "触发了特殊豆腐A");
        int[] weights = isSpeed ? [b1, b2, b3] : [a1, a2, a3];
        for (var grade = 0; grade < weights.Length; grade++)
        {
            r -= weights[grade];
            // A special changes one value and leaves the other at the ordinary 3. With weights 80,
            // 15, 5 a draw of 90 leaves 10, then -5, so grade 1 wins: a wait of 1.0 at speed 3, or
            // a wait of 3 at speed 4.8.
            if (r <= 0)
                return isSpeed ? new(3, Speeds[grade]) : new(Waits[grade], 3);
        }

        return SpaceStageResult.Ordinary;
    }
}

/// <summary>The two challenge chapters: their tables, how far each has come, and the failures at each stage.</summary>
public sealed class TofuGirlStageData : SmartData
{
    /// <summary>
    /// Part of both progress keys, so raising it makes both chapters start again at stage 1. The
    /// failure counts have no version in their keys and would stay.
    /// </summary>
    public const int version = 1;
    /// <summary>
    /// Equals the number of rows in each table below; change them together.
    /// </summary>
    public const int StageCount = 12;

    private static readonly string spaceStageKey = "TofuGirlStageDataspaceStageKey" + version + "a";
    private static readonly string wuyaStageKey = "TofuGirlStageDatawuyaStageKey" + version;

    /// <summary>
    /// Columns: id, pieces, weights for 1 to 5 crows, wave chance, then an optional reward type and
    /// id. Stage 6 asks for 10 pieces, has a 45 percent chance of a wave and rewards girl 66.
    /// </summary>
    public readonly WuyaStage[] wuyaStageList =
    [
        Wuya(1, 3, 70, 30, 0, 0, 0, 30), Wuya(2, 5, 70, 30, 0, 0, 0, 30), Wuya(3, 5, 70, 20, 10, 0, 0, 35),
        Wuya(4, 6, 60, 25, 15, 0, 0, 35), Wuya(5, 8, 70, 30, 0, 0, 0, 40), Wuya(6, 10, 20, 30, 30, 20, 0, 45, 1, 66),
        Wuya(7, 6, 20, 30, 40, 10, 0, 50), Wuya(8, 8, 5, 30, 50, 10, 5, 50), Wuya(9, 8, 5, 50, 40, 5, 0, 55),
        Wuya(10, 10, 10, 30, 30, 30, 0, 55), Wuya(11, 12, 0, 5, 10, 60, 25, 60), Wuya(12, 15, 20, 20, 20, 20, 20, 60, 2, 11),
    ];

    /// <summary>
    /// Here the reward type and id come before the weights, unlike in the crow table. Then follow
    /// three pacing weights, three speed weights and the chance of a special.
    /// </summary>
    public readonly SpaceStage[] spaceStage =
    [
        Space(1, 3, 0, 0, 80, 15, 5, 80, 15, 5, 50), Space(2, 6, 0, 0, 80, 15, 5, 80, 15, 5, 55),
        Space(3, 6, 0, 0, 70, 20, 10, 70, 20, 10, 55), Space(4, 7, 0, 0, 70, 25, 5, 70, 25, 5, 60),
        Space(5, 7, 0, 0, 60, 30, 10, 60, 30, 10, 60), Space(6, 8, 1, 65, 60, 30, 10, 60, 30, 10, 65),
        Space(7, 8, 0, 0, 50, 35, 15, 50, 40, 10, 65), Space(8, 9, 0, 0, 50, 30, 20, 50, 30, 20, 70),
        Space(9, 10, 0, 0, 50, 30, 20, 50, 30, 20, 70), Space(10, 12, 0, 0, 40, 30, 30, 40, 30, 30, 75),
        Space(11, 12, 0, 0, 30, 35, 35, 40, 30, 30, 75), Space(12, 15, 2, 10, 20, 40, 40, 20, 40, 40, 80),
    ];

    public int curStageIndex = 1;

    public int CurStageIndex { get => curStageIndex; set => Set(ref curStageIndex, value); }

    /// <summary>The next space stage to play.</summary>
    public int SpaceStageIndex { get => Prefs.GetInt(spaceStageKey, 1); set => Store(spaceStageKey, value); }

    /// <summary>The next crow stage to play.</summary>
    public int WuyaStageIndex { get => Prefs.GetInt(wuyaStageKey, 1); set => Store(wuyaStageKey, value); }

    /// <summary>
    /// Any type other than Space is read as the crow chapter, and SetStageIndex writes by the same
    /// rule.
    /// </summary>
    public int StageIndexOf(TofuGirlModelType type) => type == TofuGirlModelType.Space ? SpaceStageIndex : WuyaStageIndex;

    public void SetStageIndex(TofuGirlModelType type, int stage)
    {
        if (type == TofuGirlModelType.Space)
            SpaceStageIndex = stage;
        else
            WuyaStageIndex = stage;
    }

    /// <summary>
    /// For the two chapters an id outside 1 to 12 throws. Other types get a blank stage with no
    /// pieces and no reward.
    /// </summary>
    public TofuGirlStageBase GetCfg(int id, TofuGirlModelType type) => type switch
    {
        TofuGirlModelType.Space => spaceStage[id - 1],
        TofuGirlModelType.Monster => wuyaStageList[id - 1],
        _ => new TofuGirlStageBase(),
    };

    /// <summary>1 the next stage to play, 0 beyond it (locked), −1 below it (passed).</summary>
    public int GetFlag(TofuGirlModelType type, int stageIndex) => Math.Sign(StageIndexOf(type) - stageIndex) switch
    {
        0 => 1,
        < 0 => 0,
        _ => -1,
    };

    public int GetSpaceFailTimes(int stage) => Prefs.GetInt("TofuGirlStageDatab" + stage);

    public void SetSpaceFailTimes(int stage, int n) => Prefs.SetInt("TofuGirlStageDatab" + stage, n);

    public int GetWuYaFailTimes(int stage) => Prefs.GetInt("failWuyaTimesKeya" + stage);

    public void SetWuYaFailTimes(int stage, int n) => Prefs.SetInt("failWuyaTimesKeya" + stage, n);

    private static WuyaStage Wuya(int id, int pieces, int r1, int r2, int r3, int r4, int r5, int trigger, int rewardType = 0, int rewardId = 0) =>
        new()
        {
            id = id,
            tofuCount = pieces,
            rate1 = r1,
            rate2 = r2,
            rate3 = r3,
            rate4 = r4,
            rate5 = r5,
            triggerRate = trigger,
            rewardType = rewardType,
            rewardId = rewardId,
        };

    private static SpaceStage Space(int id, int pieces, int rewardType, int rewardId, int a1, int a2, int a3, int b1, int b2, int b3, int trigger) =>
        new()
        {
            id = id,
            tofuCount = pieces,
            rewardType = rewardType,
            rewardId = rewardId,
            a1 = a1,
            a2 = a2,
            a3 = a3,
            b1 = b1,
            b2 = b2,
            b3 = b3,
            triggerRate = trigger,
        };
}
