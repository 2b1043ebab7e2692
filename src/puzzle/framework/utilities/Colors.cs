/*
 * Converts colours to and from eight hex digits, and keeps a palette of eight colours, parsed
 * once, that is read by index or picked from at random.
 */
namespace Pastime.Puzzle;

public static class ColorUtil
{
    /// <summary>
    /// Text past the eighth digit is cut off; a shorter text makes the slice throw, so
    /// parseColorStr pads its digits first.
    /// </summary>
    private const int Digits = 8;

    /// <summary>Reads "RRGGBBAA".</summary>
    public static Color HexToColor(string hex) => Color.Hex(hex[..Digits]);

    public static string ColorToHex(Color color) => $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}";

    private static int Byte(float channel) => Maths.Round(channel * byte.MaxValue);
}

public static class UIColorDefine
{
    public static readonly Color Color1 = ColorUtil.HexToColor("287edfff");
    public static readonly Color Color2 = ColorUtil.HexToColor("d63154ff");
    public static readonly Color Color3 = ColorUtil.HexToColor("f7ba00ff");
    public static readonly Color Color4 = ColorUtil.HexToColor("10c974ff");
    public static readonly Color Color5 = ColorUtil.HexToColor("c42298ff");
    public static readonly Color Color6 = ColorUtil.HexToColor("15a5c4ff");
    public static readonly Color Color7 = ColorUtil.HexToColor("62c31aff");
    public static readonly Color Color8 = ColorUtil.HexToColor("f38112ff");

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the colours or
    /// it would hold unset ones. Index counts from 0: Color1 has key 0 and Color8 key 7.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Color> UIItemColors =
        new[] { Color1, Color2, Color3, Color4, Color5, Color6, Color7, Color8 }.Index().ToDictionary();

    public static Color GetRandomColor() => UIItemColors[Rng.Range(0, UIItemColors.Count)];
}
