using Pastime.Arcade.Ferrowin;
using Pastime.Arcade.Ferrowin.Breaker;

namespace Pastime.Pilot.Games;

/// <summary>Plays the ball breaker by tracing one ball's path for each of many aims, and taking the best.</summary>
public static class BallBreakerPlayer
{
    /// <summary>No turn takes this many seconds unless a ball is stuck.</summary>
    private const float LongestTurn = 90;

    private const int StepsTraced = 250;
    private static readonly Vector2 Grip = new(540, 900);

    public static bool IsLost => Breaker.uiManager.gameOver.Active;

    private static GameManager Breaker => GameManager.instance;

    extension(Driver game)
    {
        /// <summary>Pulls back for a shot at an angle; 90 is straight up.</summary>
        public Driver AimBreaker(float angle) =>
            game.WaitUntil(() => Breaker.player.IsAiming).Press(Grip).MoveTo(Grip - Maths.Direction(angle) * 500, 0.1f);

        public Driver EndBreakerTurn() => game.Step().WaitUntil(() => IsLost || Breaker.player.IsAiming, LongestTurn).Step(2);

        /// <summary>Plays well for some turns, or until the game is lost.</summary>
        public Driver PlayBreaker(int turns)
        {
            game.EndBreakerTurn();
            for (var turn = 0; turn < turns && !IsLost; turn++)
                game.AimBreaker(Angles().MaxBy(Worth)).Release().EndBreakerTurn();
            return game;
        }

        /// <summary>Fires, and slows the first ball down so that the turn drags on.</summary>
        public Driver FireSlowBall()
        {
            game.AimBreaker(60).Release().Step();
            Breaker.player.balls[0].Speed = 0.7f;
            return game;
        }

        public Driver LoseBreaker()
        {
            while (!IsLost)
                game.AimBreaker(90).Release().EndBreakerTurn();
            return game;
        }
    }

    private static IEnumerable<float> Angles() =>
        Enumerable.Range(0, 105).Select(i => 12 + i * 1.5f).Where(angle => Breaker.player.CanFire(Maths.Direction(angle)));

    /// <summary>Follows the volley ball by ball, as far as each one changes the board.</summary>
    private static float Worth(float angle)
    {
        var (left, worth) = (new Dictionary<Node, int>(), 0f);
        for (var balls = Breaker.player.balls.Count; balls > 0;)
        {
            var hits = Trace(angle).CountBy(node => node).ToList();
            foreach (var (node, _) in hits)
                left.TryAdd(node, node.Find<Cell>()?.Count ?? 1);
            var alike = Math.Min(balls, hits.Select(hit => (left[hit.Key] + hit.Value - 1) / hit.Value).DefaultIfEmpty(balls).Min());
            foreach (var (node, count) in hits)
            {
                var taken = Math.Min(left[node], count * alike);
                worth += taken * Urgency(node);
                left[node] -= taken;
                if (left[node] == 0)
                    node.Layer = Layer.UI;
            }

            balls -= alike;
        }

        // What was broken in thought has only been put out of the rays' sight.
        foreach (var node in left.Keys)
            node.Layer = node.Tag == Constants.HITABLE_TAG ? Constants.BrickLayer : Constants.PickupLayer;
        return worth;
    }

    private static float Urgency(Node piece)
    {
        var stepsDown = (Breaker.topWall.Node.Position.Y - piece.Position.Y) / Breaker.stepX;
        return piece.Tag == Constants.PICKABLE_TAG ? 10 + Breaker.nTurn : 1 + MathF.Pow(2.5f, stepsDown - 4.5f);
    }

    private static IEnumerable<Node> Trace(float angle)
    {
        var (position, direction) = (Breaker.player.Node.Position.XY(), Maths.Direction(angle));
        var stride = Breaker.speed * Time.PhysicsStep;
        for (var step = 0; step < StepsTraced; step++)
        {
            var blocked = Physics2D.Raycast(position, direction, stride + 0.01f, Constants.Solids);
            position += direction * (blocked is { } wall ? MathF.Max(0, wall.Distance - 0.01f) : stride);
            if (Physics2D.Raycast(position, direction, stride * 1.2f, Constants.Seen) is not { } hit)
                continue;
            if (hit.Node.Tag == Constants.FLOOR_TAG)
                yield break;
            if (hit.Node.Tag != "")
                yield return hit.Node;
            if (hit.Node.Tag != Constants.PICKABLE_TAG)
                direction = Vector2.Reflect(direction, hit.Normal);
        }
    }
}
