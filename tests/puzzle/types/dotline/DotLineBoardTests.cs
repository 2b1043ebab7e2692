/*
 * Drives a DotLineGame on a hand-built stage with simulated touches. The constructor sets up the
 * camera, hint arrow and board, which a test then loads with a level. Lines are written as digits:
 * "0040" runs from column 0, row 0 to column 4, row 0. Make turns a step into a drag or a double
 * tap, and the tests then compare the board's lines, its undo steps and whether the game is still
 * on.
 */
using Pastime.Engine.Tests;
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.DotLine;
using static Pastime.Puzzle.Tests.Types.DotLine.DotLineRulesTests;

namespace Pastime.Puzzle.Tests.Types.DotLine;

public sealed class DotLineBoardTests : InterfaceTest
{
    private readonly DotLineGame board;

    /// <summary>
    /// xUnit builds the class anew for each test case, so no board carries over. OnScreen finds the
    /// camera through Camera.Main, hence the tag.
    /// </summary>
    public DotLineBoardTests()
    {
        PuzzleSounds.Register();
        new Node("Camera", new Camera()).Tagged(Camera.MainTag).At(0, 0, -10).Take(out Camera camera).Spawn();
        var arrow = new DotLineHintArrow(new Node("Prompt").Spawn(), Ui.Box("Circle").Add(new Image()), Ui.Box("Dot").Add(new Image()));
        PuzzleStage.Canvas(camera, PuzzleStage.Arrow(arrow)).Spawn();
        board = DotLinePieces.Board(out var parts).Spawn().Add(new DotLineGame(parts, arrow));
        GameLoop.Step();
    }

    [Fact]
    public void Every_shipped_level_is_won_by_its_solution_and_no_sooner() =>
        Assert.All(ShippedLevels.Records<DotLineLevel>(GameType.DOTLINE), level =>
        {
            // One board takes all levels in turn, so loading must clear the steps and the won
            // state of the level before.
            board.SetLevelData(level);
            foreach (var step in DotLineScript.Solution(level))
            {
                Assert.True(board.isGameOn);
                Make(step);
            }

            Assert.False(board.isGameOn);
            Assert.Equal(level.hints.Length, board.GetUserStep().Count);
        });

    /// <summary>
    /// In the second case the bend from 00 to 22 runs through 11, where another line ends, and so
    /// is cut there. In the mirror case row r is reflected to 4 - r, which adds 0411 and 1144.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Classic, "0040", "22", "0022 2240")]
    [InlineData(GameMode.Classic, "0040 1114", "22", "0011 1114 1122 2240")]
    [InlineData(GameMode.Classic, "0040 0242", "22", "0022 0222 2240 2242")]
    [InlineData(GameMode.Mirror, "0040", "13", "0013 0411 1144 1340")]
    public void A_bend_splits_all_lines_that_meet_and_one_undo_joins_them(GameMode mode, string start, string dot, string bent)
    {
        Load(mode, start);
        var before = board.Pairs.Order().ToList();
        Bend("0040", dot);
        Assert.Equal(Lines(bent), board.Pairs.Order());

        board.Undo();
        GameLoop.Step(70);
        Assert.Equal(before, board.Pairs.Order());
        Assert.All(board.lineItemList, line => Assert.True(line.IsLineEnabled()));
        Assert.False(board.GetDotItem(Dot(dot)).HasLine);
    }

    /// <summary>
    /// The dots in turn: 14 would cross the line on row 2, 01 would lie along 0002, 40 would fold
    /// the line over itself, 20 is its own end, and 25 is past the last row.
    /// </summary>
    [Theory]
    [InlineData("0020 0242", "14")]
    [InlineData("0020 0002", "01")]
    [InlineData("0020", "40")]
    [InlineData("0020", "20")]
    [InlineData("0020", "25")]
    public void A_line_springs_back_from_a_crossing_an_overlap_its_own_end_or_the_edge(string start, string dot)
    {
        Load(GameMode.Classic, start);
        Bend("0020", dot);
        GameLoop.Step(70);
        Assert.Equal(Lines(start), board.Pairs);
        Assert.False(board.HasUserStep());
        Assert.All(board.lineItemList, line => Assert.True(line.IsLineEnabled()));
    }

    [Fact]
    public void Only_the_active_set_moves_and_a_swap_can_be_undone()
    {
        Load(GameMode.Puzzle, "0040", extras: "0242");
        Bend("0242", "24");
        Assert.False(board.HasUserStep());

        GameLoop.Step(30);
        Make(DotLineStep.DoubleClick);
        Bend("0242", "24");
        Assert.Equal(Lines("0224 2442"), board.Grid.DecompressDotLinePoints(board.GetGameDotLines()).Order());
        // The first undo takes back the bend, the second the swap of sets.
        board.Undo();
        board.Undo();
        Assert.Equal(Lines("0040"), board.Grid.DecompressDotLinePoints(board.GetGameDotLines()));
    }

    [Fact]
    public void A_hint_starts_over_and_allows_only_its_own_steps()
    {
        Load(GameMode.Classic, "0040");
        board.levelData!.graphs = board.Grid.CompressDotLinePoints(Lines("0002 0222 2240"));
        // Hints are held last step first: 0022 exists only once 0040 has been bent to 22.
        board.levelData.hints = [board.Grid.StepToHint(Step("0022", "02")), board.Grid.StepToHint(Step("0040", "22"))];
        Bend("0040", "33");
        board.ShowGameHint();
        Bend("0040", "33");
        Assert.Equal(Lines("0040"), board.Pairs);

        Bend("0040", "22");
        // Must do nothing during a hint, or 0022 would be gone and the next bend could not win.
        board.Undo();
        Bend("0022", "02");
        Assert.False(board.isGameOn);
    }

    private static DotLineStep Step(string line, string dot) => new(Dot(dot), Lines(line)[0]);

    private static Vector2 OnScreen(Vector2 position) => Camera.Main!.WorldToScreen(position.WithZ(0)).XY();

    private void Load(GameMode mode, string lines, string? extras = null) => board.SetLevelData(new DotLineLevel
    {
        m = (int)mode,
        lines = board.Grid.CompressDotLinePoints(Lines(lines)),
        extras = extras == null ? [] : board.Grid.CompressDotLinePoints(Lines(extras)),
    });

    private void Bend(string line, string dot) => Make(Step(line, dot));

    private void Make(DotLineStep step)
    {
        var dot = OnScreen(board.PointToPosition(step.point));
        if (step.IsDoubleClick)
        {
            GameLoop.Step(20);
            Tap(dot);
            Tap(dot);
            return;
        }

        // A line is gripped at its middle, and Drag takes the way to go rather than the end point.
        var grip = OnScreen(board.MiddleOf(step.pointPair));
        Drag(grip, dot - grip, frames: 3);
    }
}
