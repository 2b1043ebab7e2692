/*
 * Checks the tangram geometry: overlap of placed pieces, cutting outlines into triangles, shapes
 * with holes, storing and snapping pieces, and the outline editor. The board is 10 by 10 cells.
 * Outlines are written as text; Points reads them, Stored turns them into pieces kept round a
 * centre cell, and Placed sets such a piece on the board for the collision test.
 */
using Pastime.Levels.Puzzles.Makers;
using Pastime.Puzzle.Types.Tangram;
using Pastime.Puzzle.Types.Tangram.Ulmarek.Geometry;
using static Pastime.Puzzle.Types.Tangram.TangramOverlap;

namespace Pastime.Puzzle.Tests.Types.Tangram;

public class TangramRulesTests
{
    private const string Square = "0,0 4,0 4,4 0,4";

    private static readonly TangramAreaUtils Area = TangramScene.Area;

    private static List<LevelData> Shipped =>
        ShippedLevels.Read(GameType.TANGRAM, text => JsonHelper.Parse<TangramChapterData>(text)!.levels);

    [Fact]
    public void Every_shipped_level_is_won_by_its_answer() => Assert.All(Shipped, level =>
    {
        Assert.InRange(level.pieces.Count, 4, 16);
        Assert.True(TangramMaker.IsCleanTiling(level));
    });

    /// <summary>
    /// An expected 0 is the index under which the square is placed, so it names the piece that was
    /// hit. Shared edges and corners are no collision; the last outline reaches x = 11 on a board
    /// that ends at 10.
    /// </summary>
    [Theory]
    [InlineData("4,0 8,0 8,4 4,4", COLLISION_NO)]
    [InlineData("4,4 6,4 6,6", COLLISION_NO)]
    [InlineData("4,1 5,2 4,3", COLLISION_NO)]
    [InlineData("3,1 5,2 3,3", 0)]
    [InlineData(Square, 0)]
    [InlineData("0,0 4,0 4,4", 0)]
    [InlineData("8,0 11,0 8,3", COLLISION_EDGE)]
    public void A_piece_may_touch_another_but_neither_overlap_it_nor_stick_out(string outline, int expected) =>
        Assert.Equal(expected, checkCollision(Placed(1, Stored(outline)), [Placed(0, Stored(Square))], Area));

    [Fact]
    public void The_overlap_test_agrees_with_separating_lines_wherever_a_shipped_piece_is_dropped()
    {
        // The fixed seed repeats the same drops on each run.
        var random = new Random(1);
        foreach (var pieces in Shipped.Select(level => level.pieces))
        {
            for (var drop = 0; drop < 100; drop++)
            {
                // The piece is copied because its centre cell is about to change and the shipped
                // one is drawn from again.
                var moved = pieces[random.Next(pieces.Count)].Copy();
                moved.centerIndex = random.Next(100);
                var (moving, lying) = (Placed(1, moved), Placed(0, pieces[random.Next(pieces.Count)]));
                // Two triangles are apart exactly when a side of one has the whole other triangle
                // beyond it or on it. Pieces overlap if any pair of their triangles has no such
                // side, and that must be reported even when the piece also sticks out.
                var overlaps = moving.Triangles.Any(a => lying.Triangles.Any(b => !IsBeyondASide(a, b) && !IsBeyondASide(b, a)));
                Assert.Equal(overlaps, checkCollision(moving, [lying], Area) == 0);
            }
        }

        // For a clockwise triangle the outside lies to the left of each side, where the cross
        // product is positive. Zero means touching, which counts as beyond.
        static bool IsBeyondASide(Vector3[] clockwise, Vector3[] other) => Polygons.Edges(clockwise)
            .Any(side => other.All(point => Vector3.Cross(side.To - side.From, point - side.From).Z >= 0));
    }

    /// <summary>
    /// Each ear is listed as next corner, corner, previous corner. In the second outline (5,5) lies
    /// on the edge of the ears at corners 0 and 1, which blocks them, so corner 2 is cut first.
    /// Corners on one line give null.
    /// </summary>
    [Theory]
    [InlineData("0,0 10,0 10,10 0,10", new[] { 1, 0, 3, 2, 1, 3 })]
    [InlineData("0,0 10,0 10,10 5,5 0,10", new[] { 3, 2, 1, 3, 1, 0, 3, 0, 4 })]
    [InlineData("0,0 1,0 2,0", null)]
    public void Ears_are_clipped_from_the_first_corner(string outline, int[]? triangles) =>
        Assert.Equal(triangles, Polygons.Triangulate(Points(outline)));

