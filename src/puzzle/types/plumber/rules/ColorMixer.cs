using static Pastime.Puzzle.Types.Plumber.EColor;

namespace Pastime.Puzzle.Types.Plumber;

/// <summary>What comes of pouring several colours into one pipe.</summary>
public static class ColorMixer
{
    public static readonly OrderedDictionary<EColor, EColor[]> dictionaryMulColors = new()
    {
        [Green] = [Blue, Yellow],
        [Purple] = [Blue, Red],
        [Orange] = [Yellow, Red],
    };

    public static bool isMulColor(EColor color) => dictionaryMulColors.ContainsKey(color);

    /// <summary>Two primary colours mix. Of any others, the last to arrive wins.</summary>
    public static EColor GetColor(IReadOnlyList<EColor>? eColors)
    {
        if (eColors is not [.., var last])
        {
            LogUtil.LogError("输入的颜色值为空");
            return White;
        }

        return eColors.Count == 2
            ? dictionaryMulColors.Keys.FirstOrDefault(mixed => eColors.All(dictionaryMulColors[mixed].Contains), last)
            : last;
    }
}
