namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>A level in play: where each colour lies, the moves, the hints and the win. It plays on the level's own cells.</summary>
public sealed partial class TintrowBoard
{
    private readonly int gameType;
    private readonly ICollection<int> hinted;

    /// <param name="hinted">The cells that hints have locked. The board starts with them, and adds to them.</param>
    public TintrowBoard(LevelData level, ICollection<int> hinted)
    {
        (gameType, Cells, this.hinted) = (level.gameType, level.levelList, hinted);
        LockGivenCells();
        Tray = DealTray();
        if (gameType == GameType.GAME_TYPE_CHAOS)
            Scramble();
    }

    /// <summary>A place has been handed a colour, and may have been locked.</summary>
    public event Action<Level>? Changed;

    public IReadOnlyList<Level> Cells { get; }

    public IReadOnlyList<Level> Tray { get; }

    public IEnumerable<Level> Places => Cells.Concat(Tray);

    public bool IsComplete => Cells.All(cell => cell.isCorrect);

    public void Exchange(Level first, Level second)
    {
        var (fromFirst, fromSecond) = (first.filledColor, second.filledColor);
        Put(first, fromSecond);
        Put(second, fromFirst);
        foreach (var partner in PartnersOf(first))
            Put(partner, fromSecond);
        foreach (var partner in PartnersOf(second))
            Put(partner, fromFirst);
    }

    /// <summary>Sends a tray place's colour home, or fetches a cell's, and locks it there. False when that cannot be done.</summary>
    public bool Hint(Level place)
    {
        var (home, holder) = Tray.Contains(place)
            ? (Cells.FirstOrDefault(cell => cell.color == place.filledColor && !cell.isCorrect), place)
            : (place, Places.FirstOrDefault(other => other.filledColor == place.color && (!other.isCorrect || other == place)));
        if (home is null || holder is null)
            return false;

        var displaced = home.filledColor;
        Settle(home, home.color);
        Put(holder, displaced);
        if (PartnersOf(home).FirstOrDefault() is { } twin)
            Settle(twin, home.color);
        if (PartnersOf(holder).FirstOrDefault() is { } mirror)
            Put(mirror, displaced);
        return true;
    }

    private IEnumerable<Level> PartnersOf(Level place) =>
        gameType == GameType.GAME_TYPE_CLONE ? Cells.Where(cell => cell.cloneIndex == place.index) : [];

    private void Put(Level place, string? color)
    {
        place.Take(color);
        Changed?.Invoke(place);
    }

    private void Settle(Level cell, string color)
    {
        cell.Take(color);
        cell.defaultShow = true;
        hinted.Add(cell.index);
        Changed?.Invoke(cell);
    }
}
