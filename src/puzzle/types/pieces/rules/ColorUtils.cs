namespace Pastime.Puzzle.Types.Pieces;

/// <summary>Colours from text.</summary>
public static class ColorUtils
{
    /// <summary>Reads "#RRGGBBAA"; anything else gives transparent black.</summary>
    public static Color parseColorStr(string hexColor) => Color.TryParse(hexColor, out var color) ? color : Color.Clear;
}
