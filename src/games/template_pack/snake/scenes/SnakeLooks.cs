/*
 * Draws the snake's looks as SVG sprites and keeps their prices. Heads, Bodies and Tails run over
 * the Looks table, so index i means the same look in each of them and in Prices. The shop makes
 * one card per price, and SnakeScene hands the lists to the controller.
 */
namespace Pastime.TemplatePack.Snake;

/// <summary>The six snake looks, each a head, a body ball and a tail drawn in its colours, and their prices.</summary>
internal static class SnakeLooks
{
    /// <summary>
    /// Needs as many entries as Looks, since a card reads Heads at its price's index.
    /// UnlockRecord.Looks, 6, has to agree as well.
    /// </summary>
    public static readonly int[] Prices = [0, 100, 200, 300, 500, 800];

    /// <summary>
    /// Must stay above the sprite lists: static initialisers run in textual order, and Select would
    /// throw on a table that is still null.
    /// </summary>
    private static readonly (Color Skin, Color Spot, string Eyes)[] Looks =
    [
        (Color.Rgb(0xFFD84A), Color.Rgb(0xFFB020), "round"),
        (Color.Rgb(0x4DD9BA), Color.Rgb(0x22A88A), "happy"),
        (Color.Rgb(0xFF6B8A), Color.Rgb(0xE0466A), "round"),
        (Color.Rgb(0x7A8CFF), Color.Rgb(0x5563E0), "sleepy"),
        (Color.Rgb(0xB58BFF), Color.Rgb(0x8D5CF0), "happy"),
        (Color.Rgb(0xF4F1FF), Color.Rgb(0xFF9F38), "sleepy"),
    ];

    public static IReadOnlyList<Sprite> Heads { get; } = [.. Looks.Select((look, i) => Art.FromSvg($"snake/head/{i}", () => Head(look)))];
    public static IReadOnlyList<Sprite> Bodies { get; } = [.. Looks.Select((look, i) => Art.FromSvg($"snake/body/{i}", () => Body(look.Skin, look.Spot, 1)))];
    public static IReadOnlyList<Sprite> Tails { get; } = [.. Looks.Select((look, i) => Art.FromSvg($"snake/tail/{i}", () => Body(look.Skin, look.Spot, 0.7f)))];

    /// <summary>The revive button by coins, and by video.</summary>
    public static IReadOnlyList<Sprite> ReviveButtons { get; } = [Pictures.Coin, Icons.Video];

    private static string Head((Color Skin, Color Spot, string Eyes) look)
    {
        // Any name other than "happy" or "sleepy" gives round eyes.
        var eyes = look.Eyes switch
        {
            "happy" => Theme.Svg.Line("M30 44 Q38 34 46 44 M54 44 Q62 34 70 44", Palette.Ink, 6),
            "sleepy" => Theme.Svg.Line("M30 42 L46 42 M54 42 L70 42", Palette.Ink, 6),
            _ => Theme.Svg.Circle(38, 40, 8, Palette.Ink) + Theme.Svg.Circle(62, 40, 8, Palette.Ink) + Theme.Svg.Circle(40, 37, 3, Palette.White)
                 + Theme.Svg.Circle(64, 37, 3, Palette.White),
        };
        return Theme.Svg.Document(100, 100,
            "<defs>" + Theme.Svg.Sheen("skin", look.Skin) + "</defs>",
            Theme.Svg.Circle(50, 50, 46, "#skin"),
            eyes,
            Theme.Svg.Oval(50, 66, 9, 5, look.Spot));
    }

    /// <summary>
    /// Size shrinks the circles but not the 100 by 100 canvas: a tail at 0.7 has radius 30.8
    /// instead of 44, centred in an equally large picture.
    /// </summary>
    private static string Body(Color skin, Color spot, float size) => Theme.Svg.Document(100, 100,
        "<defs>" + Theme.Svg.Sheen("skin", skin) + "</defs>",
        Theme.Svg.Circle(50, 50, 44 * size, "#skin"),
        Theme.Svg.Circle(50, 50, 14 * size, spot));
}
