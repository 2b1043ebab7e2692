/*
 * Checks the flow puzzle's rules on the model alone, with no scene: a Graph is read from a line of
 * text, a PathDrawing changes its paths as cells are entered, and the solver fills an empty square
 * from a list of endpoints. Most drawing tests share the small board below and go through Drag,
 * which presses the first cell and enters the others, then read the result with PathFrom. Drag
 * leaves the stroke open, so a test must call Release itself or may go on entering cells.
 */
using Pastime.Puzzle.Types.Flow;

namespace Pastime.Puzzle.Tests.Types.Flow;

/// <summary>
/// The test framework builds a new instance for each case, so a path drawn on board in one case
/// does not reach the next.
/// </summary>
[Collection("The one engine")]
public sealed class FlowRulesTests
{
    // A . . .
    // B . . B    Cells are numbered row by row, from 0 to 15.
    // C . . C
    // A . . .
    private readonly Graph board = Graph.fromString("0|4,0&12|4&7|8&11");

    /// <summary>
    /// The text must survive reading and writing unchanged. IsComplete is checked before each path
    /// is drawn, so a level that counted as won with a path still missing would fail here.
    /// </summary>
    [Fact]
    public void Every_shipped_level_is_won_by_drawing_its_answer() => Assert.All(ShippedLevels.Lines(GameType.FLOW), line =>
    {
        var level = Graph.fromString(line);
        Assert.Equal(line, Graph.toString(level));
        Assert.InRange(level.answer.Count, 1, FlowPieces.PairColors.Length);
        foreach (var path in level.answer)
        {
            Assert.False(level.IsComplete);
            Drag(level, [.. path.path.Select(vertex => int.Parse(vertex.name))]).Release();
            Assert.True(path.IsDrawn);
        }

        Assert.True(level.IsComplete);
    });

    /// <summary>
    /// On a board of side 3 the cells run from 0 to 8, so the 9 in the second line lies outside it.
    /// The last two lines have no paths, one with the comma and one without.
    /// </summary>
    [Theory]
    [InlineData("1|3,0&1&2")]
    [InlineData("0|3,0&1&9")]
    [InlineData("0|3,")]
    [InlineData("0|3")]
    public void A_damaged_line_is_refused(string line) => Assert.Throws<FormatException>(() => Graph.fromString(line));

    /// <summary>
    /// A skip is filled in, so 4 then 7 gives 4 5 6 7. Going back to a cell of the open path cuts
    /// it there: 4 5 1 2 5 leaves 4 5. Once 7 is reached, 3 and 5 change nothing, but 6 is one step
    /// back and reopens the path, which can then go on to 2.
    /// </summary>
    [Theory]
    [InlineData("4 5 6 7", "4 5 6 7")]
    [InlineData("4 5 6", "4 5 6 7")] // released beside the partner
    [InlineData("4 7", "4 5 6 7")] // the finger skipped cells
    [InlineData("4 8 11 12", "4")] // other pairs' endpoints
    [InlineData("4 5 1 2 5", "4 5")]
    [InlineData("4 5 6 7 3 5", "4 5 6 7")] // once connected, only one step back counts
    [InlineData("4 5 6 7 6 2", "4 5 6 2")]
    public void A_drag_leaves_this_path(string touched, string path)
    {
        Drag(board, [.. touched.Split(' ').Select(int.Parse)]).Release();
        Assert.Equal(path, PathFrom(4));
    }

    [Fact]
    public void A_crossed_path_is_cut_and_grows_back_as_the_finger_retreats()
    {
        Drag(board, 4, 5, 6, 7).Release();
        Drag(board, 8, 9, 10, 11).Release();

        // The stroke cuts the second row at 6 and then at 5, and the third at 10 and then at 9,
        // which leaves both with their first cell. Back at 10 it no longer holds 9 and 5, so they
        // return to their paths. Back at 1 both rows are whole, and the count of 2 leaves out the
        // unfinished path from 0.
        var drag = Drag(board, 0, 1, 2, 6, 10, 9, 5);
        Assert.Equal(["4", "8"], [PathFrom(4), PathFrom(8)]);
        drag.Enter(board.vertexList[10]);
        Assert.Equal(["4 5", "8 9"], [PathFrom(4), PathFrom(8)]);
        drag.Enter(board.vertexList[1]);
        Assert.Equal(["0 1", "4 5 6 7", "8 9 10 11"], [PathFrom(0), PathFrom(4), PathFrom(8)]);
        Assert.Equal(2, board.FilledPairCount);
    }

