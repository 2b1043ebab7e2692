/*
 * Steers the snake by giving every block and pickup a worth and letting a SnakeHand chase the best
 * lane, frame by frame. Slither and SpendAllBalls share Steer and differ in the sign of liking,
 * which turns attraction into avoidance.
 */
using Pastime.Arcade.SnakeBalls;

namespace Pastime.Pilot.Games;

/// <summary>Plays the snake of balls: towards pickups, weak blocks and stars, or the other way round to lose.</summary>
public static class SnakeBallsPlayer
{
    private const float StarWorth = 100;

    private static BallSnake Snake => BallSnake.instance;

    extension(Driver game)
    {
        public Driver Slither(float seconds, Func<bool>? until = null) => Steer(game, seconds, liking: 1, until);

        public Driver SpendAllBalls() => Steer(game, seconds: 120, liking: -1, until: null).Expect("btn_replay");

        /// <summary>Plays on, with as many revives as it takes, until a star block has been broken.</summary>
        public Driver BreakAStar()
        {
            // Each life gets up to 60 seconds, and a revive is tapped only when the last one ended
            // with no balls.
            for (var life = 0; life < 20 && !GameController.instance.IsNoLimitMode; life++)
            {
                if (Snake.BallCount == 0)
                    game.Tap("btn_revive").Step(2);
                game.Slither(60, until: () => GameController.instance.IsNoLimitMode);
            }

            return game.WaitUntil(() => GameController.instance.IsNoLimitMode, what: "a star block to break");
        }
    }

    private static Driver Steer(Driver game, float seconds, int liking, Func<bool>? until)
    {
        var (hand, end) = (new SnakeHand(game), Time.Now + seconds);
        // Stops at the time limit, when the main ball is gone or when the caller's condition
        // holds.
        while (Time.Now < end && Snake.mainBall is { } head && until?.Invoke() != true)
        {
            var pieces = BlockFactory.instance.root.AllInChildren<SpawnItem>()
                .Concat(BallItemFactory.instance.root.AllInChildren<SpawnItem>());
            hand.Chase(head.Node.Position, pieces.Select(piece => (piece.Node.Position, liking * Worth(piece))));
        }

        return game.Release();
    }

    /// <summary>
    /// With 8 balls, a star of 5 is worth 100, but a star of 8 falls through to the block case and
    /// counts -8. In no-limit mode blocks turn positive, so the snake seeks them out.
    /// </summary>
    private static float Worth(SpawnItem piece) => piece switch
    {
        BallItem pickup => pickup.Value,
        Block { IsNoLimitMode: true } star when star.Value < Snake.BallCount => StarWorth,
        Block block => GameController.instance.IsNoLimitMode ? block.Value : -block.Value,
        _ => 0,
    };
}