    /// <summary>
    /// The areas show what was kept: 81 - 4 - 4 = 73 with two holes, and 81 - 49 + 4 = 36 with an
    /// island in a hole. Of two crossing holes just the 2 by 2 one stays, 81 - 4 = 77. The outline
    /// that crosses itself is dropped, which leaves 4.
    /// </summary>
    [Theory]
    [InlineData("0,0 9,0 9,9 0,9|1,1 3,1 3,3 1,3|5,2 7,2 7,4 5,4", 73)]
    [InlineData("0,0 9,0 9,9 0,9|1,1 8,1 8,8 1,8|2,2 4,2 4,4 2,4", 36)]
    [InlineData("0,0 9,0 9,9 0,9|1,1 4,1 4,4 1,4|3,3 5,3 5,5 3,5", 77)]
    [InlineData("0,0 4,4 4,0 0,4|5,5 7,5 7,7 5,7", 4)]
    public void A_composite_shape_has_holes_and_drops_what_crosses(string outlines, float area)
    {
        var mesh = new CompositeShape(outlines.Split('|')
            .Select(outline => new Shape { points = Points(outline).ConvertAll(point => new Vector3(point.X, 0, point.Y)) })).GetMesh();
        // The area is signed, so a triangle wound the wrong way would lower the sum.
        Assert.Equal(area, Polygons.Triangles(mesh.Vertices, mesh.Triangles).Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y / 2));
    }

    [Fact]
    public void A_piece_is_stored_round_its_centre_cell()
    {
        var piece = Stored("3,5 4,5 4,7 3,7");
        TangramLevelGenerator.setPieceOutRectangle(piece);
        // Cell 64 is row 6, column 4, with its centre at (4.5, 6.5), so the corner (3,5) is stored
        // as (-1.5,-1.5). The outer rectangle is a square with the longer side, 2 by 2.
        Assert.Equal((64, 1, 2), (piece.centerIndex, piece.horCells, piece.verCells));
        Assert.Equal(Points("-1.5,-1.5 0.5,-1.5 0.5,0.5 -1.5,0.5"), piece.outRectangleVertexs);
        Assert.StartsWith("""{"vertexs":[{"x":-1.5,"y":-1.5,"z":0},""", JsonHelper.SerializeObject(piece));
    }

    [Fact]
    public void Snapping_bends_a_neighbour_s_edge_and_a_failure_changes_nothing()
    {
        var level = new LevelData { pieces = [Stored("0,0 10,0 0,10"), Stored("10,0 10,10 4.5,5.5"), Stored("4.5,5.5 10,10 0,10")] };
        Assert.True(TangramLevelGenerator.convertLevelData(level));
        // The shared corner (4.5,5.5) moves to (4,5), off the straight edge of the first piece.
        // That piece gains the corner too, or a gap would open.
        Assert.Equal(Points("0,0 10,0 4,5 0,10"), level.pieces[0].OnBoard());

        level.pieces = [Stored("0.5,0.5 5,0 0,5"), Stored("6,6 8,6.25 7,6.75")];
        var before = JsonHelper.SerializeObject(level);
        Assert.False(TangramLevelGenerator.convertLevelData(level));
        Assert.Equal(before, JsonHelper.SerializeObject(level));
    }

    [Fact]
    public void The_editor_refuses_crossing_and_early_closing_and_undo_reopens_an_outline()
    {
        var drawing = new OutlineDrawing();
        string Click(string nodes) => string.Concat(Points(nodes).Select(node => drawing.Click(node) ? 'y' : 'n'));
        // The repeated corner and the return to the start after two corners are refused. Three
        // corners can be closed.
        Assert.Equal("yynnyy", Click("0,0 0,6 0,6 0,0 6,0 0,0"));
        Assert.Equal(Points("6,0 0,6 0,0"), drawing.ToLevel()!.pieces[0].OnBoard());
        // Asked twice because ToLevel must not alter the drawing; it lists the clockwise outline
        // the other way round.
        Assert.Equal(Points("6,0 0,6 0,0"), drawing.ToLevel()!.pieces[0].OnBoard());
        Assert.Equal("nyn", Click("1,1 5,5 0,1"));
        drawing.undo();
        Assert.Single(drawing.pieceDatas);
        // The first undo took back the corner at 5,5; this one reopens the closed triangle with
        // its three corners.
        drawing.undo();
        Assert.Null(drawing.ToLevel());
        Assert.Equal(3, drawing.OpenOutline.Count);
    }

    private static List<Vector3> Points(string text) =>
        [.. text.Split(' ').Select(point => point.Split(',')).Select(xy => new Vector3(float.Parse(xy[0]), float.Parse(xy[1]), 0))];

    private static TangramPieceData Stored(string outline)
    {
        var piece = new TangramPieceData { vertexs = Points(outline) };
        // Asserting here makes an outline that cannot be stored fail at once.
        Assert.True(TangramLevelGenerator.computeVertexs(piece));
        return piece;
    }

    private static PlacedPiece Placed(int index, TangramPieceData piece) =>
        new(index, piece, Area.getCorrectPosition(piece), Area.getGameMainScale());
}
