using Pastime.Levels.Puzzles.Makers;
using Pastime.Puzzle.Types.UnrollBall;

namespace Pastime.Puzzle.Tests.Types.UnrollBall;

[Collection("The one engine")]
public sealed class UnrollBallRulesTests
{
    [Fact]
    public void Every_shipped_level_starts_broken_and_legal_slides_lay_its_hinted_track()
    {
        var solutions = Enumerable.Range(0, 5).SelectMany(UnrollBallMaker.Solutions).ToList();
        Assert.All(ShippedLevels.Records<UnrollBallLevel>(GameType.UNROLLBALL), (level, index) =>
        {
            var grid = TileGrid.Of(level);
            Assert.Null(grid.FindTrack());
            foreach (var slide in solutions[index])
            {
                Assert.True(grid.CanSlide(slide));
                grid.Swap(slide);
            }

            var track = grid.FindTrack()!;
            Assert.Equal(level.hints, Point.All(grid.Side).Select(cell => track.Contains(cell) ? (int)grid[cell] : 0));
        });
    }

    // The start is at the top left and the end at the bottom right. The digits go column by column.
    [Theory]
    [InlineData(true, 7, 1, 3, 8)]
    [InlineData(true, 9, 4, 0, 6)]
    [InlineData(false, 7, 1, 3, 6)] // the end opens elsewhere
    [InlineData(false, 7, 1, 5, 8)] // a curve entered through its closed side
    [InlineData(false, 7, 4, 1, 8)] // a tile without track
    [InlineData(false, 7, 1, 10, 8)] // a line entered from the side
    [InlineData(false, 7, 1, 11, 8)] // off the board
    public void A_track_must_enter_every_tile_through_an_opening(bool wins, params int[] items) =>
        Assert.Equal(wins, TileGrid.Of(new UnrollBallLevel { items = items, hints = items, end = 3 }).FindTrack() != null);

    [Fact]
    public void A_shuffle_slides_nothing_into_a_locked_empty_cell()
    {
        var draft = new LevelDraft(new TileGrid(4), new Random(1));
        draft.GeneratePoint();
        Assert.True(draft.TryFindPath(4));
        draft.Fill(emptyCellCount: 2, distractionCount: 3);
        Assert.Equal((2, 7), (draft.Grid.EmptyCells.Count, draft.Grid.Values().Count(value => value == 1)));

        var locked = draft.Grid.EmptyCells[0];
        draft.Grid.lockPoints.Add(locked);
        foreach (var slide in draft.Shuffle())
            draft.Grid.Swap(slide);
        Assert.False(draft.Grid.HasValue(locked));
    }
}
