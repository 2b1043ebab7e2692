/*
 * Runs the number link board in a small stage without its game scene: the constructor spawns a
 * camera, a canvas and the game, and records what the game raises. A test loads a level first,
 * then adds lines either with Draw, which drags across the screen, or with Join, which calls the
 * board directly. It then reads line counts from the lattice, the last message raised and the
 * number of wins.
 */
using Pastime.Engine.Tests;
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.NumberLink;
using static Pastime.Puzzle.Types.NumberLink.Direction;

namespace Pastime.Puzzle.Tests.Types.NumberLink;

public sealed class NumberLinkBoardTests : InterfaceTest
{
    // A . B    Four twos, joined in a ring by single lines.
    // . . .
    // C . D
    private const string Ring = """
        {"size":3,"hints":[{"index":0,"values":[0,0,1,1]},{"index":2,"values":[0,1,1,0]},
        {"index":6,"values":[1,0,0,1]},{"index":8,"values":[1,1,0,0]}]}
        """;

    // A . N . .
    // W . . . E    The solution has the line from N to S, which one from W to E would cross.
    // o . S . o
    private const string Cross = """
        {"size":5,"hints":[{"index":0,"values":[0,0,1,1]},{"index":2,"values":[0,1,0,1]},{"index":4,"values":[0,1,1,0]},
        {"index":10,"values":[1,0,0,1]},{"index":14,"values":[1,1,1,0]},{"index":22,"values":[0,0,0,1]},{"index":24,"values":[1,1,0,0]}]}
        """;

    private static readonly Point A = new(0, 0), B = new(2, 0), C = new(0, 2), D = new(2, 2);
    /// <summary>
    /// A hint's index is row times size plus column, and its values count the lines to the top,
    /// left, bottom and right, in that order. So in Cross the values of West and East hold the
    /// middle line of the answer, and a line from North to South runs across it.
    /// </summary>
    private static readonly Point North = new(2, 0), West = new(0, 2), East = new(4, 2), South = new(2, 4);

    private readonly NumberLinkGame board;
    /// <summary>
    /// Holds only the latest message, so a test must check it before the next move that may raise
    /// another.
    /// </summary>
    private GameMessage message;
    private int wins;

    /// <summary>
    /// The canvas needs the camera, and the game needs the parts that the board hands out, so they
    /// are built in that order. The handlers are added before a test loads a level, so wins and
    /// message cover everything from the first load on.
    /// </summary>
    public NumberLinkBoardTests()
    {
        PuzzleSounds.Register();
        new Node("Camera", new Camera()).Tagged(Camera.MainTag).At(0, 0, -10).Take(out Camera camera).Spawn();
        PuzzleStage.Canvas(camera, NumberLinkPieces.Board(out var parts)).Spawn();
        board = new Node("Game").Spawn().Add(new NumberLinkGame(parts));
        board.gameMesssageEvent.Add(raised => message = raised);
        board.successEvent.Add(() => wins++);
        GameLoop.Step();
    }

    [Fact]
    public void Every_shipped_level_is_won_by_its_solution_and_no_sooner() =>
        Assert.All(ShippedLevels.Records<NumberLinkLevel>(GameType.NUMBERLINK), level =>
        {
            board.SetLevelData(level);
            // A link is repeated as often as its solution has lines: twice for a double line, not
            // at all for an empty one. The state is checked before each line goes in, so a win
            // that came early would fail.
            var lines = board.Lattice.FacingLinks.SelectMany(link => Enumerable.Repeat(link, NumberLinkScript.WantedLines(board, link)));
            foreach (var link in lines)
            {
                Assert.Equal(GameState.Started, board.gameState);
                board.AddLineSafety(link.Start, link.End);
            }

            Assert.Equal(GameState.Ended, board.gameState);
            GameLoop.Step();
        });

    /// <summary>
    /// Drags between the same two numbers run through 1, 2 and 0 lines, whichever end they start
    /// from, so the fourth gives 1 again. The short drag of 30 starts on the line and ends at no
    /// other number, so it must not count as a tap and remove the line.
    /// </summary>
    [Fact]
    public void Drags_give_one_two_and_no_lines_and_a_tap_takes_one_away()
    {
        Load(Ring);
        List<int> counts = [];
        foreach (var (from, to) in new[] { (A, B), (B, A), (A, B), (A, B) })
        {
            Draw(from, to);
            counts.Add(board.Lattice.LineCount(A, Right));
        }

        Assert.Equal([1, 2, 0, 1], counts);
        Drag(At(new(1, 0)), new Vector2(30, 0));
        Assert.True(board.Lattice.HasLine(B, Left));
        Tap(At(new(1, 0)));
        Assert.False(board.Lattice.HasLine(B, Left));
    }

