using Pastime.GirlHall.WaterSort;

namespace Pastime.GirlHall.Tests;

/// <summary>A tube as letters from the bottom up; a small letter is a hidden cell.</summary>
internal static class TubeText
{
    public static TubeWaterData Parse(string text) => new(
        [.. text.ToUpperInvariant().PadRight(TubeWaterData.Capacity, (char)('A' - 1)).Select(letter => letter - 'A')],
        [.. text.PadRight(TubeWaterData.Capacity).Select(char.IsLower)]);

    public static string Of(TubeWaterData tube) =>
        string.Concat(tube.itemDatas.Take(tube.CountWater()).Select(cell => (char)((cell.isMask ? 'a' : 'A') + (int)cell.waterType)));
}
