using System.Globalization;
using System.Text;

namespace Pastime.BlockPuzzle;

/// <summary>
/// A running game as the text kept under "continuedata": the occupied cells row by row from the bottom, each "1" or "0" and "-",
/// then "+" and the score, then for each of the three slots "+" and its piece as "L0-2" (type, quarter turns), or nothing.
/// </summary>
public sealed record SavedGame(bool[,] Cells, int Score, IReadOnlyList<(string Type, int Turns)?> Slots)
{
    private const int SlotCount = 3;

    /// <summary>A piece is turned a quarter at a time, so four turns would bring it back.</summary>
    private const int MostTurns = 3;

    public string Write()
    {
        var text = new StringBuilder();
        for (var r = 0; r < Cells.GetLength(0); r++)
        {
            for (var c = 0; c < Cells.GetLength(1); c++)
                text.Append(Cells[r, c] ? "1-" : "0-");
        }

        text.Append('+').Append(Score.ToString(CultureInfo.InvariantCulture));
        foreach (var slot in Slots)
        {
            text.Append('+');
            if (slot is var (type, turns))
                text.Append(type).Append('-').Append(turns.ToString(CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }

    /// <summary>
    /// The whole record, or null when any part of it is damaged: then nothing of it is used. A record that offers no piece is
    /// damaged too, since nothing could be placed and no new set would ever be drawn.
    /// </summary>
    public static SavedGame? Read(string text, int rows, int cols)
    {
        var parts = text.Split('+');
        if (parts.Length != 2 + SlotCount || !TryNumber(parts[1], out var score) || score < 0)
            return null;

        var entries = parts[0].Split('-');
        if (entries.Length != rows * cols + 1 || entries[^1] != "")
            return null;
        var cells = new bool[rows, cols];
        for (var i = 0; i < rows * cols; i++)
        {
            if (!TryNumber(entries[i], out var value))
                return null;
            cells[i / cols, i % cols] = value == 1;
        }

        var slots = new List<(string, int)?>();
        foreach (var part in parts[2..])
        {
            if (part == "")
            {
                slots.Add(null);
                continue;
            }

            var fields = part.Split('-');
            if (fields.Length != 2 || fields[0] == "" || !TryNumber(fields[1], out var turns) || turns is < 0 or > MostTurns)
                return null;
            slots.Add((fields[0], turns));
        }

        return slots.All(slot => slot is null) ? null : new SavedGame(cells, score, slots);
    }

    private static bool TryNumber(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
