/*
 * Plays the two puzzles in which pieces are dragged from a tray onto a board, blocks and tangram,
 * and the level tools of both. The shared tests take the game type as a parameter and find the
 * scene and pieces through its PieceScript, so one body covers both games. They use Place for a
 * full drag and Carry where the piece must stay in hand, then ask each piece whether it lies in
 * the tray or in its place. The helpers at the end find a point to grip, compare drawing order and
 * put a piece where another belongs.
 */
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.Blocks;
using Pastime.Puzzle.Types.Pieces;
using Pastime.Puzzle.Types.Tangram;
using static Pastime.Pilot.Games.PieceScript;

namespace Pastime.Puzzle.Tests.Types.Pieces;

public class PiecesPlayTests
{
    public static TheoryData<GameType> Types => [GameType.BLOCKS, GameType.TANGRAM];

    [Theory]
    [MemberData(nameof(Types))]
    public void It_plays_from_the_home_list_to_the_next_level(GameType type) => TypePlay.FromHome(type);

    [Theory]
    [MemberData(nameof(Types))]
    public void Pieces_obey_the_guide_and_hints_and_never_stick(GameType type) => Play.From(PuzzleTypeScript.Of(type).Scene).Run(game =>
    {
        var script = (PieceScript)PuzzleTypeScript.Of(type);
        var pieces = script.Pieces;
        // While the guide is open, neither another piece nor the right piece dropped 100 away from
        // its place may leave the tray.
        Place(game.ExpectLevel(), pieces[1]);
        Place(game, pieces[0], off: new Vector2(0, 100));
        Assert.All(pieces, piece => Assert.True(piece.isInSelectedArea()));

        Place(game.SkipGuide(), pieces[1]);
        var grip = GripOn(game, pieces[1]);
        // Dropped far off the board, a placed piece goes back to where it lay. Dropped on the
        // reset button, it returns to the tray.
        Place(game, pieces[1], off: new Vector2(0, 900), grip);
        Assert.True(pieces[1].checkPositionCorrect());
        game.Drag(grip, game.PointOf(Scenes.FindNode("btnReset")!)).Wait(0.3f);
        Assert.True(pieces[1].isInSelectedArea());

        game.OpenLevel(type, sectionIndex: 2, level: 0);
        // The search stops at the first piece that stays on the place of pieces[0], so that piece
        // is still in the way when the hint comes. The hint must send it back to the tray.
        var squatter = pieces.Skip(1).First(piece => TryOnPlaceOf(game, piece, pieces[0]));
        game.BuyHint().Wait(1);
        Assert.True(squatter.isInSelectedArea());
        var colors = pieces.Select(piece => piece.Color).ToList();
        // The hinted piece survives the reset and cannot be dragged back to the tray, so it alone
        // is in its place.
        game.ResetLevel().Wait(1).Drag(GripOn(game, pieces[0]), game.PointOf(pieces[0].TrayPoint));
        Assert.Equal([pieces[0]], pieces.Where(piece => piece.checkPositionCorrect()));
        Assert.Equal(colors, pieces.Select(piece => piece.Color));

        script.Solve(game);
        game.ExpectSolved().Wait(1.5f).Tap("closeBtn").Wait(1);
        // With the result panel closed, a piece is taken up and put back on the solved board. The
        // count must stay at 1, or one level would be won twice.
        Place(game, pieces[1], grip: GripOn(game, pieces[1]));
        Assert.Equal(1, LevelManager.currentlevelCompleteCount);
    });

    [Theory]
    [MemberData(nameof(Types))]
    public void Regaining_focus_drops_only_a_held_piece(GameType type) => Play.From(PuzzleTypeScript.Of(type).Scene).Run(game =>
    {
        var script = (PieceScript)PuzzleTypeScript.Of(type);
        var pieces = script.Pieces;
        // The piece is held only 20 off its place in each direction, close enough to snap in when
        // the returning focus drops it.
        Carry(game.ExpectLevel().SkipGuide(), pieces[0], off: new Vector2(20, 20));
        GameLoop.NotifyFocus(true);
        Assert.False(pieces[0].IsHeld);
        Assert.Equal(pieces[0].CorrectPosition.XY(), pieces[0].Node.LocalPosition.XY());

        script.Solve(game.Release());
        game.ExpectSolved();
        // No piece is held now, so this must not run the drop again and count a second win.
        GameLoop.NotifyFocus(true);
        Assert.Equal(1, LevelManager.currentlevelCompleteCount);
    });

