/*
 * Holds the colour table for water and applies it to pictures. SetColor turns an EColor into a
 * Color through GetColor and paints the pictures below the node's first child, while
 * SetBackGroundColor paints the node's own picture and leaves those alone. The table is static and
 * shared; the list of pictures belongs to one component.
 */
namespace Pastime.Puzzle.Types.Plumber;

/// <summary>Tints a pipe's water, which is the pictures below its first child, or a cell's background, which is its own.</summary>
public sealed class PipeColor : Component
{
    public static readonly Color COLOR_BLUE = ColorUtil.HexToColor("0ec9ffff");
    public static readonly Color COLOR_YELLOW = ColorUtil.HexToColor("ffdf07ff");
    public static readonly Color COLOR_GREEN = ColorUtil.HexToColor("a4ea35ff");
    public static readonly Color COLOR_RED = ColorUtil.HexToColor("fc4c4cff");
    public static readonly Color COLOR_PURPLE = ColorUtil.HexToColor("d649ffff");
    public static readonly Color COLOR_ORANGE = ColorUtil.HexToColor("ff9600ff");

    /// <summary>A cell that can be turned.</summary>
    public static readonly Color COLOR_WHITE = ColorUtil.HexToColor("EBEBEBFF");

    /// <summary>A locked cell.</summary>
    public static readonly Color COLOR_GRAY = ColorUtil.HexToColor("ffffffff");

    /// <summary>
    /// Must stay below the COLOR_ fields: static initialisers run from top to bottom, so a table
    /// placed above them would copy unset colours.
    /// </summary>
    private static readonly Dictionary<EColor, Color> dictionaryColors = new()
    {
        [EColor.Blue] = COLOR_BLUE,
        [EColor.Yellow] = COLOR_YELLOW,
        [EColor.Green] = COLOR_GREEN,
        [EColor.Red] = COLOR_RED,
        [EColor.Purple] = COLOR_PURPLE,
        [EColor.Orange] = COLOR_ORANGE,
        [EColor.White] = ColorUtil.HexToColor("dddcdcff"),
    };

    /// <summary>
    /// Collected at the first tint and then kept, so pictures added below that child later stay
    /// untinted.
    /// </summary>
    private List<Image> listImages => field ??= [.. Node.Children[0].Children.Select(child => child.Get<Image>())];

    public static Color GetColor(EColor eColor) => dictionaryColors.GetValueOrDefault(eColor, dictionaryColors[EColor.White]);

    /// <summary>Logs some mixes.</summary>
    public static void Test()
    {
        LogUtil.Log(ColorMixer.GetColor([EColor.Blue]));
        foreach (var pair in ColorMixer.dictionaryMulColors.Values)
        {
            LogUtil.Log(ColorMixer.GetColor(pair));
            // The pair reversed: Yellow then Blue gives Green, just as Blue then Yellow does.
            LogUtil.Log(ColorMixer.GetColor([pair[1], pair[0]]));
        }
    }

    public void SetColor(EColor eColor) => SetColor(GetColor(eColor));

    public void SetColor(Color color) => listImages.ForEach(image => image.Color = color);

    public void SetBackGroundColor(Color color) => Node.Get<Image>().Color = color;
}
