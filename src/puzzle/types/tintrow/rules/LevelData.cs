namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>A level, and its line of text: variant, side and cells, as in "0|5|0,0,0,-1,FF0000,1;1,1,0,-1,FF8000,0".</summary>
public sealed class LevelData
{
    public const int SmallestSide = 5;
    public const int LargestSide = 8;

    public List<Level> levelList { get; init; } = [];
    public int gameType { get; init; }
    public int itemSize { get; init; }

    public static LevelData ParseData(string text) => text.Split('|') is [var type, var side, var cells, ..]
        ? new LevelData
        {
            gameType = int.Parse(type),
            itemSize = int.Parse(side),
            levelList = [.. cells.Split(';').Select(Level.ParseData)],
        }
        : throw new FormatException($"Not a level: {text}");

    /// <summary>One level from each line that is not empty.</summary>
    public static List<LevelData> ParseLines(string text) =>
        [.. text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(ParseData)];

    public static string SerializeData(LevelData level) =>
        $"{level.gameType}|{level.itemSize}|{string.Join(';', level.levelList.Select(Level.SerializeData))}";
}
