namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>One cell of a level, or one place of the tray. Row 0 is the top one.</summary>
public sealed class Level
{
    public const int NoClone = -1;

    public int x { get; init; }
    public int y { get; init; }
    public int index { get; init; }
    public int cloneIndex { get; set; } = NoClone;

    /// <summary>The cell holds its colour and is locked.</summary>
    public bool defaultShow { get; set; }

    /// <summary>The colour that belongs here. Colours are compared as text.</summary>
    public string color { get; init; } = "";

    /// <summary>The colour that lies here now. It is not stored.</summary>
    public string? filledColor { get; set; }

    public bool IsEmpty => string.IsNullOrEmpty(filledColor);

    public bool isCorrect => color == filledColor;

    public static Level ParseData(string text) => text.Split(',') is [var index, var x, var y, var clone, var color, var shown, ..]
        ? new Level
        {
            index = int.Parse(index),
            x = int.Parse(x),
            y = int.Parse(y),
            cloneIndex = int.Parse(clone),
            color = color,
            defaultShow = shown == defalutShowStr(true),
        }
        : throw new FormatException($"Not a cell: {text}");

    public static string SerializeData(Level cell) =>
        $"{cell.index},{cell.x},{cell.y},{cell.cloneIndex},{cell.color},{defalutShowStr(cell.defaultShow)}";

    public static string defalutShowStr(bool shown) => shown ? "1" : "0";

    /// <summary>A locked cell keeps the colour that it has.</summary>
    public void Take(string? newColor)
    {
        if (!defaultShow)
            filledColor = newColor ?? "";
    }
}
