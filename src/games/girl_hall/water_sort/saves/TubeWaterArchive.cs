using System.Text.Json;

namespace Pastime.GirlHall.WaterSort;

/// <summary>The contents that the current level was dealt, one for each tube of its layout.</summary>
public sealed class TubeWaterArchive(List<TubeWaterData> datas)
{
    private static readonly JsonSerializerOptions format = new() { IncludeFields = true };

    public List<TubeWaterData> datas = datas;

    /// <summary>Null unless the text holds whole tubes with four cells of each of their colours.</summary>
    public static TubeWaterArchive? FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<TubeWaterArchive>(json, format) is { IsSound: true } archive ? archive : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, format);

    private bool IsSound => datas is not null && datas.TrueForAll(IsWhole) && HasFullColors();

    private static bool IsWhole(TubeWaterData? tube) =>
        tube?.itemDatas is { Length: TubeWaterData.Capacity } cells
        && cells.All(cell => cell is not null)
        && cells.Skip(tube.CountWater()).All(cell => cell is { IsEmpty: true, isMask: false });

    private bool HasFullColors()
    {
        var amounts = datas.SelectMany(tube => tube.itemDatas).Where(cell => !cell.IsEmpty).CountBy(cell => (int)cell.waterType).ToList();
        return amounts.Count > 0 && amounts.All(each => TubeWaterCtrl.ColorPool.Contains(each.Key) && each.Value == TubeWaterData.Capacity);
    }
}
