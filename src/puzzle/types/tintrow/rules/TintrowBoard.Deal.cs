namespace Pastime.Puzzle.Types.Tintrow;

// The starting position of each variant.
public sealed partial class TintrowBoard
{
    /// <summary>Keeps the tray's indexes clear of any grid's.</summary>
    private const int TrayIndexOffset = 100;

    /// <summary>The gradient carried one step beyond the first cell and the last. A decoy that cannot be made is empty.</summary>
    public static string[] Decoys(IReadOnlyList<Level> cells) =>
        [Beyond(cells[0], cells.Skip(1)), Beyond(cells[^1], cells.Skip(1).SkipLast(1).Reverse())];

    private static string Beyond(Level end, IEnumerable<Level> others) =>
        others.FirstOrDefault(cell => cell.x == end.x || cell.y == end.y) is { } inner
            ? ColorUtil.ColorToHex(ColorUtil.Along(ColorUtil.HexToColor(end.color), ColorUtil.HexToColor(inner.color), -1))
            : "";

    private void LockGivenCells()
    {
        foreach (var cell in Cells)
        {
            cell.defaultShow = (cell.defaultShow && gameType != GameType.GAME_TYPE_UNORDER) || hinted.Contains(cell.index);
            cell.filledColor = cell.defaultShow ? cell.color : "";
        }
    }

    private List<Level> DealTray()
    {
        List<string> colors = [];
        foreach (var cell in Cells.Where(cell => !cell.defaultShow))
        {
            if (cell.cloneIndex == Level.NoClone || !colors.Contains(cell.color))
                colors.Add(cell.color);
        }

        if (gameType == GameType.GAME_TYPE_TRAP)
            colors.AddRange(Decoys(Cells));
        Rng.Shuffle(colors);
        return [.. colors.Select((color, place) => new Level
        {
            index = TrayIndexOffset + Cells.Count + place + 1,
            filledColor = gameType == GameType.GAME_TYPE_CHAOS ? "" : color,
        })];
    }

    // Only a move can win, so a deal that is already right is dealt again.
    private void Scramble()
    {
        var open = Cells.Where(cell => !cell.defaultShow).ToList();
        var colors = open.ConvertAll(cell => cell.color);
        do
        {
            Rng.Shuffle(colors);
            foreach (var (cell, color) in open.Zip(colors))
                cell.Take(color);
        }
        while (IsComplete && colors.Distinct().Count() > 1);
    }
}
