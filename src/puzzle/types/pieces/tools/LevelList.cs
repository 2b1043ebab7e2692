namespace Pastime.Puzzle.Types.Pieces;

/// <summary>A selector's working list. The selection holds positions, so it stays put when levels are moved.</summary>
public sealed class LevelList<TLevel>
{
    public const int ChapterLength = 50;

    public List<TLevel> levels { get; } = [];

    public List<int> selectedIndex { get; } = [];

    /// <summary>In list order, whatever the order in which they were chosen.</summary>
    public List<TLevel> Selected => [.. levels.Where((_, index) => selectedIndex.Contains(index))];

    public void Select(int index, bool selected)
    {
        if (!selected)
            selectedIndex.Remove(index);
        else if (!selectedIndex.Contains(index))
            selectedIndex.Add(index);
    }

    public void SelectFirst(int count)
    {
        selectedIndex.Clear();
        selectedIndex.AddRange(Enumerable.Range(0, count));
    }

    public void Replace(List<TLevel> others, int selectedCount)
    {
        levels.Clear();
        levels.AddRange(others);
        SelectFirst(selectedCount);
    }

    /// <summary>False, with nothing changed, for a position outside the list.</summary>
    public bool Exchange(int a, int b)
    {
        if (!Holds(a) || !Holds(b))
            return false;
        (levels[a], levels[b]) = (levels[b], levels[a]);
        return true;
    }

    /// <summary>Moves a level to just before another. False, with nothing changed, for a position outside the list.</summary>
    public bool Insert(int from, int before)
    {
        if (!Holds(from) || !Holds(before))
            return false;
        var level = levels[from];
        levels.RemoveAt(from);
        levels.Insert(from < before ? before - 1 : before, level);
        return true;
    }

    private bool Holds(int index) => index >= 0 && index < levels.Count;
}
