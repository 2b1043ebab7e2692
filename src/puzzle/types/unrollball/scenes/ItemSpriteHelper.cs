/*
 * Draws each piece of track as an SVG picture, once as brown track and once as a white ghost. The
 * public methods choose colours and stroke widths, and Drawn joins the layers into a document
 * under a key made of layer and type. The shape comes from GameUtils.Openings, so the pictures
 * follow the same table that the rules use.
 */
using static Pastime.Theme.Svg;

namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>The pictures of the ten pieces of track, and of their ghosts. A tile without track has neither.</summary>
public static class ItemSpriteHelper
{
    public const float Side = 200;

    private const float Middle = Side / 2;

    /// <summary>
    /// Later strokes lie over earlier ones, so the widths must fall: 76 over 88 leaves a rim of 6
    /// on either side.
    /// </summary>
    public static Sprite? GetSprite(ItemType type) => Drawn("track", type, () =>
        [Run(type, Color.Rgb(0xFFF1D6), 88), Run(type, Color.Rgb(0x54301F), 76), Run(type, Color.Rgb(0x74452B), 56),
            Run(type, Color.Rgb(0x8B5634), 26)]);

    /// <summary>White, to be tinted.</summary>
    public static Sprite? GetHintSprite(ItemType type) => Drawn("hint", type, () =>
    [
        Box(4, 4, Side - 8, Side - 8, 24, Color.White.WithAlpha(0.35f), Stroke(Color.White, 6)),
        Run(type, Palette.Ink, 56), Run(type, Color.White, 42),
    ]);

    /// <summary>
    /// The check for openings comes first because Course reads ray[0], which would fail for Empty
    /// or PlaceHolder.
    /// </summary>
    private static Sprite? Drawn(string layer, ItemType type, Func<string[]> parts) =>
        GameUtils.Openings(type) is [] ? null : Art.FromSvg($"unrollball/{layer}/{type}", () => Document(Side, Side, parts()));

    // A ray ends in a round bay.
    private static string Run(ItemType type, Color color, float width) =>
        Shape(Course(type), "none", Stroke(color, width) + " stroke-linecap='butt'")
        + (GameUtils.Openings(type) is [_] ? Circle(Middle, Middle, width / 2 + 14, color) : "");

    /// <summary>
    /// The sweep flag bends a curve around the tile's corner. Left and Down gives 1, an arc from "0
    /// 100" to "100 200" centred on the corner 0 200; Left and Up gives 0. This relies on the
    /// horizontal side coming first in the openings.
    /// </summary>
    private static string Course(ItemType type) => GameUtils.Openings(type) switch
    {
        [var across, var along] when GameUtils.IsCurve(type) =>
            $"M{Mouth(across)}A{Middle} {Middle} 0 0 {((across == Direction.Left) == (along == Direction.Down) ? 1 : 0)} {Mouth(along)}",
        [var one, var other] => $"M{Mouth(one)}L{Mouth(other)}",
        var ray => $"M{Mouth(ray[0])}L{Middle} {Middle}",
    };

    private static string Mouth(Direction side)
    {
        // Stepping from the middle of a 3 by 3 lattice gives the middle of an edge: Left yields
        // cell (0, 1), hence "0 100".
        var mouth = GameUtils.FindNextPoint(new Point(1, 1), side);
        return $"{mouth.x * Middle} {mouth.y * Middle}";
    }
}
