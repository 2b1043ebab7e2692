/*
 * Plays the brick game from start to finish through a scripted player and checks turns, balls,
 * bricks, time scale and the stored best score. The script aims, fires, taps buttons by name and
 * lets time pass, while the asserts read the running game through Breaker. Some tests enter from
 * the hall, which also covers leaving and restarting; others open the game's scene directly. The
 * rank test needs no running game.
 */
using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.Arcade.Ferrowin.Breaker.Tests;

public sealed class BallBreakerTests
{
    /// <summary>
    /// Read again on each use and not kept, so that asserts after a replay or a new entry see the
    /// instance that is current then.
    /// </summary>
    private static GameManager Breaker => GameManager.instance;

    [Fact]
    public void A_game_is_lost_revived_replayed_and_remembered() => Play.FromHall(Hall.Mini)
        .Run(game =>
        {
            game.EnterGame(HallGames.BallBreaker).ExpectText("Drag down to aim");
            // Neither a nearly flat aim at 5 degrees nor one straight down at 270 may fire, and a
            // plain tap must not either: the first turn is still being aimed.
            game.AimBreaker(5).Release().AimBreaker(270).Release().Tap(540, 900).Wait(0.5f);
            Assert.True(Breaker is { nTurn: 1, player.IsAiming: true });

            game.PlayBreaker(10).LoseBreaker().ExpectText("New best!").ExpectText("You beat");
            // Kept before the revival, which must go on in the same turn with one ball and every
            // remaining brick at 1. Inactive balls are counted too, so none may be left behind
            // hidden.
            var turn = Breaker.nTurn;
            Assert.True(Breaker.player.balls.Count > 1);
            game.Tap("ButtonFreeRevive").WaitUntil(() => Breaker.player.IsAiming);
            Assert.Equal((turn, 1), (Breaker.nTurn, Scenes.AllComponents<Ball>(includeInactive: true).Count));
            Assert.All(Breaker.cells.OfType<Cell>(), brick => Assert.Equal(1, brick.Count));
            Assert.False(game.Shows("Drag down to aim"));

            game.LoseBreaker();
            Assert.Equal(Breaker.nTurn, Prefs.GetInt("BMRX_BEST_SCORE"));
            game.Tap("ButtonPlayAgain");
            Assert.Equal(1, Breaker.nTurn);
            // Lost in its first turn, this game cannot beat the stored best, so the plain score
            // text appears.
            game.LoseBreaker().ExpectText("Your score").Tap("ButtonHome").ExpectHall();
        })
        .Restart(game => game.EnterGame(HallGames.BallBreaker).ExpectText($"{Prefs.GetInt("BMRX_BEST_SCORE")}").Tap("Leave").ExpectHall());

    /// <summary>
    /// The home arrow of a run asks first, and Escape asks the program's quit question: under either the balls stand still and
    /// staying goes on from where they were. Only giving up leaves, and it keeps no best score.
    /// </summary>
    [Fact]
    public void Leaving_a_run_asks_first_and_staying_goes_on_from_where_the_balls_were() => Play.FromHall(Hall.Mini).Run(game =>
    {
        // Half a second after the shot the balls are in flight, so a game that kept running under
        // the question would change their positions.
        game.EnterGame(HallGames.BallBreaker).PlayBreaker(3).AimBreaker(70).Release().Wait(0.5f);
        RunStands.AskAndStay(game, () => game.Tap("Leave"), Balls);
        RunStands.AskAndStay(game, () => game.PressKey(Key.Escape), Balls, stay: "Stay");

        game.EndBreakerTurn().Tap("Leave").Tap("Give up").ExpectHall();
        // Several turns have been played by now, so a score kept on giving up would show here as
        // more than 0.
        Assert.Equal(0, Prefs.GetInt("BMRX_BEST_SCORE"));
    });

