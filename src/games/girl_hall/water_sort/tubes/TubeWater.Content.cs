namespace Pastime.GirlHall.WaterSort;

// What a tube holds now, and what it will hold when the pours under way have ended.
public sealed partial class TubeWater
{
    private const int Capacity = TubeWaterData.Capacity;

    /// <summary>The pending content; empty while no pour concerns this tube.</summary>
    public TubeWaterItemType[] NewTypeList = [];

    /// <summary>How many pours are flowing into this tube.</summary>
    public int daoshuiCount;

    private TubeWaterData data = new();

    /// <summary>The committed content, which the tube shows at rest.</summary>
    public TubeWaterData Data
    {
        get => data;
        set
        {
            data = value;
            Flush();
        }
    }

    public TubeWaterItemType[] TypeList
    {
        get => data.GetTypes();
        set
        {
            data.SetTypes(value);
            Flush();
        }
    }

    private bool HasPending => NewTypeList.Length == Capacity;

    /// <summary>Counts water that is still flowing in, as do <see cref="GetTopTypes"/> and <see cref="GetNullCount"/>.</summary>
    public TubeWaterItemType GetWaterByIndex(int index) =>
        daoshuiCount > 0 && HasPending ? NewTypeList[index] : data.itemDatas[index].waterType;

    /// <summary>The top run: its colour, once for each cell, hidden or not.</summary>
    public List<TubeWaterItemType> GetTopTypes()
    {
        List<TubeWaterItemType> run = [];
        var top = Capacity - GetNullCount() - 1;
        for (var i = top; i >= 0 && GetWaterByIndex(i) == GetWaterByIndex(top); i--)
            run.Add(GetWaterByIndex(i));
        return run;
    }

    public int GetNullCount() => Enumerable.Range(0, Capacity).Count(i => GetWaterByIndex(i) == TubeWaterItemType.Nothing);

    public int GetWaterCount() => data.CountWater();

    public bool IsFinish() => GetWaterCount() == Capacity && TypeList.Distinct().Count() == 1;

    public void HandleMask()
    {
        if (isInit)
            return;
        Log.Info("刷新了");
        data.Reveal();
    }

    /// <summary>A copy of the content, as it will be after the pours under way. Copies of all tubes thus hold all the water.</summary>
    public TubeWaterData ToData()
    {
        var copy = data.Copy();
        if (HasPending)
            copy.SetTypes(NewTypeList);
        return copy;
    }

    /// <summary>Commits the pending content.</summary>
    public void ResetNewTypes()
    {
        TypeList = NewTypeList;
        NewTypeList = [];
    }
}