    /// <summary>
    /// The locked cell (1, 0) lies between A and North, so no line can join them.
    /// </summary>
    [Fact]
    public void A_drag_cannot_cross_a_line_or_use_a_locked_cell_but_may_start_just_beside_its_number()
    {
        Load(Cross);
        Draw(North, South);
        Draw(West, East);
        board.AddLockPoint(new(1, 0));
        Draw(A, North);
        Assert.Equal((1, 0, 0), (Lines(North, Bottom), Lines(West, Right), Lines(A, Right)));

        // A and West are two cells apart, so the start is 0.6 of a cell below A and still belongs
        // to A. The drag runs past West in a single frame to a cell without a number. It must join
        // A to the first number on its way and add nothing below West.
        var beside = Vector2.Lerp(At(A), At(West), 0.3f);
        Drag(beside, At(new(0, 4)) - beside, frames: 1);
        Assert.Equal((1, 0), (Lines(A, Bottom), Lines(West, Bottom)));
    }

    [Fact]
    public void Broken_rules_are_named_and_do_not_win()
    {
        Load(Ring);
        // A is a two and gets three lines here. The tap takes away the one to C, which leaves A
        // and B content, and C and D are then joined twice to each other. Now the counts are met,
        // but the numbers form two separate groups.
        Join((A, B), (A, B), (A, C));
        Assert.Equal(GameMessage.LineLimitExceeded, message);
        Tap(At(new(0, 1)));
        Assert.Equal(GameMessage.None, message);
        Join((C, D), (C, D));
        Assert.Equal(GameMessage.NumberNotAllLinked, message);

        Load(Cross);
        // A, North and West end with two lines each and South with one, no more than their hints
        // add up to, so the crossing is the broken rule to name.
        Join((North, South), (West, East), (A, North), (A, West));
        Assert.Equal(GameMessage.LineCrossed, message);
        Assert.Equal(0, wins);
    }

    /// <summary>
    /// Two double lines meet the four counts but are not the ring. The first hint leaves two of the
    /// links single, as the answer has them, and the second brings the rest into line and wins.
    /// </summary>
    [Fact]
    public void A_hint_corrects_a_board_whose_counts_are_all_met()
    {
        Load(Ring);
        Join((A, B), (A, B), (C, D), (C, D));
        board.ShowHint();
        Assert.Equal(2, board.Lattice.FacingLinks.Count(link => Lines(link.Start, link.Side) == 1));
        board.ShowHint();
        Assert.Equal(1, wins);
    }

    [Fact]
    public void Hint_lines_outlast_taps_third_drags_and_resets()
    {
        Load(Ring);
        board.ShowHint();
        var hinted = board.Lattice.FacingLinks.Where(link => board.Lattice.HasLine(link.Start, link.Side)).ToList();
        Assert.Equal(2, hinted.Count);
        var (start, end) = (hinted[0].Start, hinted[0].End);
        Assert.False(board.DeleteLineSafety(hinted[0]));
        // The hinted line is the first, so one drag makes two and the next falls back to one
        // instead of none.
        Join((start, end), (start, end));
        Assert.Equal(1, Lines(start, hinted[0].Side));

        // A drawn line now lies beside the hinted one. SaveHint must come before the reset and
        // RestoreHint after it; the hinted lines return and the drawn one does not.
        Join((start, end));
        board.SaveHint();
        board.ResetLevel();
        board.RestoreHint();
        Assert.All(board.Lattice.FacingLinks, link => Assert.Equal(hinted.Contains(link) ? 1 : 0, Lines(link.Start, link.Side)));
    }

    /// <summary>
    /// The ring is complete except that A and B have two lines. The third drag takes that link from
    /// 2 towards 0 and passes 1, which is the solution, so it must stop there and count one win.
    /// </summary>
    [Fact]
    public void A_third_drag_that_passes_through_the_win_leaves_the_board_solved()
    {
        Load(Ring);
        Join((A, B), (A, B), (A, C), (B, D), (C, D), (A, B));
        Assert.Equal((1, 1), (wins, Lines(A, Right)));
    }

    private void Load(string level) => board.SetLevelData(JsonHelper.Parse<NumberLinkLevel>(level));

    private int Lines(Point number, Direction side) => board.Lattice.LineCount(number, side);

    /// <summary>
    /// Turns the middle of a cell into the screen point that drags and taps work with.
    /// </summary>
    private Vector2 At(Point cell) => Camera.Main!.WorldToScreen(board.PointPosition(cell)).XY();

    private void Draw(Point from, Point to) => Drag(At(from), At(to) - At(from));

    /// <summary>
    /// Goes round the pointer, so what a drag would refuse on its way is not tested here.
    /// </summary>
    private void Join(params (Point From, Point To)[] lines) => Array.ForEach(lines, line => board.AddLineSafety(line.From, line.To));
}
