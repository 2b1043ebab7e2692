namespace Pastime.BlockPuzzle;

/// <summary>The shape table and the score stages that weigh how often each shape is offered.</summary>
public sealed class PattemTableObj(PattemInfor[] listPattemsInfor, LevelData[] levelData)
{
    public PattemInfor[] listPattemsInfor { get; } = listPattemsInfor;
    public LevelData[] levelData { get; } = levelData;

    /// <summary>The stage of a score: the first whose bound lies above it, or the first stage beyond the last bound.</summary>
    public LevelData StageOf(int score) => levelData.FirstOrDefault(stage => stage.Score > score, levelData[0]);

    public Types GetFixedRandomType(int score) => listPattemsInfor[RandomWeight(StageOf(score).weight)].type;

    /// <summary>An index drawn with the chance of its weight; 0 when every weight is 0.</summary>
    public static int RandomWeight(IReadOnlyList<int> list)
    {
        var total = list.Sum();
        if (total <= 0)
            return 0;
        var r = Rng.Range(0, total);
        var running = 0;
        for (var i = 0; i < list.Count; i++)
        {
            running += list[i];
            if (running > r)
                return i;
        }

        return 0;
    }

    /// <summary>The kinds that this score's stage can offer.</summary>
    public IEnumerable<Types> Drawable(int score)
    {
        var weights = StageOf(score).weight;
        return listPattemsInfor.Where((_, i) => weights[i] > 0).Select(entry => entry.type);
    }
}
