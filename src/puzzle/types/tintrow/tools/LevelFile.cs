namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>The editor's file in the working directory, with one level on each line.</summary>
public sealed class LevelFile
{
    public const string Name = "leveldata.txt";

    private List<LevelData> levelDataList = [];

    public LevelFile()
    {
        if (!Path.Exists(ToolFiles.PathOf(Name)))
            return;
        var levels = ToolFiles.ReadText(Name) is { } text ? Parse(text) : null;
        IsUnreadable = levels is null;
        levelDataList = levels ?? [];
    }

    public IReadOnlyList<LevelData> Levels => levelDataList;

    /// <summary>The file is there, but its levels are not known. It is never written, since that would lose them.</summary>
    public bool IsUnreadable { get; }

    /// <summary>Replaces the level of that number, counted from 1; from the last level on, it appends.</summary>
    /// <returns>The number that the level has now, or null when nothing was written.</returns>
    public int? Save(LevelData level, int number)
    {
        var levels = levelDataList.ToList();
        if (number > 0 && number < levels.Count)
            levels[number - 1] = level;
        else
            levels.Add(level);

        var text = string.Concat(levels.Select(each => LevelData.SerializeData(each) + Environment.NewLine));
        if (IsUnreadable || !ToolFiles.WriteText(Name, text))
            return null;
        levelDataList = levels;
        return levels.IndexOf(level) + 1;
    }

    private static List<LevelData>? Parse(string text)
    {
        try
        {
            var levels = LevelData.ParseLines(text);
            return levels.TrueForAll(CanBeShown) ? levels : null;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }
    }

    private static bool CanBeShown(LevelData level) => level.itemSize is >= LevelData.SmallestSide and <= LevelData.LargestSide
        && level.levelList.TrueForAll(cell =>
            cell.index >= 0 && cell.index < level.itemSize * level.itemSize && Color.TryParse(cell.color, out _) && cell.color[0] != '#');
}
