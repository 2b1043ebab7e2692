namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>The colour texts of this puzzle: RRGGBB, where the framework's have an alpha too.</summary>
public static class ColorUtil
{
    private const int Digits = 6;
    private const int Full = 255;

    public static string ColorToHex(Color color) => $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    public static Color HexToColor(string hex) =>
        hex.Length >= Digits ? Color.Hex(hex[..Digits]) : throw new FormatException($"Not a colour: {hex}");

    public static Color CorrectColor(Color color) => new(Maths.Clamp01(color.R), Maths.Clamp01(color.G), Maths.Clamp01(color.B), color.A);

    /// <summary>A point of the gradient through two colours. It may lie beyond either.</summary>
    public static Color Along(Color from, Color to, float t) => CorrectColor(Color.LerpUnclamped(from, to, t)).WithAlpha(1);

    public static Color getRandomColor() => new(getRandom(), getRandom(), getRandom());

    public static float getRandom() => Rng.Range(0, Full) / (float)Full;

    private static int ToByte(float channel) => (int)MathF.Round(channel * Full, MidpointRounding.ToEven);
}
