namespace Pastime.GirlHall.WaterSort;

/// <summary>The first level's two tubes, and the base of all layouts: loading a level, undoing, the extra tube and the win.</summary>
public class TubeWaterGame1 : Component
{
    /// <summary>Two to work with, and the extra one.</summary>
    private const int EmptyTubes = 3;

    /// <summary>Every tube of the layout; the last is the extra one.</summary>
    public List<TubeWater> tubeList = [];
    public TubeWaterLayout tubeLayout = null!;

    /// <summary>The contents that the level was dealt.</summary>
    public List<TubeWaterData> initRecord = [];

    private readonly Stack<List<TubeWaterData>> recordDataList = [];
    private bool isInit;

    public bool IsPouring => tubeList.Exists(tube => tube.IsAnimtion);

    /// <summary>Fills the tubes for a new level.</summary>
    public virtual void Init()
    {
        const int None = (int)TubeWaterItemType.Nothing;
        var a = Rng.Range(0, (int)TubeWaterItemType.Max);
        Deal([TubeWaterCtrl.FormatTubeWaterData(a, None, None, None), TubeWaterCtrl.FormatTubeWaterData(a, a, a, None)]);
    }

    /// <summary>Starts the level, or starts it again, at the end of this frame's updates.</summary>
    public virtual void ResetEvent()
    {
        TubeWaterCtrl.instance.DropSelection();
        tubeList.ForEach(tube => tube.CancelPours());
        TubeWaterGameData.data.Init();
        tubeLayout.Remove();
        recordDataList.Clear();
        isInit = true;
    }

    public virtual void AddTube()
    {
        if (TubeWaterGameData.data.PropNum <= 0)
            return;
        TubeWaterGameData.data.PropNum = -1;

        // The row is about to move, and a pour would go on over the place where its target stood.
        TubeWaterCtrl.instance.DropSelection();
        while (IsPouring)
            tubeList.ForEach(tube => tube.StepPour());
        tubeLayout.AddWater(tubeList[^1]);
        Effects.Sparkle(tubeList[^1].Node, scale: 1.6f);
        ThemeSound.Play(Sounds.PowerUp);
    }

    public bool IsSucc() => tubeList.TrueForAll(tube => tube.IsFinish() || tube.GetNullCount() == TubeWaterData.Capacity);

    public List<TubeWaterData> ToData() => tubeList.ConvertAll(tube => tube.ToData());

    public void SaveData() => recordDataList.Push(ToData());

    public void RecordInitData()
    {
        initRecord = ToData();
        TubeWaterGameData.Archive = new TubeWaterArchive(initRecord);
    }

    public void FlushData(List<TubeWaterData> datas)
    {
        for (var i = 0; i < tubeList.Count; i++)
            tubeList[i].Data = datas[i].Copy();
    }

    /// <summary>Takes the last pour back. Refused while any runs, since that would commit over the restored tubes.</summary>
    public bool BackLastData()
    {
        Log.Error("返回上一个步骤");
        if (IsPouring || !recordDataList.TryPop(out var snapshot))
            return false;
        TubeWaterGameData.isBacking = true;
        FlushData(snapshot);
        TubeWaterGameData.isBacking = false;
        return true;
    }

    protected override void OnLateUpdate()
    {
        if (!isInit)
            return;
        isInit = false;
        foreach (var tube in tubeList)
            tube.isInit = true;
        if (TubeWaterGameData.Archive is { } archive && Fits(archive.datas))
            FlushData(archive.datas);
        else
            Init();
    }

    /// <summary>Fills the first tubes, empties the others, and keeps the deal for restarts.</summary>
    protected void Deal(List<TubeWaterData> contents)
    {
        for (var i = 0; i < tubeList.Count; i++)
            tubeList[i].Data = i < contents.Count ? contents[i] : new TubeWaterData();
        tubeLayout.FlushPos();
        RecordInitData();
    }

    protected void DealGenerated(bool hidden) => Deal(TubeWaterCtrl.CreateTubeDataList(tubeList.Count - EmptyTubes, hidden)!);

    private bool Fits(List<TubeWaterData> saved) =>
        saved.Count == tubeList.Count && (tubeList[^1].Node.Active || saved[^1].CountWater() == 0);
}
