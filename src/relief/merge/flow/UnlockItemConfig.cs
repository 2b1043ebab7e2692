namespace Pastime.Relief.Merge;

/// <summary>One item group: its name, as in the record's group lists, and one icon for each kind, named by its catalogue key.</summary>
public sealed record UnLockGroupInfo(int Index, string GroupName, IReadOnlyList<Sprite> Icons);

/// <summary>The item groups in unlock order.</summary>
public sealed class UnlockItemConfig(IReadOnlyList<UnLockGroupInfo> groups)
{
    public IReadOnlyList<UnLockGroupInfo> Groups { get; } = groups;

    public Sprite? GetIcon(string groupName, string iconName) =>
        Groups.FirstOrDefault(group => group.GroupName == groupName)?.Icons.FirstOrDefault(icon => icon.Name == iconName);
}

/// <summary>One offer of the prop catalogue.</summary>
public sealed record PropBuyData(string TitleName, string PropName, int Price, int Count, Sprite Icon);

/// <summary>The prop catalogue: the purchase panel, the chests and the badges read it.</summary>
public sealed class BuyPropConfig(IReadOnlyList<PropBuyData> datas)
{
    public IReadOnlyList<PropBuyData> PropBuyDatas { get; } = datas;

    public PropBuyData? GetPorpData(string propName)
    {
        var found = PropBuyDatas.FirstOrDefault(data => data.PropName == propName);
        if (found == null)
            Log.Error("未找到" + propName + "道具配置");
        return found;
    }
}
