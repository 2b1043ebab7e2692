/*
 * Draws the game's pieces as SVG text and turns them into sprites. `Ends` and `Grooves` list the
 * possible sides of a track, `Patterns` combines them with the tile types, and `Tiles` holds one
 * sprite per pattern at the same index. Tiles and hint markers share `Course`, which gives the
 * middle line of a track, so a marker follows the groove exactly. Other scenes look pieces up by
 * index or by the order of sides, so the order of these tables matters.
 */
using static Pastime.Theme.Svg;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>The tiles, hint markers and stars, drawn from their tables.</summary>
internal static class PieceArt
{
    public const string StarFolder = "StarFrames";

    /// <summary>
    /// The side of a tile drawing in SVG units, equal to the quarter of the board that a floor tile
    /// covers.
    /// </summary>
    private const float Side = 120;
    private const float Middle = Side / 2;
    /// <summary>
    /// Six less than `Middle`, so a bend keeps a straight piece of 6 units at each edge and meets
    /// the neighbouring tile squarely.
    /// </summary>
    private const float BendRadius = 54;
    private const int StarFrames = 16;

    public static readonly ArtFolder Files = Art.Folder("games/arcade/ball_puzzle/art");

    private static readonly Color Wood = Color.Rgb(0xF5C583);
    private static readonly Color Steel = Color.Rgb(0xA3ABC8);
    private static readonly Color Gold = Color.Rgb(0xFFD23F);
    private static readonly Color HintColor = Color.Rgb(0x5CF5A8);

    /// <summary>
    /// One-sided tracks, used for starts, goals and the ends of a hint.
    /// </summary>
    public static Tile.Path[][] Ends { get; } = [[Tile.Path.Up], [Tile.Path.Down], [Tile.Path.Left], [Tile.Path.Right]];

    public static Tile.Path[][] Grooves { get; } =
    [
        [Tile.Path.Left, Tile.Path.Right], [Tile.Path.Up, Tile.Path.Down], [Tile.Path.Up, Tile.Path.Left],
        [Tile.Path.Up, Tile.Path.Right], [Tile.Path.Down, Tile.Path.Left], [Tile.Path.Down, Tile.Path.Right],
    ];

    /// <summary>In the order of the editor's picker, after its eraser: the movable blocker is what the space bar places.</summary>
    public static TileP[] Patterns { get; } =
    [
        .. Ends.Select(sides => new TileP(Tile.Type.Start, sides)),
        new(Tile.Type.Fixed, []),
        .. Grooves.Select(sides => new TileP(Tile.Type.Fixed, sides)),
        .. Grooves.Select(sides => new TileP(Tile.Type.Normal, sides)),
        new(Tile.Type.Normal, []),
        .. Ends.Select(sides => new TileP(Tile.Type.Goal, sides)),
    ];

    /// <summary>
    /// Runs parallel to `Patterns`: 0-3 are starts, 4 the fixed blocker, 5-10 fixed grooves, 11-16
    /// movable grooves, 17 the movable blocker and 18-21 goals. Static initialisers run from top to
    /// bottom, so this must stay below `Patterns`, and that below `Ends` and `Grooves`.
    /// </summary>
    public static Sprite[] Tiles { get; } = Array.ConvertAll(
        Patterns, pattern => Art.FromSvg($"ball_puzzle/tile/{pattern.type}/{string.Concat(pattern.paths)}", () => DrawTile(pattern)));

    /// <summary>
    /// Two sides give a line alone, one side a line ending in a dot at the centre, and no sides
    /// just the dot. The empty case must not reach `Course`, which reads the first side.
    /// </summary>
    public static Sprite Hint(params Tile.Path[] sides) => Art.FromSvg($"ball_puzzle/hint/{string.Concat(sides)}", () => Document(
        Side,
        Side,
        sides is [] ? "" : Line(Course(sides), Palette.Ink.WithAlpha(0.55f), 20) + Line(Course(sides), HintColor, 13),
        sides.Length == 2 ? "" : Circle(Middle, Middle, 16, HintColor, Stroke(Palette.Ink.WithAlpha(0.55f), 3))));

    public static void RegisterStarFrames()
    {
        // The loop variable is new in each round, so each callback keeps its own frame number. Two
        // digits make the names sort in playing order, from 00 to 15.
        foreach (var frame in Enumerable.Range(0, StarFrames))
            Resources.Add($"{CUtils.ResourceRoot}{StarFolder}/{frame:00}", () => StarFrame(frame));
    }

    public static Sprite StarFrame(int frame) => Art.FromSvg($"ball_puzzle/star/{frame}", () =>
    {
        // The frames divide a full turn into steps of 22.5 degrees, so the last leads smoothly
        // back to the first. The star tilts by up to 9 degrees either way and its scale stays
        // between 0.92 and 1.
        var swing = Maths.Direction(360f * frame / StarFrames);
        return Document(64, 64, Gradient("gold", Gold.Lighter(0.55f), Gold, Palette.Amber), Moved(
            $"translate(32 34) rotate({9 * swing.Y:0.00}) scale({0.96f + 0.04f * swing.X:0.000})",
            Star(0, 0, 30, Color.Rgb(0xB8691C)),
            Star(0, 0, 26, "#gold"),
            Oval(-5, -8, 4.5f, 3, Palette.White.WithAlpha(0.85f))));
    });

