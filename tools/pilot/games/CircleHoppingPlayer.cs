using Pastime.TemplatePack.RingHop;

namespace Pastime.Pilot.Games;

/// <summary>
/// Plays circle hopping: it keeps the ball aloft, and taps when a throw now would bring it down through the middle of the next
/// ring.
/// </summary>
public static class CircleHoppingPlayer
{
    /// <summary>Clear of the buttons and the hint.</summary>
    private static readonly Vector2 TapPoint = new(760, 1250);

    private const float Aim = 0.22f;
    private const float SafeAboveFloor = 1.1f;

    private static bool aimed;

    public static GameManager? Game => GameManager.instance is { } game && game.IsAlive() ? game : null;

    public static MovePlayer? Ball => Game?.Player.Find<MovePlayer>();

    public static bool IsOver => Game is { IsGameOver: true };

    public static int RingsPassed { get; private set; }

    extension(Driver game)
    {
        /// <summary>Throws the ball for the first time.</summary>
        public Driver ThrowBall() => game.Tap(TapPoint.X, TapPoint.Y);

        /// <summary>Hops through so many more rings.</summary>
        public Driver PassRings(int rings)
        {
            (RingsPassed, aimed) = (0, false);
            MovePlayer.OnScoreUp += Scored;
            try
            {
                for (var frame = 0; RingsPassed < rings; frame++)
                {
                    if (IsOver || frame > rings * 900)
                        throw new InvalidOperationException($"The ball passed {RingsPassed} of {rings} rings.");
                    if (ShouldThrow(Ball!))
                        game.Tap(TapPoint.X, TapPoint.Y);
                    else
                        game.Step();
                }
            }
            finally
            {
                MovePlayer.OnScoreUp -= Scored;
            }

            return game;
        }

        /// <summary>Stops hopping and waits for the end panel.</summary>
        public Driver Fall() => game.WaitUntil(() => Scenes.FindNode("Canvas/PanelEnd") is { Active: true }, 10);
    }

    private static void Scored(int points, Node by)
    {
        if (points < 2)
            return;
        RingsPassed++;
        aimed = false;
    }

    private static bool ShouldThrow(MovePlayer ball)
    {
        var ring = NextRing(ball);
        var y = ball.Node.Position.Y;
        var throwNow = ring is not null && Crossing(ball, ring) is { } x && MathF.Abs(x - ring.Node.Position.X) < Aim;
        var falling = ball.rigidPlayer.Velocity.Y < 0;
        var sinking = falling && (y < RingHopCourse.FloorY + SafeAboveFloor || (!aimed && ring is not null && y < ring.Node.Position.Y));
        if (throwNow)
            aimed = true;
        return throwNow || sinking || ball.tapCount == 0;
    }

    /// <summary>The first ring ahead of the ball that can still be passed.</summary>
    private static Circle? NextRing(MovePlayer ball) =>
        Scenes.AllComponents<Circle>()
            .Where(ring => ring.Node.Active && ring.aboveCircle.Get<Collider2D>().Enabled && ring.Node.Position.X > ball.Node.Position.X - 0.2f)
            .MinBy(ring => ring.Node.Position.X);

    /// <summary>Where a throw now would come down through the ring's height.</summary>
    private static float? Crossing(MovePlayer ball, Circle ring)
    {
        var gravity = MathF.Abs(Physics2D.Gravity.Y) * ball.rigidPlayer.GravityScale;
        var drop = ball.Node.Position.Y - ring.Node.Position.Y;
        var root = (ball.velocityY * ball.velocityY) + (2 * gravity * drop);
        if (root < 0)
            return null;
        var time = (ball.velocityY + MathF.Sqrt(root)) / gravity;
        return ball.Node.Position.X + (ball.velocityX * time);
    }
}