    [Theory]
    [MemberData(nameof(Types))]
    public void A_held_piece_lies_over_the_title_and_the_honors_button_and_goes_back_under_them_when_dropped(GameType type) =>
        Play.From(PuzzleTypeScript.Of(type).Scene).Run(game =>
        {
            var piece = ((PieceScript)PuzzleTypeScript.Of(type)).Pieces[^1];
            var hud = new[] { Scenes.FindNode("txtLevel")!, Scenes.FindNode("btnHonor")! };
            var title = game.ExpectLevel().SkipGuide().PointOf(hud[0]);
            game.Press(game.PointOf(piece.TrayPoint)).MoveTo(title - new Vector2(0, 300), seconds: 0.3f);
            var drawn = new DrawList();
            drawn.Compose(1);
            // The lowest part of the held piece must come after the highest part of the title and
            // button. After the release the order is the other way round, and the list has to be
            // composed again to show it.
            Assert.True(PlacesOf(drawn, piece.Node).Min() > hud.SelectMany(node => PlacesOf(drawn, node)).Max());

            game.Release();
            drawn.Compose(1);
            Assert.True(PlacesOf(drawn, piece.Node).Max() < hud.SelectMany(node => PlacesOf(drawn, node)).Min());
        });

    [Theory]
    [MemberData(nameof(Types))]
    public void A_piece_in_hand_when_the_pause_opens_goes_back_and_moves_no_more_under_the_panel(GameType type) => Play.From(PuzzleTypeScript.Of(type).Scene).Run(game =>
    {
        var pieces = ((PieceScript)PuzzleTypeScript.Of(type)).Pieces;
        Place(game.ExpectLevel().SkipGuide(), pieces[1]);
        var placed = pieces[1].Node.LocalPosition;

        // One from the tray, held over its place; one from the board, held away from it.
        foreach (var (piece, grip) in new[] { (pieces[0], (Vector2?)null), (pieces[1], GripOn(game, pieces[1])) })
        {
            // The first piece is held exactly over its place, so dropping it there when the pause
            // opens would solve it. It must go to the tray instead, while the second returns to
            // its place on the board.
            Carry(game, piece, off: piece == pieces[0] ? default : new Vector2(0, 300), grip).PressKey(Key.Escape).Wait(0.6f);
            Assert.IsType<PauseContext>(ContextManager.Instance.PeekOrNull());
            Assert.False(piece.IsHeld);
            // The button is still down under the panel. Moving to the right place and letting go
            // must not move the piece, as it is no longer held.
            game.MoveTo(game.PointOf(piece.Node.Parent!.ToWorld(piece.CorrectPosition)), 0.3f).Release().Wait(0.3f);
            Assert.Equal(piece == pieces[0], piece.isInSelectedArea());
            Assert.Equal(piece == pieces[1], piece.checkPositionCorrect());
            game.Tap("btnResume").Wait(0.6f);
        }

        Assert.Equal(placed, pieces[1].Node.LocalPosition);
        // A normal drag afterwards shows that the pause has not left the piece stuck.
        Place(game, pieces[0]);
        Assert.True(pieces[0].checkPositionCorrect());
    });