    /// <summary>
    /// Layers are painted in the order written, each over the ones before. The face is 6 units
    /// shorter than the tile, which lets the darker box beneath show as a lower edge. The hole
    /// comes last because it covers the round end of the goal's groove.
    /// </summary>
    private static string DrawTile(TileP pattern)
    {
        var color = pattern.type switch
        {
            Tile.Type.Start => Palette.Blue,
            Tile.Type.Goal => Palette.Coral,
            Tile.Type.Fixed => Steel,
            _ => Wood,
        };
        var channel = pattern.type == Tile.Type.Normal ? Color.Rgb(0x85532F) : color.Darker(0.62f);
        return Document(
            Side,
            Side,
            Gradient("face", color.Lighter(0.32f), color),
            Box(0, 2, Side, Side - 2, 15, color.Darker(0.3f)),
            Box(0, 0, Side, Side - 6, 15, "#face"),
            Line("M14 4H106", Palette.White.WithAlpha(0.45f), 2.5f),
            pattern.type == Tile.Type.Normal ? Grain() : Rivets(color),
            pattern.paths is [] ? Boss(color) : Groove(pattern.paths, color, channel),
            pattern.type == Tile.Type.Goal ? Hole() : "");
    }

    private static string Grain() => Line(
        "M10 20Q34 14 58 20T110 18M8 42Q30 48 52 41M72 46Q92 40 112 45M8 76Q36 70 64 77T112 74M12 98Q40 104 66 97T108 100",
        Color.Rgb(0xB9793B, 0.22f),
        1.8f);

    /// <summary>
    /// The heights 16 and 99 are centred on the face, which is 114 high, and not on the whole tile.
    /// </summary>
    private static string Rivets(Color color) => string.Concat(
        from x in (float[])[15, 105]
        from y in (float[])[16, 99]
        select Circle(x, y + 1, 6, color.Darker(0.45f)) + Circle(x, y, 5, color.Lighter(0.65f))
            + Line($"M{x - 2.2f} {y + 2.2f}l4.4 -4.4", color.Darker(0.4f), 1.5f));

    /// <summary>The raised square on a tile that has no groove.</summary>
    private static string Boss(Color color) =>
        Box(32, 32, 56, 54, 12, color.Darker().WithAlpha(0.35f)) + Box(32, 29, 56, 54, 12, color.Lighter(0.35f));

    /// <summary>
    /// Four strokes of falling width, each covering the middle of the one before, leave a light
    /// rim, a dark wall and a lit floor. It needs at least one side.
    /// </summary>
    private static string Groove(Tile.Path[] sides, Color face, Color channel)
    {
        // A one-sided groove ends in a round basin 9 units wider all round than its stroke: the 47
        // stroke gets a radius of 32.5.
        string Layer(Color color, float width) =>
            Line(Course(sides), color, width) + (sides is [_] ? Circle(Middle, Middle, width / 2 + 9, color) : "");
        return Layer(face.Lighter(0.65f), 47) + Layer(channel.Darker(0.3f), 41) + Layer(channel, 31) + Layer(channel.Lighter(0.08f), 15);
    }

    /// <summary>
    /// The dashed ring has a circumference of 2π × 23, about 144.5. Dashes and gaps of 9.03 fit
    /// into it 16 times, so eight of each close without a seam.
    /// </summary>
    private static string Hole() =>
        Circle(Middle, Middle, 26, Palette.White) +
        Circle(Middle, Middle, 23, "none", Stroke(Palette.Ink, 6) + " stroke-dasharray='9.03' stroke-linecap='butt'") +
        Circle(Middle, Middle, 20, Palette.Ink) +
        Line("M54 72V48", Palette.White, 2.6f) +
        Shape("M55 48L71 54L55 61Z", Palette.Coral, Stroke(Palette.Coral, 2));

    /// <summary>The middle line of a groove, from one side to another or to the centre.</summary>
    private static string Course(Tile.Path[] sides)
    {
        // The grid's y axis points up and SVG's points down, hence the flipped sign.
        static Vector2 Outward(Tile.Path side) => TileGrid.GetPathVector(side).XY() * new Vector2(1, -1);
        static string At(Vector2 offset) => $"{Middle + offset.X} {Middle + offset.Y}";
        var (from, to) = (Outward(sides[0]), sides is [_, var second] ? Outward(second) : Vector2.Zero);
        // The cross product is zero for opposite sides and for a single side, whose second point
        // is the centre; both give a straight line. Otherwise its sign picks the sweep that curves
        // round the corner between the two sides. Up to left gives -1 and the path M60 0 L60 6 A54
        // 54 0 0 1 6 60 L0 60.
        var turn = from.X * to.Y - from.Y * to.X;
        var bend = turn == 0 ? "" : $"L{At(from * BendRadius)}A{BendRadius} {BendRadius} 0 0 {(turn < 0 ? 1 : 0)} {At(to * BendRadius)}";
        return $"M{At(from * Middle)}{bend}L{At(to * Middle)}";
    }
}
