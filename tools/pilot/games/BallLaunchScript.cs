/*
 * Runs ball launch by the moves that BallLaunchPlayer adds to the driver, and in Exercise by calls
 * on GameMgrBall itself. Tour goes in play order: a game played well, a slowed turn, a loss, the
 * declined revive, then a second game lost for the result.
 */
using Pastime.Arcade.MiniGamesBall;

namespace Pastime.Pilot.Games;

public sealed class BallLaunchScript : GameScript
{
    private const int Crowd = 200;

    public override string Scene => "BallRVK";

    public override void Prepare() => Prefs.SetInt("Coin", 50);

    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("guide");
        game.PlayLaunch(10).AimLaunch(new Vector3(0.8f, 1, 0)).Shot("aim");
        game.Release().Wait(1.6f).Shot("flight").EndLaunchTurn();
        game.FireFloatingBall().WaitUntil(() => Time.Scale > 2, patience: 20);
        game.Wait(0.3f).Shot("speeding").EndLaunchTurn();
        game.LoseLaunch().Wait(0.8f).Shot("best");
        game.Tap("ButtonRelive").Wait(0.5f).Shot("revive").Tap("ButtonNegative");
        game.Tap("ButtonPlayAgain").LoseLaunch().Wait(3).Shot("result");
    }

    /// <summary>The worst case: a crowd of balls is kept in flight among shapes that do not break.</summary>
    public override void Exercise(Driver game)
    {
        var launch = GameMgrBall.Instance;
        foreach (var shape in launch.SpwanManager.AllShapes)
            shape.SetScores(9999);
        // Balls that have left BallsInFlight since the last step are replaced before the next one,
        // for ten seconds' worth of frames.
        for (var frame = 0; frame < 10 * Time.FrameRate; frame++, game.Step())
        {
            while (launch.BallsInFlight.Count < Crowd)
                launch.FireBall(new Vector3(0, 4, 0), Maths.Direction(game.Dice.Next(190, 350)), isCross: false);
        }
    }
}
