/*
 * Tests the snake-and-balls game at two depths. The track planner and the trail are called
 * directly with fixed inputs, while the other tests play the real game through a driver and read
 * the score, the snake and the pause state from the game's shared instances. Those instances exist
 * only inside a running session, so they are read within Run.
 */
using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.Arcade.SnakeBalls.Tests;

public sealed class SnakeBallsTests
{
    private static BallSnake Snake => BallSnake.instance;

    [Fact]
    public void The_track_opens_gently_and_every_barrage_has_a_block_within_reach() => Play.From("Snake").Run(_ =>
    {
        var plan = new TrackPlan(new SpawnManager { maxBlockValue = 50 }, column: 5);
        var lines = Enumerable.Range(0, 500).Select(_ => plan.NextLine(ballCount: 7)).ToList();

        Assert.Equal(3, lines[..5].Sum(line => line.Count(cell => cell.Balls > 0)));
        Assert.All(lines[5], cell => Assert.InRange(cell.Block, 1, 3));
        Assert.All(lines[6..10].SelectMany(line => line), cell => Assert.Equal(default, cell));
        // Splits the later lines into barrages, where every cell holds a block, and all others,
        // where no two neighbouring cells may both hold one.
        var byKind = lines[10..].ToLookup(line => line.All(cell => cell.Block > 0));
        Assert.NotEmpty(byKind[true]);
        // Only the weakest block has to be within reach of the 7 balls; the rest of a barrage may
        // be far stronger.
        Assert.All(byKind[true], barrage => Assert.InRange(barrage.Min(cell => cell.Block), 1, 3));
        Assert.All(byKind[false],
            line => Assert.DoesNotContain(line.Zip(line[1..]), pair => pair.First.Block > 0 && pair.Second.Block > 0));
    });

    [Fact]
    public void The_balls_follow_the_head_round_a_corner_and_the_rest_wait_at_the_end()
    {
        var trail = new Trail(spacing: 1);
        trail.Restart(Vector3.Zero);
        // The result is not needed: this call lays the path from (0, 0) up to (0, 2) that the next
        // one bends.
        trail.Follow(new Vector3(0, 2, 0), followers: 5);
        // Followers sit 1, 2, 3 and 4 back along the path. The first 1.5 lies on the level
        // stretch, so they land at x 0.5, then at y 1.5 and 0.5. The path is only 3.5 long, so the
        // fourth waits at its start.
        Assert.Equal([new(0.5f, 2, 0), new(0, 1.5f, 0), new(0, 0.5f, 0), Vector3.Zero],
            trail.Follow(new Vector3(1.5f, 2, 0), followers: 4));
    }

    /// <summary>
    /// The home arrow of a run with points asks first, and Escape asks the program's quit question: under either the snake
    /// stands still and staying goes on from where it was. Only giving up leaves.
    /// </summary>
    [Fact]
    public void Leaving_a_run_asks_first_and_staying_goes_on_from_where_the_snake_was() => Play.FromHall(Hall.Mini).Run(game =>
    {
        game.EnterGame(HallGames.Snake).Tap("ButtonStart").Slither(30, until: () => ScoreManager.instance.score >= 3);
        static string Run() => RunStands.Describe(Snake.mainBall!.Node.Position, ScoreManager.instance.score);
        RunStands.AskAndStay(game, () => game.Tap("Leave"), Run);
        RunStands.AskAndStay(game, () => game.PressKey(Key.Escape), Run, stay: "Stay");
        game.Tap("Leave").Tap("Give up").ExpectHall();
    });

    [Theory, InlineData(Hall.Mini), InlineData(Hall.Girl)]
    public void A_run_is_lost_revived_replayed_and_its_best_score_kept(Hall hall)
    {
        var best = 0;
        Play.FromHall(hall)
            .Run(game =>
            {
                game.EnterGame(HallGames.Snake).ExpectText("Best:\u00a00").Tap("ButtonStart").Slither(6).SpendAllBalls();
                // Both are read before the revive, which moves the snake and lets the score run
                // on.
                var (score, height) = (ScoreManager.instance.score, GameController.MinPositonY);
                Assert.Equal(GameAccountUIPrefab.PlaysVideo, game.Find<GameAccountUIPrefab>().videoIcon.Sprite == Theme.Icons.Video);
                game.Tap("btn_revive").WaitUntil(() => Snake.BallCount > 0);
                Assert.False(game.CanTap("btn_revive"));
                // A revive puts the snake 20 below the height reached, but not below 0: lost at 35
                // it returns near 15, lost at 12 near 0.
                Assert.Equal(MathF.Max(height - 20, 0), Snake.mainBall!.Node.Position.Y, 1.5f);
                // The score survives the revive; one more point may fall while the driver waits.
                Assert.InRange(ScoreManager.instance.score, score, score + 1);

                game.SpendAllBalls();
                // Taken after the second loss, as the revived run adds to the first score. It is
                // compared again after the restart.
                best = ScoreManager.instance.score;
                game.Tap("btn_replay").Wait(1);
                Assert.False(GameController.IsPauseGame);
                game.Tap("Leave").ExpectHall().EnterGame(HallGames.Snake).Expect("ButtonStart");
            })
            .Restart(game => game.EnterGame(HallGames.Snake).ExpectText($"Best:\u00a0{best}"));
    }

    [Fact]
    public void A_star_block_gives_seven_seconds_in_which_blocks_cost_nothing() => Play.From("Snake").Run(game =>
    {
        game.Tap("ButtonStart").BreakAStar();
        var (balls, score) = (Snake.BallCount, ScoreManager.instance.score);
        game.Slither(6.8f);
        Assert.True(GameController.instance.IsNoLimitMode && Snake.BallCount >= balls && ScoreManager.instance.score > score + 20);
        // 6.8 and 0.3 seconds add up to 7.1, just past the end of the mode.
        game.Wait(0.3f);
        Assert.Equal((false, 30), (GameController.instance.IsNoLimitMode, GameController.instance.NoLimitModeScore));
    });
}
