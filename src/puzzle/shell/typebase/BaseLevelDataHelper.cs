namespace Pastime.Puzzle;

/// <summary>What the preview panel needs of a level tool's file.</summary>
public interface ILevelDataHelper
{
    int GetLevelCount();

    void DeleteLevel(int index);

    /// <summary>Swaps the two levels.</summary>
    void ChangeLevelOrder(int index, int newValue);

    /// <summary>False when the list did not reach the disk.</summary>
    bool SaveLevelData();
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

    /// <summary>False when the file could not be written. The level then lasts only as long as the program runs.</summary>
    public bool AppendLevelData(L level)
    {
        levelList.list.Add(level);
        return SaveLevelData();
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

    public virtual bool SaveLevelData() => DataFolder.WriteText(GetLevelDataName(), JsonHelper.SerializeObject(levelList));

    protected override void OnStart()
    {
        var stored = DataFolder.ReadText(GetLevelDataName(), text => JsonHelper.Parse<BaseLevelList<L>>(text) ?? new());
        if (stored == null)
            DataFolder.WriteText(GetLevelDataName(), "");
        LogUtil.Log("levelFileName:" + levelFileName);
        levelList = stored ?? new();
    }
}
