/*
 * Builds a stage's full list of rings in the constructor, run by run, until it holds at least
 * level_count. The last run is not cut short, so MaxLevel can exceed level_count.
 */
namespace Pastime.GirlHall.StackBall;

/// <summary>A stage's rings from the top: runs of random length, each with one layout of black segments.</summary>
public sealed class DZQStage
{
    private const int RunBudget = 101;
    private const int LeastRunBound = 3;
    private const int MostRunBound = 100;

    private readonly List<LevelDataJump2> rings = [];

    public DZQStage(DZQStageInfo info)
    {
        data = info;
        while (rings.Count < data.level_count)
            AddRun();
    }

    public DZQStageInfo data { get; }
    public IReadOnlyList<LevelDataJump2> level_data_list => rings;
    public int MaxLevel => rings.Count;

    private void AddRun()
    {
        var pattern = data.level_id;
        // The upper bound shrinks as rings are added: pattern 5 starts at 101 - 0 - 2 = 99, and at
        // 120 rings the clamp holds it at 3.
        var count = Rng.Range(1, Math.Clamp(RunBudget - rings.Count - pattern / 2, LeastRunBound, MostRunBound));
        var show = new LevelShow(pattern, Rng.Range(1, LevelMgr.GetClipNum(pattern) - 1));
        for (var i = 0; i < count; i++)
        {
            rings.Add(new LevelDataJump2(pattern, data.GetColor((float)rings.Count / data.level_count)));
            rings[^1].SetShow(show);
        }
    }
}
