/*
 * Pulls the end ball of the Newton's cradle and watches the row after it is let go. The first test
 * samples the motion frame by frame to catch the swing, the sound and the shadow at their
 * extremes. The second checks the limit of the pull and then the positions once the row is still.
 * Both record the rest positions before touching anything and measure against them.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;

namespace Pastime.Relief.Toys.Tests;

public sealed class CradlePlayTests
{
    [Fact]
    public void A_ball_pulled_aside_and_let_go_knocks_the_row_and_the_ball_at_the_far_end_swings_out_with_its_shadow_paler() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.NEWTON);
            var balls = ToysPlayer.CradleBalls;
            // ToList reads the positions now. A lazy query would read them after the balls had
            // moved.
            var rest = balls.Select(ball => ball.Position).ToList();
            var clacks = 0;
            Audio.Played.Add(_ => clacks++);

            game.PullBall(left: true);
            Assert.True(balls[0].Position.Y > rest[0].Y + 0.25f, $"The pulled ball is at {balls[0].Position}.");
            var letGo = Time.Now;
            var knock = float.NaN;
            // Only the first sound after the release sets the time, since NaN marks that none has
            // come. If none comes, NaN stays and the comparison with 1 below fails.
            Audio.Played.Add(_ => knock = float.IsNaN(knock) ? Time.Now - letGo : knock);
            var far = 0f;
            var middle = 0f;
            var palest = 1f;
            // The peaks may fall in any frame, so the greatest height, the greatest shift and the
            // palest shadow are gathered over 90 frames.
            for (var frame = 0; frame < 90; frame++)
            {
                game.Step();
                far = Math.Max(far, balls[^1].Position.Y - rest[^1].Y);
                // Leaves out both end balls, and looks up each middle ball's index in the full
                // list to find its own rest position.
                middle = Math.Max(middle, balls[1..^1].Select(ball => MathF.Abs(ball.Position.X - rest[balls.IndexOf(ball)].X)).Max());
                palest = Math.Min(palest, Scenes.FindNode("NEWTON")!.FindDeep("Shadow4")!.Get<SpriteRenderer>().Alpha);
            }

            Assert.True(clacks > 0, "The knock was silent.");
            Assert.True(knock < 1, $"The ball let go took {knock} seconds to knock: a desk cradle knocks briskly.");
            Assert.True(far > 0.2f, $"The far ball rose only {far}.");
            Assert.True(middle < 0.12f, $"A middle ball moved {middle} aside: the knock did not pass cleanly along the row.");
            Assert.True(palest < 0.55f, $"The far ball's shadow was never paler than {palest}.");
        });

    [Fact]
    public void A_ball_pulled_far_stays_inside_the_frame_and_the_knocked_row_comes_to_rest_hanging_straight_with_equal_gaps() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.NEWTON);
            var balls = ToysPlayer.CradleBalls;
            var rest = balls.Select(ball => ball.Position).ToList();
            // The least x of the frame's mesh is its outermost left side, which the ball's left
            // edge, its centre less the radius, must not pass.
            var post = Scenes.FindNode("NEWTON")!.FindDeep("Frame")!.Get<MeshRenderer>().Bounds.Min.X;
            var radius = balls[0].Get<CircleCollider2D>().Radius;

            // Pulled to the screen's edge and up, the ball stops at the post.
            game.Press(ToysPlayer.OnScreen(balls[0].Position)).Step().MoveTo(new Vector2(5, 1300), seconds: 0.6f).Wait(0.6f);
            Assert.True(balls[0].Position.X - radius > post, $"The ball is at {balls[0].Position}, through the post at {post}.");
            game.Release().Wait(30);

            // The first gap at rest is the measure for all the gaps. Ball 0 has no neighbour to
            // its left, so the comparison starts at ball 1.
            var spacing = rest[1].X - rest[0].X;
            for (var i = 0; i < balls.Count; i++)
            {
                Assert.Equal(rest[i].X, balls[i].Position.X, 0.01f);
                Assert.True(balls[i].Get<Body2D>().Velocity.Length() < 0.01f, $"Ball {i} still moves at {balls[i].Get<Body2D>().Velocity}.");
                if (i > 0)
                    Assert.Equal(spacing, balls[i].Position.X - balls[i - 1].Position.X, 0.01f);
            }
        });
}
