using Pastime.Arcade.MiniGamesBall;

namespace Pastime.Pilot.Games;

/// <summary>Plays ball launch by aiming at a cross that lies open, or else at the highest shape.</summary>
public static class BallLaunchPlayer
{
    /// <summary>No turn takes this many seconds unless a ball is stuck.</summary>
    private const float LongestTurn = 90;

    public static bool IsLost => Launch._gameOverState.Enabled;

    private static GameMgrBall Launch => GameMgrBall.Instance;

    extension(Driver game)
    {
        public Driver AimLaunch(Vector3 target) => game.WaitUntil(() => game.IsLaunchReady()).Press(game.PointOf(target)).Step(3);

        public Driver EndLaunchTurn() => game.Step().WaitUntil(() => IsLost || game.IsLaunchReady(), LongestTurn);

        /// <summary>Plays well for some turns, or until the game is lost.</summary>
        public Driver PlayLaunch(int turns)
        {
            game.WaitUntil(() => game.IsLaunchReady());
            for (var turn = 0; turn < turns && !IsLost; turn++)
                game.AimLaunch(BestAim(game.Dice)).Release().EndLaunchTurn();
            return game;
        }

        /// <summary>Fires, and lets the first ball float down so that the turn drags on.</summary>
        public Driver FireFloatingBall()
        {
            game.AimLaunch(default).Release().Step();
            var body = Launch.BallsInFlight[0].rg;
            (body.Velocity, body.GravityScale) = (default, 0.015f);
            return game;
        }

        public Driver LoseLaunch()
        {
            while (!IsLost)
                game.AimLaunch(new Vector3(2.7f, 2, 0)).Release().EndLaunchTurn();
            return game;
        }

        private bool IsLaunchReady() => Launch.Node["States"] is var states
            && (states.Get<GuideState>().Enabled || states.Get<InputState>() is { Enabled: true, isOnShoot: false });
    }

    private static Vector3 BestAim(Random dice)
    {
        var launcher = Launch.ballText.Node.Position;
        var target = Launch.SpwanManager.AllShapes.Where(shape => shape.Node.IsActive).MaxBy(Worth)?.Node.Position ?? default;

        // The ball drops on its way, so the aim is higher by that much.
        var way = target - launcher;
        var flight = way.Length() / (Launch.BallFireSpeed + 0.3f * -way.Y);
        var drop = MathF.Min(Physics.EarthGravity * flight * flight / 2, -way.Y - 0.2f);
        return target + new Vector3((dice.NextSingle() - 0.5f) * 0.3f, drop, 0);
    }

    private static float Worth(Shape shape)
    {
        var (height, room) = (shape.Node.Position.Y, Launch.GameOverPos.Position.Y - shape.Node.Position.Y);
        return shape.Type == ShapeType.Cross ? height + 1.5f : height + shape.Scores * 0.002f + (room < 2 ? 2 : 0);
    }
}