    /// <summary>
    /// Cell 5 lies inside the path, so pressing it keeps 4 5. Cell 7 is the far endpoint, not the
    /// one the path was drawn from, and still clears the whole pair.
    /// </summary>
    [Fact]
    public void Pressing_either_endpoint_clears_the_pair_and_pressing_its_path_shortens_it()
    {
        Drag(board, 4, 5, 6, 7).Release();
        Drag(board, 5).Release();
        Assert.Equal("4 5", PathFrom(4));
        Drag(board, 7).Release();
        Assert.All(board.vertexList, vertex => Assert.True(vertex.reachable));
    }

    /// <summary>
    /// With 4 5 drawn, the way from 0 to 9 through 1 and 5 is shut, so the path goes round by 2, 6
    /// and 10. With the whole second row filled no way down to 13 is left, and the path stays at
    /// its start.
    /// </summary>
    [Fact]
    public void A_skip_goes_round_paths_or_nowhere()
    {
        Drag(board, 4, 5).Release();
        Drag(board, 0, 9).Release();
        Assert.Equal("0 1 2 6 10 9", PathFrom(0));

        Drag(board, 4, 5, 6, 7).Release();
        Drag(board, 0, 13).Release();
        Assert.Equal("0", PathFrom(0));
    }

    /// <summary>
    /// The pairs are a flat list read two at a time: "0 2 3 8" joins 0 to 2 and 3 to 8. In the 2 by
    /// 2 case 0 and 1 are neighbours, yet the path goes by 2 and 3, because no cell may stay empty.
    /// Paths between both pairs of opposite corners would have to cross, so that case has no
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(2, "0 1", "0|2,0&2&3&1")]
    [InlineData(3, "0 2 3 8", "0|3,0&1&2|3&6&7&4&5&8")]
    [InlineData(3, "0 8 2 6", null)]
    [InlineData(3, "", null)]
    public void The_solver_covers_the_board_or_says_that_it_cannot(int side, string pairs, string? solution)
    {
        var graph = Graph.buildRect(side);
        var answer = graph.getAnswer(pairs.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(solution, answer == null ? null : Graph.toString(graph));
    }

    [Fact]
    public void A_search_carried_on_over_frames_takes_the_steps_of_one_made_at_once_and_finds_the_same_paths()
    {
        string[] pairs = ["0", "3", "4", "7", "8", "11", "12", "15"];
        var whole = Graph.buildRect(4);
        Assert.NotNull(whole.getAnswer(pairs));
        var graph = Graph.buildRect(4);
        var search = graph.BeginAnswer(pairs)!;
        // Counting starts at 1 because the call that ends the loop does not reach the increment.
        // The expected number is the steps divided by 3 and rounded up: 7 steps would take 3
        // frames.
        var frames = 1;
        while (!search.Continue(3))
            frames++;
        Assert.Equal(Graph.toString(whole), Graph.toString(graph));
        Assert.Equal((search.Steps + 2) / 3, frames);
        // The limit is inclusive: exactly as many steps as the search needs succeed, and one fewer
        // gives null.
        Assert.Null(Graph.buildRect(4).getAnswer(pairs, stepLimit: search.Steps - 1));
        Assert.NotNull(Graph.buildRect(4).getAnswer(pairs, stepLimit: search.Steps));
    }

    /// <summary>
    /// The sounds go up from 1 to 7 and down again to 2, a cycle of 12, so the 13th success sounds
    /// like the first.
    /// </summary>
    [Fact]
    public void The_success_sound_climbs_falls_and_starts_over() => Assert.Equal(
        [eAudioId.connect1, eAudioId.connect7, eAudioId.connect6, eAudioId.connect2, eAudioId.connect1],
        new[] { 1, 7, 8, 12, 13 }.Select(FlowGameController.SuccessSoundFor));

    private static PathDrawing Drag(Graph graph, params int[] cells)
    {
        var drag = new PathDrawing(graph, graph.vertexList[cells[0]], Graph.getHCost);
        foreach (var cell in cells.Skip(1))
            drag.Enter(graph.vertexList[cell]);
        return drag;
    }

    /// <summary>
    /// Lists the cells from the given one on, so pass the endpoint where the path was begun to see
    /// all of it.
    /// </summary>
    private string PathFrom(int cell) => string.Join(' ', board.vertexList[cell].Onwards());
}