    [Fact]
    public void The_blocks_tool_saves_edits_and_survives_bad_input() => Play.From(BlocksLevelSelector.SceneName).Run(game =>
    {
        // A count of 13 is above the limit of 12 and is refused, so the levels are generated with
        // 4 pieces.
        game.FillIn("pieceCount", "13").Tap("generate").ExpectText("1 到 12").FillIn("pieceCount", "4").FillIn("shapeIndex", "0");
        new BlocksScript().Edit(game.Tap("generate").Tap("0/Edit")).Tap("editSave").Tap("editBack");
        SaveThenFailToOverwrite(game);
        var levels = BlocksLevelManager.LoadChapterDataFromGenerator(1)!.levels;
        Assert.Equal(50, levels.Count);
        Assert.Equal([2, 2, -1], levels[0].cellsStatusArray[..3]);
    });

    [Fact]
    public void The_tangram_tool_saves_a_drawing_and_survives_bad_input() => Play.From(TangramLevelSelector.SceneName).Run(game =>
    {
        // A level with nothing drawn cannot be saved. The first line is followed by a right click
        // and the second is saved, and the stored level has two pieces.
        game.FillIn("pieceCount", "4").Tap("generate").Tap("0/Edit").Tap("editSave").ExpectText("保存失败");
        TangramScript.Draw(new TangramScript().Edit(game), "9-5").PressKey(Key.MouseRight);
        SaveThenFailToOverwrite(TangramScript.Draw(game, "0-10").Tap("editSave"));
        game.Tap("convert").ExpectText("保存成功");
        var levels = TangramLevelManager.LoadChapterDataFromGenerator(1)!.levels;
        Assert.Equal((50, 2), (levels.Count, levels[0].pieces.Count));
        Assert.True(Levels.Puzzles.Makers.TangramMaker.IsCleanTiling(levels[0]));
    });

    /// <summary>
    /// Must run before the chapter has been saved, since the first load expects to find nothing.
    /// The second save is refused, and the callers then read the file and still find the 50 levels
    /// of the first.
    /// </summary>
    private static void SaveThenFailToOverwrite(Driver game) => game
        .Tap("load").ExpectText("本地没有该章节数据").Tap("selectFront50").Tap("save").ExpectText("保存成功")
        .Tap("exchange").ExpectText("位置不在列表中").Tap("clear").Tap("selectFront50").Tap("save").ExpectText("请选择50个关卡");

    /// <summary>A screen point on a piece that lies on the board.</summary>
    private static Vector2 GripOn(Driver game, DraggedPiece piece) => piece is PieceController polygon
        ? game.PointOf(polygon.Placed().Triangles[0].Aggregate(Vector3.Add) / 3)
        : game.PointOf(piece.Body.Children[0]);

    /// <summary>Where what draws a node came in the drawing order: its own renderers, and the canvas that paints it.</summary>
    private static List<int> PlacesOf(DrawList drawn, Node node)
    {
        // A nested canvas that does not override sorting is drawn by one further out, so the climb
        // ends at the first that does override it or at the outermost.
        var painter = node.FindInParents<Canvas>();
        while (painter is { OverrideSorting: false } && painter.Node.Parent?.FindInParents<Canvas>() is { } outer)
            painter = outer;
        // A renderer that is not in the list has no place and drops out, as does a missing canvas.
        // An empty result fails here, before a caller takes its smallest or largest value.
        var places = node.AllInChildren<Renderer>().Append(painter).OfType<Renderer>().Select(drawn.PlaceOf).OfType<int>().ToList();
        Assert.NotEmpty(places);
        return places;
    }

    /// <summary>Drops a piece round the middle of another's place until it stays there.</summary>
    private static bool TryOnPlaceOf(Driver game, DraggedPiece piece, DraggedPiece other)
    {
        var way = game.PointOf(other.TargetPoint) - game.PointOf(piece.TargetPoint);

        // The two middles may be half a cell out of step, so the tries go all round and do not count on how a tie is rounded.
        float[] steps = [-30, 30, -110, 110];
        // The 16 offsets are tried from the nearest, about 42 from the middle, to the farthest,
        // about 156. Any stops at the first drop that stays, so the piece is left lying there.
        return steps.SelectMany(x => steps.Select(y => new Vector2(x, y))).OrderBy(off => off.Length()).Any(off =>
        {
            Place(game, piece, way + off);
            return !piece.isInSelectedArea();
        });
    }
}
