namespace Pastime.GirlHall.WaterSort;

/// <summary>The content of one tube, from the bottom up. An empty cell never lies below a filled one.</summary>
public sealed class TubeWaterData(TubeWaterItemData[] itemDatas)
{
    public const int Capacity = 4;

    public TubeWaterItemData[] itemDatas = itemDatas;

    public TubeWaterData() : this([new(), new(), new(), new()]) { }

    public TubeWaterData(int[] types, bool[] masks)
        : this([.. types.Select((type, i) => new TubeWaterItemData((TubeWaterItemType)type, masks[i]))]) { }

    public TubeWaterItemType[] GetTypes() => [.. itemDatas.Select(cell => cell.waterType)];

    public void SetTypes(TubeWaterItemType[] types)
    {
        for (var i = 0; i < Capacity; i++)
            itemDatas[i].waterType = types[i];
    }

    public TubeWaterData Copy() => new([.. itemDatas.Select(cell => new TubeWaterItemData(cell.waterType, cell.isMask))]);

    public int CountWater()
    {
        var count = 0;
        while (count < Capacity && !itemDatas[count].IsEmpty)
            count++;
        return count;
    }

    /// <summary>Uncovers the cells that have come to the top, with those of the same colour right below them.</summary>
    public void Reveal()
    {
        const int BelowTop = Capacity - 2;
        for (var i = BelowTop; i >= 0; i--)
        {
            var (cell, above) = (itemDatas[i], itemDatas[i + 1]);
            var isExposed = above.IsEmpty || (i < BelowTop && above.waterType == cell.waterType);
            if (cell.isMask ? !isExposed : !cell.IsEmpty)
                return;
            cell.isMask = false;
        }
    }
}
