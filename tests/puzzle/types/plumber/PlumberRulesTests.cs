/*
 * Checks the plumber rules without playing a scene: the shipped levels, the mixing of colours, the
 * verdict on a finished board and the recording of links. Boards are 5 by 5 with cells numbered
 * row by row, so north is 5 less and east is 1 more. Pipe builds a placed pipe from its open
 * sides, and Judge colours and checks a handful of them.
 */
using Pastime.Levels.Puzzles.Makers;
using Pastime.Puzzle.Types.Plumber;
using static Pastime.Puzzle.EDirection;
using static Pastime.Puzzle.Types.Plumber.EColor;

namespace Pastime.Puzzle.Tests.Types.Plumber;

/// <summary>
/// xUnit runs the tests of one collection one after another, never side by side.
/// </summary>
[Collection("The one engine")]
public sealed class PlumberRulesTests
{
    [Fact]
    public void Every_shipped_level_starts_unsolved_and_is_won_by_turning_its_cells()
    {
        var levels = ShippedLevels.Read(GameType.PLUMBER, text => JsonHelper.Parse<Section>(text)!.Levels);
        Assert.All(levels, (level, index) =>
        {
            Assert.True(level.IsValid() && level.Id == index % 50);
            Assert.False(PlumberMaker.IsSolved(level, atTarget: false));
            Assert.True(PlumberMaker.IsSolved(level, atTarget: true));
            // Two pipes in one cell turn together, so they must need the same number of turns. A
            // source or destination must already stand right, which is zero turns.
            foreach (var cell in level.Pipes.Select(point => PipeManager.Place(level, point)).GroupBy(pipe => pipe.Vertex))
            {
                var turns = Assert.Single(cell.Select(pipe => pipe.BasePipe.GetCurrentToTargetTimes()).Distinct());
                Assert.True(turns == 0 || !level.IsSourceOrDestination(cell.Key));
            }
        });
        Assert.Contains(levels, level => level.Pipes.Exists(point => ColorMixer.isMulColor(point.eColor)));
        // Grouping inside each level keeps equal cell numbers of different levels apart.
        Assert.Equal([3, 4], levels.SelectMany(level => level.Pipes.GroupBy(point => point.Value))
            .Where(cell => cell.Count() == 2).Select(cell => cell.First().PipeNumber).Distinct().Order());
    }

    /// <summary>
    /// The first value is the expected mix and the rest are poured in order: Red then Green gives
    /// Green, the last one.
    /// </summary>
    [Theory]
    [InlineData(Green, Yellow, Blue)]
    [InlineData(Purple, Red, Blue)]
    [InlineData(Orange, Yellow, Red)]
    [InlineData(Green, Red, Green)]
    [InlineData(Red, Blue, Yellow, Red)]
    public void Two_primary_colours_mix_and_otherwise_the_last_wins(EColor mixed, params EColor[] poured) =>
        Assert.Equal(mixed, ColorMixer.GetColor(poured));

    [Fact]
    public void The_verdict_names_the_first_thing_that_is_wrong()
    {
        // Blue enters cell 1 from the west and yellow from cell 6 below it, so green leaves
        // eastwards for the flower in cell 2.
        var (blue, yellow) = (Pipe(0, EPipeType.First, Blue, East), Pipe(6, EPipeType.First, Yellow, North));
        var (joint, flower) = (Pipe(1, EPipeType.Normal, White, West, East, South), Pipe(2, EPipeType.Last, Green, West));
        Assert.Equal((ECheckResult.Success, null, ""), Judge(blue, yellow, joint, flower));
        Assert.Equal((ECheckResult.NoConnectedAll, "str_Connectallth", "20"),
            Judge(blue, yellow, joint, flower, Pipe(20, EPipeType.Normal, White, West, East)));

        flower.eColor = Blue;
        Assert.Equal((ECheckResult.ColorError, "str_Thecolorofwa", "2"), Judge(blue, yellow, joint, flower));
        // With its south side closed the joint no longer meets cell 6, and its north side points
        // off the board. Blue alone still reaches the flower, which was made Blue above and so
        // counts as served.
        joint.BasePipe.CurrentFront = joint.BasePipe.GetFront([West, East, North]);
        Assert.Equal((ECheckResult.NoConnectedAll, "str_Connectalltheblows", "6 1"), Judge(blue, yellow, joint, flower));
        Assert.True(flower.IsServed);
    }

    /// <summary>
    /// Cells 4 and 5 have adjoining numbers but lie at the end of row 0 and the start of row 1.
    /// </summary>
    [Fact]
    public void Water_does_not_run_from_the_end_of_one_row_into_the_next() => Assert.Equal((ECheckResult.NoConnectedAll, null, "5"),
        Judge(Pipe(4, EPipeType.First, Red, East), Pipe(5, EPipeType.Normal, White, West, East), Pipe(6, EPipeType.Last, Red, West)));

    [Fact]
    public void The_recording_lists_a_cells_links_by_slot_and_reuses_freed_slots()
    {
        var recording = new PipeRecording();
        recording.SetBaseDirectedDenseGraph(5, 5);
        foreach (var cell in (int[])[11, 0, 12, 13, 17])
            recording.AddVertex(White, cell);
        recording.RemoveVertext(White, 0);
        recording.AddVertex(White, 7);
        // Removing cell 0 frees slot 1, which cell 7 takes. The links are added south first but
        // come out by slot: 11, 7, 13, 17.
        foreach (var cell in (int[])[17, 13, 11, 7])
            recording.AddEdge(White, 12, cell);
        Assert.Equal([West, North, East, South], Assert.Single(recording.GetGreaterTwo(White)).Value);
    }

    private static PlacedPipe Pipe(int cell, EPipeType role, EColor color, params EDirection[] sides) =>
        new(PipeManager.GetBasePipe(sides, role)!, cell) { eColor = color };

    /// <summary>
    /// Colours are rebuilt before the check, which judges them. The cells are joined into text
    /// because tuples would compare two lists by reference.
    /// </summary>
    private static (ECheckResult, string?, string) Judge(params PlacedPipe[] pipes)
    {
        var checker = new LevelChecker(null, 5, 5, pipes);
        checker.RebuildColor();
        var verdict = checker.CheckLevelCompleted();
        return (verdict.Result, verdict.TipKey, string.Join(' ', verdict.Pipes.Select(pipe => pipe.Vertex)));
    }
}
