/*
 * Runs the ball breaker by way of the moves that BallBreakerPlayer adds to the driver. Tour plays
 * one game to its loss, opens and declines the revive, then loses a second, so each tap counts on
 * the screen that the step before it left. Exercise sets up bricks and balls through GameManager
 * instead.
 */
using Pastime.Arcade.Ferrowin.Breaker;

namespace Pastime.Pilot.Games;

public sealed class BallBreakerScript : GameScript
{
    private const int Crowd = 200;

    public override string Scene => "BallBMRX";

    public override void Prepare() => Prefs.SetInt("Coin", 50);

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("tutorial");
        game.PlayBreaker(20).AimBreaker(70).Shot("aim");
        game.Release().Wait(0.9f).Shot("volley").EndBreakerTurn();
        game.LoseBreaker().Wait(0.8f).Shot("best");
        game.Tap("ButtonRelive").Wait(0.5f).Shot("revive").Tap("ButtonNegative");
        game.Tap("ButtonPlayAgain").FireSlowBall().WaitUntil(() => Time.Scale > 1, patience: 7);
        game.Wait(0.4f).Shot("speeding").EndBreakerTurn();
        game.LoseBreaker().Wait(3).Shot("result");
    }

    /// <summary>The worst case: a crowd of balls is kept in flight among bricks that do not break.</summary>
    public override void Exercise(Driver game)
    {
        var breaker = GameManager.instance;
        foreach (var brick in breaker.cells.OfType<Arcade.Ferrowin.Cell>())
            brick.Count = 9999;

        void Launch(Ball ball) => ball.Launch(breaker.player.Node.Position, Maths.Direction(game.Dice.Next(30, 150)), breaker.speed);

        while (breaker.player.balls.Count < Crowd)
            breaker.player.AddBall();
        foreach (var ball in breaker.player.balls)
        {
            // Replacing HitFloor sends a ball that lands straight off again at 30 to 149 degrees,
            // where 90 is straight up, so the crowd does not thin out.
            ball.HitFloor = Launch;
            Launch(ball);
        }

        game.Wait(10);
    }
}
