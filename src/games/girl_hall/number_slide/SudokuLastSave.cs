namespace Pastime.GirlHall.NumberSlide;

/// <summary>The stored running game, as read back.</summary>
public sealed class SudokuLastSave
{
    public SudokuLevelType level_type { get; private set; } = SudokuLevelType.Level3;

    public int time { get; private set; }

    public int step { get; private set; }

    /// <summary>The tile in each cell.</summary>
    public IReadOnlyList<int> level_info { get; private set; } = [];

    public bool IsHas() => level_info.Count > 0;

    public void Clear() => level_info = [];

    /// <returns>False if the texts are damaged. Four empty ones are sound, and mean that there is no game.</returns>
    public bool TryRead(string levelText, string timeText, string stepText, string boardText)
    {
        Clear();
        if (levelText + timeText + stepText + boardText == "")
            return true;
        if (NumberList.Parse(levelText) is not [var size] || !Enum.IsDefined((SudokuLevelType)size)
            || Count(timeText) is not { } seconds || Count(stepText) is not { } steps
            || NumberList.Parse(boardText) is not { } tiles || !CanBePlayed(tiles, size))
        {
            return false;
        }

        (level_type, time, step, level_info) = ((SudokuLevelType)size, seconds, steps, tiles);
        return true;
    }

    private static int? Count(string text) => text == "" ? 0 : NumberList.Parse(text) is [var count] ? count : null;

    // Every slide of one tile swaps two cells and moves the gap by one, so on a solvable board the two parities agree.
    private static bool CanBePlayed(int[] tiles, int size)
    {
        var last = size * size - 1;
        if (!tiles.Order().SequenceEqual(Enumerable.Range(0, last + 1)))
            return false;
        var inversions = tiles.Select((tile, cell) => tiles.Take(cell).Count(earlier => earlier > tile)).Sum();
        var (rowsAway, columnsAway) = Math.DivRem(last - Array.IndexOf(tiles, last), size);
        return (inversions + rowsAway + columnsAway) % 2 == 0;
    }
}
