namespace Pastime.GirlHall.WaterSort;

/// <summary>Arranges a row of up to five tubes, which the extra tube can join.</summary>
public sealed class TubeWaterLayout : Component
{
    private static readonly float[][] posCfg = [[0], [-200, 200], [-300, 0, 300], [-375, -125, 125, 375], [-400, -200, 0, 200, 400]];

    public required List<TubeWater> tubeList;

    private bool isAdd;

    public void FlushPos()
    {
        for (var i = 0; i < tubeList.Count; i++)
        {
            tubeList[i].Node.At(posCfg[tubeList.Count - 1][i], 0);
            tubeList[i].InitPos();
        }
    }

    public void AddWater(TubeWater tube)
    {
        isAdd = true;
        tube.Node.Active = true;
        tubeList.Add(tube);
        FlushPos();
    }

    /// <summary>Takes the extra tube out again, if it was added.</summary>
    public void Remove()
    {
        if (tubeList.Count == 0 || !isAdd)
            return;
        isAdd = false;
        tubeList[^1].Node.Active = false;
        tubeList.RemoveAt(tubeList.Count - 1);
        FlushPos();
    }

    public void Clear() => tubeList.Clear();

    protected override void OnCreate() => FlushPos();
}
