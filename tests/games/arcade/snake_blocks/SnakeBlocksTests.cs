using Pastime.Pilot.Games;

namespace Pastime.Arcade.SnakeBlocks.Tests;

public sealed class SnakeBlocksTests
{
    private static GameMgrSnake Manager => GameMgrSnake.Instance;

    [Fact]
    public void Rows_begin_with_food_and_leave_room_before_each_full_row() => Play.From("Perish").Run(_ =>
    {
        var maker = new RowMaker();
        var rows = Enumerable.Range(0, 200).Select(_ => maker.Next()).ToList();
        var full = Enumerable.Range(0, rows.Count).Where(row => rows[row].All(cell => cell.Kind == E_GoType.Block)).ToList();

        Assert.DoesNotContain(rows[..4].SelectMany(row => row), cell => cell.Kind is E_GoType.Block or E_GoType.Wall);
        Assert.All(rows[4], cell => Assert.InRange(cell.Value, 1, 2));
        Assert.All(full.Zip(full[1..]), pair => Assert.InRange(pair.Second - pair.First, 10, 16));
        Assert.All(full, row => Assert.DoesNotContain(rows[row - 1], cell => cell.Kind == E_GoType.Block));
        Assert.All(rows, row => Assert.NotEqual(E_GoType.Wall, row[0].Kind));
    });

    [Fact]
    public void Blocks_trade_parts_for_points_until_none_is_left_and_the_best_is_kept()
    {
        var best = 0;
        Play.FromHall()
            .Run(game =>
            {
                game.EnterGame(HallGames.Perish).Wait(2);
                Assert.Equal((0f, 4), (Manager._player.Node.Position.Y, Manager._player.Num));

                game.Tap(540, 400).WaitUntil(() => Manager.score == 1);
                var parts = Manager._player.Num;
                game.RamBlocks().ExpectText("New best!");
                best = Manager.score;
                Assert.True(best > parts);

                game.Tap("ButtonPlayAgain").Wait(0.5f);
                Assert.Equal((0, false), (Manager.score, Manager.IsGameOver));
                game.Tap("Leave").ExpectHall();
            })
            .Restart(game => Assert.Equal(best, Utils.GetBestScore()));
    }
}