    /// <summary>
    /// The quit question, opened by Escape while the player aims, ends the aim: no dots are left in the air and nothing fires,
    /// also when the button is let up only after the question was answered by Escape.
    /// </summary>
    [Fact]
    public void An_aim_held_when_the_quit_question_opens_ends_without_a_shot() => Play.From("BallBMRX").Run(game =>
    {
        // Dots that are merely switched off do not count, as they cannot be seen.
        int Dots() => Breaker.player.Node.Children.Count(dot => dot.Name == "Dot" && dot.Active);
        game.AimBreaker(70);
        Assert.Equal(10, Dots());
        game.PressKey(Key.Escape).Wait(0.3f).Release().Tap("Stay").Wait(1);
        Assert.Equal((0, true), (Dots(), Breaker.player.IsAiming));

        // The second Escape answers the question while the button is still held. Letting go
        // afterwards must not fire the old aim.
        game.AimBreaker(70).PressKey(Key.Escape).Wait(0.3f).PressKey(Key.Escape).Wait(0.3f).Release().Wait(1);
        Assert.Equal((0, true), (Dots(), Breaker.player.IsAiming));

        game.AimBreaker(70).Release().EndBreakerTurn();
        // Only this last shot used up a turn, taking the count from 1 to 2. A shot fired by the
        // earlier aims would have raised it further.
        Assert.Equal(2, Breaker.nTurn);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_good_player_lasts_fifty_turns(int seed) => Play.FromHall(Hall.Girl, seed).Run(game =>
    {
        game.EnterGame(HallGames.BallBreaker).PlayBreaker(50);
        // The count starts at 1, so fifty finished turns leave it at 51.
        Assert.Equal(51, Breaker.nTurn);
    });

    [Fact]
    public void A_brick_of_the_first_line_ends_the_game_as_the_eighth_turn_starts() => Play.From("BallBMRX").Run(game =>
    {
        // So many hits cannot be spent in a few turns, so this brick survives until it ends the
        // game. The loop below relies on that, as only a loss ends it.
        Breaker.cells.OfType<Cell>().First().Count = 9999;
        while (!BallBreakerPlayer.IsLost)
            game.AimBreaker(Breaker.player.Node.Position.X < 0 ? 70 : 110).Release().EndBreakerTurn();
        Assert.Equal(8, Breaker.nTurn);
    });

    [Fact]
    public void A_long_turn_is_sped_up_and_no_ball_leaves_by_a_corner() => Play.From("BallBMRX").Run(game =>
    {
        game.FireSlowBall().Wait(5.9f);
        // The speed-up has to come between 5.9 and 6.3 seconds of waiting, and the end of the turn
        // has to undo it.
        Assert.Equal(1, Time.Scale);
        game.Wait(0.4f).ExpectText("Speeding up");
        Assert.Equal(2, Time.Scale);
        game.EndBreakerTurn();
        Assert.Equal(1, Time.Scale);

        var corner = new Vector2(Breaker.rightWall.Bounds.Min.X, Breaker.topWall.Bounds.Min.Y);
        var balls = Enumerable.Range(0, 60).Select(_ => Breaker.player.ballPrefab.Spawn().Scaled(0.1f).Get<Ball>()).ToList();
        foreach (var (i, ball) in balls.Index())
            ball.Launch((corner - new Vector2(0.3f + i % 6 * 0.03f, 0.3f + i / 6 * 0.02f)).WithZ(0), Maths.Direction(45), Breaker.speed);
        game.Wait(0.3f);
        Assert.All(balls, ball => Assert.True(ball.Node.Position.X < corner.X && ball.Node.Position.Y < corner.Y));
    });

    [Theory]
    [InlineData(11, "2.1")]
    [InlineData(50, "44.5")]
    [InlineData(362, "99.9")]
    public void The_rank_grows_with_the_logarithm_of_the_turn(int score, string rank) =>
        Assert.Equal(rank, new UIPlayAgain().GetOverHeadPercent(score));

    /// <summary>
    /// Passed on as a method, so the positions are read whenever it is called and can be compared
    /// as text.
    /// </summary>
    private static string Balls() => RunStands.Describe([.. Breaker.player.balls.Select(ball => ball.Node.Position)]);
}
