/*
 * Builds the board's background and hands the templates for tile, well and ball to a BoardParts,
 * from which the play scene and both tool scenes make their boards. Each picture is a node made by
 * Layer, whose place in the drawing order comes from the Order enum. A tile carries all its
 * possible layers from the start, and its SquareItem holds their renderers.
 */
namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>The look of the board, which the play scene and the tools share.</summary>
public static class UnrollBallPieces
{
    private static readonly ArtFolder Pictures = Art.Folder("puzzle/types/unrollball/art");

    /// <summary>
    /// The numbers become sorting orders, so moving a name changes what covers what: a hint lies
    /// over the track, and the ball over both.
    /// </summary>
    private enum Order { Board = 1, Well, Tile, Lock, Line, Hint, Hole, Ball, Gloss }

    /// <summary>Adds the board's background to the scene.</summary>
    public static BoardParts AddBoard(Scene scene)
    {
        // Take hands out the background's renderer, which BoardParts needs below.
        scene.Add(Layer("squareBg", Order.Board, Plates.Round(36), PuzzleStage.BoardColor).Take(out SpriteRenderer back));
        return new BoardParts(back, PuzzleStage.BoardSide / Screen.Size.X, ItemSpriteHelper.Side / Sprite.PixelsPerUnit,
            squarePadding: 0.16f, itemMargin: 0.04f,
            new Template(Tile), new Template(() => Layer("Well", Order.Well, Pictures["well"], PuzzleStage.CellColor)), new Template(Ball));
    }

    /// <summary>
    /// Lock, Line, Hint and Hole start inactive, and Line and Hint have no sprite yet, since theirs
    /// depends on the tile's type. The SquareItem comes last because its initialiser uses the
    /// renderers that the earlier arguments assign.
    /// </summary>
    private static Node Tile() => Layer("Tile", Order.Tile, Pictures["tile"]).With(
        Layer("Lock", Order.Lock, Pictures["bolts"]).Inactive().Take(out SpriteRenderer bolts),
        Layer("Line", Order.Line).Inactive().Take(out SpriteRenderer line),
        Layer("Hint", Order.Hint).Inactive().Take(out SpriteRenderer hint),
        Layer("Hole", Order.Hole, Pictures["hole"]).Inactive().Take(out SpriteRenderer hole),
        new SquareItem
        {
            lockObj = bolts,
            lineObj = line,
            hintObj = hint,
            holeObj = hole,
            startLockSprite = Pictures["studs"],
            startColor = Palette.Blue.Lighter(0.15f),
            endColor = Palette.Coral,
            hintColor = Color.Rgb(0x5FF0E6),
            normalColor = Color.Rgb(0xF7C886),
            lockColor = Color.Rgb(0xA6A9C9),
        });

    // The first child spins as the ball rolls, under a highlight that stays put.
    private static Node Ball() => new("Ball", Layer("Skin", Order.Ball, Pictures["ball"]), Layer("Gloss", Order.Gloss, Pictures["gloss"]));

    /// <summary>
    /// Without a colour the renderer is white, which leaves the picture's own colours unchanged.
    /// </summary>
    private static Node Layer(string name, Order order, Sprite? sprite = null, Color? color = null) =>
        new(name, new SpriteRenderer(sprite) { SortingOrder = (int)order, Color = color ?? Color.White });
}
