namespace Pastime.Puzzle;

/// <summary>What the preview panel needs of a level tool's file.</summary>
public interface ILevelDataHelper
{
    int GetLevelCount();

    void DeleteLevel(int index);

    /// <summary>Swaps the two levels.</summary>
    void ChangeLevelOrder(int index, int newValue);

    void SaveLevelData();
}

/// <summary>A level tool's list of levels, kept in a file of the data folder. Every change is written at once.</summary>
public abstract class BaseLevelDataHelper<L> : Component, ILevelDataHelper
{
    private BaseLevelList<L> levelList = new();

    public string levelFileName => DataFolder.PathOf(GetLevelDataName());

    /// <summary>The file's path below the data folder.</summary>
    public abstract string GetLevelDataName();

    public virtual int GetLevelCount() => levelList.list.Count;

    public List<L> GetLevelList() => levelList.list;

    public L GetLevelData(int index) => levelList.list[index];

    public void AppendLevelData(L level)
    {
        levelList.list.Add(level);
        SaveLevelData();
    }

    public virtual void DeleteLevel(int index)
    {
        levelList.list.RemoveAt(index);
        SaveLevelData();
    }

    public virtual void ChangeLevelOrder(int index, int newValue)
    {
        var levels = levelList.list;
        (levels[index], levels[newValue]) = (levels[newValue], levels[index]);
        SaveLevelData();
    }

    public virtual void SaveLevelData() => DataFolder.WriteText(GetLevelDataName(), JsonHelper.SerializeObject(levelList));

    protected override void OnStart()
    {
        var stored = DataFolder.ReadText(GetLevelDataName(), text => JsonHelper.Parse<BaseLevelList<L>>(text) ?? new());
        if (stored == null)
            DataFolder.WriteText(GetLevelDataName(), "");
        LogUtil.Log("levelFileName:" + levelFileName);
        levelList = stored ?? new();
    }
}
